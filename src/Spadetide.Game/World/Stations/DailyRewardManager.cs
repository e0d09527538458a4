using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Stations;

/// <summary>Seven days of coins, each one claimable 24 hours after the last was claimed.</summary>
public sealed class DailyRewardManager : Component
{
    private const string DayKey = "CurrentDay";
    private const string ClaimedKey = "HasClaimedToday";
    private const string ClaimTimeKey = "LastClaimTime";

    public static readonly IReadOnlyList<double> Rewards = [15_000, 100_000, 500_000, 2_000_000, 10_000_000, 30_000_000, 2_000_000_000];

    private static readonly TimeSpan OneDay = TimeSpan.FromHours(24);

    private long? secondsShown;

    /// <summary>One for each day; child 0 is its claimed mark.</summary>
    public required IReadOnlyList<Button> DailyRewardBtns { get; init; }

    public required Entity ClaimBtn { get; init; }

    public required Text TimerText { get; init; }

    public required IReadOnlyList<Sprite> RewardBtnsUnHighlighted { get; init; }

    public required IReadOnlyList<Sprite> RewardBtnsHighlighted { get; init; }

    /// <summary>From 0: the day whose reward is next, or was claimed last.</summary>
    public int currentDay { get; private set; }

    public bool hasClaimedToday { get; private set; }

    public DateTime lastClaimTime { get; private set; }

    private TimeSpan TimeToNextDay => OneDay - (Clock.Now - lastClaimTime);

    /// <summary>A day pays once, whichever of its two buttons is pressed and however often.</summary>
    public void ClaimReward()
    {
        if (hasClaimedToday)
            return;

        Log.Info($"Day {currentDay + 1} reward has been claimed");
        Log.Info($"Reward Day {currentDay + 1} Given");
        GameHandler.Current.UpdateCoins(Rewards[currentDay]);
        (hasClaimedToday, lastClaimTime) = (true, Clock.Now);
        Prefs.SetFlag(ClaimedKey);
        Prefs.SetDate(ClaimTimeKey, lastClaimTime);
        SetupRewards();
        if (currentDay == Rewards.Count - 1)
            Log.Info("All 7 days completed — rewards reset to Day 1.");
    }

    protected override void OnFirstFrame()
    {
        currentDay = SavedGame.Choice(DayKey, Rewards.Count);
        hasClaimedToday = Prefs.GetFlag(ClaimedKey);
        DateTime? stored = Prefs.GetDate(ClaimTimeKey);
        lastClaimTime = stored ?? Clock.Now;

        // Left unstored, a claim time that cannot be read would start the 24 hours afresh at every visit.
        if (stored is null && (hasClaimedToday || Prefs.HasKey(ClaimTimeKey)))
            Prefs.SetDate(ClaimTimeKey, lastClaimTime);

        KeepClaimTimeBehindClock();
        CheckForNextDay();
        SetupRewards();
    }

    protected override void OnFrame()
    {
        KeepClaimTimeBehindClock();
        UpdateTimerUI();
        CheckForNextDayRealtime();
    }

    /// <summary>
    /// A claim made while the clock was fast would lie ahead once it is set right, and the wait would last beyond a day,
    /// so the claim then counts as made now.
    /// </summary>
    private void KeepClaimTimeBehindClock()
    {
        if (!hasClaimedToday || lastClaimTime <= Clock.Now)
            return;

        lastClaimTime = Clock.Now;
        Prefs.SetDate(ClaimTimeKey, lastClaimTime);
    }

    /// <summary>Advances one day at most, however long the player was away.</summary>
    private bool CheckForNextDay()
    {
        if (!hasClaimedToday || TimeToNextDay > TimeSpan.Zero)
            return false;

        (hasClaimedToday, currentDay) = (false, (currentDay + 1) % Rewards.Count);
        Prefs.SetFlag(ClaimedKey, false);
        Prefs.SetInt(DayKey, currentDay);
        return true;
    }

    private void CheckForNextDayRealtime()
    {
        if (CheckForNextDay())
            SetupRewards();
    }

    private void SetupRewards()
    {
        foreach ((int day, Button button) in DailyRewardBtns.Index())
        {
            button.Interactable = day == currentDay && !hasClaimedToday;
            button.SetPicture(day <= currentDay ? RewardBtnsHighlighted[day] : RewardBtnsUnHighlighted[day]);
            button.Entity.Child(0).Shown = day < currentDay || (day == currentDay && hasClaimedToday);
        }

        ClaimBtn.Shown = !hasClaimedToday;
    }

    private void UpdateTimerUI()
    {
        long? seconds = hasClaimedToday ? Math.Max(0, (long)TimeToNextDay.TotalSeconds) : null;
        if (seconds is not { } left)
            TimerText.Value = "Reward Ready!";
        // In whole hours, so that a full day reads 24:00:00 and not 00:00:00.
        else if (left != secondsShown)
            TimerText.Value = $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
        secondsShown = seconds;
    }
}
