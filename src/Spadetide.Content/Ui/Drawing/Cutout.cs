/*
 * Builds shapes as functions from a point to its distance from the edge, so that shapes combine by
 * arithmetic on those distances. The static methods make basic shapes, the operators join,
 * intersect or subtract them, and the instance methods wrap a shape in a new one without changing
 * it. Nothing is computed until Distance is called, and a call then runs through the whole chain
 * of wrapped functions. Sticker skips pixels by the size of the result, so a new shape must not
 * overstate how far the edge is.
 */
namespace Spadetide.Content.Ui.Drawing;

/// <summary>A flat shape on a sheet 100 units square with Y down, known by the distance to its edge: negative inside.</summary>
public readonly record struct Cutout(Func<Vector2, float> Distance)
{
    private static readonly Vector2 Middle = new(50);

    /// <summary>This and its reflection in the sheet's upright middle line.</summary>
    public Cutout Mirrored => this | Flipped;

    public Cutout Flipped => Warped(p => p with { X = 100 - p.X });

    public static Cutout operator |(Cutout a, Cutout b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Cutout operator &(Cutout a, Cutout b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    /// <summary>
    /// Negating b's distance swaps its inside and outside. In C# minus binds tighter than &amp;,
    /// and &amp; tighter than |, so mixed shapes may need parentheses.
    /// </summary>
    public static Cutout operator -(Cutout a, Cutout b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static Cutout Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Cutout Oval(float x, float y, float radiusX, float radiusY) => new(p =>
    {
        Vector2 radii = new(radiusX, radiusY), unit = (p - new Vector2(x, y)) / radii;
        float length = unit.Length();
        // Exact on the axes: with radii 30 and 20, a point 45 to the right has length 1.5 and
        // gives 1.5 * 0.5 / 0.05 = 15. At the centre the formula would be 0 / 0, hence the
        // separate case.
        return length < 0.01f ? -MathF.Min(radiusX, radiusY) : length * (length - 1) / (unit / radii).Length();
    });

    public static Cutout Box(float left, float top, float right, float bottom, float radius = 3) => new(p =>
    {
        Vector2 beyond = Vector2.Max(new Vector2(left, top) - p, p - new Vector2(right, bottom)) + new Vector2(radius);
        // For Box(40, 40, 60, 60) the point (65, 50) has beyond (8, -7) and gives 8 - 3 = 5; the
        // centre has (-7, -7) and gives -7 - 3 = -10.
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    });

    /// <summary>A round-ended line through points given as x, y, x, y.</summary>
    public static Cutout Stroke(float width, params float[] path)
    {
        Vector2[] points = Points(path);
        return new Cutout(p => DistanceToPath(p, points) - width / 2);
    }

    /// <summary>A filled outline through corners given as x, y, x, y.</summary>
    public static Cutout Patch(params float[] corners) => Patch(Points(corners));

    public static Cutout StarAt(float x, float y, float outer, float inner, int points = 5) =>
        Patch([.. Polygon.Star(points, outer, inner).Select(corner => new Vector2(x + corner.X, y - corner.Y))]);

    /// <summary>Fatter all round, which also rounds its corners.</summary>
    public Cutout Grown(float amount)
    {
        // A lambda in a struct cannot capture this, so the delegate is copied to a local first.
        Func<Vector2, float> distance = Distance;
        return new Cutout(p => distance(p) - amount);
    }

    /// <summary>A line along its edge.</summary>
    public Cutout Rim(float width)
    {
        Func<Vector2, float> distance = Distance;
        return new Cutout(p => MathF.Abs(distance(p)) - width / 2);
    }

    /// <summary>Clockwise about the middle of the sheet.</summary>
    public Cutout Turned(float degrees)
    {
        // The point is turned back rather than the shape forward: at 90 degrees, (90, 50) looks up
        // (50, 10), so the top moves to the right.
        Matrix3x2 back = Matrix3x2.CreateRotation(-degrees * Scalar.DegreesToRadians, Middle);
        return Warped(p => Vector2.Transform(p, back));
    }

    /// <summary>Copies evenly spread round the middle of the sheet.</summary>
    public Cutout Around(int count)
    {
        Cutout one = this;
        // The count must be at least 1, since Aggregate throws on an empty sequence.
        return Enumerable.Range(0, count).Select(i => one.Turned(i * 360f / count)).Aggregate((a, b) => a | b);
    }

    private static Cutout Patch(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new Cutout(p =>
        {
            bool inside = false;
            for (int i = 1; i < loop.Length; i++)
            {
                Vector2 a = loop[i - 1], b = loop[i];
                // Counts the edges crossed to the right of the point; an odd count means inside. A
                // level edge fails the first test, so the division never sees b.Y equal to a.Y.
                inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }

            return DistanceToPath(p, loop) * (inside ? -1 : 1);
        });
    }

    /// <summary>
    /// An odd count of numbers throws here, because the last chunk is too short for a Vector2.
    /// </summary>
    private static Vector2[] Points(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    private static float DistanceToPath(Vector2 p, Vector2[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 along = path[i] - path[i - 1], to = p - path[i - 1];
            // Clamping keeps the nearest point on the segment: from (0, 0) to (10, 0), the point
            // (13, 4) has share 1.3, becomes 1, and lies 5 away. Neighbouring points must differ,
            // or this is 0 / 0.
            float share = Scalar.Clamp01(Vector2.Dot(to, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (to - along * share).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>
    /// The warp must keep lengths, as mirroring and turning do; scaling would falsify the
    /// distances.
    /// </summary>
    private Cutout Warped(Func<Vector2, Vector2> warp)
    {
        Func<Vector2, float> distance = Distance;
        return new Cutout(p => distance(warp(p)));
    }
}
