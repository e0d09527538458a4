using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui;

/// <summary>
/// A label. It shrinks as far as it must to stay inside its rectangle, and is laid out only when someone looks.
/// </summary>
public sealed class Text : Graphic, IHasContentSize
{
    private const float CaretWidth = 0.07f;

    private TextBlock? block;

    public string Value { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Without one, nothing is drawn.</summary>
    public TextStyle? Style { get; set; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Obeys the tags color, b and size. Leave it off for anything that a player typed.</summary>
    public bool IsRich { get; set; }

    /// <summary>The size of the letters in canvas units, after shrinking to the arranged rectangle.</summary>
    public float FittedSize => Block()?.Fit(Widget.ActualSize) ?? 0;

    /// <summary>The pixels that the letters cover in the arranged rectangle.</summary>
    public Rect ScreenBounds => (Block()?.BoundsIn(Widget.Area, Alignment) ?? default).Transformed(Widget.Context.ToScreen);

    /// <summary>The index in <see cref="Value"/> before which a caret is drawn.</summary>
    internal int? Caret { get; set; }

    Vector2 IHasContentSize.ContentSize(float widthLimit) => Block()?.Measure(widthLimit) ?? default;

    internal override void Draw(Painter painter, Rect area)
    {
        if (Block() is not { } letters)
            return;

        letters.Draw(painter, area, Alignment, Color);
        if (Caret is { } index)
        {
            float size = letters.Fit(area.Size);
            var centre = new Vector2(letters.BoundsIn(area, Alignment).Min.X + letters.OffsetOf(index) * size, area.Centre.Y);
            painter.DrawCard(Painter.Plain, Rect.Around(centre, new Vector2(CaretWidth, 1) * size), Color);
        }
    }

    private TextBlock? Block() => Style is null ? null : (block ??= new TextBlock()).Set(Value, Style, IsRich, Wraps);
}
