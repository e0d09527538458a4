using Spadetide.Game.LevelMode;

namespace Spadetide.Game.World.Brainrots;

// A brainrot's spot in a level-mode base, and the record of it in the save.
public sealed partial class AI_Info
{
    /// <summary>Its base; while it is carried, the thief's.</summary>
    public BaseInfo? baseInfo { get; private set; }

    public int spotNum { get; private set; }

    /// <summary>Where it stands on its spot.</summary>
    public Entity? destination { get; private set; }

    /// <summary>The spot's coin label, in the player's base only.</summary>
    public Entity? coinsCollectorText { get; private set; }

    public bool StandsIn(BaseInfo? home) => purchased && startEarnings && baseInfo == home;

    /// <summary>Takes up a spot that the save records for it, with what it had earned there and not yet handed over.</summary>
    public void Restore(BaseInfo home, int spot)
    {
        purchased = true;
        TakeSpot(home, spot);
        SetInitialEarnings();
        StartEarning();
    }

    public void SaveValues(bool save, int num)
    {
        if (GamePlayManager.instance is null)
            return;

        if (!save)
        {
            Prefs.Delete(EarningsKey);
            Prefs.Delete(SpotKey(num));
            return;
        }

        Record(num);
        if (!baseInfo!.IsPlayers)
            baseInfo.CheckBaseValues();
    }

    /// <summary>
    /// For the end of the scene: a carried brainrot goes back to the base it came from. Only if that has filled up meanwhile does
    /// the thief keep it.
    /// </summary>
    public void RecordUnfinishedTrip()
    {
        if (!stollen)
            return;

        BaseInfo home = baseInfoOld!.HasFreeSpot() ? baseInfoOld : baseInfo!;
        if (!home.HasFreeSpot())
            return;

        TakeSpot(home, home.emptySpotsNum[0]);
        Record(home.OwnerNumber);
    }

    private string SpotKey(int owner) => StaticVariables.AI_Purchased_For_Base_PlayerPref(owner, spotNum);

    private void Record(int owner)
    {
        Prefs.SetInt(SpotKey(owner), Kind);
        Prefs.SetNumber(EarningsKey, totalEarnings);
    }

    private void TakeSpot(BaseInfo home, int spot)
    {
        (baseInfo, spotNum, home.aiInfos[spot]) = (home, spot, this);
        destination = home.spots.Child(spot).Child(0);
        coinsCollectorText = home.IsPlayers ? home.spots.Child(spot).Child(1) : null;
    }

    private void LeaveSpot()
    {
        baseInfo!.aiInfos[spotNum] = null;
        coinsCollectorText?.Hide();
        coinsCollectorText = null;
    }

    private void StartEarning()
    {
        (moving, startEarnings, Volume.Enabled) = (false, true, true);
        OnEachAnimator(Idle_Animation);
        particles?.Hide();
        coinsCollectorText?.Show();
    }
}
