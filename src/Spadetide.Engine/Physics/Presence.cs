namespace Spadetide.Engine.Physics;

internal enum ColliderRole
{
    Scenery,
    Volume,
    Character,

    /// <summary>Part of a simulated body. It meets scenery and nothing else.</summary>
    Limb,
}

/// <summary>A collider's entry in the world, from being enabled to being disabled. It costs nothing while still.</summary>
internal sealed class Presence
{
    private readonly PhysicsWorld world;

    public Presence(Collider collider, PhysicsWorld world)
    {
        (Collider, this.world) = (collider, world);
        Body? body = collider.Entity.Get<Body>();
        Role = collider switch
        {
            { IsTrigger: true } => ColliderRole.Volume,
            _ when body is { IsLimb: true } or { IsSelfPropelled: false, IsKinematic: false } => ColliderRole.Limb,
            CapsuleCollider => ColliderRole.Character,
            _ => ColliderRole.Scenery,
        };
        collider.Entity.Moved += MarkStale;
        MarkStale();
    }

    public Collider Collider { get; }

    public ColliderRole Role { get; }

    public bool HasEnded { get; private set; }

    public Shape Shape { get; private set; }

    /// <summary>Empty until the first refresh.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool MovedSinceStep { get; set; }

    public Vector3? CentreAtLastStep { get; set; }

    /// <summary>The way it came during this step; zero after a teleport.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>Set by a mover that knows its own way, so that it need not be guessed from the change of place.</summary>
    public Vector3? ReportedTravel { get; set; }

    /// <summary>The last grid search that met this entry, which may lie in many cells.</summary>
    public long LastSearch { get; set; }

    private bool IsStale { get; set; }

    private ColliderGrid? Grid => Role switch
    {
        ColliderRole.Scenery => world.Scenery,
        ColliderRole.Limb => null,
        _ => world.Sensed,
    };

    public bool Blocks(Collider? mover) => mover is null || Collider.LetsThrough?.Invoke(mover) != true;

    public void Refresh()
    {
        IsStale = false;
        if (HasEnded)
            return;

        Bounds before = Bounds;
        Shape = Collider.WorldShape;
        Bounds = Shape.Bounds;
        Grid?.Move(this, before, Bounds);
        if (Role is ColliderRole.Volume or ColliderRole.Character)
            world.Contacts.NoteMoved(this);
    }

    public void End()
    {
        HasEnded = true;
        Collider.Entity.Moved -= MarkStale;
        Grid?.Move(this, Bounds, Bounds.Empty);
    }

    private void MarkStale()
    {
        if (IsStale)
            return;

        IsStale = true;
        world.NoteStale(this);
    }
}
