using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Hub;

// The two stations that give things away: the daily reward, whose panel runs itself, and the wheel.
public sealed partial class GameHandler
{
    private const string SpinsKey = "Spins";

    public required Entity DailyReward { get; init; }

    public required Entity SpinningWheelPanal { get; init; }

    public required Text TotalSpinsCountTxt { get; init; }

    public required Entity SpinBtn { get; init; }

    public required Entity RewardedSpinBtn { get; init; }

    /// <summary>The wheel station that the player entered last.</summary>
    public Entity? SpinnerObj { get => field.Live; set; }

    public int CurrentSpins
    {
        get => Math.Max(0, Prefs.GetInt(SpinsKey));
        private set => Prefs.SetInt(SpinsKey, value);
    }

    public void OpenSpinWheelPanal()
    {
        SpinningWheelPanal.Show();
        ShowSpins();
    }

    public void GetRewardedSpin()
    {
        CurrentSpins = int.CreateSaturating(CurrentSpins + 1L);
        ShowSpins();
        PlayClickSound();
    }

    public void SpinTheWheel()
    {
        // The spin is held until its prize is paid: a game that quits while the wheel turns still has it.
        if (CurrentSpins > 0 && SpinnerObj?.Require<SpinningWheel>() is { isSpinning: false } wheel)
            wheel.StartSpin(atRest: () => CurrentSpins--);

        SpinningWheelPanal.Hide();
        PlayClickSound();
    }

    private void ShowSpins()
    {
        TotalSpinsCountTxt.Value = $"Spins ({CurrentSpins})";
        SpinBtn.Shown = CurrentSpins > 0;
        RewardedSpinBtn.Shown = CurrentSpins == 0;
    }
}
