/*
 * Builds the yards used by the navigation tests and offers short ways to add boxes, walls and
 * agents. Open has to come first, since Agent adds to the root of the loaded stage, and the caller
 * disposes the sandbox it returns.
 */
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Navigation;

/// <summary>Small walkable scenes on a square of level ground at height 0.</summary>
internal static class NavYard
{
    public static Sandbox Open(Action<Entity> build, float size = 40)
    {
        var sandbox = new Sandbox();
        Stage.Load(new SceneDefinition("Yard", root =>
        {
            // The ground is 1 thick and centred at -0.5, which puts its surface at height 0.
            root.With(new NavSurface()).Box(new(0, -0.5f, 0), new(size, 1, size));
            build(root);
        }));
        // One frame runs after loading, so callers get a scene that is already up and running.
        sandbox.Frame();
        return sandbox;
    }

    public static Entity Box(this Entity root, Vector3 centre, Vector3 size, float yaw = 0) =>
        root.AddChild("Box", centre, yaw).With(new BoxCollider { Size = size });

    /// <summary>A thin wall along Z = 0, with a narrow doorway at X = 10.</summary>
    public static void WallWithDoorway(Entity root)
    {
        // This part ends at X = 9.25 and the next begins at 10.75, which leaves a doorway 1.5
        // wide. Both outer ends reach past the default yard's edge, so there is no other way
        // round.
        root.Box(new(-5.75f, 1.5f, 0), new(30, 3, 0.1f));
        root.Box(new(15.75f, 1.5f, 0), new(10, 3, 0.1f));
    }

    public static NavAgent Agent(this Sandbox sandbox, Vector3 at) =>
        sandbox.App.Stage.Root.AddChild("Agent", at).Add(new NavAgent { Speed = 5 });

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected} but found {actual}.");
}
