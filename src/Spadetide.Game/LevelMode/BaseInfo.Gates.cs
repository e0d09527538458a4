namespace Spadetide.Game.LevelMode;

public sealed partial class BaseInfo
{
    /// <summary>The gates are open and the base can be robbed.</summary>
    public bool isGateOpen { get; private set; } = true;

    /// <summary>Seconds left on the lock.</summary>
    public float gateTime { get; private set; }

    /// <summary>Shown while closed. Its children are the gates of each floor.</summary>
    public required Entity gates { get; init; }

    public required Entity baseLockTimerTextsObject { get; init; }

    public required IReadOnlyList<Text> baseLockTimerTexts { get; init; }

    /// <summary>The lock pads of the player's base, which are away while it is locked.</summary>
    public required IReadOnlyList<Entity> baseLockTimerCollider { get; init; }

    /// <summary>The navigation area of each floor, by which walkers are kept out.</summary>
    public required IReadOnlyList<int> FloorAreas { get; init; }

    private string LockKey => field ??= StaticVariables.Base_Gate_Close_Time_PlayerPref(OwnerNumber);

    private ClockFace LockClock => field ??= new ClockFace(baseLockTimerTexts);

    /// <summary>A new lock replaces whatever time was left, even with a shorter one.</summary>
    public void GatesClose(bool close, float time)
    {
        if (close)
        {
            Prefs.SetFloat(LockKey, gateTime = time);
            ShowLocked(true);
        }

        isGateOpen = !close;
        gates.Shown = close;
    }

    /// <summary>The areas where that character may not walk: floors not built, and all behind another's gates.</summary>
    public int AreasClosedTo(Triggers walker)
    {
        int mask = 0;
        for (int floor = isGateOpen || walker == triggerCharacter ? totalFloors : 0; floor < FloorAreas.Count; floor++)
            mask |= 1 << FloorAreas[floor];
        return mask;
    }

    private void RestoreLock()
    {
        gateTime = Prefs.HasKey(LockKey) ? Prefs.GetFloat(LockKey) : 2 * StaticVariables.SetWaitTime();
        if (gateTime > 0)
            GatesClose(true, gateTime);
    }

    private void CountDownLock()
    {
        Prefs.SetFloat(LockKey, gateTime -= Clock.DeltaTime);
        if (gateTime > 0)
        {
            LockClock.Show(gateTime);
            return;
        }

        gateTime = 0;
        GatesClose(false, 0);
        ShowLocked(false);
    }

    private void ShowLocked(bool locked)
    {
        baseLockTimerTextsObject.Shown = locked;
        if (IsPlayers)
            baseLockTimerCollider.SetAllShown(!locked);
    }
}
