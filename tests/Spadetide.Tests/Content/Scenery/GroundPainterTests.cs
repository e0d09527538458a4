using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics;

namespace Spadetide.Tests.Content.Scenery;

public class GroundPainterTests
{
    // Where a tile drawn near meets one drawn far, a shape that went to one copy and not the other would leave a hole in the
    // ground or lie twice over itself. So each far tile must cover just the ground of its near tile, with fewer triangles;
    // only the outlines of round shapes may differ a little.
    [Fact]
    public void EachTileOfGroundHasACoarserCopyOfTheSameShapes()
    {
        var setting = new SettingBuilder("Test", seed: 1);
        setting.Ground.Paving(Coat.Path, new Plot(0, 10, yaw: 0, width: 130, depth: 6), slab: 1.2f, Color.White, Color.Black);
        setting.Ground.Blob(Coat.Patch, new Vector3(47.5f, 0, -20), radius: 2, Color.White);
        setting.Ground.Ripple(Coat.Marking, new Vector3(-30, 0, 9), length: 2, Color.White);
        setting.Ground.Rectangle(Coat.Slab, new Plot(200, 200, yaw: 0, width: 3, depth: 3), Color.White);

        Chunk[] all = [.. setting.Build().Chunks];
        Assert.Equal(all.Sum(tile => tile.Mesh.TriangleCount), setting.Build().Chunks.Sum(tile => tile.Mesh.TriangleCount));

        // A tile with nothing to coarsen needs no second copy.
        Assert.Null(Assert.Single(all, tile => tile.Mesh.Bounds.Min.X > 190).FarMesh);
        Chunk[] tiles = [.. all.Where(tile => tile.Mesh.Bounds.Min.X < 190)];

        Assert.True(tiles.Length >= 4, $"only {tiles.Length} tiles");
        Assert.All(tiles, tile =>
        {
            Mesh far = Assert.IsType<Mesh>(tile.FarMesh);
            Assert.InRange(far.TriangleCount, 1, tile.Mesh.TriangleCount - 1);
            Assert.Equal(tile.Mesh.Bounds.Min.X, far.Bounds.Min.X, 0.3);
            Assert.Equal(tile.Mesh.Bounds.Max.X, far.Bounds.Max.X, 0.3);
            Assert.Equal(tile.Mesh.Bounds.Min.Z, far.Bounds.Min.Z, 0.3);
            Assert.Equal(tile.Mesh.Bounds.Max.Z, far.Bounds.Max.Z, 0.3);
        });

        // From afar the paving is strips, one in each tile it crosses, and they leave no gap along it.
        Bounds[] strips = [.. tiles.Select(tile => tile.FarMesh!.Bounds).Where(far => far.Max.Z > 0).OrderBy(far => far.Min.X)];
        Assert.Equal(4, strips.Length);
        Assert.Equal(-65, strips[0].Min.X, 0.1);
        Assert.Equal(65, strips[^1].Max.X, 0.1);
        Assert.All(strips.Zip(strips.Skip(1)), pair => Assert.True(pair.Second.Min.X <= pair.First.Max.X + 0.1));
    }
}
