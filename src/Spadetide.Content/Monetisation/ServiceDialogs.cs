/*
 * Builds the consent form and the review question, each around a new ServiceView. In both, one
 * button calls Close and the other Accept, and that call is all the answer a dialog gives.
 * FullScreenAds.Cover puts the view on a canvas above the game and takes all input, so the panel
 * inside only has to be shown.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>The questions that the local services ask.</summary>
internal static class ServiceDialogs
{
    private static readonly Sprite Sand =
        new(new CardStyle(Palette.Sand, Palette.Tan) { Border = 8, BorderColor = Palette.White });

    // The two answers look alike on purpose: neither is the one we would rather have.
    public static Entity ConsentForm()
    {
        var view = new ServiceView();
        Entity body = Column(
            10,
            Heading("May we keep a record of how you play?", 30),
            Point(Icons.Pencil, "If you accept, the game notes your play time and the ads you see, for its ad services to use."),
            Point(Icons.Shield, "Everything stays on this computer. The only ads are for the island's own creatures."),
            Point(Icons.Gift, "Either way you get the whole game and every reward."),
            Spacer(),
            Row(
                34,
                Button("Decline", Theme.Neutral, size: LargeButton).OnKey(Key.Escape).OnClick(view.Close),
                Button("Accept", Theme.Neutral, size: LargeButton).OnKey(Key.Enter).OnClick(view.Accept)));
        // The panel is not modal itself because Cover adds a Modal. It is given no close action
        // either, which leaves the two answers as its ways out.
        Entity panel = Panel(
            "Welcome to Spadetide!", new Vector2(760, 520), body.Fill(), icon: Icons.Shovel, color: Theme.Coins, modal: false);
        panel.Show();
        // The beach reaches 140 past each side and 150 below the screen, so 190 of its 340 shows
        // and its side borders fall outside. The greeters, 250 wide at 505 from the centre, begin
        // at 380, just where the 760-wide panel ends. They are picked by index, which leaves the
        // campaigns' turn alone.
        return FullScreenAds.Cover(
            "Consent",
            view,
            Rays(1300, Color.White.WithAlpha(0.35f)),
            Group("Beach").On(Sand).FillWidth(-140).Tall(340).At(Anchor.Bottom, 0, -150),
            Greeter(Campaign.All[0], -505),
            Greeter(Campaign.All[1], 505),
            panel);
    }

    public static Entity Review()
    {
        var view = new ServiceView();
        Entity dialog = Dialog(
            "Your review",
            "Would you tell a friend about Spadetide?",
            Icons.Heart,
            close: null,
            Button("Not now", Theme.Neutral).OnKey(Key.Escape).OnClick(view.Close),
            Button("I would!").OnKey(Key.Enter).OnClick(view.Accept));
        dialog.Show();
        return FullScreenAds.Cover("Review", view, dialog);
    }

    private static Entity Point(Sprite icon, string text) =>
        Row(Theme.Gap, Picture(icon, 54), Body(text, 22).FillHeight().Aligned(Anchor.Left)).Padded(16, 0).FillWidth().Tall(78)
            .On(Theme.Well);

    private static Entity Greeter(Campaign campaign, float x) =>
        Picture(campaign.Poster, 250).At(Anchor.Bottom, x, 70).With(new Dance { Hop = 10 });
}
