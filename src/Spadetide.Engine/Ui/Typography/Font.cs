using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Spadetide.Engine.Ui.Typography;

/// <summary>One character of a font. Its advance, like every length of a font, is a share of the em.</summary>
internal sealed class Glyph(Font font, int index, float advance)
{
    public Font Font => font;

    public int Index => index;

    public float Advance => advance;
}

/// <summary>A TrueType font. It never changes, so applications on any thread may share it.</summary>
public sealed unsafe class Font
{
    private const char StandIn = '?';

    private readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    private readonly stbtt_fontinfo info;
    private readonly float emsPerUnit;

    public Font(byte[] file)
    {
        info = CreateFont(file, 0) ?? throw new InvalidDataException("This is not a TrueType font.");
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(info, 1);
        int left, bottom, right, top;
        stbtt_GetCodepointBox(info, 'H', &left, &bottom, &right, &top);
        CapHeight = top * emsPerUnit;
    }

    internal float CapHeight { get; }

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    internal Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) => font.Load(code), this);

    internal float Kerning(Glyph first, Glyph second) => stbtt_GetGlyphKernAdvance(info, first.Index, second.Index) * emsPerUnit;

    /// <summary>The glyph's coverage with a clear margin around it, and the pixels that this takes relative to the pen.</summary>
    internal (byte[] Coverage, Rect Bounds) Rasterise(Glyph glyph, int pixelsPerEm, int margin)
    {
        float scale = emsPerUnit * pixelsPerEm;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(info, glyph.Index, scale, scale, &left, &top, &right, &bottom);
        if (right <= left || bottom <= top)
            return ([], default);

        int stride = right - left + 2 * margin;
        byte[] coverage = new byte[stride * (bottom - top + 2 * margin)];
        fixed (byte* first = &coverage[margin * stride + margin])
            stbtt_MakeGlyphBitmap(info, first, right - left, bottom - top, stride, scale, scale, glyph.Index);
        return (coverage, new Rect(new Vector2(left, top), new Vector2(right, bottom)).Grown(margin));
    }

    private Glyph Load(int codePoint)
    {
        int index = stbtt_FindGlyphIndex(info, codePoint), advance, bearing;
        if (index == 0 && codePoint != StandIn)
            return GlyphOf(StandIn);

        stbtt_GetGlyphHMetrics(info, index, &advance, &bearing);
        return new Glyph(this, index, advance * emsPerUnit);
    }
}
