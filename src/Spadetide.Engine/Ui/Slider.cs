using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

/// <summary>A horizontal slider from 0 to 1, with a knob as tall as its rectangle.</summary>
public sealed class Slider : Graphic, IPointerListener
{
    private const float TrackThickness = 0.55f;

    /// <summary>Raised when the player moves the knob. Setting <see cref="Value"/> is silent.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    public Sprite? Track { get; init; }

    public Sprite? Fill { get; init; }

    public Sprite? Knob { get; init; }

    /// <summary>The pixel at which the knob stands for a value.</summary>
    public Vector2 ScreenPointOf(float value) => Vector2.Transform(KnobCentre(value), Widget.Context.ToScreen);

    void IPointerListener.OnPointerDown(Vector2 pointer) => MoveTo(pointer);

    void IPointerListener.OnPointerDrag(Vector2 pointer) => MoveTo(pointer);

    internal override void Draw(Painter painter, Rect area)
    {
        Rect track = Rect.Around(area.Centre, area.Size * new Vector2(1, TrackThickness));
        Vector2 knob = KnobCentre(Value);
        painter.DrawSprite(Track, track, Color.White);
        painter.DrawSprite(Fill, track, Color.White, knob.X / area.Size.X);
        painter.DrawSprite(Knob, Rect.Around(knob, new Vector2(area.Size.Y * (Gui.Hovered == Entity ? 1.12f : 1))), Color.White);
    }

    private Vector2 KnobCentre(float value)
    {
        Vector2 size = Widget.ActualSize;
        return new Vector2(Scalar.Lerp(size.Y / 2, size.X - size.Y / 2, value), size.Y / 2);
    }

    private void MoveTo(Vector2 pointer)
    {
        float moved = Scalar.InverseLerp(KnobCentre(0).X, KnobCentre(1).X, Widget.ToLocal(pointer).X);
        if (moved == Value)
            return;

        Value = moved;
        Changed?.Invoke(moved);
    }
}
