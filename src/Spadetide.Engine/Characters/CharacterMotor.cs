using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>
/// Moves an upright capsule through the scenery. Only the part above knee height meets walls; below it a narrower probe
/// feels for the ground, so steps and seams never catch. It moves in hops shorter than its radius, so no wall is too thin.
/// </summary>
internal sealed class CharacterMotor(CapsuleCollider capsule)
{
    private const float StepHeight = 0.4f;
    private const float LongestHop = 0.2f;
    private const float ProbeShare = 0.8f;
    private const int PushesPerHop = 5;

    // A character that falls this fast, in m/s, yet drops only this share of the way is held up between steep faces.
    private const float WedgedFallSpeed = 2, WedgedDropShare = 0.1f;

    // The cosine of the steepest slope that can be stood on: 50 degrees.
    private const float Walkable = 0.64f;

    // Other characters only nudge, so that none can be stood on and no crowd can trap the player.
    private const float NudgePerMetre = 14;
    private const float StrongestNudge = 4.5f;

    private readonly List<Presence> nearby = [];

    public Vector3 Feet { get; set; }

    public Vector3 Velocity { get; set; }

    public bool IsGrounded { get; set; }

    /// <summary>Caught between slopes that are too steep to stand on; a jump must still get out.</summary>
    public bool IsWedged { get; private set; }

    private Shape Torso => new(
        Feet + Vector3.Up * (capsule.Height + StepHeight) / 2,
        Quaternion.Identity,
        Vector3.Up * MathF.Max(0, (capsule.Height - StepHeight) / 2 - capsule.Radius),
        capsule.Radius);

    public void Move(float seconds)
    {
        PhysicsWorld world = App.Current.Physics;
        world.Refresh();
        Vector3 nudge = NudgeFromCharacters(world);
        float way = (Velocity + nudge).Length() * seconds, startHeight = Feet.Y;
        world.Scenery.Search(Torso.Bounds.Grown(way + StepHeight * 2), nearby);
        for (int i = nearby.Count - 1; i >= 0; i--)
        {
            if (!nearby[i].Blocks(capsule))
                nearby.RemoveAt(i);
        }

        int hops = 1 + (int)(way / LongestHop);
        for (int i = 0; i < hops; i++)
        {
            Feet += (Velocity + nudge) * (seconds / hops);
            PushOutOfScenery();
            FindGround();
        }

        IsWedged = Velocity.Y < -WedgedFallSpeed && startHeight - Feet.Y < -Velocity.Y * seconds * WedgedDropShare;
        if (IsWedged)
            Velocity = Velocity.Flat;
    }

    private Vector3 NudgeFromCharacters(PhysicsWorld world)
    {
        Vector3 nudge = Vector3.Zero;
        world.Sensed.Search(Torso.Bounds, nearby);
        foreach (Presence other in nearby)
        {
            if (other.Role != ColliderRole.Character || other.Collider == capsule || !other.Blocks(capsule))
                continue;

            Vector3 apart = (Feet - other.Shape.Centre).Flat;
            float depth = MathF.Max(0, capsule.Radius + other.Shape.Radius - apart.Length());
            nudge += (apart.Direction == Vector3.Zero ? Vector3.UnitX : apart.Direction) * depth * NudgePerMetre;
        }

        return Vector3.Zero.MovedTowards(nudge, StrongestNudge);
    }

    // The deepest overlap goes first: that also clears the corner of the next box in a wall, which would otherwise snag.
    private void PushOutOfScenery()
    {
        for (int push = 0; push < PushesPerHop; push++)
        {
            Shape torso = Torso;
            Gap deepest = new(-1e-4f, Vector3.Zero);
            foreach (Presence solid in nearby)
            {
                Gap gap = Proximity.Measure(torso, solid.Shape);
                if (gap.Distance < deepest.Distance)
                    deepest = gap;
            }

            if (deepest.Normal == Vector3.Zero)
                return;
            PushOut(deepest.Normal, -deepest.Distance);
        }
    }

    private void PushOut(Vector3 normal, float depth)
    {
        if (MathF.Abs(normal.Y) >= Walkable)
        {
            Feet += normal * depth;
            if (normal.Y < 0)
                Velocity = Velocity with { Y = MathF.Min(Velocity.Y, 0) };
            return;
        }

        // A steep slope acts as an upright wall, or running at it would climb it. Only a fall slides along it.
        Vector3 outward = normal.Flat.Direction;
        Feet += Velocity.Y < 0 ? normal * depth : outward * (depth / normal.Flat.Length());
        Velocity -= outward * MathF.Min(0, Vector3.Dot(Velocity, outward));
    }

    private void FindGround()
    {
        float radius = capsule.Radius * ProbeShare, legRoom = StepHeight + capsule.Radius - radius;
        var probe = Shape.Sphere(Feet + Vector3.Up * (legRoom + radius), radius);
        bool rising = Velocity.Y > 0, found = false;

        // A walker reaches down as well, to keep to the ground on the way down slopes and stairs.
        float drop = legRoom + (IsGrounded && !rising ? StepHeight : 0);
        foreach (Presence solid in nearby)
        {
            if (Proximity.Sweep(probe, -Vector3.Up, drop, solid.Shape, out Gap hit)
                && Proximity.Levelness(probe.Centre - Vector3.Up * hit.Distance, solid.Shape) >= Walkable)
                (drop, found) = (hit.Distance, true);
        }

        if (found)
            Feet += Vector3.Up * (legRoom - drop);
        IsGrounded = found && !rising;
        if (IsGrounded)
            Velocity = Velocity.Flat;
    }
}
