/*
 * Builds the full-screen house ads on a common poster, and the cover, close button and talking
 * creature that other screens borrow. Each ad passes Poster a lead-in and a function that makes
 * its foot; Poster creates the ServiceView and hands it to that function, so that the foot, the
 * creature and the corner button all act on the same view. Cover then attaches the view to a modal
 * canvas. The rewarded foot also carries a RewardProgress, which swaps its two halves when the
 * time is up.
 */
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>The house ads that take the whole screen: a poster of one creature, and a way out at the foot.</summary>
internal static class FullScreenAds
{
    /// <summary>
    /// Used both as the foot's height and as the poster's bottom margin, so the picture ends where
    /// the foot begins.
    /// </summary>
    private const float FootHeight = 128;

    private static readonly (Vector2 At, float Size)[] Sparkles =
        [(new(-570, -170), 54), (new(-90, -250), 40), (new(-520, 130), 36), (new(560, -180), 44), (new(520, 150), 58)];

    public static Entity Interstitial() => Poster("Have you met...", view => [WayOut("Continue", view)]);

    public static Entity AppOpen() => Poster("Today on the island...", view => [WayOut("Continue", view)]);

    /// <summary>
    /// The foot holds both states from the start, with the claim button hidden. RewardProgress
    /// rounds the time up, so with 0.2 seconds left it still counts 1 and keeps the bar; the swap
    /// comes at zero.
    /// </summary>
    public static Entity Rewarded() => Poster("Your reward is brought to you by...", view =>
    {
        Entity bar = ProgressBar(560, 46, Theme.Coins).Keep(out Text label);
        bar.AddChild(Picture(Icons.Gift, 84).At(Anchor.Right, -46, -6).With(new Pulse { Amount = 0.07f }));
        Entity watching = Column(8, bar, Body("Close it early and there is no reward.", 20, Palette.Cream).Wide(560));
        Entity claim = WayOut("Claim reward", view, Icons.Gift).With(new Pulse()).Hidden();
        // Child 0 of the bar must be the Image that fills, so nothing may be inserted before it.
        var progress = new RewardProgress
        {
            View = view,
            Bar = bar.Child(0).Require<Image>(),
            Label = label,
            Watching = watching,
            Claim = claim,
        };
        return [watching.With(progress), claim];
    });

    /// <summary>A canvas over everything else that takes all input.</summary>
    public static Entity Cover(string name, ServiceView view, params IEnumerable<Entity> children) => new Entity(name)
        .With(new Canvas { SortOrder = Theme.FullScreenAdOrder, IgnoresInset = true }).With(new Modal()).With(view)
        .Holding(children);

    /// <summary>
    /// Each way out, the claim button included, calls view.Close, just as the corner button does;
    /// nothing here tells them apart.
    /// </summary>
    private static Entity WayOut(string text, ServiceView view, Sprite? icon = null) =>
        Button(text, icon: icon, size: new Vector2(320, 78)).OnKey(Key.Enter).OnClick(view.Close);

    private static Entity Poster(string leadIn, Func<ServiceView, Entity[]> foot)
    {
        var view = new ServiceView();
        // Next moves on a turn shared with the banners, so it is called once and the result kept;
        // a second call would pair one creature's name with another's slogan.
        var campaign = Campaign.Next();
        Entity words = Column(
            16,
            Title(leadIn, 28, Palette.Cream),
            Title(campaign.Creature.Name, 78, Palette.Yellow).Sized(580, 92),
            Card(Theme.Paper, Body(campaign.Slogan, 32).Fill(26, 12, 26, 12)).Sized(540, 124),
            Badge(campaign.Earnings, Theme.Coins, Icons.Coin, 46));

        // The star, 470 wide around -310, ends at -75, and the 580-wide name around 270 starts at
        // -20, which leaves 55 between them.
        return Cover(
            "Ad",
            view,
            Backdrop(Theme.Shade(campaign.Color, 0.3f), campaign.Color.Lighter(0.25f)),
            Group(
                "Poster",
                Rays(860, Color.White.WithAlpha(0.4f)).At(Anchor.Centre, -310),
                Group("Sparkles", Sparkles.Select(Sparkle)),
                Star(campaign, view, 470).At(Anchor.Centre, -310),
                words.At(Anchor.Centre, 270).With(new PopIn())).Fill(0, 20, 0, FootHeight),
            Group("Foot", foot(view)).On(Theme.Flat(Palette.Ink.WithAlpha(0.8f))).FillWidth().Tall(FootHeight).At(Anchor.Bottom),
            BannerAds.Mark(38).At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            CloseButton(view.Close).At(Anchor.TopRight, Theme.Margin, Theme.Margin));
    }

    private static Entity Sparkle((Vector2 At, float Size) sparkle) =>
        Picture(Icons.Sparkle, sparkle.Size).At(Anchor.Centre, sparkle.At.X, sparkle.At.Y).With(new Pulse { Amount = 0.2f });

    /// <summary>The creature, which introduces itself, and again whenever it is clicked.</summary>
    public static Entity Star(Campaign campaign, ServiceView view, float size)
    {
        // The source ignores the listener's pause, so the creature can be heard while other sound
        // is paused. The same source goes to the voice and onto the entity.
        var voice = new AdVoice { Source = new AudioSource { Clip = Voices.For(campaign.Creature.Kind), IgnoreListenerPause = true } };
        return Group("Creature", Picture(campaign.Poster, size).With(new Dance())).Sized(size, size)
            .With(voice.Source).With(voice).OnClick(voice.Speak).OnClick(view.Click);
    }
}
