/*
 * Turns a string and a style into letters, breaks them into lines and paints them, keeping each
 * result until its input changes. Set has to come first, since the other methods read the style
 * and letters it stores. Measure and Fit both go through Break, which overwrites the one shared
 * list of lines and its extent, so BoundsIn and Draw call Fit before they touch either.
 */
using System.Runtime.InteropServices;
using System.Text;
using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui.Typography;

/// <summary>
/// A text as letters and lines, measured in ems. It remembers its last result, so an unchanged label does no work.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>
    /// Slack, in ems, absorbs rounding when a width is divided by a size, and keeps divisors above
    /// zero.
    /// </summary>
    private const float LineHeight = 1.15f, BoldSpread = 0.02f, ShrinkStep = 0.94f, Slack = 0.001f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private (string Value, TextStyle Style, bool IsRich, bool Wraps) source;
    private (Vector2 Room, float Size)? fitted;
    private float? brokenAt;
    private Vector2 extent;

    private TextStyle Style => source.Style;

    public TextBlock Set(string value, TextStyle style, bool isRich, bool wraps)
    {
        if (source != (value, style, isRich, wraps))
        {
            (source, fitted, brokenAt) = ((value, style, isRich, wraps), null, null);
            ReadLetters();
        }

        return this;
    }

    /// <summary>The room that the text takes at its full size.</summary>
    public Vector2 Measure(float widthLimit) => Break(widthLimit / Style.Size) * Style.Size;

    /// <summary>Breaks the lines for the largest size, up to the style's, at which they fit, and returns that size.</summary>
    public float Fit(Vector2 room)
    {
        if (fitted?.Room != room)
        {
            float size = Style.Size;
            // Only wrapped text is searched step by step, because a smaller size fits more ems on
            // a line and can so change the breaks.
            while (source.Wraps && size > 1 && Break(room.X / size).Y * size > room.Y + Slack * size)
                size *= ShrinkStep;
            // Whatever still overflows is scaled down in one go. An unwrapped text of 10 by 1.15
            // ems in a room of 200 by 40 allows sizes of 20 and about 34.8, so a style of 30 ends
            // at 20.
            Vector2 most = room / Vector2.Max(Break(room.X / size), new Vector2(Slack));
            fitted = (room, MathF.Max(Slack, MathF.Min(size, MathF.Min(most.X, most.Y))));
        }

        // Measure may have broken the lines at another width since, and the final size may be
        // below the last one tried.
        Break(room.X / fitted.Value.Size);
        return fitted.Value.Size;
    }

    public Rect BoundsIn(Rect area, Vector2 alignment)
    {
        // Fit runs before the extent is read, because it may replace it.
        Vector2 size = Fit(area.Size) * extent;
        return Rect.Sized(size, area.Min + (area.Size - size) * alignment);
    }

    /// <summary>The ems before an index of a plain, single line.</summary>
    public float OffsetOf(int index)
    {
        float offset = Style.Outline;
        foreach (Letter letter in letters)
            offset += letter.Index < index ? letter.Advance : 0;
        return offset;
    }

    // Every outline goes down before any face, or it would bite into the letter before it.
    public void Draw(Painter painter, Rect area, Vector2 alignment, Color color)
    {
        float size = Fit(area.Size);
        Rect bounds = BoundsIn(area, alignment);

        // The outline shows through a fading face and would turn it dark, so it fades sooner.
        Color outline = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * color.A * color.A * painter.Alpha * painter.Alpha);
        if (Style.Shadow > 0)
            DrawLayer(Style.Shadow / 2, Style.Outline, outline);
        if (Style.Outline > 0)
            DrawLayer(-Style.Shadow / 2, Style.Outline, outline);
        DrawLayer(-Style.Shadow / 2, 0, null);

        void DrawLayer(float drop, float spread, Color? layerColor)
        {
            float top = drop;
            foreach (Line line in lines)
            {
                // Centres capitals in the line: with a cap height of 0.7 the baseline lies 0.925
                // below the top, leaving 0.225 free above and below.
                var pen = new Vector2(
                    Style.Outline + (extent.X - line.Width) * alignment.X,
                        top + line.Scale * (LineHeight + Style.Font.CapHeight) / 2);
                foreach (Letter letter in CollectionsMarshal.AsSpan(letters)[line.First..line.End])
                {
                    Markup markup = letter.Markup;
                    Color ink = layerColor ?? markup.Color?.WithAlpha(color.A) ?? color;
                    painter.DrawGlyph(letter.Glyph, bounds.Min + pen * size, size * markup.Scale,
                        spread + (markup.IsBold ? BoldSpread : 0), ink);
                    pen.X += letter.Advance;
                }

                top += line.Scale * LineHeight;
            }
        }
    }

    private void ReadLetters()
    {
        letters.Clear();
        Markup markup = Markup.None;
        for (int index = 0, length; index < source.Value.Length; index += length)
        {
            ReadOnlySpan<char> rest = source.Value.AsSpan(index);
            if (source.IsRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var close
                && markup.After(rest[1..close], Style.Size) is { } next)
            {
                (markup, length) = (next, close + 1);
                continue;
            }

            Rune.DecodeFromUtf16(rest, out Rune rune, out length);
            // A newline gets the glyph of a space too; LineFrom knows it by its character in the
            // source.
            Glyph glyph = Style.Font.GlyphOf(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
            // Kerning widens or narrows the letter before, so it must be added before the new one
            // joins the list. The span changes that letter in place, where the indexer would give
            // a copy.
            if (letters.Count > 0)
                CollectionsMarshal.AsSpan(letters)[^1].Advance += Style.Font.Kerning(letters[^1].Glyph, glyph) * markup.Scale;
            float roomForOutline = Style.Outline * (Rune.IsWhiteSpace(rune) ? 0.9f : 0.25f);
            letters.Add(new Letter(glyph, index, markup, (glyph.Advance + roomForOutline) * markup.Scale));
        }
    }

    private Vector2 Break(float widthLimit)
    {
        widthLimit = source.Wraps ? widthLimit + Slack : float.PositiveInfinity;
        if (brokenAt == widthLimit)
            return extent;

        (brokenAt, extent) = (widthLimit, Vector2.Zero);
        lines.Clear();
        // Stepping past End skips the space or newline that ended the line. Going on while first
        // equals the count gives an empty text one line, and a final newline an empty line after
        // it.
        for (int first = 0; first <= letters.Count; first = lines[^1].End + 1)
        {
            Line line = LineFrom(first, widthLimit);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);
        }

        return extent;
    }

    private Line LineFrom(int first, float widthLimit)
    {
        var line = new Line(first, first, 2 * Style.Outline, 1);
        Line? atLastSpace = null;
        for (; line.End < letters.Count && source.Value[letters[line.End].Index] != '\n'; line.End++)
        {
            Letter letter = letters[line.End];
            // Copied before the space is added, so a line broken here ends ahead of the space and
            // leaves out its width.
            if (source.Value[letter.Index] == ' ')
                atLastSpace = line;
            line.Width += letter.Advance;
            line.Scale = MathF.Max(line.Scale, letter.Markup.Scale);
            // A word with no space before it on its line runs past the limit whole, and Fit then
            // shrinks the text to take it in.
            if (line.Width > widthLimit && atLastSpace is { } broken)
                return broken;
        }

        return line;
    }

    private record struct Letter(Glyph Glyph, int Index, Markup Markup, float Advance);

    private record struct Line(int First, int End, float Width, float Scale);
}
