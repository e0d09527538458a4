namespace Spadetide.Engine.Physics;

/// <summary>
/// Every point within <paramref name="Radius"/> of a turned box, in world space. That one form covers a box (no radius),
/// a sphere (no box) and a capsule (a box that is only a line).
/// </summary>
public readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre }).Grown(Radius);

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Shape Moved(Vector3 offset) => this with { Centre = Centre + offset };
}
