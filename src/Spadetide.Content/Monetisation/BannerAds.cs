using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>The house ads that share the screen with the game.</summary>
internal static class BannerAds
{
    private const float StripHeight = 52, BannerHeight = 46, BannerWidth = 620;

    /// <summary>Child 0 is the row that the banners are put in.</summary>
    public static Entity Strip() => new Entity("Banner strip")
        .With(new Canvas { SortOrder = Theme.BannerOrder, IgnoresInset = true })
        .Holding(Row(Theme.Gap).FillWidth(6).Tall(StripHeight).At(Anchor.Bottom).With(new KeepClear()));

    public static Entity Standard() => Banner().Wide(BannerWidth);

    public static Entity Adaptive() => Banner().FillWidth();

    public static Entity MediumRectangle()
    {
        var campaign = Campaign.Next();
        Entity card = Card(
            Surface(campaign, 22),
            Rays(200, Color.White.WithAlpha(0.55f)).At(Anchor.Centre, 0, -32),
            Picture(campaign.Poster, 156).At(Anchor.Top, 0, 8).With(new Dance { Hop = 6 }),
            Title(campaign.Creature.Name, 30, Palette.Yellow).FillWidth(12).Tall(36).At(Anchor.Bottom, 0, 58),
            Card(Theme.Flat(Palette.Cream, 13), Body(campaign.Slogan, 17).Fill(8, 2, 8, 2)).FillWidth(10).Tall(46)
                .At(Anchor.Bottom, 0, 10),
            Mark(26).At(Anchor.TopLeft, 10, 10));
        return Screen("Medium rectangle", Theme.BannerOrder, card.Sized(300, 250).At(Anchor.Right, 8)).With(new ServiceView());
    }

    /// <summary>Says that this is an ad.</summary>
    public static Entity Mark(float height) =>
        Group("Mark", Heading("Ad", height * 0.66f)).On(Theme.Candy(Palette.Yellow, height / 4, lip: 0))
            .Sized(height * 1.55f, height);

    private static Entity Banner()
    {
        var campaign = Campaign.Next();
        Entity line = Row(
            10,
            Group("Creature", Picture(campaign.Creature.Picture, 50).With(new Dance { Hop = 3 })).Sized(50, BannerHeight),
            Title(campaign.Creature.Name, 23, Palette.Yellow),
            Title(campaign.Slogan, 18).FillWidth().Tall(30),
            Mark(24));
        return Card(Surface(campaign, 14), line.Fill(10, 0, 10, 0)).Named("Banner").Tall(BannerHeight).With(new ServiceView());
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
