using Spadetide.Game.World.Stations;

namespace Spadetide.Game.World.Hub;

// More room, for an ad: the three islets and the second half of the player's base.
public sealed partial class GameHandler
{
    public required Entity IslandUnlockPanal { get; init; }

    /// <summary>The gate of each islet. It carries the islet's volume, so the two disappear together.</summary>
    public required IReadOnlyList<Entity> AllSideLocks { get; init; }

    public required IReadOnlyList<AreaLocks> AllAreaLocks { get; init; }

    public bool AllowGrassLand { get; set; }

    public bool AllowSnowLand { get; set; }

    public bool AllowDesertLand { get; set; }

    public required Entity MoreSpaceScreen { get; init; }

    public required IReadOnlyList<double> SpacePrices { get; init; }

    public required IReadOnlyList<int> SpaceIncreasePoints { get; init; }

    /// <summary>May be left out, since nothing charges that price.</summary>
    public Text? SpaceBuyPriceTxt { get; init; }

    public required Text IncreasePoints { get; init; }

    /// <summary>Played when the base grows.</summary>
    public required AudioClip SpaceAddedSound { get; init; }

    /// <summary>Is given the player when the base grows, for the building site to put on its show.</summary>
    public Action<Entity>? SpaceAdded { get; init; }

    public void UnlockIsland()
    {
        if (CurrentTriggerObj is not { IsIslandTrigger: true, IslandIdx: var island })
            return;

        AllSideLocks[island].Hide();
        Prefs.SetFlag(StaticVariables.SideLock.Numbered(island));
        AllAreaLocks[island].UnLockArea();
        IslandUnlockPanal.Hide();
        Click();
    }

    public void OpenMoreSpace() => MoreSpaceScreen.Show();

    public void SetSpaceAmount()
    {
        if (Pf.PlayerBase.CurrentBrainRot < Pf.PlayerBase.TotalBrainRots)
            return;

        int level = SavedGame.Choice("IncreasedSpace", SpacePrices.Count);
        SpaceBuyPriceTxt?.Value = StaticVariables.PriceText(SpacePrices[level]);
        IncreasePoints.Value = $"+ {SpaceIncreasePoints[level]}";
    }

    public void BuyMoreSpace()
    {
        Pf.PlayerBase.UnlockFullBase();
        MoreSpaceScreen.Hide();
        Click();
        Cheer(SpaceAddedSound, SpaceAdded);
    }
}
