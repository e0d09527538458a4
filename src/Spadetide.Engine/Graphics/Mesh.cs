using System.Runtime.InteropServices;

namespace Spadetide.Engine.Graphics;

/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour.</param>
/// <param name="Glow">How much the surface shines by itself, day or night.</param>
/// <param name="Metal">How much it glints and mirrors the sky.</param>
/// <param name="Sway">How far the wind moves it.</param>
/// <param name="Bone">The one bone of a <see cref="SkinnedMeshRenderer"/> that carries it.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Glow, byte Metal, byte Sway, byte Bone);

/// <summary>
/// Coloured triangles, clockwise when seen from outside. A mesh does not change once built, so it can be shared by every
/// object and every application.
/// </summary>
public sealed class Mesh(string name, Vertex[] vertices, int[] indices)
{
    public string Name { get; } = name;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The boxes of its pieces, found when first asked for.</summary>
    public PartTree Parts => field ??= PartTree.Of(this);

    public IReadOnlyList<string> BlendShapeNames { get; init; } = [];

    /// <summary>Texture-coordinate channel 3: one smoothed normal per vertex, added when the mesh is first outlined.</summary>
    public Vector3[]? Channel3 { get; set; }

    /// <summary>The mean normal of all vertices at each one's position. Pushed along these, hard edges stay closed.</summary>
    public Vector3[] SmoothedNormals()
    {
        Dictionary<Vector3, Vector3> sums = new(Vertices.Length);
        foreach (Vertex vertex in Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, vertex.Position, out _) += vertex.Normal;
        return Array.ConvertAll(Vertices, vertex => sums[vertex.Position].Direction);
    }
}
