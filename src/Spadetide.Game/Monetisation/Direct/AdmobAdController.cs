/*
 * Serves requests for ads of the direct network by finding the interstitial slot that belongs to
 * the kind. From the first frame LoadAd is subscribed to the network's initialisation; when that
 * is announced it requests the banners at once and schedules the interstitials. Later, showAd and
 * loadAd use SlotOf to choose a slot, and a kind without one is refused, in some cases with a log
 * line. For rewarded kinds, and for interstitials while ads are disabled, showAd also informs
 * AdController.
 */
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Direct;

/// <summary>Runs the direct network's two interstitials and three banners. The network has no rewarded or static ads.</summary>
public sealed partial class AdmobAdController : Component
{
    /// <summary>
    /// Both delays count from the same call of LoadAd, so the second interstitial starts loading
    /// one second after the first.
    /// </summary>
    private const float FirstLoadSeconds = 2, SecondLoadSeconds = 3;
    private const string NotEnabled = "Ad not enable";

    private static readonly SceneSlot<AdmobAdController> slot = new();

    private readonly InterstitialSlot first, second;

    /// <summary>
    /// The slots are built here because they take this object and its methods, which a field
    /// initialiser cannot refer to. The id methods are passed uncalled, so a slot reads its id when
    /// it needs it.
    /// </summary>
    public AdmobAdController()
    {
        first = new InterstitialSlot(this, AdType.INTERSTITIAL_ADMOB, GetCurrentaAdmobInterstitialAdID, mostDoublings: 6);
        second =
            new InterstitialSlot(this, AdType.INTERSTITIAL_ADMOB_2nd, GetCurrentaAdmobInterstitialAdID_2nd, mostDoublings: 8);
    }

    public static AdmobAdController? Instance => slot.Value;

    /// <summary>With this many megabytes of memory or fewer, no interstitial is loaded.</summary>
    public int lowMemoryLimit { get; init; } = 2048;

    public bool shouldLoadIntersititialOnInitilization { get; init; } = true;
    public bool shouldLoadIntersititialOnInitilization_2nd { get; init; } = true;

    // These two have no effect, since there is no static ad to fall back on.
    public bool shouldCallStaticOnFail { get; init; }

    public bool shouldCallStaticOnFail_2nd { get; init; }

    public bool shouldAdDelay { get => first.KeepsTheGap; set => first.KeepsTheGap = value; }
    public bool shouldAdDelay_2nd { get => second.KeepsTheGap; set => second.KeepsTheGap = value; }

    public IAd? interstitialAdmobAd => first.Ad;
    public IAd? interstitialAdmobAd_2nd => second.Ad;

    public bool isLoadingAdmobInterstitialAd => first.IsLoading;
    public bool isLoadingAdmobInterstitialAd_2nd => second.IsLoading;

    public int interstitialRetryAttempt => first.FailedLoads;
    public int interstitialRetryAttempt_2nd => second.FailedLoads;

    public static AdRequest CreateAdRequest() => new();

    public string GetCurrentaAdmobInterstitialAdID() => AdsIds.InterstitialAdUnitIdAdmob;
    public string GetCurrentaAdmobInterstitialAdID_2nd() => AdsIds.InterstitialAdUnitIdAdmob_2nd;

    /// <summary>
    /// False both when there is no ad and when the ad is not ready.
    /// </summary>
    public bool isIntersitialAvaiable() => first.Ad is { IsReady: true };
    public bool isIntersitialAvaiable_2nd() => second.Ad is { IsReady: true };

    /// <summary>Starts a load. The slot's ad, which is returned, stays null until the load is answered.</summary>
    public IAd? LoadAdmobInterstitialAd() => Loading(first);
    public IAd? LoadAdmobInterstitialAd_2nd() => Loading(second);

    public void showAdmobInterstitialAd(bool shouldUseAdDelayCheck) => first.Show(shouldUseAdDelayCheck);
    public void showAdmobInterstitialAd_2nd(bool shouldUseAdDelayCheck) => second.Show(shouldUseAdDelayCheck);

    /// <summary>
    /// Constant answers, as there is no slot for these kinds that could ever hold an ad.
    /// </summary>
    public bool isStaticAvaiable() => false;
    public bool isAdmobRWAdAvailable() => false;
    public bool isRWIntersititialAvaible() => false;

    // The network has neither kind, so these two show nothing.
    public void showAdmobStaticAd() { }

    public void showRewardedInterstitialAd() { }

    /// <summary>
    /// Unlike the two methods above, this one gives an answer, by telling the ad controller that no
    /// ad is available.
    /// </summary>
    public void showRewardedAd() => AdController.instance?.NoAdAvailable();

    public void showAd(AdType ad, bool shouldUseAdBreak)
    {
        // Tested before shouldDisplayAds, so a rewarded request gets the same answer whether or
        // not ads are disabled.
        if (ad is AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB)
        {
            showRewardedAd();
            Log.Info(NotEnabled);
        }
        else if (SlotOf(ad) is not { } interstitial)
        {
            // Other kinds without a slot, such as INTERSTITIAL, pass without a log line.
            if (ad is AdType.OPEN_AD or AdType.STATIC_ADMOB)
                LogRefusal(ad);
        }
        else if (AdConstants.shouldDisplayAds)
        {
            interstitial.Show(shouldUseAdBreak);
        }
        else
        {
            // Reached only by the two interstitial kinds while ads are disabled, so the line
            // logged is the one that names the kind.
            LogRefusal(ad);
            AdController.instance?.RefuseSubstitute();
        }
    }

    public void loadAd(AdType ad)
    {
        // Disabled ads and a kind without a slot end in the same refusal. It is only logged; the
        // ad controller is not told, as it is in showAd.
        if (AdConstants.shouldDisplayAds && SlotOf(ad) is { } interstitial)
            interstitial.Load();
        else
            LogRefusal(ad);
    }

    /// <summary>The first loads, once the network has started.</summary>
    public void LoadAd()
    {
        // A banner shows itself once it has loaded, so with ads disabled none may be requested.
        if (AdConstants.shouldDisplayAds)
        {
            RequestBannerAd();
            RequestBannerAd_2nd();
        }

        if (shouldLoadIntersititialOnInitilization)
            After(FirstLoadSeconds, first.Load);
        if (shouldLoadIntersititialOnInitilization_2nd)
            After(SecondLoadSeconds, second.Load);
    }

    protected override void OnCreated() => slot.Value = this;

    protected override void OnFirstFrame() => AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;

    /// <summary>
    /// The initialisation delegate is static, so without this it would keep calling LoadAd on a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => AdmobInitlizationManager.admobSdkInitializationAddition -= LoadAd;

    private static IAd? Loading(InterstitialSlot interstitial)
    {
        interstitial.Load();
        return interstitial.Ad;
    }

    /// <summary>
    /// The current setting picks the text: with ads enabled the kind itself must be the reason,
    /// otherwise the disabled ads are.
    /// </summary>
    private static void LogRefusal(AdType ad) =>
        Log.Info(AdConstants.shouldDisplayAds ? NotEnabled : $"USER has remove ads {ad} cannnot be shown");

    /// <summary>
    /// Null means that the kind is not one of this network's interstitials, and both showAd and
    /// loadAd rely on that to refuse it. A new interstitial needs an arm here as well as a slot.
    /// </summary>
    private InterstitialSlot? SlotOf(AdType ad) => ad switch
    {
        AdType.INTERSTITIAL_ADMOB => first,
        AdType.INTERSTITIAL_ADMOB_2nd => second,
        _ => null,
    };
}
