/*
 * Checks the island's layout against its navigation mesh and, for the islet gateway, against the
 * physics of a real jump. All tests run on a bare scene of ground and one character, so a failure
 * comes from the landscape and not from stations or gates. Most only sample points or paths on the
 * mesh; the jump test adds its own barrier and plays the inputs.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Island.Landscape;
using Spadetide.Content.People;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

public sealed class IslandTests : IDisposable
{
    // Only the island and a character: no gates, bases or stations.
    private static readonly SceneDefinition BareIsland = new("Bare island", root =>
    {
        IslandGround.AddTo(root);
        new PlayerRig().AddTo(root, Layout.PlayerStart);
    });

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees what another did to
    /// the scene.
    /// </summary>
    private readonly GameDriver game = new GameDriver().Start(BareIsland);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlaceCarriesItsAreaAndCanBeWalkedTo()
    {
        (Plot Plot, int Area)[] places =
        [
            .. Layout.DigAreas.Select((area, i) => (area.Ground, 4 + i)),
            .. Layout.Refuges.Select(refuge => (refuge, (int)NavMeshArea.Safe)),
            .. Layout.Bases.Select(plot => (plot, (int)NavMeshArea.PetArea)),
            .. Layout.Stations.Select(plot => (plot, NavAreas.Default)),
        ];

        Assert.All(places, place =>
        {
            // The mask has a single bit, so ground of another area at this spot doesn't count.
            Assert.True(NavMesh.TrySample(place.Plot.Position, 0.1f, 1 << place.Area, out _));
            // The path's last point must lie at the plot, so a route that stops short fails.
            Assert.InRange(
                NavMesh.FindPath(Layout.PlayerStart, place.Plot.Position)[^1].DistanceTo(place.Plot.Position), 0, 0.1f);
        });
    }

    [Fact]
    public void TheSceneryLeavesThePlotsClear()
    {
        // Taking 1 off each dimension leaves half a unit free at every edge, where scenery may
        // stand.
        Assert.All(Layout.Stations.Concat(Layout.Bases), plot => Assert.All(
            PointsOf(plot with { Width = plot.Width - 1, Depth = plot.Depth - 1 }),
            point => Assert.True(NavMesh.TrySample(point, 0.3f, NavAreas.All, out _), $"Something stands at {point}.")));
    }

    [Fact]
    public void ShelterIsNearAllOverTheFlatsAndOutOfTheWavesReach()
    {
        Assert.All(Layout.Flats.SelectMany(area => PointsOf(area.Ground)), point =>
        {
            Assert.True(
                NavMesh.TrySample(point, 25, 1 << (int)NavMeshArea.Safe, out Vector3 shelter), $"No shelter near {point}.");
            // Half the width is the edge of the flats, as they are centred on X = 0; the shelter
            // must lie over 2 units beyond it.
            Assert.True(MathF.Abs(shelter.X) > Layout.FlatsWidth / 2 + 2);
            Assert.True(Layout.RunZone.Contains(shelter));
        });
    }

    [Fact]
    public void ABoostedJumpCannotClearAnIsletsGateway()
    {
        Islet islet = Layout.Islets[0];
        game.WalkTo(islet.Gate.ToWorld(new(0, 0, 5)));
        // The bare scene has no gate, so this collider, twice the gate's height, takes its place.
        islet.Gate.AddTo(Stage.Root, "Gate").Add(new BoxCollider { Size = new(Layout.GateWidth, Layout.GateHeight * 2, 0.4f) });
        game.Player.JumpMultiplier = 8;
        game.Face(islet.Area.Centre);
        game.Press(Key.Space);
        game.HoldFor(4, Key.W);

        // Still being over the bridge after four seconds of pushing forward means that the barrier
        // held.
        Assert.True(islet.Bridge.Contains(game.Player.Entity.Position, margin: 0.5f));
    }

    /// <summary>
    /// Gives a grid of 11 by 11 points, edges included: a width of 10 is sampled at -5, -4 and so
    /// on up to 5.
    /// </summary>
    private static IEnumerable<Vector3> PointsOf(Plot plot) =>
        from across in Enumerable.Range(0, 11)
        from along in Enumerable.Range(0, 11)
        select plot.ToWorld(new Vector3((across / 10f - 0.5f) * plot.Width, 0, (along / 10f - 0.5f) * plot.Depth));
}
