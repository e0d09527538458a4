/*
 * Builds a test panel on top of the normal ad layer, with a grid of buttons above a text log.
 * Build creates the log first, because TestingAds needs its text, and then wires the buttons to
 * methods of TestingAds and the plugin listener. TestingAds itself ends up as a component on the
 * screen that holds the panel.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.Monetisation.Diagnostics;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>A developer's scene with a button for every ad and rating dialog. No other scene leads here.</summary>
public static class AdTestScene
{
    private static readonly Vector2 ButtonSize = new(206, 58);

    public static SceneDefinition Definition { get; } = new("AdTestPanel", Build);

    private static void Build(Entity root)
    {
        AdLayer.AddTo(root);
        PluginCallbacksTest listener = root.AddChild("Listener").Add(new PluginCallbacksTest { dummyRemoteKey = "test_number" });
        // Keep hands out the inner text while the card is being built, so line is already set when
        // TestingAds takes it below.
        Entity log = Card(Theme.Well, Body("", 16).Fill(12, 0, 12, 8).Keep(out Text line)).FillWidth().FillHeight();
        line.IsRich = true;
        var ads = new TestingAds { debugText = line };
        // Seven buttons and the spacer make eight cells, two full rows of four, so the direct ads
        // start on a row of their own. They fill two more rows, and the rating buttons begin the
        // fifth.
        Entity buttons = Grid(
            ButtonSize,
            4,
            [
                .. Buttons(
                    Theme.Neutral,
                    ("Show banner", ads.showBannerad), ("Hide banner", ads.hideBannerad),
                    ("Show rectangle", ads.showMrecBannerad), ("Hide rectangle", ads.hideMrecBannerad),
                    ("Interstitial", ads.showIntersititial), ("Rewarded", ads.showRewarded),
                    ("Rewarded ready?", ads.CheckAndShowRewardedAd)),
                Spacer(),
                .. Buttons(
                    Theme.Ad,
                    ("Show direct banner", ads.showAdmobBannerad), ("Hide direct banner", ads.hideAdmobBannerad),
                    ("Show direct rectangle", ads.showMrecAdmobBannerad), ("Hide direct rectangle", ads.hideMrecAdmobBannerad),
                    ("Direct interstitial", ads.showIntersititialAdmob), ("Direct rewarded", ads.showRewardedAdmob),
                    ("Direct static", ads.showStaticAdmob), ("Rewarded interstitial", ads.showRewardedIntersititialAdmob)),
                .. Buttons(
                    Theme.Coins,
                    ("Star dialog", listener.promptReviewDialog), ("Waiting panel", () => Stage.Add(RatingDialogs.Waiting()))),
            ]);

        Entity panel = Panel(
            "Ad test panel", new Vector2(940, 600), Column(Theme.Gap, buttons, log).Fill(), icon: Icons.Video, modal: false);
        panel.Show();
        // The 310 kept free on the right leaves room for the medium rectangle, which is 300 wide
        // and stands 8 from that edge.
        root.Holding(StartUpScenes.Sky(), Screen("Test panel", Theme.PanelOrder, panel.Fill(0, 0, 310, 0)).With(ads));
    }

    /// <summary>
    /// Buttons have the same size as the grid's cells, so a change to ButtonSize alters both.
    /// </summary>
    private static IEnumerable<Entity> Buttons(Color color, params (string Text, Action Press)[] buttons) =>
        buttons.Select(button => Button(button.Text, color, size: ButtonSize).OnClick(button.Press));
}
