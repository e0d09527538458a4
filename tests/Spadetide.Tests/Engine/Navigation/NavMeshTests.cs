/*
 * Queries the navigation mesh directly, without agents, on yards built for one question each:
 * corners, ramps, steps, area masks and blocking boxes. When a goal cannot be reached, FindPath
 * still returns a path that ends at the nearest place it can get to. Most of the tests tell the
 * two outcomes apart by that last point.
 */
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Testing;
using static Spadetide.Tests.Engine.Navigation.NavYard;

namespace Spadetide.Tests.Engine.Navigation;

public class NavMeshTests
{
    [Fact]
    public void PathsAreStraightInTheOpenAndBendOnlyAtTheDoorway()
    {
        using Sandbox yard = Open(WallWithDoorway);

        // Both points lie on the same side of the wall, so the path holds just its start and its
        // end.
        Assert.Equal(2, NavMesh.FindPath(new(-18, 0, 2), new(17, 0, 18)).Count);

        List<Vector3> path = NavMesh.FindPath(new(-15, 0, -15), new(-15, 0, 15));
        Assert.InRange(path.Count, 3, 4);
        // The slice leaves out both ends. One or two corners remain, and they have to lie at the
        // doorway around X = 10.
        Assert.All(path[1..^1], corner => AssertNear(new(10, 0, 0), corner, 1));
        AssertNear(new(-15, 0, 15), path[^1]);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(55, false)]
    public void AnUpperFloorIsReachedOnlyByAGentleRamp(float degrees, bool reached)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        using Sandbox yard = Open(root =>
        {
            root.Box(new(0, 2.9f, 5), new(10, 0.2f, 10));
            // The ramp's foot is moved back so that its upper end meets the floor's edge at Z = 0
            // and height 3. At 25 degrees it starts 6.43 units away and is 7.1 long.
            Entity foot = root.AddChild("Ramp", new(0, 0, -3 * cos / sin));
            foot.LocalRotation = Quaternion.Euler(-degrees, 0, 0);
            foot.Box(new(0, -0.1f, 1.5f / sin), new(3, 0.2f, 3 / sin));
        });

        List<Vector3> path = NavMesh.FindPath(new(0, 0, 5), new(0, 3, 5));

        AssertNear(new(0, 0, 5), path[0]);
        // The start lies directly beneath the goal. Without a usable ramp the nearest reachable
        // place is the start itself, at height 0.
        AssertNear(new(0, reached ? 3 : 0, 5), path[^1]);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void OnlyLowStepsAreClimbed(float height, bool climbed)
    {
        using Sandbox yard = Open(root => root.Box(new(0, height / 2, 0), new(6, height, 6), yaw: 30));

        // The goal is on top of the box. When the step is too high, the path ends beside it on the
        // ground, at height 0.
        Assert.Equal(climbed ? height : 0, NavMesh.FindPath(new(-10, 0, 0), new(0, height, 0))[^1].Y, 0.01f);
    }

    [Fact]
    public void MasksChooseTheGroundThatIsSampledAndCrossed()
    {
        using Sandbox yard = Open(root =>
        {
            // The band is wider than the yard and covers Z from -2 to 2, so there is no way round
            // it. A mask holds one bit for each area, hence 1 << 5.
            root.AddChild("Band").Add(new NavAreaVolume { Area = 5, Size = new(50, 2, 4) });
            root.AddChild("Hole", new(10, 0, 0)).Add(new NavAreaVolume { Area = NavAreas.NotWalkable, Size = new(6) });
        });

        Assert.True(NavMesh.TrySample(new(0, 0, 200), 300, 1 << 5, out Vector3 found));
        AssertNear(new(0, 0, 2), found, 0.35f);
        // The band's edge is 8 units from this point and the search reaches 7, so plain ground
        // close by must not be returned in its place.
        Assert.False(NavMesh.TrySample(new(0, 0, 10), 7, 1 << 5, out _));
        Assert.False(NavMesh.TrySample(new(10, 0, 0), 3, NavAreas.All, out _));
        // With only the default area allowed the band cannot be crossed, so the path stops at its
        // near edge, Z = -2.
        AssertNear(new(0, 0, -2), NavMesh.FindPath(new(-5, 0, -10), new(0, 0, 10), 1 << NavAreas.Default)[^1], 0.35f);
    }

    [Theory]
    [InlineData("solid", true)]
    [InlineData("trigger", false)]
    [InlineData("ignored", false)]
    [InlineData("hidden", false)]
    [InlineData("hidden but included", true)]
    public void OnlySolidShownBoxesBlock(string kind, bool blocks)
    {
        using Sandbox yard = Open(root =>
        {
            Entity gate = root.AddChild("Gate");
            gate.AddChild("Bars").Add(new BoxCollider { Size = new(50, 4, 0.2f), IsTrigger = kind == "trigger" });
            // Visibility and the ignore and include marks are set on the gate, while the collider
            // sits on its child. They therefore have to work down through the hierarchy.
            gate.Shown = !kind.StartsWith("hidden");
            if (kind == "ignored")
                gate.Add(new NavIgnore());
            if (kind.EndsWith("included"))
                gate.Add(new NavInclude());
        });

        // The bars span the whole yard, so a blocked path ends on the near side with Z below 0,
        // and an open one reaches Z = 10.
        Assert.Equal(blocks, NavMesh.FindPath(new(0, 0, -10), new(0, 0, 10))[^1].Z < 0);
    }
}
