using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

/// <summary>A window onto its first child, which the wheel, a drag or the scrollbar moves along one axis.</summary>
public sealed class ScrollView(Axis axis = Axis.Vertical) : Graphic, IPointerListener
{
    private const float UnitsPerNotch = 90, GlideSharpness = 18;
    private const float BarThickness = 10, BarMargin = 5, ShortestThumb = 36;

    private readonly int along = (int)axis;
    private Vector2 position;
    private float overflow, glide, lastPointer;
    private bool holdsBar;

    /// <summary>Raised whenever the position changes.</summary>
    public event Action? Scrolled;

    public Axis Axis => axis;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => position.X;
        set => MoveTo(0, value);
    }

    /// <summary>Still catching up with the wheel.</summary>
    public bool IsGliding => glide != 0;

    public Sprite? Track { get; init; }

    public Sprite? Thumb { get; init; }

    /// <summary>
    /// When set, the list comes to rest only a whole number of steps from its start, or at its end: give a grid the pitch
    /// of its rows, so that no row is left half in view. Each notch of the wheel is then one step.
    /// </summary>
    public float Step { get; init; }

    internal bool CanScroll => overflow > 0.5f;

    private Rect Bar
    {
        get
        {
            Rect bar = Widget.Area.Grown(-BarMargin);
            return bar with { Min = (bar.Max - new Vector2(BarThickness)).WithElement(along, 2 * BarMargin) };
        }
    }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    private float Travelled => position[along] * overflow;

    private float ThumbLength => MathF.Max(ShortestThumb, Bar.Size[along] / (1 + overflow / Widget.ActualSize[along]));

    void IPointerListener.OnPointerDown(Vector2 pointer)
    {
        Vector2 local = Widget.ToLocal(pointer);
        (lastPointer, glide, holdsBar) = (local[along], 0, Bar.Grown(BarMargin).Contains(local));
        if (holdsBar)
            FollowOnBar(lastPointer);
    }

    void IPointerListener.OnPointerUp(Vector2 pointer)
    {
        if (Step > 0)
            glide = RestNear(Travelled) - Travelled;
    }

    void IPointerListener.OnPointerDrag(Vector2 pointer)
    {
        float now = Widget.ToLocal(pointer)[along];
        if (holdsBar)
            FollowOnBar(now);
        else
            MoveBy(lastPointer - now);
        lastPointer = now;
    }

    internal void TurnWheel(float notches)
    {
        if (Step <= 0)
            glide -= notches * UnitsPerNotch;
        else
            glide = RestNear(Travelled + glide - notches * Step) - Travelled;
    }

    internal Rect Shift(Rect content, Vector2 viewSize)
    {
        overflow = MathF.Max(0, content.Size[along] - viewSize[along]);
        return CanScroll ? Rect.Sized(content.Size, content.Min.WithElement(along, -position[along] * overflow)) : content;
    }

    internal override void DrawOverChildren(Painter painter, Rect area)
    {
        if (!CanScroll)
            return;

        Rect bar = Bar;
        Vector2 thumb = bar.Size.WithElement(along, ThumbLength);
        painter.DrawSprite(Track, bar, Color.White);
        painter.DrawSprite(Thumb, Rect.Sized(thumb, bar.Min + (bar.Size - thumb) * position[along]), Color.White);
    }

    protected internal override void OnFrame()
    {
        if (!IsGliding)
            return;

        float step = MathF.Abs(glide) < 1 ? glide : glide * Scalar.Damping(GlideSharpness, Clock.RealDeltaTime);
        glide -= step;
        MoveBy(step);
    }

    /// <summary>The nearest resting place: a whole number of steps, or the end.</summary>
    private float RestNear(float travel)
    {
        float stepped = MathF.Min(MathF.Round(travel / Step), MathF.Floor(overflow / Step)) * Step;
        return MathF.Abs(overflow - travel) < MathF.Abs(stepped - travel) ? overflow : MathF.Max(0, stepped);
    }

    private void FollowOnBar(float at) =>
        MoveTo(along, Scalar.InverseLerp(Bar.Min[along] + ThumbLength / 2, Bar.Max[along] - ThumbLength / 2, at));

    private void MoveBy(float units)
    {
        if (CanScroll)
            MoveTo(along, position[along] + units / overflow);
    }

    private void MoveTo(int index, float share)
    {
        share = Scalar.Clamp01(share);
        if (position[index] == share)
            return;

        position = position.WithElement(index, share);
        Scrolled?.Invoke();
    }
}
