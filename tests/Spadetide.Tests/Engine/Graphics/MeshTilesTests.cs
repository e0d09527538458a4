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
        List<Mesh> tiles = MeshTiles.Cut(ground, tileSize: 20);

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

        Assert.Same(small, Assert.Single(MeshTiles.Cut(small, tileSize: 20)));
    }

    private static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corners => string.Join(" ", corners.Select(index => mesh.Vertices[index].Position)));
}
