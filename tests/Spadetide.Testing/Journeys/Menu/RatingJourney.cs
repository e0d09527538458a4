/*
 * Goes through the rating once: opens the star dialog from the settings, picks four stars and then
 * five, and returns from the review. It then checks that the offer is gone.
 */
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Menu;

/// <summary>The settings ask for stars; five lead to the store's review, and then the settings ask no more.</summary>
public sealed class RatingJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartWithAds(StaticVariables.MainMenuScene);
        game.CloseAdsUntil(() => game.CanClick("Settings"), 5, "the first panel");
        game.Click("Settings");
        game.ShotAtEverySize("settings");

        game.Click("Give stars");
        // The dialog stops the game's clock, and "Rate" stays disabled until a star is picked.
        game.Expect(Clock.TimeScale == 0 && !game.CanClick("Rate"), "The star dialog does not wait for a star.");
        game.Click("4");
        game.ShotAtEverySize("stars");

        game.Click("Rate");
        game.WaitToSee("Your review", 2);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.CanClick("Done"), 1, "the settings to come back");
        // The flag must read false once the review was opened; the missing button shows that the
        // settings follow it.
        game.Expect(!Prefs.GetFlag("RATE_KEY") && !game.CanClick("Give stars"), "The settings still ask for a rating.");
        game.ShotAtEverySize("rated");
    }
}
