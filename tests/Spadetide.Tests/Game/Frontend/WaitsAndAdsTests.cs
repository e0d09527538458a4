using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Frontend.Waiting;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Frontend;

public sealed class WaitsAndAdsTests : IDisposable
{
    private readonly GameDriver game = new();

    private static MyAdsFunctions Ads => MyAdsFunctions.instance!;

    /// <summary>A direct interstitial hands the turn to its twin; a mediated one leaves it.</summary>
    private static bool AdWasDirect => Ads.nextAdmobAdNum == 2;

    private static bool RectangleShows => Stage.FindAll<Canvas>().Any(canvas => canvas.Entity.Name == "Medium rectangle");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("SplashScene", false, 12, "MainMenu")]
    [InlineData("LoadingScene", false, 8, "MainMenu")]
    [InlineData("LoadingScene", true, 8, "GamePlay")]
    public void AWaitCountsGameTimeAndItsBarTellsTheTruth(string scene, bool toGamePlay, double seconds, string next)
    {
        game.Start(scene);
        StaticVariables.ToGamePlay = toGamePlay;
        Clock.TimeScale = 0;
        game.Wait(3);
        Clock.TimeScale = 1;
        game.Wait(seconds / 2);
        Assert.True(game.Sees("50%"));

        game.Wait(seconds / 2 - 0.1);
        Assert.Equal(scene, Stage.SceneName);
        game.WaitForScene(next, timeout: 0.2);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheLoadingSceneHeedsItsSwitchOnlyOnTheWayIntoTheGame(bool toGamePlay, bool directSwitch, bool direct)
    {
        StartWithAds("LoadingScene");
        (StaticVariables.ToGamePlay, Ads.thirdMenuAdAdMob) = (toGamePlay, directSwitch);
        game.Wait(2.8);
        Assert.True(RectangleShows && !game.SeesFullScreenAd);

        game.CloseAd(timeout: 0.5);
        Assert.Equal(direct, AdWasDirect);
        game.WaitUntil(() => Stage.SceneName != "LoadingScene", 6, "the next scene");
        game.Frames(2);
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
        overlay.Show();
        game.Wait(2.8);
        Assert.True(RectangleShows && !game.SeesFullScreenAd);

        game.CloseAd(timeout: 0.5);
        Assert.Equal(first, AdWasDirect);
        Clock.TimeScale = 0;
        game.Wait(2.7);
        Assert.InRange(overlay.Require<LoadingAd>().Progress, 0.9f, 0.999f);
        game.Wait(0.5);
        Assert.False(overlay.Shown || RectangleShows);
    }

    [Fact]
    public void TheChainReportsEachStepAndGoesOnWhenAnalyticsFail()
    {
        var analytics = new FailingAnalytics();
        game.AdjustServices = services => services.Add<IEventAnalytics>(analytics);
        game.StartWithAds("MainMenu");
        foreach (string button in new[] { "PLAY", "Next", "Next", "Next", "PLAY" })
        {
            game.CloseAdsUntil(() => game.CanClick(button), 10, button);
            game.Click(button);
        }

        game.WaitForScene("LoadingScene", timeout: 0.1);
        Assert.Equal(
            ["MainMenu", "Player_Selection", "Weapon_Selection", "Customization_Selection", "Day&Night_Selection"], analytics.Steps);
    }

    [Fact]
    public void TheSettingsShowTheRectangleAndEndWithAnInterstitial()
    {
        StartWithAds("MainMenu").Click("Settings");
        game.Wait(1);
        Assert.True(RectangleShows);

        game.Click("Done");
        game.CloseAd(timeout: 0.5);
        Assert.False(RectangleShows || AdWasDirect);
    }

    /// <summary>Without the usual gap between interstitials, so that every request is seen.</summary>
    private GameDriver StartWithAds(string scene)
    {
        game.StartWithAds(scene);
        AdConstants.adDelay = 0;
        return game;
    }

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

            Steps.Add(name[..^Suffix.Length]);
            throw new InvalidOperationException("The service is down.");
        }
    }
}
