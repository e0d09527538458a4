using Spadetide.Engine.Input;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui;

/// <summary>The small key cap on a button's edge. It shows only while that key would press that button.</summary>
public sealed class KeyBadge(CardStyle cap, TextStyle style, Color ink)
{
    // The cap's measures, in sizes of its letters, and the share of its height that juts out over the button's edge.
    private const float Height = 1.7f, Padding = 0.8f, Overhang = 0.36f;

    private static readonly Dictionary<Key, string> Names = Enum.GetValues<Key>().ToDictionary(
        key => key, key => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));

    private readonly TextBlock label = new();

    /// <summary>The place on the button that the cap straddles: one of <see cref="Anchor"/>.</summary>
    public Vector2 Place { get; init; } = Anchor.TopLeft;

    internal void Draw(Painter painter, Rect button, Key key)
    {
        float height = style.Size * Height;
        label.Set(Names[key], style, isRich: false, wraps: false);
        float width = label.Measure(float.PositiveInfinity).X + style.Size * Padding;
        var size = new Vector2(MathF.Max(width, height), height);
        Rect room = button.Grown(height * Overhang);
        Rect area = Rect.Sized(size, room.Min + (room.Size - size) * Place);
        painter.DrawCard(cap, area, Color.White);
        label.Draw(painter, area with { Max = area.Max - new Vector2(0, cap.Lip) }, Anchor.Centre, ink);
    }
}
