using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

public static partial class Kit
{
    public static readonly Vector2 SmallButton = new(130, 46), MediumButton = new(210, 64), LargeButton = new(290, 82);

    /// <summary>A button with nothing on it yet, for those whose children the rules lay down.</summary>
    public static Entity BlankButton(string name, Color color, Vector2 size, params IEnumerable<Entity> children) =>
        Group(name, children)
            .On(ButtonFace(color, size.Y))
            .With(new Button())
            .Sized(size.X, size.Y);

    public static Sprite ButtonFace(Color color, float height) => Theme.Candy(color, MathF.Min(height * 0.3f, 22), LipOf(height));

    /// <summary>Named after its text. Child 0 is the label, child 1 the icon if any.</summary>
    public static Entity Button(string text, Color? color = null, Sprite? icon = null, Vector2? size = null)
    {
        Vector2 box = size ?? MediumButton;
        float lip = LipOf(box.Y), edge = box.Y * 0.14f, iconSize = icon is null ? 0 : box.Y * 0.74f;
        Entity label = Title(text, MathF.Min(box.Y * 0.46f, 38)).Fill(edge + MathF.Max(iconSize, 4), 3, edge + 4, lip + 2);
        Entity button = BlankButton(text, color ?? Theme.Main, box, label);
        return icon is null ? button : button.Holding(Picture(icon, iconSize).At(Anchor.Left, edge, -lip / 2));
    }

    /// <inheritdoc cref="Button"/>
    public static Entity PriceButton(string price, Vector2? size = null) => Button(price, Theme.Coins, Icons.Coin, size);

    /// <inheritdoc cref="Button"/>
    public static Entity AdButton(string text, Vector2? size = null) => Button(text, Theme.Ad, Icons.Video, size);

    /// <summary>A square button. Child 0 is the icon; with a caption, child 0 is the caption and child 1 the icon.</summary>
    public static Entity IconButton(string name, Sprite icon, Color? color = null, float size = 68, string? caption = null)
    {
        Entity button = BlankButton(name, color ?? Theme.Neutral, new Vector2(size));
        Entity picture = Picture(icon, size * 0.74f)
            .At(Anchor.Centre, 0, -LipOf(size) / 2 - (caption is null ? 0 : size * 0.07f));
        if (caption is not null)
            button.AddChild(Title(caption, Math.Clamp(size * 0.24f, 16, 24)).Wide(size + 10).At(Anchor.Bottom, 0, -3));
        return button.Holding(picture);
    }

    /// <summary>The round red cross, on Esc.</summary>
    public static Entity CloseButton(Action close) => IconButton("Close", Icons.Close, Theme.Danger, 58)
        .On(Theme.Candy(Theme.Danger, Theme.Round, 5))
        .OnClick(close)
        .OnKey(Key.Escape, badgeAt: Anchor.Bottom);

    /// <summary>
    /// An item to choose, with exactly the children given: see <see cref="TilePicture"/>, <see cref="TileCaption"/> and the
    /// marks. Swap its image between <see cref="Theme.Tile"/>, <see cref="Theme.SelectedTile"/>
    /// and <see cref="Theme.LockedTile"/>.
    /// </summary>
    public static Entity Tile(string name, Vector2 size, params IEnumerable<Entity> children) =>
        Group(name, children).On(Theme.Tile).With(new Button { GreysWhenDisabled = false }).Sized(size.X, size.Y);

    public static Entity TilePicture(Sprite? sprite, float size) => Picture(sprite, size).At(Anchor.Top, 0, 8);

    /// <summary>A text along a tile's bottom edge.</summary>
    public static Entity TileCaption(string text, float size = 19) => Title(text, size).FillWidth(7).At(Anchor.Bottom, 0, 11);

    public static Entity ChosenMark(float size = 40) => Picture(Icons.Check, size).Named("Chosen").At(Anchor.TopRight, -7, -9);

    public static Entity LockMark(float size = 38) => Picture(Icons.Lock, size).Named("Lock").At(Anchor.TopRight, -6, -8);

    private static float LipOf(float height) => Math.Clamp(height * 0.095f, 4, 8);
}
