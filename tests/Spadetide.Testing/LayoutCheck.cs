using Spadetide.Engine.Ui;

namespace Spadetide.Testing;

/// <summary>Finds what a player would call a broken layout, among the widgets that are not under a modal.</summary>
internal static class LayoutCheck
{
    public static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (1280, 720), (1024, 768), (2560, 1080)];

    // In canvas units.
    private const float SmallestReadable = 12, AllowedSpill = 12;

    // In pixels.
    public const float Tolerance = 2;

    public static bool IsInView(Text text) =>
        text is { Enabled: true, Value.Length: > 0 } && !text.ScreenBounds.Intersection(text.Widget.ScreenClip).IsEmpty;

    public static IEnumerable<string> Problems(UiSystem ui, Vector2 screenSize)
    {
        Rect screen = Rect.Sized(screenSize).Grown(Tolerance);
        List<Widget> widgets = [.. ui.Widgets.Where(widget => widget.IsVisible && ui.IsReachable(widget))];
        List<Text> texts =
            [.. widgets.Select(widget => widget.Entity.Get<Text>()).OfType<Text>().Where(text => text.Value != "")];
        List<Widget> controls = [.. widgets.Where(IsControl)];

        foreach (Text text in texts)
        {
            if (text.FittedSize < SmallestReadable)
                yield return $"\"{text.Value}\" in {text.Entity} shrinks to a size of {text.FittedSize:0.#}.";
            if (IsCutOff(text.Widget, text.ScreenBounds, screen))
                yield return $"\"{text.Value}\" in {text.Entity} is cut off.";

            foreach (Text other in texts.TakeWhile(other => other != text).Where(other => Collide(widgets, other, text)))
                yield return $"\"{text.Value}\" in {text.Entity} overlaps \"{other.Value}\".";
        }

        foreach (Widget widget in widgets.Where(SpillsOut))
            yield return $"{widget.Entity} does not fit in its parent.";

        foreach (Widget control in controls)
        {
            if (IsCutOff(control, control.ScreenRect, screen))
                yield return $"{control.Entity} is cut off.";

            foreach (Widget other in controls.TakeWhile(other => other != control))
            {
                Rect shared = VisiblePart(control).Intersection(VisiblePart(other));
                if (!shared.Grown(-Tolerance).IsEmpty && !control.Entity.IsWithin(other.Entity)
                    && !IsCardBetween(widgets, other, control, shared))
                    yield return $"{control.Entity} overlaps {other.Entity}.";
            }
        }
    }

    // A button that spans the screen is a backdrop that closes something.
    private static bool IsControl(Widget widget) =>
        !widget.CoversScreen && widget.Entity.Components.Any(component => component is Button or Slider or InputField);

    /// <summary>A row, column or grid that needs more room than it has. Whatever is pinned may hang over an edge.</summary>
    private static bool SpillsOut(Widget widget) =>
        widget is { IgnoresLayout: false, Entity.Parent: { } parent }
        && (widget.Entity.Get<ChildLayout>() ?? parent.Get<ChildLayout>()) is not null
        && parent.Get<ScrollView>() is null
        && widget.Entity.LocalRotation.IsIdentity
        && parent.Get<Widget>()?.ScreenRect.Grown(AllowedSpill * widget.PixelsPerUnit).Contains(widget.ScreenRect) == false;

    // Lines have air above and below their letters, and a tilted text covers less than its bounds.
    private static bool Collide(List<Widget> widgets, Text lower, Text upper)
    {
        Rect shared = lower.ScreenBounds.Intersection(upper.ScreenBounds).Intersection(lower.Widget.ScreenClip)
            .Intersection(upper.Widget.ScreenClip);
        return lower.Entity.Rotation.IsIdentity && upper.Entity.Rotation.IsIdentity
            && !shared.Grown(-AllowedSpill / 2 * upper.Widget.PixelsPerUnit).IsEmpty
            && upper.Entity.GetInParents<Canvas>() == lower.Entity.GetInParents<Canvas>()
            && !IsCardBetween(widgets, lower.Widget, upper.Widget, shared);
    }

    private static Rect VisiblePart(Widget widget) => widget.ScreenRect.Intersection(widget.ScreenClip);

    /// <summary>A panel lying over the HUD hides it on purpose.</summary>
    private static bool IsCardBetween(List<Widget> widgets, Widget lower, Widget upper, Rect place) =>
        widgets[(widgets.IndexOf(lower) + 1)..widgets.IndexOf(upper)].Exists(
            card => card.Entity.Get<Image>() is { BlocksPointer: true } && card.ScreenRect.Contains(place.Centre));

    /// <summary>In a list, only what scrolling cannot bring into view counts.</summary>
    private static bool IsCutOff(Widget widget, Rect place, Rect screen)
    {
        if (widget.Entity.Parent?.GetInParents<ScrollView>() is not { } list)
            return !screen.Contains(place);

        int across = 1 - (int)list.Axis;
        Rect window = widget.ScreenClip.Grown(Tolerance);
        return place.Min[across] < window.Min[across] || place.Max[across] > window.Max[across];
    }
}
