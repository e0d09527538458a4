/*
 * Builds round solids by spinning a profile of rings about the local Y axis, each ring holding a
 * distance from the axis, a height and a normal. Most shapes collect their rings and hand them to
 * Revolve, which lays the vertices through AddRing and joins neighbouring rings through Stitch.
 * Tube calls those two itself, because it moves and turns the frame for every ring. Rings must
 * follow each other from the bottom up the outside, each with the same number of vertices and
 * nothing in between, since Stitch finds them by index and takes its winding from their order.
 */
namespace Spadetide.Engine.Graphics.Modelling;

// Round shapes. With sides left at 0, a shape takes as many as its size calls for.
public sealed partial class MeshBuilder
{
    // A profile that bends more than about 50 degrees gets a hard edge.
    private const float SmoothBendCosine = 0.64f;

    public void Sphere(Vector3 centre, float radius, Paint paint, int sides = 0) =>
        Ellipsoid(centre, new Vector3(radius), paint, sides: sides);

    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, Vector3 turn = default, int sides = 0) =>
        Ball(centre, radii, paint, turn, sides, fromLatitude: -MathF.PI / 2);

    /// <summary>The upper half of an ellipsoid, closed underneath.</summary>
    public void Dome(Vector3 centre, Vector3 radii, Paint paint, Vector3 turn = default, int sides = 0) =>
        Ball(centre, radii, paint, turn, sides, fromLatitude: 0);

    public void Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 0) =>
        Taper(from, to, radius, radius, paint, sides);

    /// <summary>
    /// The zero radius puts the last two profile points of Taper in one place, and Lathe skips that
    /// empty step, so the tip gets no cap.
    /// </summary>
    public void Cone(Vector3 from, Vector3 tip, float radius, Paint paint, int sides = 0) =>
        Taper(from, tip, radius, 0, paint, sides);

    /// <summary>A cylinder whose ends differ in width.</summary>
    public void Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 0)
    {
        float length = from.DistanceTo(to);
        using (Along(from, to))
            Lathe(Vector3.Zero, [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], paint, sides: sides);
    }

    /// <summary>A rod with round ends, which reach one radius beyond the two points.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 0)
    {
        sides = Sides(radius, sides);
        int steps = Math.Max(2, sides / 4);
        float length = from.DistanceTo(to);
        List<Ring> rings = [];
        // This arc ends, and the next starts, at full radius with a level normal, so the strip
        // stitched between them is the straight wall.
        AddArc(rings, Vector2.Zero, radius, -MathF.PI / 2, 0, steps);
        AddArc(rings, new Vector2(0, length), radius, 0, MathF.PI / 2, steps);
        using (Along(from, to))
            Revolve(rings, sides, paint);
    }

    /// <summary>A ring that lies flat unless turned.</summary>
    public void Torus(Vector3 centre, float radius, float thickness, Paint paint, Vector3 turn = default, int sides = 0)
    {
        List<Ring> rings = [];
        // Runs from the inner side through the bottom, the outside and the top, and back. The last
        // ring lies on the first, which closes the tube. The radius reaches to the tube's middle,
        // and the thickness is the tube's own radius.
        AddArc(rings, new Vector2(radius, 0), thickness, -MathF.PI, MathF.PI, Math.Max(3, Sides(thickness, 0) * 3 / 4));
        using (At(centre, turn))
            Revolve(rings, Sides(radius * 2, sides), paint);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the vertical axis, as on a potter's wheel. The profile runs from the
    /// bottom up the outside; start and end at radius 0 to close the shape.
    /// </summary>
    public void Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Paint paint, Vector3 turn = default, int sides = 0)
    {
        // Needs at least two different points, or no ring is made and Revolve fails on the empty
        // list.
        List<Ring> rings = [];
        float widest = profile[0].X;
        for (int i = 1; i < profile.Length; i++)
        {
            widest = MathF.Max(widest, profile[i].X);
            Vector2 along = profile[i] - profile[i - 1];
            // A step of no length has no direction, and normalizing it would give NaN normals.
            if (along == Vector2.Zero)
                continue;

            // The step turned a quarter to the right: going up gives a normal away from the axis,
            // going outward gives one that faces down.
            Vector2 normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
            // A gentle bend keeps one ring with the mean of both normals. A sharp one gets a
            // second ring at the same point, so each side keeps its own: a cylinder's three steps
            // meet at right angles and make six rings.
            if (rings.Count > 0 && Vector2.Dot(rings[^1].Normal, normal) > SmoothBendCosine)
                rings[^1] = rings[^1] with { Normal = Vector2.Normalize(rings[^1].Normal + normal) };
            else
                rings.Add(new Ring(profile[i - 1], normal));
            rings.Add(new Ring(profile[i], normal));
        }

        using (At(at, turn))
            Revolve(rings, Sides(widest, sides), paint);
    }

    /// <summary>A bent, closed rod through the points, for tails, necks, spouts and trunks.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float startRadius, float endRadius, Paint paint, int sides = 0)
    {
        sides = Sides(MathF.Max(startRadius, endRadius), sides);
        // The path needs two points or more, since the share of the way below is divided by the
        // last index.
        int first = vertices.Count, last = path.Length - 1;
        Quaternion rotation = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            Vector3 tangent = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            // Turns the previous ring's frame just far enough to follow the path, rather than
            // starting afresh, so that the rings do not twist against each other.
            rotation = Quaternion.Between(Vector3.UnitY.Rotated(rotation), tangent) * rotation;
            float t = (float)i / last, radius = Scalar.Lerp(startRadius, endRadius, t);
            using (At(path[i], rotation, Vector3.One))
            {
                // Each end closes in a low cone, half a radius high. Its point must come before
                // the first ring and after the last to keep the order that Stitch needs.
                if (i == 0)
                    AddRing(new Ring(new Vector2(0, -radius / 2), -Vector2.UnitY), sides, paint, t);
                AddRing(new Ring(new Vector2(radius, 0), Vector2.UnitX), sides, paint, t);
                if (i == last)
                    AddRing(new Ring(new Vector2(0, radius / 2), Vector2.UnitY), sides, paint, t);
            }
        }

        // The two end points make two rings more than the path has points: five points give seven
        // rings and six strips.
        for (int i = 0; i <= last + 1; i++)
            Stitch(first + i * sides, sides, lowerIsPoint: i == 0, upperIsPoint: i == last + 1);
    }

    /// <summary>Points along the curve from one point to another that is pulled toward a third, for <see cref="Tube"/>.</summary>
    public Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 5)
    {
        // With the default five steps, full detail gives six points and a detail of 0.5 gives
        // three.
        int count = Math.Max(2, (int)MathF.Round(steps * Detail));
        // A quadratic Bézier curve. It bends toward the pull without reaching it: halfway, the
        // pull weighs a half and each end a quarter.
        return [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t))];
    }

    private static void AddArc(List<Ring> rings, Vector2 centre, float radius, float from, float to, int steps)
    {
        // Both ends are included, so there is one ring more than there are steps. Angle 0 points
        // away from the axis and a quarter turn points up.
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(from + (to - from) * i / steps);
            var normal = new Vector2(cos, sin);
            rings.Add(new Ring(centre + normal * radius, normal));
        }
    }

    private void Ball(Vector3 centre, Vector3 radii, Paint paint, Vector3 turn, int sides, float fromLatitude)
    {
        sides = Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), sides);
        bool half = fromLatitude == 0;
        // The flat base of a dome. Its rim repeats the point where the arc starts but faces down,
        // which leaves a hard edge there.
        List<Ring> rings = half ? [new(Vector2.Zero, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)] : [];
        AddArc(rings, Vector2.Zero, 1, fromLatitude, MathF.PI / 2, half ? Math.Max(2, sides / 3) : Math.Max(3, sides * 3 / 5));
        // The profile has radius 1, and the scope's scale stretches it to the radii.
        using (At(centre, turn, radii))
            Revolve(rings, sides, paint);
    }

    private Scope Along(Vector3 from, Vector3 to) => At(from, Quaternion.Between(Vector3.UnitY, to - from), Vector3.One);

    /// <summary>As asked, or else more for a wider shape. A low <see cref="Detail"/> thins them, but not below four.</summary>
    private int Sides(float radius, int asked)
    {
        // Radius 0.25 calls for 10 sides. A detail of 0.5 makes that 5, and 0.25 stops at 4, while
        // a shape asked to have 3 keeps 3.
        float sides = asked > 0 ? asked : Math.Clamp(3 + 14 * MathF.Sqrt(radius), 5, 16);
        return Math.Max(Math.Min((int)sides, 4), (int)MathF.Round(sides * Detail));
    }

    private void Revolve(List<Ring> rings, int sides, Paint paint)
    {
        // The cosine of a quarter turn is not exactly zero in floats, so arcs end a hair off the
        // axis.
        const float OnAxis = 1e-5f;
        float bottom = rings.Min(ring => ring.Point.Y), top = rings.Max(ring => ring.Point.Y);
        int first = vertices.Count;
        foreach (Ring ring in rings)
            AddRing(ring, sides, paint, Scalar.InverseLerp(bottom, top, ring.Point.Y));

        for (int i = 0; i + 1 < rings.Count; i++)
        {
            // Rings at the same point only part the normals of a hard edge, and a strip between
            // them would have no area.
            if (rings[i].Point != rings[i + 1].Point)
                Stitch(first + i * sides, sides, rings[i].Point.X < OnAxis, rings[i + 1].Point.X < OnAxis);
        }
    }

    private void AddRing(Ring ring, int sides, Paint paint, float height)
    {
        // A ring on the axis also gets all its vertices, so that ring i starts at i times the
        // sides. The half step turns flat sides to the axes: with four sides, the corners stand at
        // 45 degrees.
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            AddVertex(
                new Vector3(sin * ring.Point.X, ring.Point.Y, cos * ring.Point.X),
                new Vector3(sin * ring.Normal.X, ring.Normal.Y, cos * ring.Normal.X),
                paint,
                new Vector2((float)i / sides, height));
        }
    }

    private void Stitch(int lower, int sides, bool lowerIsPoint, bool upperIsPoint)
    {
        int upper = lower + sides;
        for (int i = 0; i < sides; i++)
        {
            // Wraps round to the first vertex, as rings do not repeat it.
            int next = (i + 1) % sides;
            // Each side takes two triangles, but where a ring is a point, one of them would have
            // two corners in the same place. A cylinder of 8 sides thus has 8 + 16 + 8 = 32.
            if (!lowerIsPoint)
                AddTriangle(lower + i, lower + next, upper + i);
            if (!upperIsPoint)
                AddTriangle(lower + next, upper + next, upper + i);
        }
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
