/*
 * Makes calls to the outside services throw, and checks that the game still answers a request for
 * an ad and goes on. BreakEachCallOf takes one interface, breaks one of its calls at a time and
 * plays a short session for each: consent, the ads of the start, then one rewarded ad. PassConsent
 * and WatchAndClose drive that session by keys and time alone, so they also work when the broken
 * call has left nothing on the screen. A separate test breaks the creation of ads in both networks
 * at once and plays through the menu.
 */
using Spadetide.Content;
using Spadetide.Content.Monetisation;
using Spadetide.Engine.Audio;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;
using Spadetide.Services;
using Spadetide.Testing;
using Spadetide.Testing.Journeys.Menu;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class FailingServiceTests
{
    private const string Failure = "The service broke down";

    [Fact]
    public void WhicheverCallThrowsARequestIsAnsweredPaysAtMostOnceAndTheGameGoesOn()
    {
        BreakEachCallOf<IAdMediation>();
        BreakEachCallOf<IAdNetwork>();
        BreakEachCallOf<IEventAnalytics>();
        BreakEachCallOf<IAttribution>();
        BreakEachCallOf<IGameMetrics>();
        BreakEachCallOf<IRemoteConfig>();
        BreakEachCallOf<IConsentPlatform>();
        BreakEachCallOf<IReachability>();
    }

    [Fact]
    public void TheWaitingScreensEndWhenEveryCallForAnAdThrows()
    {
        // The failure may appear in the log here without failing the test; it is the journey that
        // has to reach its end.
        using var game = new GameDriver { Logged = { Tolerated = Failure } };
        game.AdjustServices = services =>
        {
            Interceptor.Replace<IAdMediation>(services, IsForAnAd, _ => throw new InvalidOperationException(Failure));
            Interceptor.Replace<IAdNetwork>(services, IsForAnAd, _ => throw new InvalidOperationException(Failure));
        };

        new MenuByKeysJourney().Run(game);

        static bool IsForAnAd(string call) => call.StartsWith("Create", StringComparison.Ordinal);
    }

    /// <summary>
    /// Call names come from reflection, so a method added to the interface is covered without a
    /// change here. Property accessors are included, and event accessors are left out.
    /// </summary>
    private static void BreakEachCallOf<T>() where T : class
    {
        // Subscribing to an event is no call to the outside.
        IEnumerable<string> calls = typeof(T).GetMethods().Select(method => method.Name)
            .Where(name => name.Split('_')[0] is not ("add" or "remove"));
        Assert.All(calls, call =>
        {
            // Declared before the sandbox and therefore disposed after it, so the folder outlives
            // the services that store their data there.
            using var folder = new TemporaryFolder();
            ServiceRegistry services = LocalServices.Create(folder.Location, new ErrorCollector());
            Interceptor.Replace<T>(services, call, _ => throw new InvalidOperationException(Failure));
            SceneDefinition[] scenes = [StartUpScenes.Consent, new("Ads", AdLayer.AddTo)];
            using var box = new Sandbox(
                new AppOptions { Services = services, Resources = GameContent.CreateResources(), Scenes = scenes });
            PassConsent(box);
            // Gets the ads of the start out of the way, so that the request below is the one being
            // measured.
            WatchAndClose(box);

            List<bool> answers = [];
            MyAdsFunctions.instance!.AnswerUnclaimed += answers.Add;
            MyAdsFunctions.instance.ShowRewardedAd();
            WatchAndClose(box);

            // Exactly one answer has to come, whether it is yes or no. Time and sound must run
            // again too, or the game would stay frozen behind an ad that has gone.
            Assert.Single(answers);
            Assert.Equal((1, false), (Clock.TimeScale, AudioListener.Paused));

            // The failure may be logged as an error, but must cause no other.
            Log.Error(Failure);
            box.Logged.ExpectError(Failure);
        });
    }

    private static void PassConsent(Sandbox box)
    {
        const int FallbackSeconds = 20;
        Stage.Load(StartUpScenes.Consent);
        box.Run(0.5);
        Controls.Press(Key.Enter);
        Controls.Release(Key.Enter);
        // If the consent call is the broken one, the key may have no effect and the start goes on
        // by its own time limit. The loop allows up to 21 seconds for that and stops as soon as
        // the ad layer exists.
        for (int second = 0; second <= FallbackSeconds && MyAdsFunctions.instance is null; second++)
            box.Run(1);
        Assert.Equal("Ads", Stage.SceneName);
    }

    private static void WatchAndClose(Sandbox box)
    {
        // Half a second more than a reward takes, so that closing the ad comes after the reward is
        // earned.
        box.Run(ServiceView.RewardSeconds + 0.5);
        Controls.Press(Key.Escape);
        Controls.Release(Key.Escape);
        box.Run(0.1);
    }
}
