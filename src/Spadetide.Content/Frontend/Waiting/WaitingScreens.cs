/*
 * Builds the splash scene, the loading scene and the overlay that is shown during ads. The two
 * scenes share AddParade for the beach with its marching brainrots and ProgressCard for the tips
 * and the bar. Each screen has a WaitingScreen whose Progress, from 0 to 1, drives both the tips
 * and the bar, so they cannot drift apart. That object must exist before the card, since the
 * card's callbacks hold on to it.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Frontend.Beach;
using Spadetide.Content.Lighting;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Game.World.Props;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Waiting;

/// <summary>The screens that make the player wait. All keep to the middle, clear of an ad at the right edge.</summary>
public static class WaitingScreens
{
    /// <summary>
    /// The overlay's bar uses BarWidth, while the card at the bottom passes its own wider value.
    /// </summary>
    private const float Width = 620, BarWidth = 556;
    /// <summary>
    /// Rarities from 5 upwards are kept out of SomeCreatures.
    /// </summary>
    private const int Marchers = 11, RaritiesOnParade = 5;

    /// <summary>
    /// A fixed cast, so the splash looks the same at each launch. Every kind must be in the
    /// catalog, as the result of Find is used without a null check.
    /// </summary>
    private static readonly int[] SplashKinds = [1, 101, 2, 104, 7, 105, 5, 109, 12, 102, 4];

    public static void BuildSplash(Entity root)
    {
        AddParade(root, SplashKinds.Select(kind => CreatureCatalog.Find(kind)!), night: false);
        SplashScene splash = root.Add(new SplashScene());
        root.AddChild(Screen(
            "Splash",
            Theme.HudOrder,
            Logo.Build(112).At(Anchor.Centre, 0, -184).With(new PopIn()),
            ProgressCard(splash, tips: 3)).With(BesideLogo()));
    }

    public static void BuildLoading(Entity root)
    {
        // The destination is tested first, so the mode matters only on the way into play. Levels
        // are saved from 0 and shown from 1: a saved 0 reads "Off to level 1".
        bool toLevel = Prefs.GetInt(StaticVariables.ModeNum) == MainMenuManager.LevelMode;
        (string title, Sprite icon) = !StaticVariables.ToGamePlay ? ("Heading home", Icons.Home)
            : toLevel ? ($"Off to level {Prefs.GetInt(StaticVariables.SelectedLevel) + 1}", Icons.Trophy)
            : ("Off to the island", Icons.Island);

        // Night needs all three: heading into play, not to a level, and night chosen. The way home
        // and the way to a level are by day.
        AddParade(root, SomeCreatures(Marchers), night: StaticVariables.ToGamePlay && !toLevel && DayNightManager.NightIsChosen);
        LoadingScene loading = root.Add(new LoadingScene());
        root.AddChild(Screen(
            "Loading",
            Theme.HudOrder,
            Logo.Build(70).At(Anchor.Centre, 0, -246),
            Ribbon(title, icon).At(Anchor.Centre, 0, -112).With(new PopIn()),
            ProgressCard(loading, tips: 2)).With(BesideLogo()));
    }

    /// <summary>A hidden modal that introduces a few brainrots while its ads show.</summary>
    internal static Entity Overlay(string title, LoadingAd timer)
    {
        // The tips and the bar read the same timer that is attached to the panel below.
        Entity body = Column(
            Theme.Gap,
            Row(10, SomeCreatures(3).Select(Introduction)),
            Tips.Strip(() => timer.Progress, count: 2),
            Bar(timer));
        return Panel(title, new Vector2(Width, 488), body.Fill(), icon: Icons.Paw).With(timer);
    }

    // The logo takes the top middle, so the save notice keeps to a corner.
    private static SaveNoticeSpot BesideLogo() => new(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>
    /// The night flag goes to the light and to the scenery alike, so that both match. A single
    /// camera spot means a still view of the parade.
    /// </summary>
    private static void AddParade(Entity root, IEnumerable<Creature> creatures, bool night)
    {
        SoundService.AddTo(root);
        if (night)
            Daylight.AddNight(root);
        else
            Daylight.AddDay(root);

        BeachScenery.AddTo(root, night);
        Parade.AddTo(root, at: new(-1, 0, 1.4f), creatures);
        Entity spot = BeachCamera.Spot(root, at: new(-1, 2, -8.6f), lookingAt: new(-1, 1.55f, 1.4f));
        root.AddChild("Camera").Add(new BeachCamera { Spots = [spot] });
    }

    /// <summary>
    /// The bar is 592 wide: the card's 620 less the padding of 14 on either side.
    /// </summary>
    private static Entity ProgressCard(WaitingScreen wait, int tips) =>
        Card(Theme.Paper, Column(8, Tips.Strip(() => wait.Progress, tips), Bar(wait, Width - 28)).Fill(14, 12, 14, 10))
            .Sized(Width, 140).At(Anchor.Bottom, 0, 14);

    private static Entity Bar(WaitingScreen wait, float width = BarWidth)
    {
        Entity bar = ProgressBar(width).Keep(out Text percent);
        // Relies on the first child of the progress bar being the fill, with an Image on it.
        Image fill = bar.Child(0).Require<Image>();
        // The fill follows the exact share, but the text follows whole percents, rounded down:
        // 0.426 and 0.429 both read 42%, so the label is not rewritten between them.
        return bar.Follows(() => wait.Progress, share => fill.FillAmount = share)
            .Follows(() => (int)(wait.Progress * 100), whole => percent.Value = $"{whole}%");
    }

    /// <summary>
    /// The place sets the lag of the swell: 0, 2 and 4 radians for three cards. At Swell's pace of
    /// 2.6 each picture moves about 0.77 seconds behind its neighbour, which makes the wave.
    /// </summary>
    private static Entity Introduction(Creature creature, int place) => Group(
            creature.Name,
            Rays(172, Color.White.WithAlpha(0.7f)).At(Anchor.Centre, 0, -36),
            Picture(creature.Picture, 150).At(Anchor.Top, 0, 14).With(new Swell { Lag = place * 2 }),
            Title(creature.Name, 21).FillWidth(8).Tall(28).At(Anchor.Bottom, 0, 48),
            Badge($"{StaticVariables.PriceText(creature.EarningPerSecond)}/s", Theme.Coins).At(Anchor.Bottom, 0, 16))
        .On(Theme.TileOf(Palette.Rarities[creature.Rarity])).Sized(178, 250);

    /// <summary>Different ones each time. The rarest are left as a surprise.</summary>
    private static IEnumerable<Creature> SomeCreatures(int count) =>
        CreatureCatalog.All.Where(creature => creature.Rarity < RaritiesOnParade).OrderBy(_ => CosmeticRng.Value()).Take(count);
}
