namespace Spadetide.Engine.Physics;

/// <summary>A shape that moves, turns and scales with its entity. It takes part only while it is enabled and shown.</summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports what touches it and blocks nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in the entity's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Chooses who may pass through this solid, such as the owner of a gate.</summary>
    public Func<Collider, bool>? LetsThrough { get; set; }

    public Bounds WorldBounds => WorldShape.Bounds;

    /// <summary>The shape where the entity stands now.</summary>
    public abstract Shape WorldShape { get; }

    private protected Vector3 WorldCentre => Entity.ToWorld(Centre);

    private protected Vector3 WorldScale => Vector3.Abs(Entity.Scale);
}
