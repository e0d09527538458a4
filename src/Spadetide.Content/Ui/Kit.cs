using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

/// <summary>
/// The pieces that panels are made of. Each is a dormant entity, centred in its parent until <see cref="Placement"/> says
/// otherwise. A piece has only the children that its summary names, since the rules address children by position.
/// </summary>
public static partial class Kit
{
    public static Entity Screen(string name, int sortOrder, params IEnumerable<Entity> children) =>
        new Entity(name).With(new Canvas { SortOrder = sortOrder }).Holding(children);

    /// <summary>Fills its parent and shows nothing of its own.</summary>
    public static Entity Group(string name, params IEnumerable<Entity> children) =>
        new Entity(name).With(new Widget()).Holding(children);

    /// <summary>As large as its shown children, unless it is given a size.</summary>
    public static Entity Row(float spacing, params IEnumerable<Entity> children) =>
        Group("Row", children).With(new LineLayout(Axis.Horizontal) { Spacing = spacing }).Snug();

    /// <inheritdoc cref="Row"/>
    public static Entity Column(float spacing, params IEnumerable<Entity> children) =>
        Group("Column", children).With(new LineLayout(Axis.Vertical) { Spacing = spacing }).Snug();

    /// <param name="columns">Zero fills the parent's width with as many as fit.</param>
    public static Entity Grid(Vector2 cellSize, int columns, params IEnumerable<Entity> children) => Group("Grid", children)
        .With(new GridLayout { CellSize = cellSize, Columns = columns, Spacing = Theme.Gap })
        .Snug(width: columns > 0);

    /// <summary>In a row or column, pushes its neighbours apart.</summary>
    public static Entity Spacer() => Group("Spacer");

    /// <summary>Outlined white letters, as large as the text unless given a size, in which case they shrink to fit.</summary>
    public static Entity Title(string text, float size = 28, Color? color = null) =>
        Label(text, Lettering.Title(size), color ?? Color.White);

    /// <summary>Dark chunky letters for paper.</summary>
    public static Entity Heading(string text, float size = 26, Color? color = null) =>
        Label(text, Lettering.Heading(size), color ?? Palette.Ink);

    /// <summary>Running text that wraps at its parent's width.</summary>
    public static Entity Body(string text, float size = 22, Color? color = null)
    {
        Entity body = Label(text, Lettering.Body(size), color ?? Palette.Ink).FillWidth().Keep(out Text label);
        label.Wraps = true;
        return body;
    }

    public static Entity Label(string text, TextStyle style, Color color) =>
        Group("Label").With(new Text { Value = text, Style = style, Color = color }).Snug();

    /// <summary>An icon or a portrait in a square, which it stays inside even at its native size.</summary>
    public static Entity Picture(Sprite? sprite, float size) =>
        Group("Picture").With(new Image { Sprite = sprite, NativeSizeLimit = new Vector2(size) }).Sized(size, size);

    public static Entity Picture(Texture texture, float size) => Picture(new Sprite(texture), size);

    /// <summary>A surface that fills its parent and stops clicks.</summary>
    public static Entity Card(Sprite surface, params IEnumerable<Entity> children) =>
        Group("Card", children).With(new Image { Sprite = surface, BlocksPointer = true });

    /// <summary>A colour wash over the whole screen, under the banner too.</summary>
    public static Entity Backdrop(Color top, Color bottom)
    {
        Entity backdrop = Card(new Sprite(new CardStyle(top, bottom))).Named("Backdrop");
        backdrop.Widget.CoversScreen = true;
        return backdrop;
    }

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Entity Rays(float size, Color color)
    {
        Entity rays = Picture(Icons.Sunburst, size).Named("Rays").With(new Spin { DegreesPerSecond = 18 }).Keep(out Image image);
        image.Color = color;
        return rays;
    }

    /// <summary>A small coloured tag as wide as its text. Child 0 is the label, child 1 the icon if any.</summary>
    public static Entity Badge(string text, Color color, Sprite? icon = null, float height = 30)
    {
        Entity badge = Row(0, Title(text, height * 0.6f)).Padded(height * (icon is null ? 0.35f : 0.66f), 0).Tall(height);
        badge.Named("Badge").On(Theme.Candy(color, Theme.Round, lip: 0));
        return icon is null ? badge : badge.Holding(Picture(icon, height * 1.15f).At(Anchor.Left, -height * 0.58f));
    }

    public const float PillHeight = 48;

    /// <summary>A HUD counter, for coins unless another icon is given. Child 0 is the label, child 1 the icon.</summary>
    public static Entity Pill(string text, Sprite? icon = null, float width = 190, Color? color = null) => Group(
            "Pill",
            Title(text, 30, color ?? Palette.Yellow).Fill(54, 2, 16, 2),
            Picture(icon ?? Icons.Coin, 62).At(Anchor.Left, -8))
        .On(Theme.Glass).Sized(width, PillHeight);

    /// <summary>Child 0 is the image whose fill amount shows the progress, child 1 a label across the bar.</summary>
    public static Entity ProgressBar(float width, float height = 34, Color? color = null, float fill = 0, string text = "")
    {
        Color tone = color ?? Theme.Main;
        var bar = new Sprite(new CardStyle(tone.Lighter(0.25f), tone) { Radius = Theme.Round, Gloss = 0.5f });
        return Group(
                "Progress",
                Group("Fill").With(new Image { Sprite = bar, FillAmount = fill }).Fill(MathF.Min(5, height / 5)),
                Title(text, height * 0.62f).Fill(10, 0, 10, 0))
            .On(Theme.Groove).Sized(width, height);
    }
}
