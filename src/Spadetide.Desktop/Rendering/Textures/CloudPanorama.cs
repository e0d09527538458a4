/*
 * Paints a strip of sky that joins up at its left and right ends. Paint scatters clouds bank by
 * bank, PaintCloud builds each from two rows of round heaps, and PaintHeap merges a heap into the
 * pixels already there. One source of dice runs through them all, so the order of painting and of
 * drawing numbers shapes the picture.
 */
using System.Runtime.CompilerServices;

namespace Spadetide.Desktop.Rendering.Textures;

/// <summary>
/// Heaped clouds all around the sky, with the horizon in the first row. Red is how deep a pixel lies in a cloud, with the
/// edge at a half, so that it stays sharp when enlarged; green is how sunlit it is.
/// </summary>
internal static class CloudPanorama
{
    private const int Width = 2048, Height = 256;
    private const float EdgePixels = 4;

    // Clouds near the horizon are far away: many and small.
    private static readonly (int Count, float Low, float High, float Size)[] Banks =
        [(9, 105, 165, 21), (12, 48, 90, 15), (17, 12, 34, 9)];

    public static Bitmap Paint()
    {
        var sky = new Bitmap(Width, Height);
        var dice = new RandomSource(11);
        foreach ((int count, float low, float high, float size) in Banks)
        {
            for (int i = 0; i < count; i++)
            {
                // Each cloud starts within the first 60 percent of its own slot, which keeps them
                // spread out: nine clouds have slots of about 228 pixels.
                var foot = new Vector2((i + dice.Range(0, 0.6f)) * Width / count, dice.Range(low, high));
                PaintCloud(sky, foot, size * dice.Range(0.7f, 1.2f), dice);
            }
        }

        return sky;
    }

    private static void PaintCloud(Bitmap sky, Vector2 foot, float size, RandomSource dice)
    {
        int heaps = dice.Range(5, 8);
        // The second row is smaller and sits lower, and is painted over the first so that it
        // stands in front.
        foreach (float tier in (ReadOnlySpan<float>)[1, 0.6f])
        {
            for (int i = 0; i < heaps; i++)
            {
                float along = (i + dice.Range(0.3f, 0.7f)) / heaps;
                // The sine makes heaps large in the middle of the cloud and small at its ends.
                float radius = size * tier * (0.25f + 0.75f * MathF.Sin(along * MathF.PI)) * dice.Range(0.7f, 1.15f);
                Vector2 centre =
                    foot + new Vector2((along - 0.5f) * heaps * size * 0.72f, radius * tier * dice.Range(0.4f, 0.85f));
                PaintHeap(sky, centre, radius, foot.Y, size);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintHeap(Bitmap sky, Vector2 centre, float radius, float floor, float cloudSize)
    {
        float reach = radius + EdgePixels;
        for (int y = Math.Max(0, (int)(centre.Y - reach)); y < Math.Min(Height, centre.Y + reach); y++)
        {
            for (int x = (int)(centre.X - reach); x < centre.X + reach; x++)
            {
                Vector2 offset = new Vector2(x, y) - centre;
                // The smaller of two depths: within the circle and above the floor, which cuts the
                // cloud off flat below.
                float inside = MathF.Min(radius - offset.Length(), y - floor);
                float sunlit =
                    Scalar.Clamp01((y - floor) / cloudSize * 0.8f + (offset.Y - offset.X * 0.5f) / radius * 0.3f + 0.15f);

                ref uint pixel = ref sky.Pixels[y * Width + (x + Width) % Width];
                float depthBefore = (pixel & 255) / 255f, sunlitBefore = (pixel >> 8 & 255) / 255f;
                // Over clear sky the new light is taken whole, even just outside the edge; over an
                // older heap it fades in across the first two pixels inside.
                float cover = depthBefore < 0.5f ? 1 : Scalar.Clamp01(inside / 2);
                // Four pixels outside gives 0, the edge 0.5 and four pixels inside 1. The maximum
                // joins overlapping heaps into one outline.
                float depth = MathF.Max(depthBefore, 0.5f + inside / (2 * EdgePixels));
                pixel = new Color(depth, Scalar.Lerp(sunlitBefore, sunlit, cover), 0).Packed;
            }
        }
    }
}
