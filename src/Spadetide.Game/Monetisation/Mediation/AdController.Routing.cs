/*
 * Decides which ad service answers each request of the game. Every entry point first passes the
 * kind through Routed, which turns mediation kinds into direct ones when callOnlyAdmob is set. The
 * result then goes to this class's own show and load methods or to AdmobAdController. Removed ads
 * block interstitials and the showing of banners, but not rewarded requests.
 */
using Spadetide.Game.Monetisation.Direct;

namespace Spadetide.Game.Monetisation.Mediation;

// Which service, and which of its ads, each kind stands for.
public sealed partial class AdController
{
    /// <summary>
    /// The names are reported with ad payments, so renaming one changes the analytics. Values count
    /// up from 0, and inserting one in the middle shifts all that follow.
    /// </summary>
    public enum AdType
    {
        STATIC,
        INTERSTITIAL,
        REWARDED,
        LP_INTERSTITIAL_REWARDED,
        OPEN_AD,
        OPEN_AD_2nd,
        OPEN_AD_3rd,
        SECOND_INTERSTITIAL,
        INTERSTITIAL_ADMOB,
        INTERSTITIAL_ADMOB_2nd,
        REWARDED_INTERSTITIAL_ADMOB,
        STATIC_ADMOB,
        REWARD_ADMOB,
    }

    public enum BannerAdTypes
    {
        BANNER,
        ADAPTIVE,
        Mrec,
        IDLE_NATIVE,
        BANNER_ADMOB,
        BANNER_ADMOB_2nd,
        MREC_ADMOB,
        ADAPTIVE_ADMOB,
        ADAPTIVE_ADMOB_2nd,
    }

    public void ShowAd(AdType kind)
    {
        // A kind without a matching case, such as OPEN_AD or SECOND_INTERSTITIAL, does nothing
        // here.
        switch (Routed(kind))
        {
            case AdType.REWARDED:
                ShowRewardedVideo();
                break;
            // Must stand before the general rewarded case below. Without a direct controller the
            // caller still gets the "no video" answer.
            case AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB when AdmobAdController.Instance is null:
                NoAdAvailable();
                break;
            case AdType.STATIC or AdType.INTERSTITIAL when AdConstants.shouldDisplayAds:
                ShowInterstitial(shouldUseAdDelay: true);
                break;
            case (AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB) and var rewarded:
                AdmobAdController.Instance?.showAd(rewarded, shouldUseAdBreak: true);
                break;
            case (AdType.INTERSTITIAL_ADMOB or AdType.INTERSTITIAL_ADMOB_2nd or AdType.STATIC_ADMOB) and var direct
                when AdConstants.shouldDisplayAds:
                AdmobAdController.Instance?.showAd(direct, shouldUseAdBreak: true);
                break;
        }
    }

    /// <summary>
    /// Routing and the removed-ads check run when the delay is over, so a change made in the
    /// meantime counts.
    /// </summary>
    public void ShowAd(AdType kind, float timeDelay) => After(timeDelay, () => ShowAd(kind));

    public void ShowAd(AdType kind, Action? actionBeforeAd, float timeDelay)
    {
        // Runs at once, before the delay and not just before the ad.
        actionBeforeAd?.Invoke();
        ShowAd(kind, timeDelay);
    }

    public void LoadAd(AdType kind)
    {
        if (kind == AdType.REWARDED)
            Log.Info("IS RW loading is AUTO");

        switch (Routed(kind))
        {
            // No check for removed ads is needed here, as LoadInterstitial makes it.
            case AdType.STATIC or AdType.INTERSTITIAL:
                LoadInterstitial();
                break;
            // Meant for REWARDED that callOnlyAdmob has rerouted. REWARD_ADMOB asked for by name
            // loads nothing here.
            case AdType.REWARD_ADMOB when kind == AdType.REWARDED:
                AdmobAdController.Instance?.loadAd(AdType.REWARD_ADMOB);
                break;
            case (AdType.INTERSTITIAL_ADMOB or AdType.INTERSTITIAL_ADMOB_2nd) and var direct when AdConstants.shouldDisplayAds:
                AdmobAdController.Instance?.loadAd(direct);
                break;
        }
    }

    public void ShowBannerAd(BannerAdTypes kind)
    {
        if (!AdConstants.shouldDisplayAds)
            return;

        BannerAdTypes routed = Routed(kind);
        if (routed == BannerAdTypes.BANNER)
            ShowBanner();
        else if (routed == BannerAdTypes.Mrec)
            ShowMrecBanner();
        else
            AdmobAdController.Instance?.ShowBannerAd(routed);
    }

    public void HideBannerAd(BannerAdTypes kind)
    {
        // Hiding does not depend on shouldDisplayAds, so a banner still up when ads are removed
        // can be taken down.
        if (Routed(kind) == BannerAdTypes.BANNER)
            HideBanner();
        else
            AdmobAdController.Instance?.HideBannerAd(Routed(kind));
    }

    public void DestroyBannerAd(BannerAdTypes kind)
    {
        // The mediation's banner is only hidden and can be shown again without a load; direct
        // banners are passed on for destruction.
        if (Routed(kind) == BannerAdTypes.BANNER)
            HideBanner();
        else
            AdmobAdController.Instance?.DestroyBannerAd(Routed(kind));
    }

    /// <summary>
    /// With callOnlyAdmob, INTERSTITIAL becomes INTERSTITIAL_ADMOB, while STATIC stays with the
    /// mediation.
    /// </summary>
    private AdType Routed(AdType kind) => kind switch
    {
        AdType.INTERSTITIAL when callOnlyAdmob => AdType.INTERSTITIAL_ADMOB,
        AdType.REWARDED when callOnlyAdmob => AdType.REWARD_ADMOB,
        _ => kind,
    };

    /// <summary>
    /// Adaptive kinds merge into the plain ones, because isAdaptiveBanner or the slot's IsAdaptive
    /// chooses the size, not the kind. ADAPTIVE becomes BANNER, or BANNER_ADMOB with callOnlyAdmob.
    /// </summary>
    private BannerAdTypes Routed(BannerAdTypes kind) => kind switch
    {
        BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE => callOnlyAdmob ? BannerAdTypes.BANNER_ADMOB : BannerAdTypes.BANNER,
        BannerAdTypes.Mrec when callOnlyAdmob => BannerAdTypes.MREC_ADMOB,
        BannerAdTypes.ADAPTIVE_ADMOB => BannerAdTypes.BANNER_ADMOB,
        BannerAdTypes.ADAPTIVE_ADMOB_2nd => BannerAdTypes.BANNER_ADMOB_2nd,
        _ => kind,
    };
}
