using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Stations;

/// <summary>Keeps one islet closed until it is opened for good, for the rivals too.</summary>
public sealed class AreaLocks : Component
{
    /// <summary>Raised at the opening itself, not at later starts.</summary>
    public event Action? Opened;

    public required int IslandIdx { get; init; }

    public required IReadOnlyList<Entity> Locks { get; init; }

    private string Key => "Island".Numbered(IslandIdx);

    public void UnLockArea()
    {
        Prefs.SetFlag(Key);
        Locks.SetAllShown(false);
        UnlockCheck();
        Opened?.Invoke();
    }

    protected override void OnEnabled()
    {
        bool open = Prefs.GetFlag(Key);
        Locks.SetAllShown(!open);
        if (open)
            UnlockCheck();
    }

    private void UnlockCheck()
    {
        GameHandler hub = GameHandler.Current;
        hub.AllowGrassLand |= IslandIdx == 0;
        hub.AllowSnowLand |= IslandIdx == 1;
        hub.AllowDesertLand |= IslandIdx == 2;
    }
}
