using Spadetide.Engine.Physics;

namespace Spadetide.Content.Scenery;

/// <summary>A rectangle with round corners, seen from above: the outline of an island, a bank or a hill.</summary>
public readonly record struct Footprint(Vector3 Centre, float Width, float Depth, float Corner)
{
    private static readonly Vector3[] Quadrants = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];

    /// <summary>From the centre to the middle of a corner's arc.</summary>
    private Vector3 Core => new(Width / 2 - Corner, 0, Depth / 2 - Corner);

    public static Footprint Round(Vector3 centre, float radius) => new(centre, radius * 2, radius * 2, radius);

    public Footprint Grown(float margin) => new(Centre, Width + margin * 2, Depth + margin * 2, MathF.Max(0, Corner + margin));

    /// <summary>How far outside the outline the point is; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs((point - Centre).Flat) - Core;
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Z), 0) - Corner;
    }

    /// <summary>Points clockwise round the outline, with that many steps to each arc and none along the straight sides.</summary>
    public IEnumerable<Vector3> Corners(int arcSteps) => Rim(arcSteps, spacing: float.MaxValue).Select(edge => edge.Point);

    /// <summary>Points about that far apart, clockwise round the outline, each with the direction that leads outward.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Outward)> Rim(float spacing) =>
        Rim(Math.Max(2, (int)MathF.Ceiling(Corner * MathF.PI / 2 / spacing)), spacing);

    /// <summary>Boxes that fill the outline between two heights, but for slivers along tight corners.</summary>
    public IEnumerable<Shape> Boxes(float bottom, float top)
    {
        const float SmallCorner = 3.5f;
        Vector3 middle = Centre + Vector3.Up * (bottom + top) / 2;
        if (Corner < SmallCorner)
            return [Prop.Box(middle, new(Width, top - bottom, Depth))];

        // A cross of two boxes and one across each corner make an octagon.
        float facet = Corner * 2 * MathF.Tan(MathF.PI / 8), corner = Corner;
        Vector3 core = Core;
        return
        [
            Prop.Box(middle, new(Width, top - bottom, core.Z * 2 + facet)),
            Prop.Box(middle, new(core.X * 2 + facet, top - bottom, Depth)),
            .. Quadrants.Select(side =>
                Prop.Box(middle + core * side, new(facet, top - bottom, corner * 2), new(0, side.Yaw, 0))),
        ];
    }

    /// <summary>
    /// The eight sides of the octagon that <see cref="Boxes"/> fills, each as a plot of no depth that faces outward.
    /// </summary>
    public IEnumerable<Plot> Sides()
    {
        float facet = Corner * 2 * MathF.Tan(MathF.PI / 8);
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            Vector3 outward = Vector3.UnitZ.Rotated(Quaternion.FromYaw(yaw)), side = Vector3.Round(outward);
            float straight = yaw % 90 != 0 ? 0 : 2 * (yaw % 180 == 0 ? Core.X : Core.Z);
            yield return new Plot(Centre + Core * side + outward * Corner, yaw, straight + facet, 0);
        }
    }

    private IEnumerable<(Vector3 Point, Vector3 Outward)> Rim(int arcSteps, float spacing)
    {
        for (int quadrant = 0; quadrant < 4; quadrant++)
        {
            Vector3 pivot = Centre + Core * Quadrants[quadrant], next = Centre + Core * Quadrants[(quadrant + 1) % 4];
            for (int i = 0; i < arcSteps; i++)
                yield return Outside(pivot, (quadrant + (float)i / arcSteps) * 90);

            int straightSteps = pivot == next ? 0 : 1 + (int)(pivot.DistanceTo(next) / spacing);
            for (int i = 0; i < straightSteps; i++)
                yield return Outside(Vector3.Lerp(pivot, next, (float)i / straightSteps), (quadrant + 1) * 90);
        }
    }

    private (Vector3 Point, Vector3 Outward) Outside(Vector3 pivot, float yaw)
    {
        Vector3 outward = Vector3.UnitZ.Rotated(Quaternion.FromYaw(yaw));
        return (pivot + outward * Corner, outward);
    }
}
