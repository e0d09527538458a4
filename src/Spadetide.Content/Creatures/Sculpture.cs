using Spadetide.Content.Creatures.Sculpting;
using Spadetide.Engine.Graphics;

namespace Spadetide.Content.Creatures;

/// <summary>A recipe made into a mesh that keeps to the triangle budget, stands on the ground and has its proper size.</summary>
/// <param name="Fit">Takes the recipe's space to the mesh's.</param>
internal sealed record Sculpture(Mesh Mesh, IReadOnlyList<Joint> Joints, Matrix4x4 Fit)
{
    private const int NearTriangles = 1600, FarTriangles = 400;
    private const float MaxFootprint = 2.1f;

    // Squat creatures would dwarf slim ones of the same height, so width counts against them.
    private const float MaxFootprintPerHeight = 1.25f;

    // A cut that uses this share of its triangles is not worth bettering.
    private const float WellSpent = 0.8f;

    // From fine to coarse, to be searched by halves.
    private static readonly Coarseness[] NearCuts =
        [new(1.3f), new(1.17f), new(1.06f), new(0.97f), new(0.88f), new(0.78f), new(0.66f)];

    private static readonly Coarseness[] FarCuts =
        [new(0.68f, 4), new(0.6f, 4.4f), new(0.55f, 5.5f), new(0.52f, 6.5f), new(0.5f, 8), new(0.45f, 10), new(0.38f, 15)];

    public static Sculpture Carve(string name, Action<Figurine> recipe, float height)
    {
        Figurine figurine = FinestWithin(NearTriangles, NearCuts, recipe);
        Mesh rough = figurine.Build(name);
        Vector3 size = rough.Bounds.Size;
        float footprint = MathF.Min(MaxFootprint, height * MaxFootprintPerHeight);
        float scale = MathF.Min(height / size.Y, footprint / MathF.Max(size.X, size.Z));
        Matrix4x4 fit = Matrix4x4.CreateTranslation(0, -rough.Bounds.Min.Y, -rough.Bounds.Centre.Z)
            * Matrix4x4.CreateScale(scale);
        Joint[] joints = [.. figurine.Joints.Select(joint => joint with { Pivot = Vector3.Transform(joint.Pivot, fit) })];
        return new Sculpture(Fitted(rough, fit), joints, fit);
    }

    public Mesh CarveFarMesh(Action<Figurine> recipe) =>
        Fitted(FinestWithin(FarTriangles, FarCuts, recipe).Build($"{Mesh.Name} (far)"), Fit);

    private static Figurine FinestWithin(int triangles, Coarseness[] cuts, Action<Figurine> recipe)
    {
        var figurine = new Figurine(cuts[cuts.Length / 2]);
        recipe(figurine);
        if (cuts.Length == 1)
            return figurine;
        if (figurine.TriangleCount > triangles)
            return FinestWithin(triangles, cuts[(cuts.Length / 2 + 1)..], recipe);
        if (figurine.TriangleCount >= triangles * WellSpent)
            return figurine;

        Figurine finer = FinestWithin(triangles, cuts[..(cuts.Length / 2)], recipe);
        return finer.TriangleCount <= triangles ? finer : figurine;
    }

    private static Mesh Fitted(Mesh mesh, Matrix4x4 fit) => new(
        mesh.Name,
        Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = Vector3.Transform(vertex.Position, fit) }),
        mesh.Indices);
}
