using System.Collections.Concurrent;

namespace Spadetide.Engine.Ui.Typography;

/// <param name="Bounds">Relative to the pen, in ems.</param>
internal readonly record struct GlyphImage(Rect Bounds, Rect Uv);

/// <summary>Distance fields of the glyphs drawn so far, one byte a pixel. One image serves every size and outline.</summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    /// <summary>How fast the field changes across the atlas, which tells a shader how wide to smooth an edge.</summary>
    public const float FieldPerUv = Side / (2f * Reach);

    private const int PixelsPerEm = 64, Reach = 13, SmoothedPixels = 3;

    private static readonly ConcurrentDictionary<Glyph, (byte[] Levels, Rect Bounds)> Fields = [];

    private readonly Dictionary<Glyph, GlyphImage> images = [];
    private readonly byte[] pixels = new byte[Side * Side];
    private int nextX, shelfTop, shelfBottom, firstChangedRow = Side;

    /// <summary>The rows that changed since the last call, for the host to upload.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        (firstRow, firstChangedRow) = (Math.Min(firstChangedRow, shelfBottom), Side);
        return pixels.AsSpan(firstRow * Side, (shelfBottom - firstRow) * Side);
    }

    /// <summary>The field's value at a distance outside the glyph, given in ems.</summary>
    internal static float LevelAt(float distance) => 0.5f - distance * PixelsPerEm / (2 * Reach);

    /// <summary>The glyph with no more of its margin than it fills when fattened by the spread, given in ems.</summary>
    internal GlyphImage Find(Glyph glyph, float spread)
    {
        if (!images.TryGetValue(glyph, out GlyphImage image))
            images[glyph] = image = Add(glyph);

        float unused = MathF.Max(0, Reach - SmoothedPixels - spread * PixelsPerEm);
        return new GlyphImage(image.Bounds.Grown(-unused / PixelsPerEm), image.Uv.Grown(-unused / Side));
    }

    private static (byte[] Levels, Rect Bounds) FieldOf(Glyph glyph)
    {
        (byte[] coverage, Rect bounds) = glyph.Font.Rasterise(glyph, PixelsPerEm, Reach);
        float[] distances = bounds.IsEmpty ? [] : DistanceField.From(coverage, (int)bounds.Size.X, Reach);
        return (Array.ConvertAll(distances, inward => (byte)(LevelAt(-inward / PixelsPerEm) * 255 + 0.5f)), bounds);
    }

    private GlyphImage Add(Glyph glyph)
    {
        (byte[] levels, Rect bounds) = Fields.GetOrAdd(glyph, FieldOf);
        int width = (int)bounds.Size.X, height = (int)bounds.Size.Y;
        if (nextX + width > Side)
            (nextX, shelfTop) = (0, shelfBottom);
        if (bounds.IsEmpty || shelfTop + height > Side)
            return default;

        for (int row = 0; row < height; row++)
            Array.Copy(levels, row * width, pixels, (shelfTop + row) * Side + nextX, width);

        Rect uv = Rect.Sized(bounds.Size / Side, new Vector2(nextX, shelfTop) / Side);
        nextX += width;
        shelfBottom = Math.Max(shelfBottom, shelfTop + height);
        firstChangedRow = Math.Min(firstChangedRow, shelfTop);
        return new GlyphImage(new Rect(bounds.Min / PixelsPerEm, bounds.Max / PixelsPerEm), uv);
    }
}
