using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Spadetide.Engine.Physics;

/// <summary>How far two shapes are apart (negative in overlap), and the direction that takes the first from the second.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal);

/// <summary>
/// Distances and sweeps of spheres and capsules against any shape. They are worked out directly, because a general
/// solver's rounding on a floor hundreds of metres wide shows as a trembling character.
/// </summary>
internal static class Proximity
{
    private const int Bisections = 18;
    private const int SweepRefinements = 24;
    private const float Touching = 1e-3f;

    public static bool Overlap(in Shape a, in Shape b) =>
        a.IsRound ? Measure(a, b).Distance < 0
        : b.IsRound ? Measure(b, a).Distance < 0
        : NarrowPhase.Overlap(new Box(a.HalfSize), new Box(b.HalfSize), a.Rotation, b.Rotation, a.Centre, b.Centre);

    public static Gap Measure(in Shape round, in Shape other)
    {
        Vector3 centre = other.ToLocal(round.Centre);
        Vector3 half = round.HalfSize.Rotated(Quaternion.Conjugate(other.Rotation) * round.Rotation);

        // The distance along the capsule's line is convex, so the sign of its slope leads to the nearest point.
        float along = 0;
        for (int i = 1; i <= Bisections && half != Vector3.Zero; i++)
        {
            float slope = Vector3.Dot(Outside(centre + half * along, other.HalfSize), half);
            if (slope == 0)
                break;
            along -= MathF.CopySign(1f / (1 << i), slope);
        }

        Vector3 away = Outside(centre + half * along, other.HalfSize);
        Gap core = away.Length() > Touching / 10
            ? new Gap(away.Length(), Vector3.Normalize(away))
            : NearestWayOut(centre, other.HalfSize + Vector3.Abs(half));
        return new Gap(core.Distance - round.Radius - other.Radius, core.Normal.Rotated(other.Rotation));
    }

    /// <summary>How far the round shape gets along a unit direction before it touches. Leaving an overlap is no hit.</summary>
    public static bool Sweep(in Shape round, Vector3 direction, float reach, in Shape other, out Gap hit)
    {
        float travelled = 0;
        for (int i = 0; i < SweepRefinements && travelled <= reach; i++)
        {
            Gap gap = Measure(round.Moved(direction * travelled), other);
            float closing = -Vector3.Dot(gap.Normal, direction);
            if (closing > 0 && gap.Distance < Touching)
            {
                hit = gap with { Distance = travelled };
                return true;
            }

            if (closing <= 0)
                break;
            travelled += gap.Distance / closing;
        }

        hit = default;
        return false;
    }

    /// <summary>The cosine of the slope of the most level face that the point lies beyond: an edge counts as its top.</summary>
    public static float Levelness(Vector3 point, in Shape box)
    {
        Vector3 outside = Outside(box.ToLocal(point), box.HalfSize);
        Vector3 up = Vector3.Up.Rotated(Quaternion.Conjugate(box.Rotation));
        return box.IsRound
            ? Vector3.Dot(outside.Direction, up)
            : MathF.Max(MathF.Sign(outside.X) * up.X, MathF.Max(MathF.Sign(outside.Y) * up.Y, MathF.Sign(outside.Z) * up.Z));
    }

    private static Vector3 Outside(Vector3 point, Vector3 halfSize) => point - Vector3.Clamp(point, -halfSize, halfSize);

    private static Gap NearestWayOut(Vector3 point, Vector3 halfSize)
    {
        Vector3 depth = halfSize - Vector3.Abs(point), normal = Vector3.Zero;
        int axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        normal[axis] = point[axis] < 0 ? -1 : 1;
        return new Gap(-depth[axis], normal);
    }

    private readonly struct Box(Vector3 halfSize) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(halfSize, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
