namespace Spadetide.Engine.Graphics;

/// <summary>Cuts a wide mesh into square tiles, so that the parts out of the picture are left out of the frame.</summary>
public static class MeshTiles
{
    /// <summary>
    /// The tiles of the ground plan that the mesh's triangles stand on, each triangle in the tile of its middle, by the
    /// tile's place on the plan. Two meshes cut alike give the same place to tiles that cover the same ground.
    /// </summary>
    public static Dictionary<(int X, int Z), Mesh> Cut(Mesh mesh, float tileSize) =>
        Cut(mesh, middle => TileOf(middle, tileSize));

    /// <summary>The same, with the place of each triangle's tile given by its middle.</summary>
    public static Dictionary<(int X, int Z), Mesh> Cut(Mesh mesh, Func<Vector3, (int X, int Z)> tileOf)
    {
        Dictionary<(int X, int Z), List<int>> tiles = [];
        int[] indices = mesh.Indices;
        for (int first = 0; first < indices.Length; first += 3)
        {
            Vector3 middle = (mesh.Vertices[indices[first]].Position + mesh.Vertices[indices[first + 1]].Position
                + mesh.Vertices[indices[first + 2]].Position) / 3;
            (int X, int Z) tile = tileOf(middle);
            if (!tiles.TryGetValue(tile, out List<int>? triangles))
                tiles[tile] = triangles = [];
            triangles.Add(first);
        }

        return tiles.Count == 1
            ? new() { [tiles.Keys.First()] = mesh }
            : tiles.ToDictionary(tile => tile.Key, tile => Gather(mesh, tile.Value));
    }

    /// <summary>The place on the ground plan of the tile that a point stands on.</summary>
    public static (int X, int Z) TileOf(Vector3 point, float tileSize) =>
        ((int)MathF.Floor(point.X / tileSize), (int)MathF.Floor(point.Z / tileSize));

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
