using System.Runtime.CompilerServices;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>
/// A tile for water. Red is a net of rounded cells, bright along their borders; green and blue are two smooth swells.
/// </summary>
internal static class RipplePattern
{
    private const int Side = 128;
    private const int Cells = 5;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bitmap Paint()
    {
        var dice = new RandomSource(5);
        var seeds = new Vector2[Cells * Cells];
        for (int i = 0; i < seeds.Length; i++)
            seeds[i] = new Vector2(i % Cells + dice.Range(0.1f, 0.9f), i / Cells + dice.Range(0.1f, 0.9f)) / Cells;

        var tile = new Bitmap(Side, Side);
        for (int i = 0; i < tile.Pixels.Length; i++)
        {
            Vector2 at = new Vector2(i % Side, i / Side) / Side;
            tile.Pixels[i] = new Color(Net(at, seeds), Swell(at.X, at.Y), Swell(at.Y + 0.37f, -at.X)).Packed;
        }

        return tile;
    }

    // Where one seed is much the nearest its pull is all there is; on a border, two or three share it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Net(Vector2 at, Vector2[] seeds)
    {
        float strongest = 0, total = 0;
        foreach (Vector2 seed in seeds)
        {
            Vector2 offset = at - seed;
            float nearness = 1 / ((offset - Vector2.Round(offset)).LengthSquared() + 0.004f);
            float pull = nearness * nearness * nearness * nearness;
            strongest = float.MaxNative(strongest, pull);
            total += pull;
        }

        return (1 - strongest / total) * 1.5f;
    }

    private static float Swell(float x, float y) => 0.5f
        + 0.22f * MathF.Sin(MathF.Tau * (x + 2 * y) + 1.5f * MathF.Sin(MathF.Tau * (2 * x - y)))
        + 0.16f * MathF.Sin(MathF.Tau * (3 * x - y) + 1.2f * MathF.Sin(MathF.Tau * (x + 3 * y) + 2))
        + 0.1f * MathF.Sin(MathF.Tau * (4 * x + 5 * y) + 1);
}
