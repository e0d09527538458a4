namespace Spadetide.Engine.Physics;

/// <summary>A capsule. A solid one is a character or a limb: it may move at will, and volumes notice it.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The direction of its length, in the entity's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public override Shape WorldShape
    {
        get
        {
            Vector3 scale = WorldScale;
            float radius = Radius * MathF.Max(scale.X, scale.Z);
            Quaternion rotation = Entity.Rotation * Quaternion.Between(Vector3.UnitY, Axis);
            return new Shape(WorldCentre, rotation, new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
        }
    }

    /// <summary>The capsule of a figure that stands on its entity's origin.</summary>
    public static CapsuleCollider Standing(float height = 1.8f, float radius = 0.35f) =>
        new() { Height = height, Radius = radius, Centre = new Vector3(0, height / 2, 0) };
}
