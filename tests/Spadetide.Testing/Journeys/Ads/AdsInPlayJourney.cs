/*
 * Plays one launch from the consent form through the menu and loading scene to the island, closing
 * the ads that come in between. On the way it takes layout-checked shots, earns coins from
 * rewarded ads in both places, and sits through a timed ad break. The analytics journal is
 * compared last, because it needs the events of all the earlier steps.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Hub;
using Spadetide.Services.Analytics;

namespace Spadetide.Testing.Journeys.Ads;

/// <summary>A first launch from the consent form to the island, with the ads that a player meets on the way and there.</summary>
public sealed class AdsInPlayJourney : IJourney
{
    /// <summary>
    /// Both buttons, "+5K" in the menu and "Free coins" on the island, must pay exactly this.
    /// </summary>
    private const int FreeCoins = 5000;

    /// <summary>
    /// Each name must be recorded at least once by the end of the run. Order, repeats and further
    /// events make no difference.
    /// </summary>
    private static readonly string[] ExpectedEvents =
    [
        "ad_app_open", "ad_admob_banner", "ad_admob_mrec", "ad_mrec", "ad_interstitial", "ad_rewarded", "ad_impression",
        "c_ad_impression_10", "ad_revenue", "ad_event", "MainMenu_Play_Btn_Clicked", "GamePlay_Started", "game_1_minute",
        "Session_1_Minutes", "SESSION",
    ];

    public void Run(GameDriver game)
    {
        // Must be written before Start, which creates the local services over this folder.
        File.WriteAllText(
            Path.Combine(game.DataFolder, RemoteConfigFile.FileName),
            """{ "cannon_seconds": 754, "ad_break_seconds_1": 20 }""");
        game.Start().AcceptConsent();
        game.CloseAdsUntil(() => Stage.SceneName == StaticVariables.MainMenuScene, 20, "the menu");
        game.Wait(1);
        game.ShotAtEverySize("menu");
        EarnFreeCoins(game, "+5K");
        game.Click("Settings");
        game.Wait(1);
        game.ShotAtEverySize("settings");
        game.Press(Key.Escape);

        PressOnUntil(game, StaticVariables.LoadingScene);
        game.Wait(1);
        game.ShotAtEverySize("loading");
        game.CloseAdsUntil(() => Stage.SceneName == StaticVariables.GamePlayScene, 20, "the island");
        game.Wait(0.5);
        // 754 s is 12 min 34 s, so the prefix still matches after four seconds of countdown, at 12
        // : 30, but not after five.
        game.Expect(
            game.Hub.CannonTimerTxt.Value.StartsWith("12 : 3"), $"The cannon counts from {game.Hub.CannonTimerTxt.Value}.");
        game.ShotAtEverySize("island");

        TakeTimedBreak(game);
        EarnFreeCoins(game, "Free coins");
        game.Press(Key.Escape);
        game.Wait(1);
        game.ShotAtEverySize("pause");
        game.Click("Medium rectangle");
        game.Shot("pause-rectangle-page");
        game.Click("Close");
        game.Press(Key.Escape);
        game.Wait(5);
        game.Expect(Clock.TimeScale == 1, "The game stayed paused.");

        string missing = string.Join(", ", ExpectedEvents.Except(game.Analytics().Select(line => line.Name)));
        game.Expect(missing == "", $"These events were not recorded: {missing}.");
    }

    /// <summary>
    /// Looks at the scene before each press, so no Enter is sent once it is reached. Gives up after
    /// 60 presses, about 36 s.
    /// </summary>
    private static void PressOnUntil(GameDriver game, string scene)
    {
        for (int presses = 0; Stage.SceneName != scene; presses++)
        {
            game.Expect(presses < 60, $"Enter does not lead to \"{scene}\".");
            game.Wait(0.6);
            game.Press(Key.Enter);
        }
    }

    private static void EarnFreeCoins(GameDriver game, string button)
    {
        double before = SavedGame.Coins;
        game.Click(button);
        game.SkipRewardedAd();
        game.Expect(SavedGame.Coins == before, "An ad that was closed early paid.");
        game.WatchAdFor(button);
        game.Expect(SavedGame.Coins == before + FreeCoins, $"The ad paid {SavedGame.Coins - before}.");
    }

    /// <summary>
    /// The break must come unasked within 25 s, and closing its ad early must still leave a reward
    /// to claim.
    /// </summary>
    private static void TakeTimedBreak(GameDriver game)
    {
        double before = SavedGame.Coins;
        game.WaitToSee("AD BREAK\nIN 2", 25);
        game.Shot("countdown");
        game.CloseAd();
        game.CheckLayout();
        game.Shot("break-reward");
        game.Click("Claim");
        game.Expect(SavedGame.Coins == before + GameHandler.AdBreakRewards[0], $"The break paid {SavedGame.Coins - before}.");
    }
}
