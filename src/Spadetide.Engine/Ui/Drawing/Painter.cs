/*
 * Walks a widget tree depth first and turns it into quads appended to one QuadList. Begin chooses
 * the list and resets the plane, SetPlane may then lay the picture elsewhere in space, and
 * DrawTree does the walk. For each widget in view, DrawGraphics loads its context and hands this
 * painter to its graphics, which call back into DrawSprite, DrawCard or DrawGlyph. Those read
 * opacity, clip and transform from the loaded context, so they belong inside a graphic's draw
 * call.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui.Drawing;

/// <summary>Turns arranged widgets into quads. Shapes are given in the units of the widget being drawn.</summary>
internal sealed class Painter(GlyphAtlas glyphs)
{
    public static readonly Rect NoClip = Rect.Around(Vector2.Zero, new Vector2(1e6f));
    public static readonly CardStyle Plain = new(Color.White);

    // Room around a card for its smoothed edge.
    private const float EdgeMargin = 2;

    // Shadows, outlines and badges reach outside their widget.
    private const float CullMargin = 40;

    // The area, in square units, from which a card's inside is worth a draw call of its own.
    private const float SmallestWash = 200 * 200;

    private QuadList list = new();
    private WidgetContext context;
    private Vector3 origin, right, down;

    /// <summary>The opacity of the widget being drawn.</summary>
    public float Alpha => context.Alpha;

    /// <summary>
    /// Empties the target, so its earlier quads are lost, and resets the plane: a call to SetPlane
    /// has to come after this one.
    /// </summary>
    public void Begin(QuadList target)
    {
        list = target;
        list.Clear();
        SetPlane(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
    }

    public void SetPlane(Vector3 topLeft, Vector3 unitRight, Vector3 unitDown) =>
        (origin, right, down) = (topLeft, unitRight, unitDown);

    public void DrawTree(Widget widget)
    {
        if (!widget.IsVisible)
            return;

        // Culling skips only this widget's own graphics. The children are still visited, since
        // they may lie outside their parent's area.
        bool inView = !widget.Area.Grown(CullMargin).Transformed(widget.Context.ToScreen).Intersection(widget.ScreenClip).IsEmpty;
        if (inView)
            DrawGraphics(widget, overChildren: false);
        for (int i = 0; i < widget.Entity.Children.Count; i++)
        {
            if (Widget.OfChild(widget.Entity.Child(i)) is { } child)
                DrawTree(child);
        }

        if (inView)
            DrawGraphics(widget, overChildren: true);
    }

    public void DrawSprite(Sprite? sprite, Rect area, Color tint, float fill = 1)
    {
        // Filling moves the right edge: at 0.25, an area from 100 to 300 ends at 150. A texture's
        // coordinates are cut by the same share below, so it isn't squeezed.
        area = area with { Max = area.Max with { X = Scalar.Lerp(area.Min.X, area.Max.X, fill) } };
        if (area.IsEmpty)
            return;

        if (sprite?.Card is { } card)
            DrawCard(card, area, tint);
        else if (sprite?.Texture is { } texture)
            AddQuad(area, Rect.Sized(new Vector2(fill, 1)), Vertex(QuadKind.Picture, tint), texture);
    }

    public void DrawCard(CardStyle card, Rect area, Color tint)
    {
        Vector2 half = area.Size / 2;
        Color solid = tint.WithAlpha(1);
        UiVertex vertex = Vertex(QuadKind.Card, card.Top * solid);
        vertex.Shape = new Vector4(half, MathF.Min(card.Radius, MathF.Min(half.X, half.Y)), card.Border);
        vertex.Finish = new Vector4(card.Lip, card.Shadow, card.Gloss, vertex.Finish.W);
        // The tint's alpha goes into the opacity of the whole card, while the colours are
        // multiplied by the opaque tint. Otherwise the border, which takes no tint, would not fade
        // along.
        vertex.Effect.X *= tint.A;
        vertex.BottomColor = (card.Bottom * solid).Packed;
        vertex.BorderColor = card.BorderColor.Packed;
        vertex.LipColor = (card.LipColor * solid).Packed;

        // A shadow of 8 adds 4 on each side and 4 more at the bottom, beside the edge margin.
        Rect quad = area.Grown(EdgeMargin + card.Shadow / 2);
        quad = quad with { Max = quad.Max + new Vector2(0, card.Shadow / 2) };
        // What is left clear of corners, border and lip. With radius 20, border 2 and lip 4 the
        // inset is 28: a 300 by 200 card leaves 244 by 144, too small to split, but 400 by 300
        // leaves 344 by 244.
        Rect inside = area.Grown(-(vertex.Shape.Z + card.Border + MathF.Abs(card.Lip) + EdgeMargin));
        if (card.Gloss > 0 || inside.IsEmpty || inside.Size.X * inside.Size.Y < SmallestWash)
        {
            AddPiece(quad);
            return;
        }

        // Top and bottom strips run the full width and the sides fit between them, so no pieces
        // overlap and a translucent card isn't blended twice.
        AddPiece(quad with { Max = new Vector2(quad.Max.X, inside.Min.Y) });
        AddPiece(quad with { Min = new Vector2(quad.Min.X, inside.Max.Y) });
        AddPiece(new Rect(new Vector2(quad.Min.X, inside.Min.Y), new Vector2(inside.Min.X, inside.Max.Y)));
        AddPiece(new Rect(new Vector2(inside.Max.X, inside.Min.Y), new Vector2(quad.Max.X, inside.Max.Y)));
        vertex.Finish.W = (float)QuadKind.Wash;
        AddPiece(inside);

        // Coordinates count from the card's centre, not the piece's, so that all pieces shade as
        // one card.
        void AddPiece(Rect piece) => AddQuad(piece, Rect.Sized(piece.Size, piece.Min - area.Centre), vertex, null);
    }

    /// <param name="spread">How far the shape is fattened, as a share of the size.</param>
    public void DrawGlyph(Glyph glyph, Vector2 pen, float size, float spread, Color color)
    {
        if (glyphs.Find(glyph, spread) is not { Bounds.IsEmpty: false } image)
            return;

        UiVertex vertex = Vertex(QuadKind.Glyph, color);
        vertex.Shape.X = GlyphAtlas.LevelAt(spread);
        AddQuad(new Rect(pen + image.Bounds.Min * size, pen + image.Bounds.Max * size), image.Uv, vertex, null);
    }

    private void DrawGraphics(Widget widget, bool overChildren)
    {
        // Loaded anew for each pass, because drawing the children has replaced it.
        context = widget.Context;
        IReadOnlyList<Component> components = widget.Entity.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;

            if (overChildren)
                graphic.DrawOverChildren(this, widget.Area);
            else
                graphic.Draw(this, widget.Area);
        }
    }

    private UiVertex Vertex(QuadKind kind, Color color) => new()
    {
        Color = color.Packed,
        Finish = new Vector4(0, 0, 0, (float)kind),
        Effect = new Vector3(context.Alpha, context.IsGreyed ? 1 : 0, context.Glow),
    };

    private void AddQuad(Rect area, Rect uv, UiVertex vertex, Texture? texture)
    {
        Span<UiVertex> corners = list.AddQuad(texture, context.Clip, vertex.Finish.W == (float)QuadKind.Wash);
        for (int i = 0; i < 4; i++)
        {
            // Gives (0,0), (1,0), (1,1), (0,1), the corner order that QuadList promises.
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            Vector2 point = Vector2.Transform(Vector2.Lerp(area.Min, area.Max, corner), context.ToScreen);
            vertex.Position = origin + right * point.X + down * point.Y;
            vertex.Uv = uv.Min + uv.Size * corner;
            corners[i] = vertex;
        }
    }
}
