namespace Spadetide.Engine.Ui;

/// <summary>
/// The rectangle of an entity under a canvas, in canvas units with Y down. An entity without one fills its parent. The
/// entity's local position, roll and scale apply on top, about the pivot, so tweens work and never disturb the layout.
/// </summary>
public sealed class Widget : Component
{
    private const float FaintestVisible = 0.01f;

    public Vector2 AnchorMin { get; set; } = Anchor.TopLeft;

    public Vector2 AnchorMax { get; set; } = Anchor.BottomRight;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    public Vector2 Offset { get; set; }

    /// <summary>
    /// Added to the distance between the anchors: the plain size where they meet, a margin where they are apart.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>Grows to the width of the entity's text or layout.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Keeps to its anchors even when the parent has a <see cref="ChildLayout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>For backdrops: spans the whole screen, reserved strip included, whatever its parent's size.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>The size that the last arrangement gave it.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>Where the last arrangement put it, in pixels.</summary>
    public Rect ScreenRect => Area.Transformed(Context.ToScreen);

    /// <summary>The part of the screen that scroll views above it leave open.</summary>
    public Rect ScreenClip => Context.Clip;

    public float PixelsPerUnit => new Vector2(Context.ToScreen.M11, Context.ToScreen.M12).Length();

    /// <summary>Not faded out by a canvas group.</summary>
    public bool IsVisible => Context.Alpha > FaintestVisible;

    internal Rect Area => Rect.Sized(ActualSize);

    internal Vector2 Stretch => AnchorMax - AnchorMin;

    internal WidgetContext Context { get; private set; }

    /// <summary>The rectangle in its parent that it is about to be given.</summary>
    internal Rect Slot { get; set; }

    internal static Widget Of(Entity entity) => entity.GetOrAdd<Widget>();

    /// <summary>The widget of a child that takes part in its parent's canvas. A nested canvas stands on its own.</summary>
    internal static Widget? OfChild(Entity child) => child.Shown && child.Get<Canvas>() is null ? Of(child) : null;

    internal Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Context.ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : -Vector2.One;

    internal bool IsAt(Vector2 screenPoint) => Context.Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));

    internal Vector2 Measure(Vector2 room)
    {
        Vector2 size = Vector2.Max(Stretch * room + Size, Vector2.Zero);
        if (!(FitsWidth || FitsHeight) || Entity.Get<IHasContentSize>() is not { } content)
            return size;

        Vector2 needed = Vector2.Max(size, content.ContentSize(FitsWidth ? float.PositiveInfinity : size.X));
        return new Vector2(FitsWidth ? needed.X : size.X, FitsHeight ? needed.Y : size.Y);
    }

    /// <summary>Takes the size and the context as given, and arranges all that is shown below.</summary>
    internal void Arrange(Vector2 size, WidgetContext context, List<Widget>? drawOrder)
    {
        ActualSize = size;
        Context = context = context.Within(Entity, size);
        drawOrder?.Add(this);
        if (Entity.Children.Count == 0)
            return;

        ChildLayout? layout = Entity.Get<ChildLayout>();
        layout?.AssignSlots(size);
        ScrollView? scroll = Entity.Get<ScrollView>();
        if (scroll is not null)
            context = context with { Clip = context.Clip.Intersection(ScreenRect) };

        for (int i = 0; i < Entity.Children.Count; i++)
        {
            if (OfChild(Entity.Child(i)) is not { } child)
                continue;

            if (layout is null || child.IgnoresLayout)
                child.Slot = child.AnchoredIn(size);
            if (i == 0 && scroll is not null)
                child.Slot = scroll.Shift(child.Slot, size);
            child.ArrangeInSlot(context, drawOrder);
        }
    }

    private Rect AnchoredIn(Vector2 parentSize)
    {
        Vector2 size = Measure(parentSize);
        return Rect.Sized(size, parentSize * (AnchorMin + Stretch * Pivot) - size * Pivot);
    }

    private void ArrangeInSlot(WidgetContext context, List<Widget>? drawOrder)
    {
        if (CoversScreen)
        {
            Arrange(context.Clip.Size / context.CanvasScale,
                context with { ToScreen = Matrix3x2.CreateScale(context.CanvasScale) }, drawOrder);
            return;
        }

        Vector2 pivot = Slot.Size * Pivot;
        Matrix3x2 local = Matrix3x2.CreateScale(Entity.LocalScale.AsVector2(), pivot);
        if (Entity.LocalRotation is { IsIdentity: false } turn)
            local *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), pivot);
        local.Translation += Slot.Min + Offset + Entity.LocalPosition.AsVector2();
        Arrange(Slot.Size, context with { ToScreen = local * context.ToScreen }, drawOrder);
    }
}

/// <summary>A component that a widget can size itself to.</summary>
internal interface IHasContentSize
{
    Vector2 ContentSize(float widthLimit);
}
