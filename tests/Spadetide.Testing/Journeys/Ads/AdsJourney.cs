/*
 * Runs two launches: the first shows the consent form and the app-open ad, the second opens a test
 * scene whose buttons call up the other ads and the rating dialogs. Alongside the shots, it checks
 * that pages and dialogs stop the game clock and let it go again.
 */
using Spadetide.Content.Monetisation;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Ads;

/// <summary>Looks at the consent form, every kind of ad and the rating dialogs.</summary>
public sealed class AdsJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.Start().WaitToSee("Accept");
        game.ShotAtEverySize("consent");
        game.Press(Key.Enter);
        game.WaitForAd();
        game.ShotAtEverySize("app-open");

        // Quits the first launch with its app-open ad still showing; the new one has consent
        // already given.
        game.StartWithAds(AdTestScene.Definition);
        game.Click("Show direct rectangle");
        game.Click("Show banner");
        game.Wait(1);
        game.Click("Show banner");
        game.ShotAtEverySize("banners");
        OpenPage(game, "Banner", "banner-page");
        OpenPage(game, "Medium rectangle", "rectangle-page");

        game.Click("Rewarded");
        game.Wait(2);
        game.ShotAtEverySize("rewarded");
        game.WaitToSee("Claim reward");
        game.Shot("rewarded-earned");
        // Enter claims the reward here, where other journeys click the button.
        game.Press(Key.Enter);
        game.Expect(game.Sees("Earned Reward"), "The test panel did not hear of the reward.");

        game.Wait(11);
        game.Click("Interstitial");
        game.ShotAtEverySize("interstitial");
        game.Click("Continue");
        Rate(game);
    }

    /// <summary>
    /// Checks the time scale both ways: 0 while the page is open, 1 once it is closed.
    /// </summary>
    private static void OpenPage(GameDriver game, string advert, string shot)
    {
        game.Click(advert);
        game.Expect(game.SeesFullScreenAd && Clock.TimeScale == 0, $"The {advert} opened no page that holds the game.");
        game.ShotAtEverySize(shot);
        game.Click("Close");
        game.Expect(!game.SeesFullScreenAd && Clock.TimeScale == 1, $"The page of the {advert} did not let the game go on.");
    }

    private static void Rate(GameDriver game)
    {
        game.Click("Star dialog");
        game.Click("3");
        game.CheckLayout();
        game.Shot("stars");
        game.Click("Rate");
        game.WaitToSee("Your review");
        game.CheckLayout();
        game.Shot("review");
        game.Press(Key.Enter);

        game.Click("Waiting panel");
        game.Expect(game.Sees("Loading...") && Clock.TimeScale == 0, "The waiting panel does not hold the game.");
        // The wait counts driven frames, not game time, so it runs on while the time scale is 0.
        game.WaitUntil(() => !game.Sees("Loading..."), 0.9, "the OK text");
        game.Shot("waiting");
        game.Click("OK");
        game.Expect(Clock.TimeScale == 1, "The game stayed paused after the rating dialogs.");
    }
}
