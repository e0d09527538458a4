using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

public static partial class Kit
{
    private const float ListPadding = 16, ScrollbarRoom = 8;

    public static Entity Slider(string name, float width = 280, Color? color = null) => Group(name).With(new Slider
    {
        Track = Theme.Groove,
        Fill = Theme.Candy(color ?? Theme.Main, Theme.Round, lip: 0),
        Knob = Theme.Candy(Palette.Cream, Theme.Round, lip: 4),
    }).Sized(width, 42);

    /// <summary>An on/off button. Child 0 is its look when on and child 1 its look when off: show one of them.</summary>
    public static Entity Toggle(string name, bool isOn = true) =>
        Group(name, ToggleFace(true, isOn), ToggleFace(false, !isOn)).With(new Button()).Sized(112, 48);

    /// <summary>One position of a switch, for rules that keep a separate object for each.</summary>
    public static Entity ToggleFace(bool isOn, bool shown = true)
    {
        Entity face = Group(
            isOn ? "On" : "Off",
            Title(isOn ? "ON" : "OFF", 21).Sized(54, 40).At(isOn ? Anchor.Left : Anchor.Right, 11),
            Group("Knob").On(Theme.Candy(Palette.Cream, Theme.Round, lip: 4)).Sized(48, 48)
                .At(isOn ? Anchor.Right : Anchor.Left));
        face.Shown = shown;
        return face.On(isOn ? Theme.Candy(Theme.Main, Theme.Round, lip: 0) : Theme.Groove).Sized(112, 42);
    }

    /// <summary>A line of a settings list: icon, name, and the controls at the far end.</summary>
    public static Entity Setting(Sprite icon, string name, params IEnumerable<Entity> controls) =>
        Row(Theme.Gap, [Picture(icon, 48), Heading(name).FillWidth().Aligned(Anchor.Left), .. controls])
            .Named($"{name} setting").Padded(14, 0).FillWidth().Tall(66).On(Theme.Well);

    /// <summary>A tab's button, lit while its page is shown. Whoever handles the click shows the page.</summary>
    public static Entity Tab(string text, Entity page, Sprite? icon = null, float width = 200) =>
        Button(text, icon: icon, size: new Vector2(width, 54))
            .With(new TabLight { Page = page });

    /// <summary>A hollow that fills its parent. Child 0 is the grid, which items can be added to later.</summary>
    public static Entity ScrollGrid(Vector2 cellSize, params IEnumerable<Entity> items) =>
        Scroller(Axis.Vertical, ListGrid(cellSize, ListPadding, items));

    /// <summary>
    /// A <see cref="ScrollGrid"/> that is as wide as its parent and <see cref="PagedGridHeight"/> tall. It comes to rest only with
    /// that many whole rows in view, and half a gap between them and its edges, so that no sliver of another row shows.
    /// </summary>
    public static Entity PagedGrid(Vector2 cellSize, int rows, params IEnumerable<Entity> items) =>
        Scroller(Axis.Vertical, ListGrid(cellSize, Theme.Gap / 2, items), step: cellSize.Y + Theme.Gap)
            .Tall(PagedGridHeight(cellSize, rows));

    public static float PagedGridHeight(Vector2 cellSize, int rows) => rows * (cellSize.Y + Theme.Gap);

    /// <summary>A hollow that fills its parent. Child 0 is the row, which items can be added to later.</summary>
    public static Entity ScrollRow(params IEnumerable<Entity> items) =>
        Scroller(Axis.Horizontal, Row(Theme.Gap, items).At(Anchor.Centre, 0, -ScrollbarRoom / 2).Padded(ListPadding, 0));

    /// <summary>A hollow that fills its parent and scrolls any content that is larger than itself.</summary>
    /// <param name="step">Where given, the content comes to rest only at whole steps from its start or at its end.</param>
    public static Entity Scroller(Axis axis, Entity content, float step = 0) => Group("List", content).On(Theme.Well)
        .With(new ScrollView(axis)
        {
            Track = Theme.Flat(Palette.Ink.WithAlpha(0.14f), Theme.Round),
            Thumb = Theme.Flat(Palette.Wood, Theme.Round),
            Step = step,
        });

    private static Entity ListGrid(Vector2 cellSize, float ends, IEnumerable<Entity> items) =>
        Grid(cellSize, 0, items).FillWidth(ScrollbarRoom / 2).At(Anchor.TopLeft).Padded(ListPadding, ends);

    public static Entity InputField(string name, string placeholder, int maxLength, float width = 400)
    {
        Entity label = Heading("", 32).Fill(18, 4, 18, 4).Keep(out Text text);
        Entity hint = Body(placeholder, 24, Theme.Faded.WithAlpha(0.7f)).Fill(18, 4, 18, 4);
        var surface = new CardStyle(Color.White)
        {
            Radius = 16,
            Border = 3,
            BorderColor = Palette.Ink,
            Lip = -5,
            LipColor = Palette.Silver,
        };
        return Group(name, label, hint).On(new Sprite(surface)).Sized(width, 66)
            .With(new InputField { Label = text, Placeholder = hint, MaxLength = maxLength });
    }
}
