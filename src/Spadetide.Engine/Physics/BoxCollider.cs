/*
 * Supplies an oriented box, halving the scaled size because shapes hold half extents.
 */
namespace Spadetide.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    public override Shape WorldShape => new(WorldCentre, Entity.Rotation, Size * WorldScale / 2, 0);
}
