using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation;

/// <summary>The game's one door to ads and analytics. Callers skip their step when there is no <see cref="instance"/>.</summary>
public sealed partial class MyAdsFunctions : Component
{
    public const string mainMenuSceneName = StaticVariables.MainMenuScene, gameplaySceneName = StaticVariables.GamePlayScene;

    private static readonly SceneSlot<MyAdsFunctions> slot = new();

    public static MyAdsFunctions? instance => slot.Value;

    public required InappReviewManager inappReviewManager { get; init; }

    public string AppOpenLevelWinCounterString { get; init; } = "AppOpenLevelWinCounterString";

    public void ShowBannerAd() => ShowBanner(BannerAdTypes.BANNER_ADMOB);

    public void HideBannerAd() => HideBanner(BannerAdTypes.BANNER_ADMOB);

    public void ShowBannerAdmobAd_2nd() => ShowBanner(BannerAdTypes.BANNER_ADMOB_2nd);

    public void HideBannerAdmobAd_2nd() => HideBanner(BannerAdTypes.BANNER_ADMOB_2nd);

    public void ShowAdaptiveBannerAd() => ShowBanner(BannerAdTypes.ADAPTIVE_ADMOB);

    public void HideAdaptiveBannerAd() => HideBanner(BannerAdTypes.ADAPTIVE_ADMOB);

    public void ShowNativeBannerAd() => ShowBanner(BannerAdTypes.MREC_ADMOB);

    public void HideNativeBannerAd() => HideBanner(BannerAdTypes.MREC_ADMOB);

    public bool IsInternetAvailable()
    {
        bool reachable = AdConstants.isInternetReachable;
        Log.Info(reachable ? "Internet Available" : "Internet Not Available");
        return reachable;
    }

    /// <summary>Records an event with both services that take plain names. A failure is the caller's to catch.</summary>
    public void FirebaseEvent(string message)
    {
        Service<IEventAnalytics>().LogEvent(message);
        Service<IGameMetrics>().NewCustomEvent(message);
        Log.Info(message);
    }

    public void ByteBrewEvent(ProgressionState state, int levelNum) =>
        ZorvikByteBrewAnalyticsManager.LevelAnalytics(state, levelNum);

    public void AppsFlyerEventCallForLevel(int levelNum) =>
        Service<IAttribution>().SendEvent(
            "Event_", ("AppsFlyer_Level_Num_".Numbered(levelNum) + "_Start_", "".Numbered(levelNum)));

    public void AppOpenLevelWinCounter() => Log.Info($"Total_Levels_Win = {Prefs.Increase(AppOpenLevelWinCounterString)}");

    public void RateUSINAPP() => inappReviewManager.showRateMenu();

    /// <summary>Has no effect: the ad layer keeps no display of its own up to date.</summary>
    public void UpdateUI(int value) { }

    protected override void OnCreated()
    {
        slot.Value ??= this;
        firstAOA = true;
    }

    protected override void OnEnabled()
    {
        gaveRewardMethod += RewardUser;
        cancelRewardedAdMethod += DontRewardUser;
        noRewardedVideoMethod += OnNoRewardedVideo;
        SetURLs();
        nextAdmobAdNum = 1;
        canShowRewarded = true;
        ResetAdTimer(timeStart: false, giveReward: false);
    }

    protected override void OnDisabled()
    {
        gaveRewardMethod -= RewardUser;
        cancelRewardedAdMethod -= DontRewardUser;
        noRewardedVideoMethod -= OnNoRewardedVideo;
    }

    private void ShowBanner(BannerAdTypes kind) => Ask(ads => ads.ShowBannerAd(kind));

    private void HideBanner(BannerAdTypes kind) => Ask(ads => ads.HideBannerAd(kind));

    // Callers are in the middle of loading a scene or closing a panel, which a service that throws must not cut short.
    private void Ask(Action<AdController> request)
    {
        if (AdController.instance is { } ads)
            Log.Guard(() => request(ads), this);
    }
}
