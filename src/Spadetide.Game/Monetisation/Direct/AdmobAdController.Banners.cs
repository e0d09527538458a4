/*
 * Holds the three banner slots of the direct network and exposes each one's state and actions
 * under separate names. The slots own the view, size, position and request flag, and the members
 * here only forward to them. Calls that name a banner kind go through SlotOf, which gives null for
 * other kinds and so turns the call into nothing. Hiding a banner destroys it.
 */
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Direct;

public sealed partial class AdmobAdController
{
    /// <summary>
    /// The unit id is passed as a function, so it is read when the slot asks for it and not when
    /// this object is built.
    /// </summary>
    private readonly BannerSlot banner =
        new(BannerAdTypes.BANNER_ADMOB, BannerAdTypes.ADAPTIVE_ADMOB, "BANNER AD", () => AdsIds.BannerAdUnitIdAdmob);

    private readonly BannerSlot secondBanner = new(
        BannerAdTypes.BANNER_ADMOB_2nd, BannerAdTypes.ADAPTIVE_ADMOB_2nd, "BANNER AD 2nd", () => AdsIds.BannerAdUnitIdAdmob_2nd);

    /// <summary>
    /// The same kind is given twice, because the rectangle has no adaptive form; it has no
    /// isAdaptive property above the slot either.
    /// </summary>
    private readonly BannerSlot rectangle =
        new(BannerAdTypes.MREC_ADMOB, BannerAdTypes.MREC_ADMOB, "NATIVE BANNER AD", () => AdsIds.MrecAdUnitIdAdmob)
        {
            Position = AdPosition.BottomLeft,
        };

    public bool isAdaptiveBanner { get => banner.IsAdaptive; set => banner.IsAdaptive = value; }
    public bool isAdaptiveBanner_2nd { get => secondBanner.IsAdaptive; set => secondBanner.IsAdaptive = value; }

    public AdPosition banner_Position { get => banner.Position; set => banner.Position = value; }
    public AdPosition banner_Position_2nd { get => secondBanner.Position; set => secondBanner.Position = value; }
    public AdPosition mrec_banner_Position { get => rectangle.Position; set => rectangle.Position = value; }

    public bool isBannerAdBeingRequested => banner.IsRequested;
    public bool isBannerAdBeingRequested_2nd => secondBanner.IsRequested;
    public bool isMrecBannerAdBeingRequested => rectangle.IsRequested;

    /// <summary>
    /// Reads and writes the same flag as the lower-case property, so setting it here changes what
    /// both return.
    /// </summary>
    public bool IsBannerAdBeingRequested { get => banner.IsRequested; set => banner.IsRequested = value; }
    public bool IsBannerAdBeingRequested_2nd { get => secondBanner.IsRequested; set => secondBanner.IsRequested = value; }

    public IBanner? bannerView => banner.View;
    public IBanner? bannerView_2nd => secondBanner.View;
    public IBanner? mrecBannerView => rectangle.View;

    public BannerSize? Banner_adSize => banner.Size;
    public BannerSize? Banner_adSize_2nd => secondBanner.Size;

    /// <summary>
    /// True as soon as the slot has a view, which by itself does not say that an ad has loaded.
    /// </summary>
    public bool IsAdmobBannerAvailable() => bannerView is not null;
    public bool IsAdmobBannerAvailable_2nd() => bannerView_2nd is not null;
    public bool IsAdmobNativeBannerAvailable() => mrecBannerView is not null;

    /// <summary>
    /// These go straight to the slot. The test of shouldDisplayAds is made in ShowBannerAd, and for
    /// the first requests in LoadAd, so a new caller has to consider it.
    /// </summary>
    public void showSimpleBannerAd() => banner.Show();
    public void showSimpleBannerAd_2nd() => secondBanner.Show();
    public void showNativeBannerAd() => rectangle.Show();

    public void RequestBannerAd() => banner.Request();
    public void RequestBannerAd_2nd() => secondBanner.Request();
    /// <param name="width">Not used: the medium rectangle has one size.</param>
    public void RequestNativeBannerAd(int width) => rectangle.Request();

    /// <summary>
    /// Goes through HideBannerAd to get its log line; the Destroy methods below end in the same
    /// slot call without one.
    /// </summary>
    public void HideAdmobBannerAd() => HideBannerAd(BannerAdTypes.BANNER_ADMOB);
    public void HideAdmobBannerAd_2nd() => HideBannerAd(BannerAdTypes.BANNER_ADMOB_2nd);
    public void HideAdmobNativeAd() => HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public void DestroyAdmobBannerAd() => banner.Destroy();
    public void DestroyAdmobBannerAd_2nd() => secondBanner.Destroy();
    public void DestroyAdmobNativeAd() => rectangle.Destroy();

    public void ShowBannerAd(BannerAdTypes kind)
    {
        if (AdConstants.shouldDisplayAds)
            SlotOf(kind)?.Show();
    }

    public void HideBannerAd(BannerAdTypes kind)
    {
        if (kind == BannerAdTypes.BANNER_ADMOB)
            Log.Info("------ ADMOB BANNER HIDE AD  -------");
        else if (kind == BannerAdTypes.BANNER_ADMOB_2nd)
            Log.Info("------ ADMOB BANNER 2nd HIDE AD  -------");
        DestroyBannerAd(kind);
    }

    /// <summary>
    /// Does not depend on shouldDisplayAds, so a banner on screen can still be removed after ads
    /// are disabled.
    /// </summary>
    public void DestroyBannerAd(BannerAdTypes kind) => SlotOf(kind)?.Destroy();

    /// <summary>
    /// The adaptive kinds have no arm and give null. An adaptive banner is reached as BANNER_ADMOB
    /// with isAdaptiveBanner set.
    /// </summary>
    private BannerSlot? SlotOf(BannerAdTypes kind) => kind switch
    {
        BannerAdTypes.BANNER_ADMOB => banner,
        BannerAdTypes.BANNER_ADMOB_2nd => secondBanner,
        BannerAdTypes.MREC_ADMOB => rectangle,
        _ => null,
    };
}
