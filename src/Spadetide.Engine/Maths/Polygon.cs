namespace Spadetide.Engine.Maths;

/// <summary>Flat outlines, as lists of corners.</summary>
public static class Polygon
{
    /// <summary>Positive when the corners run from +X toward +Y.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    /// <summary>The point at that many degrees from +Y toward +X.</summary>
    public static Vector2 OnCircle(float degrees, float radius) =>
        new Vector2(MathF.Sin(degrees * Scalar.DegreesToRadians), MathF.Cos(degrees * Scalar.DegreesToRadians)) * radius;

    /// <summary>A slice of a disc about +Y, with its tip on the origin and its arc in so many straight steps.</summary>
    public static Vector2[] Wedge(float degrees, float radius, int steps) =>
        [Vector2.Zero, .. Enumerable.Range(0, steps + 1).Select(i => OnCircle(degrees * ((float)i / steps - 0.5f), radius))];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / points), MathF.Cos(i * MathF.PI / points)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>Splits an outline of positive area into triangles, by cutting off one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> corners)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, corners.Count)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsLeftOf(int from, int to, int point) => Vector2.Cross(corners[to] - corners[from], corners[point] - corners[from]) >= 0;

        bool IsEar(int i)
        {
            (int a, int b, int c) = Around(i);
            return IsLeftOf(a, b, c)
                && !left.Any(p => p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
        }
    }
}
