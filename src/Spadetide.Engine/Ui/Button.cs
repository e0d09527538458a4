using Spadetide.Engine.Input;
using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

public sealed class Button : Graphic, IPointerListener
{
    // In canvas units, so that a wide button moves no more than a small one.
    private const float HoverGrowth = 8, PressShrink = 10;
    private const float HoverGlow = 0.1f, PressGlow = -0.1f;
    private const float Sharpness = 22;

    private bool held;
    private float hover, press;
    private double animatedAt;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Presses the button while it is shown, usable and not under a modal.</summary>
    public Key Key { get; set; }

    /// <summary>Of the usable buttons with one key, the highest priority is pressed, and among equals the topmost.</summary>
    public int KeyPriority { get; set; }

    /// <summary>How the key is shown on the button.</summary>
    public KeyBadge? Badge { get; set; }

    internal float Glow => hover * HoverGlow * (1 - press) + press * PressGlow;

    public void ClearListeners() => Clicked = null;

    void IPointerListener.OnPointerDown(Vector2 pointer) => held = true;

    void IPointerListener.OnPointerUp(Vector2 pointer) => held = false;

    internal void Click() => Log.Guard(Clicked, this);

    /// <summary>A press shrinks the button, and so takes its rim away from under the pointer.</summary>
    internal bool ShrankFrom(Vector2 pointer) => !Widget.IsAt(pointer) && Widget.ScreenClip.Contains(pointer)
        && Widget.ScreenRect.Grown(press * (HoverGrowth + PressShrink) / 2 * Widget.PixelsPerUnit).Contains(pointer);

    internal float Swell(Vector2 size) =>
        1 + (hover * HoverGrowth * (1 - press) - press * PressShrink) / MathF.Max(MathF.Max(size.X, size.Y), 60);

    /// <summary>Shows a tap that began and ended between two pictures.</summary>
    internal void Flash() => (press, animatedAt) = (Gui.IsDrawn ? 1 : 0, Clock.RealTime);

    internal override void DrawOverChildren(Painter painter, Rect area)
    {
        float step = Scalar.Damping(Sharpness, (float)(Clock.RealTime - animatedAt));
        animatedAt = Clock.RealTime;
        hover = Scalar.Lerp(hover, Gui.Hovered == Entity ? 1 : 0, step);
        press = Scalar.Lerp(press, held ? 1 : 0, step);
        if (Key != Key.None && Gui.ButtonFor(Key) == this)
            Badge?.Draw(painter, area, Key);
    }

    protected override void OnDisabled() => hover = press = 0;
}
