namespace Spadetide.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of a turned box, in world space. That one form covers a box (no radius),
/// a sphere (no box) and a capsule (a box that is only a line).
/// </summary>
public readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre })
        .Grown(Radius);

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Shape Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The bounds of all that the shape passes over on its way.</summary>
    public Bounds SweptBounds(Vector3 way) => Bounds.Including(Moved(way).Bounds);

    public Vector3 ToLocal(Vector3 point) => (point - Centre).Rotated(Quaternion.Conjugate(Rotation));
}
