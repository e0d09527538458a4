using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>The house ads that share the screen with the game.</summary>
internal static class BannerAds
{
    private const float StripHeight = 52, BannerHeight = 46, BannerWidth = 620;

    private static readonly Vector2 PageSize = new(820, 440);

    /// <summary>Child 0 is the row that the banners are put in.</summary>
    public static Entity Strip() => new Entity("Banner strip")
        .With(new Canvas { SortOrder = Theme.BannerOrder, IgnoresInset = true })
        .Holding(Row(Theme.Gap).FillWidth(6).Tall(StripHeight).At(Anchor.Bottom).With(new KeepClear()));

    public static Entity Standard() => Banner().Wide(BannerWidth);

    public static Entity Adaptive() => Banner().FillWidth();

    // The slogan lies on a plain background rather than a card, so that a click on it reaches the rectangle.
    public static Entity MediumRectangle()
    {
        var campaign = Campaign.Next();
        ServiceView view = Creative(campaign);
        Entity card = Card(
            Surface(campaign, 22),
            Rays(200, Color.White.WithAlpha(0.55f)).At(Anchor.Centre, 0, -32),
            Picture(campaign.Poster, 156).At(Anchor.Top, 0, 8).With(new Dance { Hop = 6 }),
            Title(campaign.Creature.Name, 30, Palette.Yellow).FillWidth(12).Tall(36).At(Anchor.Bottom, 0, 58),
            Group("Slogan", Body(campaign.Slogan, 17).Fill(8, 2, 8, 2)).On(Theme.Flat(Palette.Cream, 13)).FillWidth(10).Tall(46)
                .At(Anchor.Bottom, 0, 10),
            Mark(26).At(Anchor.TopLeft, 10, 10));
        card.Named("Medium rectangle").Sized(300, 250).At(Anchor.Right, 8).OnClick(view.Click);
        return Screen("Medium rectangle", Theme.BannerOrder, card).With(view);
    }

    /// <summary>Says that this is an ad.</summary>
    public static Entity Mark(float height) =>
        Group("Mark", Heading("Ad", height * 0.66f)).On(Theme.Candy(Palette.Yellow, height / 4, lip: 0))
            .Sized(height * 1.55f, height);

    /// <summary>
    /// The campaign's own page, which a click on its advert opens: the creature, a word about it, and the way back.
    /// </summary>
    public static Entity Page(Campaign campaign)
    {
        var view = new ServiceView();
        Entity words = Column(
            18,
            Card(Theme.Paper, Body(campaign.Slogan, 28).Fill(22, 10, 22, 10)).Sized(400, 112),
            Badge(campaign.Earnings, Theme.Coins, Icons.Coin, 42),
            Button("Back to the game", size: new Vector2(300, 70)).OnKey(Key.Enter).OnClick(view.Close));
        Entity body = Group(
            "Page",
            FullScreenAds.Star(campaign, view, 270).At(Anchor.Left, 10),
            words.At(Anchor.Right, -6),
            Mark(30).At(Anchor.TopLeft, -8, -8));
        Entity panel = Panel(campaign.Creature.Name, PageSize, body.Fill(), view.Close, color: campaign.Color);
        panel.Show();
        return FullScreenAds.Cover("Ad", view, panel);
    }

    // As a real advert opens its advertiser's page, a click on one of these opens its campaign's.
    private static ServiceView Creative(Campaign campaign) => new() { Landing = new Template(() => Page(campaign)) };

    private static Entity Banner()
    {
        var campaign = Campaign.Next();
        ServiceView view = Creative(campaign);
        Entity line = Row(
            10,
            Group("Creature", Picture(campaign.Creature.Picture, 50).With(new Dance { Hop = 3 })).Sized(50, BannerHeight),
            Title(campaign.Creature.Name, 23, Palette.Yellow),
            Title(campaign.Slogan, 18).FillWidth().Tall(30),
            Mark(24));
        return Card(Surface(campaign, 14), line.Fill(10, 0, 10, 0)).Named("Banner").Tall(BannerHeight).With(view)
            .OnClick(view.Click);
    }

    private static Sprite Surface(Campaign campaign, float radius) =>
        new(new CardStyle(campaign.Color.Lighter(0.15f), Theme.Shade(campaign.Color, 0.2f))
        {
            Radius = radius,
            Border = 3,
            BorderColor = Palette.Ink,
        });

    /// <summary>Keeps every other canvas out of the strip for as long as a banner is in it.</summary>
    private sealed class KeepClear : Component
    {
        protected override void OnLateFrame() => Gui.BottomInset = Entity.Children.Count > 0 ? StripHeight : 0;
    }
}
