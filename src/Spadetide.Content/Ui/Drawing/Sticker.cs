using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui.Drawing;

/// <summary>Paints cutouts, back to front, as one puffy sticker with an ink outline.</summary>
public sealed class Sticker
{
    private const int Side = 176;

    // The sheet lies inside a margin that leaves room for the outline.
    private const float Margin = 3, UnitsPerPixel = (100 + 2 * Margin) / Side;
    private const float Outline = 4.6f, InnerLine = 2.4f;
    private const int DropPixels = 4, HighlightPixels = 5, ShadePixels = 9;

    private readonly Vector4[] pixels = new Vector4[Side * Side];
    private readonly float[] silhouette = [.. Enumerable.Repeat(float.MaxValue, Side * Side)];
    private readonly float[] distances = new float[Side * Side];

    /// <summary>The picture is painted when it is first drawn.</summary>
    public static Sprite Of(Action<Sticker> draw) => new(new PaintedTexture(Side, Side, () =>
    {
        var sticker = new Sticker();
        draw(sticker);
        return sticker.Finish();
    }));

    /// <summary>A rounded, lit piece with a line around it.</summary>
    public Sticker Part(Cutout cutout, Color color)
    {
        Sample(cutout);
        Vector4 light = Solid(color.Lighter(0.5f)), face = Solid(color);
        Vector4 shade = Solid(Theme.Shade(color, 0.2f)), ink = Solid(Palette.Ink);
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = distances[i];
            silhouette[i] = MathF.Min(silhouette[i], distance);
            if (distance > InnerLine + UnitsPerPixel)
                continue;

            Vector4 lit = Vector4.Lerp(light, face, Coverage(Below(distances, i, -HighlightPixels)));
            lit = Vector4.Lerp(shade, lit, Coverage(Below(distances, i, ShadePixels)));
            pixels[i] = Vector4.Lerp(pixels[i], Vector4.Lerp(ink, lit, Coverage(distance)), Coverage(distance - InnerLine));
        }

        return this;
    }

    /// <summary>Flat paint on top of the parts.</summary>
    public Sticker Mark(Cutout cutout, Color color)
    {
        Sample(cutout);
        Vector4 paint = Solid(color);
        for (int i = 0; i < pixels.Length; i++)
        {
            if (distances[i] < UnitsPerPixel)
                pixels[i] = Vector4.Lerp(pixels[i], paint, Coverage(distances[i]));
        }

        return this;
    }

    private static Vector4 Solid(Color color) => new(color.Rgb, 1);

    private static float Coverage(float distance) => Scalar.Clamp01(0.5f - distance / UnitsPerPixel);

    private static float Below(float[] field, int index, int rows) =>
        (uint)(index + rows * Side) < field.Length ? field[index + rows * Side] : float.MaxValue;

    // Far from the edge only the side matters, so one sample stands for as many pixels as cannot reach it.
    private void Sample(Cutout cutout)
    {
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0, run; x < Side; x += run)
            {
                float distance = cutout.Distance(new Vector2(x + 0.5f, y + 0.5f) * UnitsPerPixel - new Vector2(Margin));
                float clear = distance < 0 ? -distance : distance - Outline;
                run = Math.Clamp((int)(clear * 0.8f / UnitsPerPixel), 1, Side - x);
                distances.AsSpan(y * Side + x, run).Fill(distance);
            }
        }
    }

    private uint[] Finish()
    {
        uint[] packed = new uint[pixels.Length];
        Vector4 ink = Solid(Palette.Ink);
        for (int i = 0; i < packed.Length; i++)
        {
            float outline = Coverage(MathF.Min(silhouette[i], Below(silhouette, i, -DropPixels)) - Outline);
            Vector4 color = pixels[i] + ink * (1 - pixels[i].W);
            packed[i] = outline > 0 ? new Color(color.X, color.Y, color.Z, outline).Packed : 0;
        }

        return packed;
    }
}
