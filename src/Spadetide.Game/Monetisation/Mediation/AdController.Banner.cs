/*
 * Runs the mediation's single banner. ShowBanner displays the banner it has or calls LoadBanner,
 * which replaces any earlier one and sends its notices to OnBanner. OnBanner keeps the state flags
 * up to date and times a new LoadBanner after a failure. The switches for removed ads and for
 * banners are read from AdConstants.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Mediation;

// The mediation's own banner. It serves no medium rectangle.
public sealed partial class AdController
{
    public bool isAdaptiveBanner { get; init; }

    public bool shouldBannerIgnoreNotchArea { get; init; }

    /// <summary>
    /// Good for one load: both success and failure clear it.
    /// </summary>
    public bool showBannerOnIntialization { get; set; }

    /// <summary>
    /// Unlike showBannerOnIntialization, this is not cleared by OnBanner, so it applies to later
    /// loads as well.
    /// </summary>
    public bool showBannerOnLoadSuccess { get; set; }

    /// <summary>Failed loads are retried, until the first one succeeds.</summary>
    public bool canDestoryBanner { get; set; } = true;

    public AdPosition bannerPosition { get; init; } = AdPosition.Bottom;

    public IBanner? bannerAd { get; private set; }

    public int bannerRetryAttempt { get; private set; }

    public bool isBannerAdShowing { get; private set; }

    public bool isBannerAdisbeingLoaded { get; private set; }

    public bool IsBannerAdReadyToLoad() => AdConstants.shouldDisplayAds && AdConstants.showBannerAd;

    /// <summary>
    /// Says that banners are allowed and none is loading. It does not look at whether one has
    /// loaded.
    /// </summary>
    public bool IsBannerAdAvailable() => IsBannerAdReadyToLoad() && !isBannerAdisbeingLoaded;

    public bool IsMrecBannerAdAvailable() => false;

    public bool IsMrecBannerAdReadyToLoad() => false;

    public void ShowBanner()
    {
        Log.Info("-------- IS Banner show called--------");
        if (!AdConstants.shouldDisplayAds)
        {
            Log.Info("-------- Ads Disabled--------");
        }
        else if (bannerAd is null)
        {
            // Whether the new banner appears by itself depends on the two display flags that
            // LoadBanner reads.
            LoadBanner();
        }
        else
        {
            Note("Showing banner ad");
            bannerAd.Show();
        }
    }

    public void LoadBanner()
    {
        // A second load would destroy the banner whose answer is still awaited.
        if (isBannerAdisbeingLoaded)
        {
            Note("loading Banner ad");
            return;
        }

        bannerAd?.Destroy();
        // The display flags are read here, at creation. Changing showBannerOnLoadSuccess later
        // affects only the next banner.
        bannerAd = Sdk.CreateBanner(
            AdsIds.BannerAdUnitId,
            isAdaptiveBanner ? BannerSize.Adaptive : BannerSize.Standard,
            bannerPosition,
            displayOnLoad: showBannerOnIntialization || showBannerOnLoadSuccess,
            respectSafeArea: shouldBannerIgnoreNotchArea);
        bannerAd.Noticed += OnBanner;
        bannerAd.Load();
        isBannerAdisbeingLoaded = true;
    }

    public void HideBanner()
    {
        isBannerAdShowing = false;
        Note("Hiding Banner ad");
        // The banner is kept, so ShowBanner can bring it back without a new load.
        bannerAd?.Hide();
    }

    public void ToggleBannerVisibility(bool visible)
    {
        // Does nothing while isBannerAdShowing is false, for instance before the first load.
        if (isBannerAdShowing && visible)
            ShowBanner();
        else if (isBannerAdShowing)
            HideBanner();
    }

    public void ShowMrecBanner()
    {
        Log.Info("-------- Mrec Banner show called--------");
        if (!AdConstants.shouldDisplayAds)
            Log.Info("-------- Mrec Ads Disabled--------");
    }

    // With no medium rectangle to act on, these three do nothing.
    public void LoadMrecBanner() { }

    public void HideMrecBanner() { }

    public void ToggleMrecBannerVisibility(bool visible) { }

    // Nobody listens for a banner's load, so these two announce nothing.
    public void BannerAdLoadingSuccessful() { }

    public void BannerLoadingFailed() { }

    private void OnBanner(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Log.Info("-------- Banner ad Loaded ");
                // Must be read before the flag is cleared below.
                if (showBannerOnIntialization)
                    bannerAd?.Show();
                ZorvikAnalysisManager.Instance?.AdAnalysis(isAdaptiveBanner ? BannerAdTypes.ADAPTIVE : BannerAdTypes.BANNER);
                // With canDestoryBanner false, a later failed load is not retried, unless someone
                // sets it again.
                showBannerOnIntialization = canDestoryBanner = isBannerAdisbeingLoaded = false;
                (isBannerAdShowing, bannerRetryAttempt) = (true, 0);
                break;
            case AdEvent.LoadFailed:
                Note($"Banner ad failed to load with error code: {notice.Error}");
                // As the first flag is cleared here too, a retried banner displays on load only if
                // showBannerOnLoadSuccess is set.
                showBannerOnIntialization = isBannerAdShowing = isBannerAdisbeingLoaded = false;
                // Raised before the wait is worked out, so the first failure waits
                // RetrySeconds(1). The retry's LoadBanner destroys the failed banner.
                bannerRetryAttempt++;
                if (canDestoryBanner)
                    After(AdConstants.RetrySeconds(bannerRetryAttempt), LoadBanner);
                break;
            case AdEvent.Opened or AdEvent.FailedToShow or AdEvent.Collapsed or AdEvent.Expanded:
                Log.Info($"Banner {notice.Event}: {bannerAd?.Response}");
                break;
        }
    }
}
