namespace Spadetide.Engine.Graphics;

/// <summary>Cuts a wide mesh into square tiles, so that the parts out of the picture are left out of the frame.</summary>
public static class MeshTiles
{
    /// <summary>The tiles of the ground plan that the mesh's triangles stand on, each triangle in the tile of its middle.</summary>
    public static List<Mesh> Cut(Mesh mesh, float tileSize)
    {
        Dictionary<(int X, int Z), List<int>> tiles = [];
        int[] indices = mesh.Indices;
        for (int first = 0; first < indices.Length; first += 3)
        {
            Vector3 middle = (mesh.Vertices[indices[first]].Position + mesh.Vertices[indices[first + 1]].Position
                + mesh.Vertices[indices[first + 2]].Position) / 3;
            var tile = ((int)MathF.Floor(middle.X / tileSize), (int)MathF.Floor(middle.Z / tileSize));
            if (!tiles.TryGetValue(tile, out List<int>? triangles))
                tiles[tile] = triangles = [];
            triangles.Add(first);
        }

        return tiles.Count == 1 ? [mesh] : [.. tiles.Values.Select(triangles => Gather(mesh, triangles))];
    }

    private static Mesh Gather(Mesh mesh, List<int> triangles)
    {
        Dictionary<int, int> renumbered = [];
        List<Vertex> vertices = [];
        int[] indices = new int[triangles.Count * 3];
        for (int i = 0; i < indices.Length; i++)
        {
            int old = mesh.Indices[triangles[i / 3] + i % 3];
            if (!renumbered.TryGetValue(old, out int index))
            {
                renumbered[old] = index = vertices.Count;
                vertices.Add(mesh.Vertices[old]);
            }

            indices[i] = index;
        }

        return new Mesh(mesh.Name, [.. vertices], indices);
    }
}
