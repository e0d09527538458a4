using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Tests.Engine.Graphics;

public class MeshTilesTests
{
    // Every triangle lands in exactly one tile, whole and unchanged, and each tile keeps only the vertices it uses.
    [Fact]
    public void TilesHoldEachTriangleOnceWithItsOwnCorners()
    {
        var builder = new MeshBuilder();
        for (int x = 0; x < 5; x++)
        {
            for (int z = 0; z < 3; z++)
                builder.Tile(new Vector3(x * 10 + 5, 0, z * 10 + 5), new Vector2(9, 9), Color.White);
        }

        Mesh ground = builder.Build("Ground");
        List<Mesh> tiles = [.. MeshTiles.Cut(ground, tileSize: 20).Values];

        Assert.Equal(6, tiles.Count);
        Assert.Equal(ground.TriangleCount, tiles.Sum(tile => tile.TriangleCount));
        Assert.All(tiles, tile => Assert.Equal(tile.Vertices.Length, tile.Indices.Distinct().Count()));
        Assert.Equal(Triangles(ground).Order(), tiles.SelectMany(Triangles).Order());
    }

    [Fact]
    public void AMeshWithinOneTileIsKeptAsItIs()
    {
        var builder = new MeshBuilder();
        builder.Tile(new Vector3(3, 0, 3), new Vector2(2, 2), Color.White);
        Mesh small = builder.Build("Small");

        Assert.Same(small, Assert.Single(MeshTiles.Cut(small, tileSize: 20)).Value);
    }

    // A coarse copy of the ground is cut alongside the fine one, and each of its tiles must stand in for the same ground.
    [Fact]
    public void TilesAreKeyedByTheirPlaceOnThePlan()
    {
        var builder = new MeshBuilder();
        builder.Tile(new Vector3(5, 0, 5), new Vector2(2, 2), Color.White);
        builder.Tile(new Vector3(-15, 0, 45), new Vector2(2, 2), Color.White);

        Dictionary<(int X, int Z), Mesh> tiles = MeshTiles.Cut(builder.Build("Two"), tileSize: 20);

        Assert.Equal([(-1, 2), (0, 0)], tiles.Keys.Order());
        Assert.Equal(-15, tiles[(-1, 2)].Bounds.Centre.X, 0.001);
    }

    private static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corners => string.Join(" ", corners.Select(index => mesh.Vertices[index].Position)));
}
