using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui.Drawing;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui;

public sealed partial class UiSystem
{
    private readonly List<WorldCanvas> seen = [];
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

        spacer.Space(seen, view);
        seen.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (WorldCanvas canvas in seen)
            canvas.Draw(Painter, view);
        seen.Clear();
    }
}
