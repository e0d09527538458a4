/*
 * Walks through the front end in one long run and photographs its screens at every window size.
 * The local helpers carry the pattern: Visit opens a panel and backs out of it, Step presses a key
 * and takes a picture, and Overlay does so for a loading overlay and then sits it out. The steps
 * depend on each other, since each starts on the screen where the last one ended. The final part
 * restarts the game with a settings file that holds links.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Services;

namespace Spadetide.Testing.Journeys.Menu;

/// <summary>Every screen of the front end, in every shape of window.</summary>
public sealed class MenuPanelsJourney : IJourney
{
    /// <summary>
    /// Becomes the content of the settings file near the end; until then the run goes without it.
    /// </summary>
    private const string Links = """
        { "Links": { "Store": "https://store.example", "Publisher": "Sand", "PrivacyPolicy": "https://sand.example/privacy",
                     "TermsOfUse": "https://sand.example/terms" } }
        """;

    public void Run(GameDriver game)
    {
        game.Start(StaticVariables.SplashScene).Wait(2);
        game.ShotAtEverySize("splash");
        game.StartWithAds(StaticVariables.MainMenuScene).Wait(1);
        game.ShotAtEverySize("home");
        foreach (string button in new[] { "Name", "Settings", "Heroes", "Exit", "Store" })
            Visit(button);

        game.Click("Store");
        Visit("Characters");
        game.Click("Store");
        game.Click("Characters");
        // Picks an offer by its price, which the coins at hand do not cover, to bring up the
        // refusal. It takes two presses of Escape to get back from there.
        game.Click("$ 15K");
        game.Wait(0.5);
        game.ShotAtEverySize("store-not-enough-coins");
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        // Backing out can bring up an ad, so ads are closed until "PLAY" can be clicked.
        game.CloseAdsUntil(() => game.CanClick("PLAY"), 1, "the first panel");

        Prefs.SetInt(StaticVariables.NormalLevelLockFrom, 2);
        game.Click("Game modes");
        game.ShotAtEverySize("modes");
        game.Press(Key.Enter);
        game.ShotAtEverySize("levels");
        game.Press(Key.Escape);

        Step(Key.Enter, "character");
        Step(Key.Right, "character-locked");
        Step(Key.Enter, "not-enough-coins");
        // Enter leaves the refusal, and Left undoes the Right from before, so that the run goes on
        // with the character that is not locked.
        game.Press(Key.Enter);
        game.Press(Key.Left);
        game.Wait(1);
        Overlay(game.Find<MainMenuManager>().FirstLoading, "first-overlay");
        Step(Key.Right, "weapon");
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Click("Flutter Wings");
        game.Wait(1);
        game.ShotAtEverySize("item");
        game.Click("None");
        Overlay(game.Find<MainMenuManager>().SecondLoading, "second-overlay");
        game.Wait(1);
        game.Shot("day");
        Step(Key.Right, "night");
        game.Press(Key.Enter);
        game.WaitForScene(StaticVariables.LoadingScene);
        // Waits until the bar is past a fifth, so that the pictures show it partly filled and not
        // empty.
        game.WaitUntil(() => game.Find<LoadingScene>().Progress > 0.2f, 3, "the bar to move");
        game.ShotAtEverySize("loading");

        game.CloseAdsUntil(() => game.CanClick("Pause"), 30, "the island");
        game.Click("Pause");
        game.Click("Menu");
        game.WaitForScene(StaticVariables.LoadingScene);
        game.WaitUntil(() => game.Find<LoadingScene>().Progress > 0.2f, 3, "the bar to move");
        game.ShotAtEverySize("loading-home");

        // A deployment that sets its links shows more buttons on the first panel and in the settings.
        File.WriteAllText(Path.Combine(game.DataFolder, SettingsFile.Name), Links);
        // The restart comes after the file is written, so that the game starts with the links in
        // place.
        game.Restart();
        game.Wait(1);
        game.ShotAtEverySize("home-links");
        game.Click("Settings");
        game.Wait(0.5);
        game.ShotAtEverySize("settings-links");

        // Expects the first panel to be up and leaves it up again, so visits can follow one
        // another in any order. The few frames after Escape let the key take effect before "PLAY"
        // is tested.
        void Visit(string button)
        {
            game.Click(button);
            game.Wait(0.5);
            game.ShotAtEverySize(button.ToLowerInvariant());
            game.Press(Key.Escape);
            game.Frames(3);
            game.CloseAdsUntil(() => game.CanClick("PLAY"), 1, "the first panel");
        }

        void Step(Key key, string shot)
        {
            game.Press(key);
            game.Wait(1);
            game.ShotAtEverySize(shot);
        }

        // The entity is passed in so that the end of the overlay can be seen from its Shown. The
        // pictures come before the ads are closed, as the overlay may be gone afterwards.
        void Overlay(Entity overlay, string shot)
        {
            game.Press(Key.Enter);
            game.Wait(1);
            game.ShotAtEverySize(shot);
            game.CloseAdsUntil(() => !overlay.Shown, 10, "the overlay to end");
        }
    }
}
