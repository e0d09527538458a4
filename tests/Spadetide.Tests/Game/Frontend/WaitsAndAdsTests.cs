/*
 * Checks the timed waits between scenes and the ads shown during them. The waits are measured by
 * stepping Game and by setting Clock.TimeScale, which tells game time from real time. The ad tests
 * start through StartWithAds, look for the rectangle, close the interstitial, and then read from
 * AdWasDirect which of the two kinds it was. The chain test puts in its own analytics service
 * instead, to show that a failing one does not stop the menu.
 */
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Frontend;

public sealed class WaitsAndAdsTests : GameFixture
{
    private static MyAdsFunctions Ads => MyAdsFunctions.instance!;

    /// <summary>A direct interstitial hands the turn to its twin; a mediated one leaves it.</summary>
    private static bool AdWasDirect => Ads.nextAdmobAdNum == 2;

    private static bool RectangleShows => Stage.FindAll<Canvas>().Any(canvas => canvas.Entity.Name == "Medium rectangle");

    [Theory]
    [InlineData("SplashScene", false, 12, "MainMenu")]
    [InlineData("LoadingScene", false, 8, "MainMenu")]
    [InlineData("LoadingScene", true, 8, "GamePlay")]
    public void AWaitCountsGameTimeAndItsBarTellsTheTruth(string scene, bool toGamePlay, double seconds, string next)
    {
        Game.Start(scene);
        StaticVariables.ToGamePlay = toGamePlay;
        // Three seconds pass with game time stopped and must not count. If they did, an 8 second
        // wait would stand at 7/8 rather than 50% after the next 4 seconds.
        Clock.TimeScale = 0;
        Game.Wait(3);
        Clock.TimeScale = 1;
        Game.Wait(seconds / 2);
        Assert.True(Game.Sees("50%"));

        // A tenth of a second before the end the scene must still be there; the next one has to
        // follow within 0.2 seconds.
        Game.Wait(seconds / 2 - 0.1);
        Assert.Equal(scene, Stage.SceneName);
        Game.WaitForScene(next, timeout: 0.2);
    }

    /// <summary>
    /// Only the row with both values true gives a direct ad; on the way to the menu the switch has
    /// no effect.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheLoadingSceneHeedsItsSwitchOnlyOnTheWayIntoTheGame(bool toGamePlay, bool directSwitch, bool direct)
    {
        StartWithAds("LoadingScene");
        (StaticVariables.ToGamePlay, Ads.thirdMenuAdAdMob) = (toGamePlay, directSwitch);
        // At 2.8 seconds only the rectangle is up; the interstitial must come within the following
        // half second.
        Game.Wait(2.8);
        Assert.True(RectangleShows && !Game.SeesFullScreenAd);

        Game.CloseAd(timeout: 0.5);
        Assert.Equal(direct, AdWasDirect);
        Game.WaitUntil(() => Stage.SceneName != "LoadingScene", 6, "the next scene");
        Game.Frames(2);
        Assert.False(RectangleShows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOverlayCountsRealTimeAndHeedsItsOwnSwitch(bool first)
    {
        MainMenuManager menu = StartWithAds("MainMenu").Find<MainMenuManager>();
        Entity overlay = first ? menu.FirstLoading : menu.SecondLoading;
        (Ads.firstMenuAdAdMob, Ads.secondMenuAdAdMob) = (true, false);
        // The two switches are set to opposite values, so an overlay that read the other one's
        // switch would show the wrong kind of ad.
        overlay.Show();
        Game.Wait(2.8);
        Assert.True(RectangleShows && !Game.SeesFullScreenAd);

        Game.CloseAd(timeout: 0.5);
        Assert.Equal(first, AdWasDirect);
        // Game time stands still from here on, yet the bar must pass nine tenths and the overlay
        // must close.
        Clock.TimeScale = 0;
        Game.Wait(2.7);
        Assert.InRange(overlay.Require<LoadingAd>().Progress, 0.9f, 0.999f);
        Game.Wait(0.5);
        Assert.False(overlay.Shown || RectangleShows);
    }

    [Fact]
    public void TheChainReportsEachStepAndGoesOnWhenAnalyticsFail()
    {
        var analytics = new FailingAnalytics();
        // The service has to be registered before the start, which is when the scene gets its
        // services.
        Game.AdjustServices = services => services.Add<IEventAnalytics>(analytics);
        Game.StartWithAds("MainMenu");
        foreach (string button in new[] { "PLAY", "Next", "Next", "Next", "PLAY" })
        {
            // An interstitial may cover the next button, so ads are closed until it can be
            // clicked.
            Game.CloseAdsUntil(() => Game.CanClick(button), 10, button);
            Game.Click(button);
        }

        Game.WaitForScene("LoadingScene", timeout: 0.1);
        Assert.Equal(
            ["MainMenu", "Player_Selection", "Weapon_Selection", "Customization_Selection", "Day&Night_Selection"], analytics.Steps);
    }

    [Fact]
    public void TheSettingsShowTheRectangleAndEndWithAnInterstitial()
    {
        StartWithAds("MainMenu").Click("Settings");
        Game.Wait(1);
        Assert.True(RectangleShows);

        Game.Click("Done");
        Game.CloseAd(timeout: 0.5);
        Assert.False(RectangleShows || AdWasDirect);
    }

    /// <summary>Without the usual gap between interstitials, so that every request is seen.</summary>
    private GameDriver StartWithAds(string scene)
    {
        Game.StartWithAds(scene);
        AdConstants.adDelay = 0;
        return Game;
    }

    /// <summary>
    /// Records the steps of the chain and then fails, as a service that is down would.
    /// </summary>
    private sealed class FailingAnalytics : IEventAnalytics
    {
        private const string Suffix = "_Play_Btn_Clicked";

        public List<string> Steps { get; } = [];

        public void SetConsent(AnalyticsConsent consent) { }

        public void CheckDependencies(Action<bool> done) => done(true);

        public void EnableCrashReports() { }

        public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters)
        {
            if (!name.EndsWith(Suffix, StringComparison.Ordinal))
                return;

            // The name is kept before the throw, so Steps also lists calls that failed:
            // "MainMenu_Play_Btn_Clicked" becomes "MainMenu".
            Steps.Add(name[..^Suffix.Length]);
            throw new InvalidOperationException("The service is down.");
        }
    }
}
