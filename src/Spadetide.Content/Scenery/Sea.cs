using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Scenery;

/// <summary>Open water out to the horizon: a grid that is fine around the land and ever coarser beyond.</summary>
public static class Sea
{
    private const float Cell = 5, Growth = 1.7f, Reach = 700;
    private const float FoamWidth = 6, ShallowsWidth = 12, DeepsFrom = 55, BuriedFrom = 2;

    private static readonly Color Shallows = Color.Hex(0x62EBD8), Lagoon = Color.Hex(0x1FC0E0), Deeps = Color.Hex(0x1C7FDB);

    /// <param name="waterlines">Where each piece of land meets the sea.</param>
    public static Mesh Around(IReadOnlyList<Footprint> waterlines, float level)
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

        return m.Build(nameof(Sea));

        bool IsBuried(int corner) => offshore[corner] < -BuriedFrom;
    }

    public static void AddTo(Entity parent, Mesh sea) =>
        parent.AddChild(sea.Name)
            .Add(new MeshRenderer(sea) { Materials = [new Material(sea.Name, Shading.Water)], CastsShadow = false });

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
