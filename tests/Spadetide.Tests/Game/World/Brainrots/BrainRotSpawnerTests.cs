/*
 * Checks how the dig areas are stocked with wild brainrots, when a taken one is replaced and which
 * kinds a draw can yield. The island tests call Start first and then read the stock with WildIn,
 * which picks the spawner's children by position, so a brainrot carried off its area's ground no
 * longer counts there. The draw test needs a Sandbox but no running island.
 */
using Spadetide.Content.Island;
using Spadetide.Game.World.Brainrots;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Brainrots;

public sealed class BrainRotSpawnerTests : CalmIsland
{
    [Fact]
    public void EveryAreaIsFilledWithSpacedBrainrotsOfItsRaritiesAndHalfAsManyOnLowMemory()
    {
        Start();
        int[] counts = [.. Hub.RotSpawner.Areas.Select(area => area.Count)];
        Assert.All(Hub.RotSpawner.Areas.Zip(Layout.DigAreas), pair =>
        {
            (AreaBrainRot area, List<AI_Info> wild) = (pair.First, WildIn(pair.Second));
            Assert.Equal(area.Count, wild.Count);
            Assert.All(wild, one =>
            {
                Assert.Contains((int)one.category, area.Categories);
                // The single match allowed is the brainrot itself at distance zero; a second one
                // would be a neighbour closer than MinSpacing.
                Assert.Single(wild, other => other.Entity.Position.DistanceTo(one.Entity.Position) < area.MinSpacing);
            });
        });

        Game.Device = new DeviceInfo { MemoryMegabytes = 4096 };
        Start();
        // Integer division rounds down, so an area that held 7 is expected to hold 3.
        Assert.Equal(counts.Select(count => count / 2), Layout.DigAreas.Select(area => WildIn(area).Count));
    }

    [Fact]
    public void ATakenBrainrotIsReplacedAfterTenSecondsAndADugOneIsNot()
    {
        Start();
        DigArea area = Layout.DigAreas[0];
        int full = WildIn(area).Count;
        AI_Info taken = ReachForWild();
        Assert.False(taken.Owner);
        Game.WaitToCarry();
        Assert.True(taken.Owner);

        Game.Wait(9.9);
        Assert.Equal(full - 1, WildIn(area).Count);
        Game.Wait(0.2);
        Assert.Equal(full, WildIn(area).Count);

        Hub.DiscardBrainRot();
        StandAt(BareGround);
        Game.Dig();
        // Eleven seconds outlast the replacement delay, so a replacement for the dug brainrot
        // would lift the count above full.
        Game.Wait(11);
        Assert.Equal((full, 1), (WildIn(area).Count, TimesLogged("BrainRot not found in any area!")));
    }

    [Fact]
    public void AnEmptiedOrUnknownAreaHandsOutNothing()
    {
        Start();
        foreach (AI_Info wild in WildIn(Layout.DigAreas[0]))
            Hub.RotSpawner.RemoveBrainRot(wild.Entity, "Dig1");

        Assert.Null(Hub.RotSpawner.GetRandomBrainRotFromArea("Dig1"));
        Assert.Null(Hub.RotSpawner.GetRandomBrainRotFromArea("Dig10"));
        Assert.Contains(Hub.RotSpawner.GetRandomBrainRotFromArea("Dig2"), WildIn(Layout.DigAreas[1]).Select(wild => wild.Entity));
    }

    [Theory]
    [InlineData(0, 1, 11)]
    [InlineData(5, 501, 515)]
    [InlineData(9, 901, 912)]
    [InlineData(42, 901, 912)]
    public void TheLastKindOfARarityIsNeverFoundInTheWild(int rarity, int first, int last)
    {
        using var sandbox = new Sandbox();
        // A thousand draws cover at most 15 kinds, so the sorted distinct results should fill the
        // range without a gap. Rarity 42 must give the same range as rarity 9.
        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            Enumerable.Range(0, 1000).Select(_ => Kinds.DrawWild(rarity)).Distinct().Order());
    }
}
