using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui;

public sealed partial class UiSystem
{
    // A piece larger than this share of the screen is a backdrop or a panel, which labels may show around or through.
    private const float LargestCover = 0.5f;

    // Far enough out on the pane of a viewpoint to stand for the rest of it.
    private const float Beyond = 1e6f;

    private readonly List<WorldCanvas> seen = [];
    private readonly List<Rect> edges = [], controls = [];
    private readonly LabelSpacer spacer = new();
    private Painter? painter;

    /// <summary>The glyphs that the draw lists refer to.</summary>
    public GlyphAtlas Glyphs => field ??= new GlyphAtlas();

    /// <summary>The usable control under the pointer in the last picture.</summary>
    public Entity? Hovered { get; private set; }

    internal bool IsDrawn => painter is not null;

    private Painter Painter => painter ??= new Painter(Glyphs);

    /// <summary>Fills the list with the canvases, in pixels from the top left corner.</summary>
    public void DrawScreen(QuadList list)
    {
        Arrange();
        Hovered = RespondingAt(Controls.Pointer);
        Painter.Begin(list);
        foreach (Canvas canvas in Canvases)
            Painter.DrawTree(Widget.Of(canvas.Entity));
    }

    /// <summary>Fills the list with the world canvases in view, in world space and the farthest first.</summary>
    public void DrawWorld(QuadList list, in Viewpoint view)
    {
        Painter.Begin(list);
        foreach (WorldCanvas canvas in WorldCanvases)
        {
            if (canvas.IsSeenBy(view))
                seen.Add(canvas);
        }

        Cover(view);
        spacer.Space(seen, view, edges, controls);
        seen.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (WorldCanvas canvas in seen)
            canvas.Draw(Painter, view);
        seen.Clear();
        edges.Clear();
        controls.Clear();
    }

    /// <summary>
    /// Finds what the screen's controls, as last arranged, cover of the world's picture, and what lies beyond its edges: a
    /// label cut off by an edge is as much clutter as one cut off by a button.
    /// </summary>
    private void Cover(in Viewpoint view)
    {
        // Arranged for a window of another size, the controls stood where they no longer are, and would hide labels and signs
        // that nothing covers now.
        Vector2 screen = Controls.ScreenSize;
        if (arrangedFor != screen)
            Arrange();

        (Vector2 min, Vector2 max) = (view.PaneAt(Vector2.Zero, screen), view.PaneAt(screen, screen));
        edges.Add(new Rect(new Vector2(-Beyond), new Vector2(min.X, Beyond)));
        edges.Add(new Rect(new Vector2(max.X, -Beyond), new Vector2(Beyond)));
        edges.Add(new Rect(new Vector2(-Beyond), new Vector2(Beyond, min.Y)));
        edges.Add(new Rect(new Vector2(-Beyond, max.Y), new Vector2(Beyond)));
        foreach (Widget widget in widgets)
        {
            Rect place = widget.ScreenRect.Intersection(widget.ScreenClip);
            if (widget.IsVisible && !widget.CoversScreen && IsControl(widget.Entity) && !place.IsEmpty
                && place.Size.X * place.Size.Y < screen.X * screen.Y * LargestCover)
                controls.Add(new Rect(view.PaneAt(place.Min, screen), view.PaneAt(place.Max, screen)));
        }
    }

    private static bool IsControl(Entity entity) =>
        entity.Get<Button>() is not null || entity.Get<Image>() is { Enabled: true, Sprite: not null, Color.A: > 0 };
}
