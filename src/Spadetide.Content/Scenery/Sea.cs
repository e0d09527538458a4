using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Scenery;

/// <summary>Open water out to the horizon: a grid that is fine around the land and ever coarser beyond.</summary>
public static class Sea
{
    private const float Cell = 5, Growth = 1.7f, Reach = 700;

    // The sea is drawn in pieces, so that the water behind the camera is left out: tiles over the fine grid, and beyond its
    // edges strips that run out to the horizon, a tile wide.
    private const float PieceSize = 80;

    private const float FoamWidth = 6, ShallowsWidth = 12, DeepsFrom = 55, BuriedFrom = 2;

    private static readonly Color Shallows = Color.Hex(0x62EBD8), Lagoon = Color.Hex(0x1FC0E0), Deeps = Color.Hex(0x1C7FDB);

    /// <param name="waterlines">Where each piece of land meets the sea.</param>
    /// <returns>The pieces to draw it in.</returns>
    public static IReadOnlyList<Mesh> Around(IReadOnlyList<Footprint> waterlines, float level)
    {
        Bounds land = waterlines
            .Aggregate(Bounds.Empty, (all, shore) => all.Including(Bounds.Around(shore.Centre, new(shore.Width, 0, shore.Depth))))
            .Grown(FoamWidth);
        List<float> xs = GridLines(land.Min.X, land.Max.X), zs = GridLines(land.Min.Z, land.Max.Z);
        var m = new MeshBuilder();
        var offshore = new float[xs.Count * zs.Count];
        for (int i = 0; i < offshore.Length; i++)
        {
            var point = new Vector3(xs[i % xs.Count], level, zs[i / xs.Count]);
            offshore[i] = waterlines.Min(shore => shore.DistanceTo(point));

            // Closeness goes on rising under the land, so that it passes 1 right at the waterline, wherever in a cell that lies.
            m.AddVertex(point, Vector3.Up, ColorAt(offshore[i]), new Vector2(MathF.Max(0, 1 - offshore[i] / FoamWidth), 0));
        }

        for (int i = 0; i < offshore.Length - xs.Count; i++)
        {
            int north = i + xs.Count;
            if ((i + 1) % xs.Count == 0 || (IsBuried(i) && IsBuried(i + 1) && IsBuried(north) && IsBuried(north + 1)))
                continue;

            m.AddTriangle(i, north, i + 1);
            m.AddTriangle(north, north + 1, i + 1);
        }

        (int X, int Z) first = MeshTiles.TileOf(land.Min, PieceSize), last = MeshTiles.TileOf(land.Max, PieceSize);
        return [.. MeshTiles.Cut(m.Build(nameof(Sea)), middle => Clamp(MeshTiles.TileOf(middle, PieceSize), first, last)).Values];

        bool IsBuried(int corner) => offshore[corner] < -BuriedFrom;
    }

    public static void AddTo(Entity parent, IReadOnlyList<Mesh> pieces)
    {
        Entity sea = parent.AddChild(nameof(Sea));
        var water = new Material(nameof(Sea), Shading.Water);
        foreach (Mesh piece in pieces)
            sea.AddChild(piece.Name).Add(new MeshRenderer(piece) { Materials = [water], CastsShadow = false });
    }

    // Beyond the fine grid, one step out on either side stands for all the way to the horizon.
    private static (int X, int Z) Clamp((int X, int Z) tile, (int X, int Z) first, (int X, int Z) last) =>
        (Math.Clamp(tile.X, first.X - 1, last.X + 1), Math.Clamp(tile.Z, first.Z - 1, last.Z + 1));

    private static Color ColorAt(float offshore) => Color.Lerp(
        Color.Lerp(Shallows, Lagoon, offshore / ShallowsWidth), Deeps, Scalar.SmoothStep(ShallowsWidth / 2, DeepsFrom, offshore));

    private static List<float> GridLines(float from, float to)
    {
        List<float> lines = [from];
        while (lines[^1] < to)
            lines.Add(lines[^1] + Cell);
        for (float step = Cell * Growth; from - lines[0] < Reach; step *= Growth)
            lines = [lines[0] - step, .. lines, lines[^1] + step];
        return lines;
    }
}
