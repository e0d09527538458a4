/*
 * Builds the menu's first panel, together with the name and exit dialogs it leads to. AddTo puts
 * the panel on the screen and the dialogs on the layer above, then returns the parts the
 * controller needs in a HomeScreen. Buttons call the controller when pressed, except for the
 * Heroes shortcut, which opens the character grid directly. Links are offered depending on which
 * addresses are set. RateButton and PolicyLinks build pieces for the settings panel and do not
 * touch the home panel.
 */
using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Platform;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>The first panel: the logo and the ways to play on the left, the player's character on the right.</summary>
internal static class HomePanel
{
    /// <summary>As many letters as the sign of the player's base holds.</summary>
    private const int LongestName = 12;

    private const float ColumnWidth = 352;

    /// <param name="dialogs">The layer above the panels.</param>
    public static HomeScreen AddTo(Entity screen, Entity dialogs, Entity characterGrid)
    {
        // Each array goes both into its button and into HomeScreen, so whoever holds SoundBtn or
        // MusicBtn can switch between the two pictures on the button.
        Entity[] sound = QuickIcons(Icons.Speaker), music = QuickIcons(Icons.Music);
        // Built before the panel because the name chip's click handler and HomeScreen both need
        // the field it hands out.
        Entity nameEntry = NameDialog(out InputField field);
        Entity ways = Column(
            16,
            Button("PLAY", icon: Icons.Play, size: new Vector2(ColumnWidth, 96)).With(new Pulse { Amount = 0.02f })
                .OnKey(Key.Enter).OnClick(() => Manager.MainMenuPlay(1)),
            Button("Game modes", Palette.Orange, Icons.Trophy, new Vector2(ColumnWidth, 70))
                .OnClick(() => Manager.OpenModePanel()),
            Row(
                Theme.Gap,
                Shortcut("Store", Icons.Shop, Theme.Neutral, () => Manager.StorePanelEnable(0)),
                Shortcut("Heroes", Icons.Person, Palette.Teal, () => CharacterPanels.ShowGrid(characterGrid, true)),
                FreeCoins()));

        Entity panel = Group(
            "Main menu",
            Middle(Logo.Build(88).At(Anchor.Centre, -320, -156), ways.At(Anchor.Centre, -320, 142)),
            NameChip(out Text name).OnClick(() =>
            {
                // Emptied before the dialog opens, so text typed earlier and abandoned does not
                // come back.
                field.Value = "";
                Manager.EnableEnterNamePanel(true);
            }),
            Column(
                12,
                IconButton("Settings", Icons.Gear, size: 62).OnClick(() => Manager.SettingsPanelEnable(true)),
                BlankButton("Sounds on or off", Theme.Neutral, new Vector2(62), sound).OnClick(() => Manager.SoundOnOff()),
                BlankButton("Music on or off", Theme.Neutral, new Vector2(62), music).OnClick(() => Manager.MusicOnOff()))
                .At(Anchor.TopRight, Theme.Margin, 92),
            Row(Theme.Gap, [.. StoreLinks(), ExitButton()]).At(Anchor.BottomRight, Theme.Margin, Theme.Margin));

        // The exit and name dialogs go on the dialogs layer, so they lie above the panel and can
        // cover it.
        return new HomeScreen
        {
            mainMenuPanel = screen.AddChild(panel),
            exitPanel = dialogs.AddChild(ExitDialog()),
            enterNamePanel = dialogs.AddChild(nameEntry),
            inputField = field,
            nameTexts = [name],
            SoundBtn = sound,
            MusicBtn = music,
        };
    }

    /// <summary>For the settings: it asks for stars, unlike "Rate us", the link that opens the store's page.</summary>
    public static Entity RateButton() => Button("Give stars", Theme.Coins, Icons.Star).OnClick(() => Manager.RateInAppBtn());

    /// <summary>Buttons for the documents whose addresses are set.</summary>
    public static List<Entity> PolicyLinks()
    {
        // An unset address gives no button, so the list may be empty. The pattern copies the
        // address into a local that the click handler keeps, so the button opens the address found
        // when it was built.
        LinkSettings links = Service<LinkSettings>();
        List<Entity> buttons = [];
        if (links.PrivacyPolicy is { } privacy)
            buttons.Add(LinkButton("Privacy policy", null, () => Manager.OpenLink(privacy)));
        if (links.TermsOfUse is { } terms)
            buttons.Add(LinkButton("Terms of use", null, () => Manager.OpenLink(terms)));
        return buttons;
    }

    /// <summary>
    /// Checks just whether an address is set and leaves the opening to the controller. With neither
    /// set, the row it is spread into holds the Exit button alone.
    /// </summary>
    private static IEnumerable<Entity> StoreLinks()
    {
        LinkSettings links = Service<LinkSettings>();
        if (links.Store is not null)
            yield return LinkButton("Rate us", Icons.Star, () => Manager.RateUsBtn());
        if (links.PublisherPage is not null)
            yield return LinkButton("More games", Icons.Gift, () => Manager.MoreAppsBtn());
    }

    /// <summary>
    /// The policy links pass a null icon and show text alone.
    /// </summary>
    private static Entity LinkButton(string text, Sprite? icon, Action open) =>
        Button(text, Theme.Neutral, icon, new Vector2(190, 50)).OnClick(open);

    /// <summary>
    /// The caption is passed twice: first as the button's name, last as the text shown on it.
    /// </summary>
    private static Entity Shortcut(string caption, Sprite icon, Color color, Action press) =>
        IconButton(caption, icon, color, size: 108, caption).OnClick(press);

    /// <summary>
    /// The same constant makes the caption and the amount passed to GetFreeCoins, so the two cannot
    /// disagree. Named replaces the name that Shortcut took from the caption, which here is an
    /// amount.
    /// </summary>
    private static Entity FreeCoins() => Shortcut(
            $"+{StaticVariables.ChangeIntToCurrencyFormat(StorePanel.FreeCoins)}", Icons.Coins, Theme.Ad,
            () => Manager.GetFreeCoins(StorePanel.FreeCoins))
        .Named("Free coins").Holding(Badge("FREE", Theme.Danger, Icons.Video).At(Anchor.TopRight, -20, -12).Tilted(-8));

    /// <summary>
    /// Uses the same controller method as PLAY, with 0 in place of 1.
    /// </summary>
    private static Entity ExitButton() => Button("Exit", Theme.Danger, Icons.Door, new Vector2(132, 50))
        .OnKey(Key.Escape).OnClick(() => Manager.MainMenuPlay(0));

    /// <summary>
    /// Index 0 is the plain icon and index 1 the same icon under a slanted stroke, for off. Code
    /// that shows one of the pair depends on this order.
    /// </summary>
    private static Entity[] QuickIcons(Sprite icon) =>
    [
        Picture(icon, 46).At(Anchor.Centre, 0, -3),
        Group("Off", Picture(icon, 46), Group("Stroke").On(Theme.Candy(Theme.Danger, 7, lip: 0)).Sized(60, 13).Tilted(45))
            .Fill(0, 0, 0, 6),
    ];

    private static Entity NameChip(out Text name)
    {
        // The portraits are made once, in the order of Characters.All. The follower then swaps the
        // sprite by the saved choice, which is read with the number of faces as its limit and used
        // as the index.
        Sprite[] faces = [.. Characters.All.Select(character => new Sprite(character.Picture))];
        return BlankButton(
                "Name",
                Palette.Teal,
                new Vector2(250, 58),
                Title("", 28).Fill(74, 3, 48, 8).Keep(out name),
                Picture(faces[0], 72).At(Anchor.BottomLeft, 2, 2).Keep(out Image face),
                Picture(Icons.Pencil, 36).At(Anchor.Right, 10, -3))
            .Follows(() => SavedGame.Choice(StaticVariables.PlayerSelected, faces.Length), chosen => face.Sprite = faces[chosen])
            .At(Anchor.TopLeft, Theme.Margin, Theme.Margin + 4);
    }

    /// <summary>
    /// Save goes to SaveName, while closing the panel just hides it and leaves the typed text
    /// unsaved. The field is limited to LongestName, 12 letters.
    /// </summary>
    private static Entity NameDialog(out InputField field)
    {
        Entity body = Column(
            22,
            Body("It goes on the sign of your base.", 24),
            InputField("Name field", "Type your name", LongestName).Keep(out field),
            Button("Save").OnKey(Key.Enter).OnClick(() => Manager.SaveName()));
        return Panel(
            "Your name", new Vector2(560, 330), body.Fill(), () => Manager.EnableEnterNamePanel(false), Icons.Pencil,
            Palette.Teal);
    }

    /// <summary>
    /// Closing the dialog and pressing Stay make the same call. Enter is bound to Quit, not to
    /// Stay.
    /// </summary>
    private static Entity ExitDialog() => Dialog(
        "Leaving so soon?",
        "Your brainrots and your coins are saved.",
        Icons.Door,
        () => Manager.ExitPanel(false),
        Button("Stay").OnClick(() => Manager.ExitPanel(false)),
        Button("Quit", Theme.Danger).OnKey(Key.Enter).OnClick(() => Manager.ExitGame()));
}
