/*
 * Sends agents across small yards and checks how they walk, stop, recover from being moved and get
 * past each other. An agent is given a destination, the sandbox is run long enough for the way at
 * 5 units a second, and its path state and position are read. The wall with its one doorway forces
 * detours and crowding, and the last test adds random clutter and measures allocation.
 */
using Spadetide.Engine.Navigation;
using Spadetide.Testing;
using static Spadetide.Tests.Engine.Navigation.NavYard;

namespace Spadetide.Tests.Engine.Navigation;

public class NavAgentTests
{
    [Fact]
    public void WalksAtItsSpeedPausesAndStopsShortOfTheGoal()
    {
        using Sandbox yard = Open(_ => { });
        NavAgent agent = yard.Agent(new(-10, 1, 0));
        agent.StoppingDistance = 2;
        // The agent was placed at height 1 and has already been set down on the ground, before any
        // frame ran.
        AssertNear(new(-10, 0, 0), agent.Entity.Position);

        agent.SetDestination(new(10, 0, 0));
        // No frame has run since the destination was set, so the path is still pending and the
        // remaining distance is the 20 units from -10 to 10.
        Assert.Equal((true, 20), (agent.PathPending, agent.RemainingDistance));
        yard.Run(1);
        AssertNear(new(5, 0, 0), agent.Velocity);
        AssertNear(Vector3.UnitX, agent.Entity.Forward);

        agent.IsStopped = true;
        yard.Run(5);
        // About 4.7 of the 20 units were walked in the first second. Five seconds of standing must
        // leave the rest unchanged, and the path must survive for the walk to go on without a new
        // destination.
        Assert.Equal(15.3f, agent.RemainingDistance, 0.2f);

        agent.IsStopped = false;
        yard.Run(5);
        // The goal is at X = 10 and the stopping distance is 2, so the agent ends at 8.
        AssertNear(new(8, 0, 0), agent.Entity.Position);
        Assert.Equal((false, 0, Vector3.Zero), (agent.HasPath, agent.RemainingDistance, agent.Velocity));
    }

    [Fact]
    public void CarriesOnFromWhereverItsEntityIsPut()
    {
        using Sandbox yard = Open(WallWithDoorway);
        NavAgent agent = yard.Agent(new(0, 0, 5));
        agent.SetDestination(new(-10, 0, 5));
        yard.Run(0.5);

        // The entity is moved across the wall in the middle of its walk. From there the way leads
        // through the doorway at X = 10 and is about 32 units long, some 6.4 of the 10 seconds
        // allowed.
        agent.Entity.Position = new(0, 2, -5);
        yard.Run(10);
        AssertNear(new(-10, 0, 5), agent.Entity.Position);

        // The yard reaches only 20 units from its centre, so this place has no ground. The refused
        // warp leaves the agent unable to take a destination until it is warped onto the mesh
        // again.
        Assert.False(agent.Warp(new(100, 0, 0)));
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.True(agent.Warp(new(3, 0, 3)));
    }

    [Fact]
    public void OpposingCrowdsPassOneDoorwayAndSettleApartAroundSharedGoals()
    {
        using Sandbox yard = Open(WallWithDoorway);
        // A standing agent takes up the middle of the doorway, so the two crowds have to get round
        // it as well as each other.
        yard.Agent(new(10, 0, 0)).IsStopped = true;
        // Integer division puts two agents at each X from 7 to 12, one on either side of the wall.
        // Each side's six then share one goal on the other side.
        List<NavAgent> crowd = [.. Enumerable.Range(0, 12).Select(i => yard.Agent(new(7 + i / 2, 0, i % 2 * 10 - 5)))];
        foreach (NavAgent agent in crowd)
            agent.SetDestination(new(0, 0, -agent.Entity.Position.Z));

        yard.Run(15);

        foreach (NavAgent agent in crowd)
        {
            Assert.False(agent.HasPath);
            AssertNear(agent.Destination, agent.Entity.Position, 3);
            Assert.DoesNotContain(
                crowd, other => other != agent && other.Entity.Position.DistanceTo(agent.Entity.Position) < 0.85f);
        }
    }

    [Fact]
    public void WanderersInClutterStayOnTheMeshKeepArrivingAndAllocateNothing()
    {
        var dice = new RandomSource(7);
        using Sandbox yard = Open(root =>
        {
            for (int i = 0; i < 60; i++)
                root.Box(dice.InsideUnitCircle() * 19, new(dice.Range(0.2f, 5), 6, dice.Range(0.2f, 2)), dice.Range(0f, 180));
        });
        NavAgent[] crowd = [.. Enumerable.Range(0, 16).Select(_ => yard.Agent(dice.InsideUnitCircle() * 19))];

        // The least of twelve trips is kept, so one-time allocations such as buffers that grow do
        // not fail the test, while a steady cost shows in the least as well.
        long leastAllocated = long.MaxValue;
        for (int trip = 0; trip < 12; trip++)
        {
            // The goals reach out to 25 units, beyond the ground's 20, so agents also have to
            // finish when a goal cannot be reached.
            foreach (NavAgent agent in crowd)
                agent.SetDestination(dice.InsideUnitCircle() * 25);
            leastAllocated = Math.Min(leastAllocated, Allocation.OfOneRun(() => yard.Run(20)));

            Assert.DoesNotContain(crowd, agent => agent.HasPath);
            Assert.All(crowd, agent => Assert.True(NavMesh.TrySample(agent.Entity.Position, 0.01f, NavAreas.All, out _)));
        }

        Assert.InRange(leastAllocated, 0, 4000);
    }
}
