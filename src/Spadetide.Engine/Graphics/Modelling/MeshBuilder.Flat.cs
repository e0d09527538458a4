namespace Spadetide.Engine.Graphics.Modelling;

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    private const float LeastBevelDetail = 0.75f;

    private static readonly Vector2[] SquareCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>A box of 12 triangles, or of 44 with its edges softened by a bevel. Far meshes drop the bevel.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint, Vector3 turn = default, float bevel = 0)
    {
        Vector3 half = size / 2;
        bevel = Detail < LeastBevelDetail ? 0 : MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        using Scope placed = At(centre, turn);

        // Each corner has three vertices, one on each of the faces that meet there; the bevel pulls them apart.
        int first = vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                Vector3 normal = Vector3.Zero.WithElement(axis, sign[axis]);
                Vector3 position = sign * (half - new Vector3(bevel)) + normal * bevel;
                AddVertex(position, normal, paint, new Vector2(corner & 1, corner >> 1 & 1));
            }

            if (bevel > 0)
                AddOutwardTriangle(first + corner * 3, first + corner * 3 + 1, first + corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            for (int side = 0; side < 2; side++)
                Quad(Index(side, 0, 0, axis), Index(side, 1, 0, axis), Index(side, 1, 1, axis), Index(side, 0, 1, axis));

            for (int edge = 0; bevel > 0 && edge < 4; edge++)
            {
                (int a, int b) = (edge & 1, edge >> 1);
                Quad(Index(0, a, b, u), Index(1, a, b, u), Index(1, a, b, v), Index(0, a, b, v));
            }

            int Index(int onAxis, int onU, int onV, int face) => first + (onAxis << axis | onU << u | onV << v) * 3 + face;
        }

        void Quad(int a, int b, int c, int d)
        {
            AddOutwardTriangle(a, b, c);
            AddOutwardTriangle(a, c, d);
        }
    }

    /// <summary>
    /// Cuts an outline out of a sheet, like a biscuit, for fins, leaves, stars and blades. The outline lies in the XY plane,
    /// may be hollowed but not cross itself, and the sheet's thickness runs along Z.
    /// </summary>
    public void Slab(Vector3 at, ReadOnlySpan<Vector2> outline, float thickness, Paint paint, Vector3 turn = default)
    {
        List<Vector2> points = [.. outline];
        if (Polygon.SignedArea(points) < 0)
            points.Reverse();

        float bottom = points.Min(point => point.Y), top = points.Max(point => point.Y), half = thickness / 2;
        List<(int A, int B, int C)> triangles = Polygon.Triangulate(points);
        using Scope placed = At(at, turn);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            int first = vertices.Count;
            foreach (Vector2 point in points)
                Corner(point, side, Vector3.UnitZ * side);
            foreach ((int a, int b, int c) in triangles)
                AddOutwardTriangle(first + a, first + b, first + c);
        }

        for (int i = 0; thickness > 0 && i < points.Count; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Count];
            var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0);
            int a = Corner(from, -1, normal), b = Corner(to, -1, normal), c = Corner(to, 1, normal), d = Corner(from, 1, normal);
            AddTriangle(a, b, c);
            AddTriangle(a, c, d);
        }

        int Corner(Vector2 point, float side, Vector3 normal) =>
            AddVertex(new Vector3(point, side * half), normal, paint, new Vector2(0, Scalar.InverseLerp(bottom, top, point.Y)));
    }

    /// <summary>A level rectangle that faces up, with a texture laid once over it, its top toward +Z.</summary>
    public void Tile(Vector3 centre, Vector2 size, Paint paint, Vector3 turn = default)
    {
        using Scope placed = At(centre, turn);
        int first = vertices.Count;
        foreach (Vector2 corner in SquareCorners)
        {
            var uv = new Vector2(1 + corner.X, 1 - corner.Y) / 2;
            AddVertex(new Vector3(corner.X * size.X, 0, corner.Y * size.Y) / 2, Vector3.UnitY, paint, uv);
        }

        AddTriangle(first, first + 2, first + 1);
        AddTriangle(first, first + 3, first + 2);
    }

    /// <summary>Winds the triangle so that it faces the way its vertices' normals do.</summary>
    private void AddOutwardTriangle(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        bool outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, outward ? b : c, outward ? c : b);
    }
}
