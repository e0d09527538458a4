using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>What the menu's panels have in common.</summary>
internal static class MenuParts
{
    public static readonly Vector2 ActionSize = new(240, 68);

    private static readonly Vector2 SideSize = new(664, 572);

    /// <summary>The panels are built before the controller that links them, so they look it up when they are used.</summary>
    public static MainMenuManager Manager =>
        MainMenuManager.instance ?? throw new InvalidOperationException("No menu is running.");

    /// <summary>As wide as the narrowest canvas and centred, so that its pieces keep their distance from the models.</summary>
    public static Entity Middle(params IEnumerable<Entity> children) =>
        Group("Middle", children).Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

    /// <summary>A hidden step of the chain: a card to the right of the model, and a way back.</summary>
    public static Entity SideStep(string title, Sprite icon, Color color, Action<int> play, params IEnumerable<Entity> rows)
    {
        Entity panel = Panel(title, SideSize, Column(10, rows).Fill(), icon: icon, color: color, modal: false);
        panel.Sized(SideSize.X, SideSize.Y).At(Anchor.Right, 24, 42).Show();
        return Group(title, Middle(panel), BackButton(() => play(0))).Hidden();
    }

    public static Entity BackButton(Action back) => Button("Back", Theme.Neutral, Icons.ArrowLeft, new Vector2(160, 58))
        .OnKey(Key.Escape, badgeAt: Anchor.BottomRight).OnClick(back).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    public static Entity MainButton(string text, Action press) =>
        Button(text, icon: Icons.Play, size: ActionSize).OnKey(Key.Enter).OnClick(press).With(new Pulse { Amount = 0.02f });

    public static Entity BuyButton(Action buy) => PriceButton("", ActionSize).Named("Buy").OnKey(Key.Enter).OnClick(buy);

    public static Entity WatchButton(Action watch) => AdButton("", ActionSize).Named("Watch").OnClick(watch)
        .Holding(Badge("WATCH ADS", Theme.Danger, height: 26).At(Anchor.TopRight, -12, -10).Tilted(-4));

    public static Entity ArrowButton(string name, Key key, float size, Action press) =>
        IconButton(name, key == Key.Left ? Icons.ArrowLeft : Icons.ArrowRight, Palette.Orange, size).OnClick(press).Pressed(key);

    /// <summary>A padlock for a tile's corner that goes when the thing is unlocked.</summary>
    public static Entity Padlock(Func<bool> isOwned, float size)
    {
        Entity padlock = LockMark(size);
        return Group("Ownership", padlock).Follows(isOwned, owned => padlock.Shown = !owned);
    }

    /// <summary>One of a few large tiles, lit and ticked while it is the one chosen.</summary>
    public static Entity Option(string name, string blurb, Vector2 size, Entity art, Func<bool> isChosen)
    {
        Entity mark = ChosenMark(58);
        Entity tile = Tile(
            name,
            size,
            art.Fill(12, 12, 12, 124),
            Title(name, 36).At(Anchor.Bottom, 0, 74),
            Body(blurb, 20).FillWidth(16).Tall(56).At(Anchor.Bottom, 0, 16),
            mark).Keep(out Button button);
        return tile.Follows(isChosen, chosen =>
        {
            mark.Shown = chosen;
            button.SetPicture(chosen ? Theme.SelectedTile : Theme.Tile);
        });
    }

    /// <summary>A little window of sky over sand, to hold an option's pictures.</summary>
    public static Entity Vignette(Color zenith, Color horizon, Color ground, params IEnumerable<Entity> pictures) => Group(
            "Vignette", [Group("Ground").On(Theme.Flat(ground, 12)).FillWidth(3).Tall(46).At(Anchor.Bottom, 0, 3), .. pictures])
        .On(new Sprite(new CardStyle(zenith, horizon) { Radius = 14, Border = 3, BorderColor = Palette.Ink }));

    /// <summary>Binds a key that needs no cap on the button, as an arrow key on an arrow.</summary>
    public static Entity Pressed(this Entity button, Key key)
    {
        button.Require<Button>().Key = key;
        return button;
    }
}
