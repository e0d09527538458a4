using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Scenery;

/// <summary>Each coat hides those listed after it. Shapes of one coat must not overlap unless they share a colour.</summary>
public enum Coat
{
    Marking,
    Slab,
    Path,
    Patch,
    Field,
}

/// <summary>
/// Paints flat shapes on level ground. All coats lie just under it, so that they never hide what others lay on top.
/// </summary>
/// <remarks>
/// The ground reaches round the camera, so as one mesh it would be drawn whole in every frame: it is cut into square tiles,
/// each shape going whole to the tile of its middle. Each tile is painted twice: as it is, and coarser for when it is far
/// off, where slabs merge and strokes vanish; a tile with nothing to coarsen keeps only the first. Both copies of a tile hold
/// the same shapes, so none is lost or doubled where a near tile meets a far one.
/// </remarks>
public sealed class GroundPainter(RandomSource dice)
{
    private const float CoatThickness = 0.01f;
    private const float TileSize = 48;

    private readonly Dictionary<(int X, int Z), Tile> tiles = [];

    /// <summary>The land itself, under every coat.</summary>
    public MeshBuilder Bedrock { get; } = new();

    /// <summary>A convex shape whose corners run clockwise when seen from above.</summary>
    public void Fill(Coat coat, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Tile tile = TileAt(Middle(corners));
        tile.Near[(int)coat].Face(paint, corners);
        tile.Far[(int)coat].Face(paint, corners);
    }

    public void Rectangle(Coat coat, Plot plot, Paint paint)
    {
        Tile tile = TileAt(plot.Position);
        Rectangle(tile.Near[(int)coat], plot, paint);
        Rectangle(tile.Far[(int)coat], plot, paint);
    }

    public void Rounded(Coat coat, Footprint outline, Paint paint)
    {
        int corners = Math.Clamp((int)(outline.Corner * 3), 3, 8);
        Tile tile = TileAt(outline.Centre);
        Fan(tile.Near[(int)coat], paint, outline.Centre, [.. outline.Corners(corners)]);
        Fan(tile.Far[(int)coat], paint, outline.Centre, [.. outline.Corners(Math.Max(2, corners / 2))]);
        tile.IsCoarser = true;
    }

    /// <summary>A puddle shape, never wider than the radius.</summary>
    public void Blob(Coat coat, Vector3 at, float radius, Paint paint)
    {
        int corners = Math.Clamp((int)(radius * 9), 12, 20);
        float twoLobes = dice.Range(0, MathF.Tau), threeLobes = dice.Range(0, MathF.Tau);
        Tile tile = TileAt(at);
        Fan(tile.Near[(int)coat], paint, at, Rim(corners));
        Fan(tile.Far[(int)coat], paint, at, Rim(corners / 2));
        tile.IsCoarser = true;

        Vector3[] Rim(int count)
        {
            var rim = new Vector3[count];
            for (int i = 0; i < count; i++)
            {
                float angle = MathF.Tau * i / count;
                float reach = 0.78f + 0.13f * MathF.Sin(angle * 2 + twoLobes) + 0.09f * MathF.Sin(angle * 3 + threeLobes);
                rim[i] = at + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * reach;
            }

            return rim;
        }
    }

    /// <summary>A wavy stroke along X that thins out at both ends, as the tide leaves in sand. Too thin to see from afar.</summary>
    public void Ripple(Coat coat, Vector3 at, float length, Paint paint)
    {
        const int Steps = 6;
        float phase = dice.Range(0, MathF.Tau);
        Tile tile = TileAt(at);
        tile.IsCoarser = true;
        MeshBuilder m = tile.Near[(int)coat];
        for (int i = 0; i < Steps; i++)
            m.Face(paint, Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1));

        Vector3 Edge(int step, int side)
        {
            float t = (float)step / Steps, halfWidth = 0.01f + 0.14f * MathF.Sin(t * MathF.PI);
            return at + new Vector3((t - 0.5f) * length, 0, MathF.Sin(t * 5 + phase) * 0.22f + side * halfWidth);
        }
    }

    /// <summary>
    /// A flat emblem such as a star or an arrow. It must be in full view from its origin, with +Y as its front.
    /// </summary>
    public void Emblem(Coat coat, Vector3 at, float yaw, IEnumerable<Vector2> clockwise, Paint paint)
    {
        Vector3[] rim = [.. clockwise.Select(corner => at + new Vector3(corner.X, 0, corner.Y).Rotated(Quaternion.FromYaw(yaw)))];
        Tile tile = TileAt(at);
        Fan(tile.Near[(int)coat], paint, at, rim);
        Fan(tile.Far[(int)coat], paint, at, rim);
    }

    /// <summary>
    /// Slabs in slightly differing shades, laid like bricks. The coat beneath shows in the joints, except from afar, where
    /// each row is one strip of the shade between.
    /// </summary>
    public void Paving(Coat coat, Plot plot, float slab, Color color, Color other)
    {
        const float Joint = 0.09f;
        int rows = Math.Max(1, (int)MathF.Round(plot.Depth / slab));
        int columns = Math.Max(1, (int)MathF.Round(plot.Width / slab / 1.4f));
        float width = plot.Width / columns, depth = plot.Depth / rows;
        Color between = Color.Lerp(color, other, 0.5f);
        for (int row = 0; row < rows; row++)
        {
            // The strip runs on for as long as its slabs go to the same tile.
            (Tile Tile, float Left)? strip = null;
            float z = (row + 0.5f) * depth - plot.Depth / 2;
            for (float column = row % 2 * -0.5f; column < columns; column++)
            {
                float left = MathF.Max(column, 0) * width, right = MathF.Min(column + 1, columns) * width;
                Vector3 middle = Across(left, right);
                Tile tile = TileAt(middle);
                Rectangle(tile.Near[(int)coat], new Plot(middle, plot.Yaw, right - left - Joint, depth - Joint),
                    Color.Lerp(color, other, dice.Value()));

                if (strip is { } open && open.Tile != tile)
                    EndStrip(open, left);
                if (strip is null || strip.Value.Tile != tile)
                    strip = (tile, left);
            }

            if (strip is { } last)
                EndStrip(last, plot.Width);

            Vector3 Across(float left, float right) => plot.ToWorld(new Vector3((left + right - plot.Width) / 2, 0, z));

            void EndStrip((Tile Tile, float Left) open, float right)
            {
                Rectangle(open.Tile.Far[(int)coat],
                    new Plot(Across(open.Left, right), plot.Yaw, right - open.Left - Joint, depth - Joint), between);
                open.Tile.IsCoarser = true;
            }
        }
    }

    /// <summary>
    /// The tiles, each with its far copy if that is any coarser. In each, the top coat comes first, so that the depth test
    /// spares the renderer from shading what it hides.
    /// </summary>
    internal List<(Mesh Near, Mesh? Far)> Build()
    {
        Dictionary<(int X, int Z), Mesh> bedrock = MeshTiles.Cut(Bedrock.Build(nameof(Bedrock)), TileSize);
        List<(Mesh Near, Mesh? Far)> built = [];
        foreach ((int X, int Z) place in tiles.Keys.Union(bedrock.Keys))
        {
            Tile? tile = tiles.GetValueOrDefault(place);
            Mesh? rock = bedrock.GetValueOrDefault(place);
            Mesh near = Stack(tile?.Near, rock);
            if (near.TriangleCount > 0)
                built.Add((near, tile is { IsCoarser: true } ? Stack(tile.Far, rock) : null));
        }

        return built;

        // The bedrock lies under every coat.
        static Mesh Stack(MeshBuilder[]? coats, Mesh? rock)
        {
            var ground = new MeshBuilder();
            for (int depth = 0; depth < Tile.Coats; depth++)
                Lay(coats?[depth].Build("Coat"), depth);
            Lay(rock, Tile.Coats);
            return ground.Build("Ground");

            void Lay(Mesh? layer, int depth)
            {
                if (layer is null)
                    return;
                using (ground.At(Vector3.Up * -CoatThickness * (depth + 0.25f)))
                    ground.Add(layer);
            }
        }
    }

    private static Vector3 Middle(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners)
            sum += corner;
        return sum / corners.Length;
    }

    private static void Rectangle(MeshBuilder m, Plot plot, Paint paint) =>
        m.Tile(plot.Position, new Vector2(plot.Width, plot.Depth), paint, new Vector3(0, plot.Yaw, 0));

    private static void Fan(MeshBuilder m, Paint paint, Vector3 centre, Vector3[] rim)
    {
        int hub = m.AddVertex(centre, Vector3.Up, paint);
        foreach (Vector3 corner in rim)
            m.AddVertex(corner, Vector3.Up, paint, Vector2.UnitY);
        for (int i = 0; i < rim.Length; i++)
            m.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % rim.Length);
    }

    private Tile TileAt(Vector3 point) => TileAt(MeshTiles.TileOf(point, TileSize));

    private Tile TileAt((int X, int Z) place)
    {
        if (!tiles.TryGetValue(place, out Tile? tile))
            tiles[place] = tile = new Tile();
        return tile;
    }

    /// <summary>A builder for each coat, near and far.</summary>
    private sealed class Tile
    {
        public static readonly int Coats = Enum.GetValues<Coat>().Length;

        public MeshBuilder[] Near { get; } = NewCoats();

        public MeshBuilder[] Far { get; } = NewCoats();

        /// <summary>The far copy differs from the near one; otherwise there is no need for it.</summary>
        public bool IsCoarser { get; set; }

        private static MeshBuilder[] NewCoats() => [.. Enumerable.Range(0, Coats).Select(_ => new MeshBuilder())];
    }
}
