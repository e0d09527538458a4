/*
 * Brings the analytics service up on the first frame and turns ad kinds into event names for it.
 * StartService runs CheckDependencies, whose callback runs FinishStart, and an answer of
 * unavailable schedules StartService again after RetrySeconds. The gate between the two halves is
 * sendAnalytics: FinishStart sets it and the string overload of AdAnalysis reads it before
 * logging. Focus changes are also passed on from here to the ad mediation service, inverted into a
 * pause flag.
 */
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Analytics;

/// <summary>
/// Starts the main analytics service and reports ads to it. What comes before the start is dropped, not queued.
/// </summary>
public sealed partial class ZorvikAnalysisManager : Component
{
    private const float RetrySeconds = 10;

    private static readonly SceneSlot<ZorvikAnalysisManager> slot = new();

    /// <summary>Raised after every attempt to start, whatever came of it.</summary>
    public event Action? OnFirebaseInitialized;

    public static ZorvikAnalysisManager? Instance => slot.Value;

    public static ZorvikAnalysisManager? instance => slot.Expected(nameof(ZorvikAnalysisManager));

    public bool sendAnalytics { get; private set; }

    private static IEventAnalytics Events => Service<IEventAnalytics>();

    /// <summary>
    /// A kind with no arm here, such as INTERSTITIAL_ADMOB_2nd, becomes null, which the string
    /// overload drops without logging.
    /// </summary>
    public void AdAnalysis(AdType kind) => AdAnalysis(kind switch
    {
        AdType.STATIC => "ad_static",
        AdType.INTERSTITIAL => "ad_interstitial",
        AdType.REWARDED => "ad_rewarded",
        AdType.LP_INTERSTITIAL_REWARDED => "ad_interstitial_rewarded",
        AdType.OPEN_AD => "ad_app_open",
        AdType.SECOND_INTERSTITIAL => "ad_second_interstitial",
        AdType.INTERSTITIAL_ADMOB => "ad_admob_interstitial",
        AdType.REWARDED_INTERSTITIAL_ADMOB => "ad_admob_interstitial_rewarded",
        AdType.STATIC_ADMOB => "ad_admob_static",
        AdType.REWARD_ADMOB => "ad_admob_rewarded",
        _ => null,
    });

    public void AdAnalysis(BannerAdTypes kind) => AdAnalysis(kind switch
    {
        BannerAdTypes.BANNER => "ad_banner",
        BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
        BannerAdTypes.Mrec => "ad_mrec",
        BannerAdTypes.BANNER_ADMOB => "ad_admob_banner",
        BannerAdTypes.MREC_ADMOB => "ad_admob_mrec",
        BannerAdTypes.ADAPTIVE_ADMOB => "ad_admob_adaptive_banner",
        _ => null,
    });

    public void AdAnalysis(string? eventName)
    {
        if (sendAnalytics && eventName is not null)
            Log.Guard(() => Events.LogEvent(eventName), this);
    }

    /// <summary>Runs a step whose failure must cost nothing but the step.</summary>
    internal static bool Attempt(Action step)
    {
        // Covers only what the step does before it returns. A callback that the step hands over
        // may run later, outside this try, which is why CheckDependencies wraps FinishStart in an
        // Attempt of its own.
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    protected override void OnCreated() => slot.Claim(this);

    protected override void OnFirstFrame() => StartService();

    protected override void OnFocusChanged(bool focused) => Service<IAdMediation>().OnApplicationPause(!focused);

    private void StartService()
    {
        // When the check gets under way its callback raises the event, so it is raised here only
        // for a check that threw.
        if (!Attempt(CheckDependencies))
            OnFirebaseInitialized?.Invoke();
    }

    private void CheckDependencies()
    {
        // The player's single answer fills all four consent fields. It is read again on each
        // retry, so an answer given in between is picked up.
        bool agreed = Service<IConsentPlatform>().PlayerAgreed;
        Events.SetConsent(new AnalyticsConsent(agreed, agreed, agreed, agreed));
        Log.Info("Checking Dependencies");
        Events.CheckDependencies(available =>
        {
            // The event follows the attempt, so listeners find sendAnalytics already settled and
            // are told even when FinishStart threw. Retries raise it again, so a listener must
            // bear repeated calls.
            Attempt(() => FinishStart(available));
            OnFirebaseInitialized?.Invoke();
        });
    }

    private void FinishStart(bool available)
    {
        Events.EnableCrashReports();
        sendAnalytics = available;
        if (available)
        {
            AdConstants.DebugGreen("=================> Firebase Initialized Successfully =================>");
            return;
        }

        Log.Warning("=================> Firebase Initialization Failed =================>");
        After(RetrySeconds, StartService);
    }
}
