/*
 * Makes a world sphere whose radius grows with the largest scale axis, staying round.
 */
namespace Spadetide.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public override Shape WorldShape =>
        Shape.Sphere(WorldCentre, Radius * MathF.Max(WorldScale.X, MathF.Max(WorldScale.Y, WorldScale.Z)));
}
