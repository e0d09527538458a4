namespace Spadetide.Game.World.Props;

/// <summary>Turns its entity steadily about the first of its own axes that is switched on.</summary>
public sealed class RotateAnyObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 50;

    public bool xx { get; init; }

    public bool yy { get; init; }

    public bool zz { get; init; }

    /// <summary>Turns the positive way, unless <see cref="forword"/> is set too.</summary>
    public bool reverse { get; init; }

    /// <summary>Turns the negative way.</summary>
    public bool forword { get; init; }

    protected override void OnPhysicsStep()
    {
        Vector3 axis = xx ? Vector3.UnitX : yy ? Vector3.UnitY : zz ? Vector3.UnitZ : Vector3.Zero;
        float way = forword ? -1 : reverse ? 1 : 0;
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Quaternion.Euler(axis * way * speed * Clock.DeltaTime));
    }
}
