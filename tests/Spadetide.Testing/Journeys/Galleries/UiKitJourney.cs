/*
 * Puts one scene together from the kit's pieces and then works it as a player would, with clicks,
 * keys, typing and dragging. Build makes the dialog and the notice first, then the panels, and the
 * HUD last, because each piece is handed the ones that its buttons open. Run depends on that
 * wiring: it finds buttons by their labels and uses the keys bound in Hud and Settings, and it
 * must close one panel before it opens the next.
 */
using Spadetide.Content;
using Spadetide.Content.Creatures;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>Every piece of the panel kit, worked by mouse and keys. It doubles as a set of examples.</summary>
public sealed class UiKitJourney : IJourney
{
    /// <summary>
    /// Also the number of the last tile, which Run clicks by name, so the catalogue must hold at
    /// least this many creatures.
    /// </summary>
    private const int ItemsInShop = 30;

    /// <summary>
    /// Read by reflection, so a new icon joins the sheet by itself. The cast fails if a public
    /// property of Icons is anything but a sprite.
    /// </summary>
    private static readonly List<(string Name, Sprite Sprite)> AllIcons =
        [.. typeof(Icons).GetProperties().Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!))];

    public void Run(GameDriver game)
    {
        game.Start(new SceneDefinition("Kit", Build));
        game.Click("Watch");
        game.ShotAtEverySize("hud");

        // The notice has to vanish by itself, as nothing here dismisses it.
        game.WaitUntil(() => !game.Sees("No ad"), 3, "the notice to hide itself");
        game.Click("Shop");
        game.ShotAtEverySize("shop");
        // The last tile lies at the far end of a scrolling list, so this also tests that the list
        // can be brought to it. Its click opens the refusal.
        game.Click($"Item {ItemsInShop}");
        game.Expect(game.Sees("Not enough coins"), "The last tile of the list did not answer.");
        game.CheckLayout();
        game.Shot("dialog");
        game.Press(Key.Enter);
        game.Press(Key.Escape);

        // With the dialog and the shop closed, Escape reaches the gear button of the HUD, which is
        // bound to it, and opens the settings.
        game.Press(Key.Escape);
        // Mixes an accented letter, something that looks like a markup tag, and a Chinese
        // character, all of which the field has to cope with.
        game.TypeText("Zoë <b>漢");
        game.Drag(game.Find<Slider>(), 0.7f);
        game.CheckLayout();
        game.Shot("settings");
        game.Click("Done");

        game.Click("Icons");
        game.CheckLayout();
        game.Shot("icons");
    }

    private static void Build(Entity root)
    {
        Showroom.Of(() => CreatureCatalog.All.Take(5).Select(Exhibit), yaw: 10).Build(root);
        Entity refusal = Message("Oh no!", "Not enough coins. Dig up more friends and let them earn for you!", Icons.Coins);
        Entity notice = Notice("No ad is available right now", Icons.Warning);
        Entity shop = Shop(refusal), settings = Settings(), icons = IconSheet();
        root.Holding(
            Screen("Hud", Theme.HudOrder, Hud(shop, settings, icons, notice)),
            Screen("Panels", Theme.PanelOrder, shop, settings, icons, refusal, notice));
    }

    /// <summary>
    /// The label is anchored at the creature's own height, so it sits at the top of tall and short
    /// ones alike, and the rarity picks the colour of the name.
    /// </summary>
    private static Entity Exhibit(Creature creature) => new Entity(creature.Name).With(new MeshRenderer(creature.Mesh)).Holding(
        Sign("For sale", new Vector3(0, 0.1f, 1), new Vector2(0.9f, 0.25f)),
        WorldLabel(
            Vector3.Up * creature.Height,
            drawDistance: 80,
            WorldText(creature.Name, 20, Palette.Rarities[creature.Rarity]),
            WorldText("$ 120/s", 18, Palette.Yellow),
            ProgressBar(100, 16, fill: 0.4f)));

    /// <summary>
    /// The panels must exist already, since the buttons take their Show methods as click handlers.
    /// Keys are bound to the same buttons, so a key press takes the same path as a click.
    /// </summary>
    private static Entity[] Hud(Entity shop, Entity settings, Entity icons, Entity notice) =>
    [
        Row(26, Pill("12.5K"), Pill("Lv 7", Icons.Bolt, 150, Color.White)).At(Anchor.TopLeft, 28, 24),
        IconButton("Settings", Icons.Gear).OnKey(Key.Escape).OnClick(settings.Show)
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin),
        ProgressBar(360, fill: 0.6f, text: "6 / 10").At(Anchor.Top, 0, 30),
        Column(
                Theme.Gap,
                IconButton("Shop", Icons.Shop, Theme.Coins, 80, "Shop").OnClick(shop.Show),
                IconButton("Icons", Icons.Star, Theme.Ad, 80, "Icons").OnClick(icons.Show),
                IconButton("Shovel", Icons.Shovel, size: 80).OnKey(Key.Digit1))
            .At(Anchor.Left, Theme.Margin),
        Row(
                22,
                PriceButton("$ 5K", SmallButton),
                AdButton("Watch").OnClick(notice.Show),
                Button("DIG!", icon: Icons.Shovel, size: LargeButton).OnKey(Key.E),
                Button("Discard", Theme.Danger, Icons.Trash).OnKey(Key.Q),
                Button("Later", Theme.Neutral, size: SmallButton).With(new CanvasGroup { Alpha = 0.6f }))
            .At(Anchor.Bottom, 0, 28),
    ];

    private static Entity Shop(Entity refusal)
    {
        Vector2 cell = new(128, 140);
        // The index decides the state: 1 is the chosen tile, 0 and 2 to 7 are plain, and from 8 on
        // they are locked. Captions count from 1, so Item 2 is chosen and Item 9 is the first
        // locked one. Each tile answers with the refusal, whatever its state.
        Entity list = ScrollGrid(cell, CreatureCatalog.All.Take(ItemsInShop).Select((creature, i) =>
            Tile($"Item {i + 1}", cell, TilePicture(new Sprite(creature.Picture), 96), TileCaption($"No. {i + 1}"))
                .Holding(i == 1 ? [ChosenMark()] : i < 8 ? [] : [LockMark()])
                .On(i == 1 ? Theme.SelectedTile : i < 8 ? Theme.Tile : Theme.LockedTile)
                .OnClick(refusal.Show)));
        Entity tabs = Row(
            Theme.Gap,
            Tab("Friends", list, Icons.Paw),
            Tab("Things", refusal, Icons.Bag).OnClick(refusal.Show),
            Spacer(),
            Badge("1/3", Theme.Ad, Icons.Video));

        // Declared ahead of the panel because the closing callback is passed in before Panel has
        // returned. The callback reads the variable only when it runs, and by then it is set.
        Entity? panel = null;
        Entity body = Column(Theme.Gap, tabs.FillWidth(), list).Fill();
        return panel = Panel("Shop", new Vector2(960, 600), body, () => panel?.Hide(), Icons.Shop);
    }

    private static Entity Settings()
    {
        // Keep and As hand out pieces from inside the nested expression, so that the text, the
        // reset button and the done button can be set up once the column is built.
        Entity body = Column(
            12,
            InputField("Name", "Your name", 12),
            Setting(Icons.Music, "Music", Slider("Music", 200), Toggle("Music switch")),
            Setting(Icons.Vibration, "Vibration", Toggle("Vibration", isOn: false)),
            Body("Text can be <b>bold</b>, <color=#EF3E4A>coloured</color> or <size=140%>large</size>, and wraps if it must.")
                .Keep(out Text rich),
            Spacer(),
            Row(24, Button("Reset", icon: Icons.Retry).Keep(out Button reset),
                Button("Done").OnKey(Key.Enter).As(out Entity done)));
        (rich.IsRich, reset.Interactable) = (true, false);
        Entity panel = Panel("Settings", new Vector2(620, 500), body.Fill(), icon: Icons.Gear, color: Palette.Teal);
        // Wired last, because the button is part of the body from which the panel is made, so the
        // panel did not exist when the button was created.
        done.OnClick(panel.Hide);
        return panel;
    }

    private static Entity IconSheet() => Panel(
        "Icons",
        new Vector2(1200, 650),
        Grid(new Vector2(80, 94), 12, AllIcons.Select(icon => Column(0, Picture(icon.Sprite, 76), Heading(icon.Name, 14)))),
        color: Theme.Ad);
}
