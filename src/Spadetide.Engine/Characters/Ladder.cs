using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>
/// Makes its entity's volume climbable. The entity's forward is the way the climber faces, and the volume ends at the
/// height of the floor above, or a little over it.
/// </summary>
public sealed class Ladder : Component
{
    internal Bounds Bounds => Entity.Require<Collider>().WorldBounds;
}
