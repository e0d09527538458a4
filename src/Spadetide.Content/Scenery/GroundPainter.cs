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
public sealed class GroundPainter(RandomSource dice)
{
    private const float CoatThickness = 0.01f;

    private readonly MeshBuilder[] coats = [.. Enum.GetValues<Coat>().Select(_ => new MeshBuilder())];

    /// <summary>The land itself, under every coat.</summary>
    public MeshBuilder Bedrock { get; } = new();

    /// <summary>A convex shape whose corners run clockwise when seen from above.</summary>
    public void Fill(Coat coat, Paint paint, params ReadOnlySpan<Vector3> corners) => coats[(int)coat].Face(paint, corners);

    public void Rectangle(Coat coat, Plot plot, Paint paint) =>
        coats[(int)coat].Tile(plot.Position, new Vector2(plot.Width, plot.Depth), paint, new Vector3(0, plot.Yaw, 0));

    public void Rounded(Coat coat, Footprint outline, Paint paint) =>
        Fan(coat, paint, outline.Centre, [.. outline.Corners(Math.Clamp((int)(outline.Corner * 3), 3, 8))]);

    /// <summary>A puddle shape, never wider than the radius.</summary>
    public void Blob(Coat coat, Vector3 at, float radius, Paint paint)
    {
        int corners = Math.Clamp((int)(radius * 9), 12, 20);
        float twoLobes = dice.Range(0, MathF.Tau), threeLobes = dice.Range(0, MathF.Tau);
        var rim = new Vector3[corners];
        for (int i = 0; i < corners; i++)
        {
            float angle = MathF.Tau * i / corners;
            float reach = 0.78f + 0.13f * MathF.Sin(angle * 2 + twoLobes) + 0.09f * MathF.Sin(angle * 3 + threeLobes);
            rim[i] = at + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * reach;
        }

        Fan(coat, paint, at, rim);
    }

    /// <summary>A wavy stroke along X that thins out at both ends, as the tide leaves in sand.</summary>
    public void Ripple(Coat coat, Vector3 at, float length, Paint paint)
    {
        const int Steps = 6;
        float phase = dice.Range(0, MathF.Tau);
        for (int i = 0; i < Steps; i++)
            Fill(coat, paint, Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1));

        Vector3 Edge(int step, int side)
        {
            float t = (float)step / Steps, halfWidth = 0.01f + 0.14f * MathF.Sin(t * MathF.PI);
            return at + new Vector3((t - 0.5f) * length, 0, MathF.Sin(t * 5 + phase) * 0.22f + side * halfWidth);
        }
    }

    /// <summary>
    /// A flat emblem such as a star or an arrow. It must be in full view from its origin, with +Y as its front.
    /// </summary>
    public void Emblem(Coat coat, Vector3 at, float yaw, IEnumerable<Vector2> clockwise, Paint paint) =>
        Fan(coat, paint, at,
            [.. clockwise.Select(corner => at + new Vector3(corner.X, 0, corner.Y).Rotated(Quaternion.FromYaw(yaw)))]);

    /// <summary>Slabs in slightly differing shades, laid like bricks. The coat beneath shows in the joints.</summary>
    public void Paving(Coat coat, Plot plot, float slab, Color color, Color other)
    {
        const float Joint = 0.09f;
        int rows = Math.Max(1, (int)MathF.Round(plot.Depth / slab));
        int columns = Math.Max(1, (int)MathF.Round(plot.Width / slab / 1.4f));
        float width = plot.Width / columns, depth = plot.Depth / rows;
        for (int row = 0; row < rows; row++)
        {
            for (float column = row % 2 * -0.5f; column < columns; column++)
            {
                float left = MathF.Max(column, 0) * width, right = MathF.Min(column + 1, columns) * width;
                Vector3 middle =
                    plot.ToWorld(new Vector3((left + right - plot.Width) / 2, 0, (row + 0.5f) * depth - plot.Depth / 2));
                Rectangle(coat, new Plot(middle, plot.Yaw, right - left - Joint, depth - Joint),
                    Color.Lerp(color, other, dice.Value()));
            }
        }
    }

    /// <summary>The top coat comes first, so that the depth test spares the renderer from shading what it hides.</summary>
    internal Mesh Build()
    {
        var ground = new MeshBuilder();
        foreach ((int depth, MeshBuilder coat) in coats.Append(Bedrock).Index())
        {
            using (ground.At(Vector3.Up * -CoatThickness * (depth + 0.25f)))
                ground.Add(coat.Build("Coat"));
        }

        return ground.Build("Ground");
    }

    private void Fan(Coat coat, Paint paint, Vector3 centre, Vector3[] rim)
    {
        MeshBuilder m = coats[(int)coat];
        int hub = m.AddVertex(centre, Vector3.Up, paint);
        foreach (Vector3 corner in rim)
            m.AddVertex(corner, Vector3.Up, paint, Vector2.UnitY);
        for (int i = 0; i < rim.Length; i++)
            m.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % rim.Length);
    }
}
