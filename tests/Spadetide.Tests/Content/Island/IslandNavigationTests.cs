/*
 * Builds the island's ground alone in a sandbox and sends an agent from the player's start to each
 * kind of marked ground.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Navigation;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

public class IslandNavigationTests
{
    [Fact]
    public void AWalkerFromTheBaseReachesEveryMarkedAreaAndNeverTheTopOfAWall()
    {
        using var sandbox = new Sandbox();
        Stage.Load(new SceneDefinition("Ground", IslandScene.Build));
        sandbox.Frame();
        foreach (NavMeshArea area in Enum.GetValues<NavMeshArea>())
        {
            // A new walker for each area makes every route begin at the start, not where the last
            // one ended.
            NavAgent walker = Stage.Root.AddChild("Walker", Layout.PlayerStart).Add(new NavAgent { Speed = 30 });
            Assert.True(NavMesh.TrySample(Layout.PlayerStart, 300, 1 << (int)area, out Vector3 goal), $"{area} has no ground.");
            walker.SetDestination(goal);
            sandbox.Run(10);
            Assert.True(walker.Entity.Position.DistanceTo(goal) < 0.1f, $"The way to {area} ends at {walker.Entity.Position}.");
            walker.Entity.Destroy();
        }

        // Without mesh near the wall's top, no route can lead over it.
        Assert.False(NavMesh.TrySample(new(20, Layout.WallHeight, 0), 1.5f, NavAreas.All, out _));
    }
}
