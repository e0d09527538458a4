namespace Spadetide.Engine.Graphics;

/// <summary>
/// The boxes of a mesh's separate pieces, in its own space, sorted into a tree so that a line finds the few near it. A piece is
/// what hangs together by its corners: a post, a slat, a letter, a lid. A hollow model such as an arch is then a few boxes
/// round the opening, where one box round the whole would shut it.
/// </summary>
public sealed class PartTree
{
    private const int PartsPerLeaf = 4;

    /// <summary>Within this of its faces, in metres, a point is taken as at a part rather than in it: on its way in, or touching it.</summary>
    public const float Touching = 0.05f;

    // Narrower than this both ways across the ground, a part is thin.
    private const float ThinnestBlocker = 1.3f;

    private readonly Bounds[] parts;
    private readonly Node[] nodes;

    private PartTree(Bounds[] parts)
    {
        this.parts = parts;
        List<Node> built = [];
        if (parts.Length > 0)
            Build(built, 0, parts.Length);
        nodes = [.. built];
    }

    public static PartTree Of(Mesh mesh) => new(PiecesOf(mesh));

    /// <summary>The nearest part that the line enters, as a share of the way, and whether it is thin.</summary>
    /// <param name="margin">How much every part is grown, for a ball moved along the line rather than a point.</param>
    /// <param name="kinds">Which parts count: thin ones, such as posts and trunks, are cut away by the picture.</param>
    /// <param name="passes">Given the share at which the line enters a part, whether it goes on through, as through a hole.</param>
    /// <remarks>Parts that hold the start are left out, since the line can only come out of them.</remarks>
    public float? Entry(Vector3 from, Vector3 way, float margin, Pieces kinds, Func<float, bool>? passes = null)
    {
        float? nearest = null;
        if (nodes.Length > 0)
            Visit(0, from, way, margin, kinds, passes, ref nearest);
        return nearest;
    }

    /// <summary>The first part that holds the point, grown by the margin, and does not also hold the other point.</summary>
    public Bounds? Holding(Vector3 point, float margin, Vector3 besides)
    {
        for (int index = 0; index < nodes.Length;)
        {
            Node node = nodes[index];
            if (!node.Box.Grown(margin).Contains(point))
            {
                index = node.Skip;
                continue;
            }

            for (int part = node.First; part < node.First + node.Count; part++)
            {
                Bounds grown = parts[part].Grown(margin);
                if (grown.Contains(point) && !parts[part].Grown(MathF.Max(margin, Touching)).Contains(besides))
                    return parts[part];
            }

            index++;
        }

        return null;
    }

    /// <summary>Narrow across the ground both ways, like a post, a trunk or a lamp.</summary>
    private static bool IsThin(in Bounds part) => MathF.Max(part.Size.X, part.Size.Z) < ThinnestBlocker;

    private void Visit(
        int index, Vector3 from, Vector3 way, float margin, Pieces kinds, Func<float, bool>? passes, ref float? nearest)
    {
        // The nodes are laid out depth first, each followed by its children, so a miss skips the whole branch.
        while (index < nodes.Length)
        {
            Node node = nodes[index];
            if (node.Box.Grown(margin).Entry(from, way) is not { } reached || reached >= (nearest ?? 1))
            {
                index = node.Skip;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                Bounds part = parts[i];
                if (kinds != Pieces.All && IsThin(part) != (kinds == Pieces.Thin))
                    continue;
                if (part.Contains(from))
                    continue;

                // From within the margin of a part, the line alone tells whether it runs into the part or away.
                Bounds grown = part.Grown(margin);
                float? entry = grown.Contains(from) ? part.Entry(from, way) : grown.Entry(from, way);
                if (entry is { } share && share < (nearest ?? float.PositiveInfinity) && passes?.Invoke(share) != true)
                    nearest = share;
            }

            index++;
        }
    }

    private int Build(List<Node> built, int first, int count)
    {
        int index = built.Count;
        Bounds box = Bounds.Empty;
        for (int i = first; i < first + count; i++)
            box = box.Including(parts[i]);
        built.Add(default);
        if (count <= PartsPerLeaf)
        {
            built[index] = new Node(box, first, count, index + 1);
            return index;
        }

        // Split at the middle of the longest side, by the parts' centres.
        Vector3 size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(parts, first, count, Comparer<Bounds>.Create((a, b) => a.Centre[axis].CompareTo(b.Centre[axis])));
        int half = count / 2;
        Build(built, first, half);
        Build(built, first + half, count - half);
        built[index] = new Node(box, first, 0, built.Count);
        return index;
    }

    /// <summary>Groups the triangles that share a corner, by position, and boxes each group.</summary>
    private static Bounds[] PiecesOf(Mesh mesh)
    {
        Vertex[] vertices = mesh.Vertices;
        int[] root = new int[vertices.Length];
        Dictionary<Vector3, int> firstAt = new(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            root[i] = i;
            if (!firstAt.TryAdd(vertices[i].Position, i))
                Join(firstAt[vertices[i].Position], i);
        }

        int[] indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Join(indices[i], indices[i + 1]);
            Join(indices[i], indices[i + 2]);
        }

        Dictionary<int, Bounds> pieces = [];
        foreach (int index in indices)
        {
            int piece = Find(index);
            pieces[piece] = pieces.GetValueOrDefault(piece, Bounds.Empty).Including(vertices[index].Position);
        }

        return [.. pieces.Values];

        int Find(int i)
        {
            while (root[i] != i)
                i = root[i] = root[root[i]];
            return i;
        }

        void Join(int a, int b)
        {
            (a, b) = (Find(a), Find(b));
            if (a != b)
                root[Math.Max(a, b)] = Math.Min(a, b);
        }
    }

    /// <param name="Skip">The node after this one's whole branch.</param>
    private readonly record struct Node(Bounds Box, int First, int Count, int Skip);
}

public enum Pieces
{
    All,

    /// <summary>Posts, trunks and lamps, narrow across the ground both ways.</summary>
    Thin,

    Thick,
}
