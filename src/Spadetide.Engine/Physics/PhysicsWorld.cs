namespace Spadetide.Engine.Physics;

/// <summary>Where a cast met scenery. The normal points out of the obstacle.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);

/// <summary>The colliders of one application: contacts, casts against the scenery, and tumbling bodies.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>In m/s². About twice the real thing, or jumps would feel like floating.</summary>
    public const float Gravity = 20;

    private readonly List<Presence> stale = [];
    private readonly List<Presence> nearby = [];

    internal PhysicsWorld() => (Contacts, Bodies) = (new ContactTracker(Sensed), new BodySimulation(Scenery));

    internal ColliderGrid Scenery { get; } = new();

    /// <summary>Volumes and characters.</summary>
    internal ColliderGrid Sensed { get; } = new();

    internal ContactTracker Contacts { get; }

    internal BodySimulation Bodies { get; }

    public CastHit? CastRay(Vector3 origin, Vector3 direction, float reach) => CastSphere(origin, 0, direction, reach);

    /// <summary>The first scenery in the sphere's way that the filter accepts. Volumes and characters are passed.</summary>
    public CastHit? CastSphere(Vector3 origin, float radius, Vector3 direction, float reach, Func<Collider, bool>? filter = null)
    {
        Refresh();
        direction = direction.Direction;
        var sphere = Shape.Sphere(origin, radius);
        Scenery.Search(sphere.SweptBounds(direction * reach), nearby);

        CastHit? nearest = null;
        foreach (Presence solid in nearby)
        {
            if (filter?.Invoke(solid.Collider) == false || !Proximity.Sweep(sphere, direction, reach, solid.Shape, out Gap hit))
                continue;

            reach = hit.Distance;
            nearest = new CastHit(solid.Collider, reach, origin + direction * reach - hit.Normal * radius, hit.Normal);
        }

        return nearest;
    }

    public void Dispose() => Bodies.Dispose();

    internal void Step()
    {
        Refresh();
        Bodies.Step();
        Contacts.Step();
    }

    internal void ShowBodies() => Bodies.Show();

    internal void NoteStale(Presence presence) => stale.Add(presence);

    /// <summary>Brings the grids up to date with whatever has moved.</summary>
    internal void Refresh()
    {
        foreach (Presence presence in stale)
            presence.Refresh();
        stale.Clear();
    }
}
