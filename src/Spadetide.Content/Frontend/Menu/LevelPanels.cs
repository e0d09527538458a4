/*
 * Builds the panel that chooses between the island and the levels, and the panel with the
 * scrolling row of level cards. AddTo places both on the given layer and returns them in a
 * LevelList, with the sprites and the scroll limit the controller needs. The chosen mode and level
 * are read from Prefs by followers, and clicks go to the controller, so a tile lights up when the
 * stored value changes and not from the click itself.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>The choice between the island and the levels, and the row of level cards.</summary>
internal static class LevelPanels
{
    /// <summary>
    /// Used for the gaps, for the padding at the row's ends and in the scroll limit below, which
    /// must agree.
    /// </summary>
    private const float CardSpacing = 16;

    private static readonly Vector2 OptionSize = new(400, 372), CardSize = new(176, 286), ListSize = new(1140, 520);

    /// <summary>The brainrot on each level's card.</summary>
    private static readonly int[] Mascots = [1, 2, 101, 104, 202, 205, 301, 305, 401, 405];

    public static LevelList AddTo(Entity screen)
    {
        // The list of mascots decides how many levels are offered: one card each, and the position
        // is the level number, counted from 0.
        Entity[] cards = [.. Mascots.Select(LevelCard)];
        Entity content = Row(CardSpacing, cards).Padded(CardSpacing, 0).FillWidth().At(Anchor.Left, 0, -4);
        Entity list = Scroller(Axis.Horizontal, content).Keep(out ScrollView scroll);
        scroll.Scrolled += () => Manager.ScrollRectSound();

        // The two panels lead on by different calls: this one plays the selected level, the other
        // goes on with the chosen mode.
        Entity playLevel = MainButton("PLAY", () => Manager.LevelSelectionPlay(1));
        Entity playMode = MainButton("Next", () => Manager.PlayChosenMode());
        Entity modes = Column(Theme.Gap, Row(22, IslandOption(), LevelsOption()), playMode);
        // normalContentRightLength is the visible width less the row's width. Ten cards take 10 *
        // (176 + 16) + 16 = 1936, so it is 1140 - 1936 = -796, less the panel's frame. It is
        // negative because the row is wider than its window; a change to the card size or spacing
        // carries through.
        return new LevelList
        {
            modeSelectionPanel = screen.AddChild(Panel(
                "Game modes", new Vector2(890, 556), modes.Fill(), () => Manager.ModeSelectionPlay(0), Icons.Star,
                Palette.Orange)),
            modeSelectionPlayBtn = playMode,
            levelSelectionPanel = screen.AddChild(Panel(
                "Levels", ListSize, Column(Theme.Gap, list, playLevel).Fill(), () => Manager.LevelSelectionPlay(0), Icons.Trophy,
                Palette.Orange)),
            levelSelectionPlayBtn = playLevel,
            levels = cards,
            scrollRect = scroll,
            contentTransform = content.Widget,
            normalContentRightLength = ListSize.X - PanelFrame.X - cards.Length * (CardSize.X + CardSpacing) - CardSpacing,
            lockedLevelSprite = Theme.LockedTile,
            unlockedLevelSprite = Theme.TileOf(Palette.Lime),
            selectedLevelSprite = Theme.SelectedTile,
        };
    }

    /// <summary>
    /// Find can return null, and the exclamation mark only silences the compiler. A creature number
    /// that is not in the catalogue would throw here, while the menu is being built.
    /// </summary>
    private static Entity IslandOption() => ModeOption(
        MainMenuManager.IslandMode, Key.Left, "Island", "Dig up brainrots, outrun the waves and fill your base.",
        Vignette(
            Palette.Blue, Palette.Ice, Palette.Sand,
            Picture(Icons.Wave, 150).At(Anchor.Left, 12, -14).With(new Swell()),
            Picture(Characters.All[0].Picture, 150).At(Anchor.Bottom, 0, 4),
            Picture(CreatureCatalog.Find(1)!.Picture, 124).At(Anchor.BottomRight, 8, 8)));

    private static Entity LevelsOption() => ModeOption(
        MainMenuManager.LevelMode, Key.Right, "Levels", "Buy, steal and out-earn five rivals against the clock.",
        Vignette(
            Palette.Magenta, Palette.Peach, Palette.Grass,
            Rays(230, Color.White.WithAlpha(0.7f)),
            Picture(Icons.Trophy, 140).At(Anchor.Centre, 0, -18).With(new Swell()),
            Picture(CreatureCatalog.Find(104)!.Picture, 124).At(Anchor.BottomLeft, 8, 8),
            Picture(CreatureCatalog.Find(101)!.Picture, 124).At(Anchor.BottomRight, 8, 8)));

    /// <summary>
    /// The lit state compares the stored ModeNum with this tile's mode, so two options with
    /// different modes are not lit together.
    /// </summary>
    private static Entity ModeOption(int mode, Key key, string name, string blurb, Entity art) =>
        Option(name, blurb, OptionSize, art, () => Prefs.GetInt(StaticVariables.ModeNum) == mode)
            .OnClick(() => Manager.SelectMode(mode)).Pressed(key);

    /// <summary>
    /// Returns a group around the button, not the button itself, so the entries of LevelList.levels
    /// are wrappers. Level 0 is named "Level 1". The title and caption are left empty here.
    /// </summary>
    private static Entity LevelCard(int mascotKind, int level)
    {
        Entity padlock = Picture(Icons.Lock, 62).At(Anchor.Top, 0, 14), mark = ChosenMark(52);
        Entity button = Tile(
            $"Level {level + 1}",
            CardSize,
            Title("", 56).At(Anchor.Top, 0, 10),
            TileCaption("", 28).At(Anchor.Bottom, 0, 18),
            padlock,
            Picture(CreatureCatalog.Find(mascotKind)!.Picture, 140).At(Anchor.Centre, 0, 10).Keep(out Image mascot),
            mark);
        // The mascot takes its look from the padlock: dark and partly transparent while the
        // padlock is shown, in full colour otherwise. Code that unlocks a card has to hide just
        // the padlock.
        return Group("Card", button.OnClick(() => Manager.SelectLevel(level))).Sized(CardSize.X, CardSize.Y)
            .Follows(() => padlock.Shown, locked => mascot.Color = locked ? Palette.Ink.WithAlpha(0.45f) : Color.White)
            .Follows(() => Prefs.GetInt(StaticVariables.SelectedLevel) == level, chosen => mark.Shown = chosen);
    }
}
