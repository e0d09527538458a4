namespace Spadetide.Engine.Ui;

/// <summary>
/// The root of a tree of widgets on the screen. It is scaled so that <see cref="ReferenceSize"/> always fits: a wider
/// or taller screen gives more room, never less.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher is drawn later and hears input first. Among equals, the canvas shown last is on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>Also spans the strip kept free by <see cref="UiSystem.BottomInset"/>, as the banner's own canvas must.</summary>
    public bool IgnoresInset { get; init; }

    /// <summary>Pixels to a canvas unit, in an area of that size.</summary>
    public static float ScaleToFit(Vector2 pixels) =>
        MathF.Max(0.01f, MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y));

    internal void Arrange(Vector2 screen, float bottomInset, List<Widget> drawOrder)
    {
        Vector2 free = screen with { Y = screen.Y - (IgnoresInset ? 0 : bottomInset * ScaleToFit(screen)) };
        float scale = ScaleToFit(free);
        Widget.Of(Entity)
            .Arrange(free / scale, new WidgetContext(Matrix3x2.CreateScale(scale), Rect.Sized(screen), scale), drawOrder);
    }

    protected override void OnEnabled() =>
        Gui.Canvases.Insert(Gui.Canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisabled() => Gui.Canvases.Remove(this);
}
