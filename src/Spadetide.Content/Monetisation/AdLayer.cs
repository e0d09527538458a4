/*
 * Puts the ad, analytics and rating components on one child entity, unless an AdController
 * instance already exists. AddTo creates them in an order that lets later ones take references to
 * earlier ones: the review manager goes into MyAdsFunctions, whose loader is then subscribed to
 * the analytics manager. RemoteDefaults supplies the starting values, the remote entries and the
 * limits, so the three stay in step.
 */
using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Monetisation.StartUp;
using Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;
using Spadetide.Game.Platform;

namespace Spadetide.Content.Monetisation;

/// <summary>The object that carries ads and analytics from scene to scene.</summary>
public static class AdLayer
{
    public static void AddTo(Entity root)
    {
        // AdTestScene calls this whenever it is built, so without the check a second visit would
        // add a second set of components and event handlers.
        if (AdController.instance is not null)
            return;

        Entity layer = root.AddChild("Ads and analytics");
        AdController mediation = layer.Add(new AdController { shouldResetIntersititialTimeOnReward = true });
        // The controller starts on Starter's first frame; a direct call here would run before the
        // components below were added.
        layer.Add(new Starter(mediation));
        layer.Add(new AdmobInitlizationManager());
        layer.Add(new AdmobAdController
        {
            shouldAdDelay = true,
            shouldAdDelay_2nd = true,
            banner_Position = AdPosition.Bottom,
            banner_Position_2nd = AdPosition.Bottom,
            mrec_banner_Position = AdPosition.Right,
        });
        layer.Add(new AppOpenAdLauncher());
        layer.Add(new PreemptANRs());

        MyAdsFunctions ads = layer.Add(GameFacing(layer.Add(new InappReviewManager())));
        ZorvikAnalysisManager analytics = layer.Add(new ZorvikAnalysisManager { remote_Data = RemoteDefaults.Entries() });
        // Start-up is a chain: Firebase being ready triggers the fetch, and remote configuration
        // being ready makes the ad rules load their data. That is why ads has to exist by this
        // point.
        analytics.OnFirebaseInitialized += analytics.FetchFireBase;
        analytics.OnRemoteConfigInitialized += ads.Load_Remote_Data;
        layer.Add(new ZorvikByteBrewAnalyticsManager
        {
            shouldUpdateTimeDelay = true,
            timeDelayKey = RemoteDefaults.InterstitialGapKey,
            TimeDelayBounds = RemoteDefaults.InterstitialGap,
        });
        layer.Add(new ZorvikPlayTimeTracker());
        layer.Add(EveryMilestone());
    }

    private static MyAdsFunctions GameFacing(InappReviewManager review)
    {
        LinkSettings links = Service<LinkSettings>();
        // The notices go in as templates around their builder methods, not as finished entities.
        // The spread copies BreakSeconds into a collection of its own, so the shared defaults stay
        // as they are.
        return new MyAdsFunctions
        {
            adBreak = new Template(AdNotices.AdBreak),
            internetAvailability = new Template(AdNotices.NoInternet),
            rewardedAdAvailability = new Template(AdNotices.NoRewardedAd),
            inappReviewManager = review,
            adTimerMAX = [.. RemoteDefaults.BreakSeconds],
            firstAppOpenCount = RemoteDefaults.FirstAppOpenAds,
            cannonTimer = RemoteDefaults.CannonSeconds,
            analyticsInGameplay = true,
            analyticsTimerMAX = 60,
            AccountLinks = [(links.PublisherPage, links.PrivacyPolicy)],
            termsOfUseLink = links.TermsOfUse,
        };
    }

    private static ZorvikSessionAnalyticsManager EveryMilestone() => new()
    {
        for1minutes = true,
        for2minutes = true,
        for3minutes = true,
        for4minutes = true,
        for5minutes = true,
        for10minutes = true,
        for15minutes = true,
        for20minutes = true,
        for25minutes = true,
        for30minutes = true,
        for35minutes = true,
        for40minutes = true,
    };

    private sealed class Starter(AdController mediation) : Component
    {
        protected override void OnFirstFrame() => mediation.StartAdController();
    }
}
