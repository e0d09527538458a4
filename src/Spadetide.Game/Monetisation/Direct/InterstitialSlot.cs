/*
 * Keeps one interstitial of the direct network ready to show. Load requests an ad, OnNotice stores
 * it once it has loaded, and Show displays it or explains in the log why not. Failures and
 * closings both lead back to Load through a timer on the owner. An interstitial may also stand in
 * for a rewarded video, and then AdController is told whether to pay or refuse the reward.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Direct;

/// <summary>
/// One of the direct network's interstitials: loaded, shown and loaded again, with longer waits after failures.
/// </summary>
internal sealed class InterstitialSlot(AdmobAdController owner, AdType kind, Func<string> unitId, int mostDoublings)
{
    private const float ReloadSeconds = 2;

    /// <summary>Honours the gap between interstitials, and starts it anew on closing.</summary>
    public bool KeepsTheGap { get; set; }

    /// <summary>
    /// Filled by the Loaded notice only, and emptied when Load starts the next request.
    /// </summary>
    public IAd? Ad { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>
    /// Failures since the last successful load. A failure to show does not add to it.
    /// </summary>
    public int FailedLoads { get; private set; }

    public void Load()
    {
        // Memory equal to the limit also counts as low. Both early returns leave the present ad in
        // place and set no timer.
        if (Device.MemoryMegabytes <= owner.lowMemoryLimit)
        {
            Log.Info("---Stoping Admob Interstitial load Low memory");
            return;
        }

        if (!AdConstants.shouldDisplayAds)
        {
            Log.Info("User has done remove ads");
            return;
        }

        Ad?.Destroy();
        Ad = null;
        IAd requested = Service<IAdNetwork>().CreateInterstitial(unitId(), AdmobAdController.CreateAdRequest());
        IsLoading = true;
        requested.Noticed += notice => OnNotice(requested, notice);
        requested.Load();
    }

    public void Show(bool checksTheGap)
    {
        bool substitute = AdConstants.isShowingLPIntersititialReward;
        // Must come before the null check: Ad is null during a load as well, and that branch would
        // request a second ad.
        if (IsLoading)
        {
            Log.Info("Admob Intersititial already loading show call cancel");
            AdController.instance?.RefuseSubstitute();
        }
        else if (Ad is null)
        {
            Log.Info("-------admob interstitial AD IS NOT READY YET ------- ");
            Load();
            AdController.instance?.RefuseSubstitute();
        }
        else if (!AdConstants.shouldDisplayAds && !substitute)
        {
            Log.Info("Remove ad done interstitial call cancel");
        }
        else if (checksTheGap && KeepsTheGap && AdController.instance is { IsInsideDelayWindow: true })
        {
            // The gap holds an ad back only if the caller asks for it, this slot keeps it and an
            // AdController exists to measure it.
            Log.Info("-------- Admob Interstitial Ad retur due to ad delay --------");
        }
        else
        {
            AdConstants.IsAdWasShowing = true;
            ZorvikAnalysisManager.Instance?.AdAnalysis(
                substitute ? AdType.REWARDED_INTERSTITIAL_ADMOB : AdType.INTERSTITIAL_ADMOB);
            AdConstants.SetResumeFlags(true);
            Ad.Show();
        }
    }

    private void OnNotice(IAd ad, AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                (FailedLoads, Ad, IsLoading) = (0, ad, false);
                break;
            case AdEvent.LoadFailed:
                Log.Info($"admob interstitial ad failed to load an ad with error : {notice.Error}");
                (FailedLoads, IsLoading) = (FailedLoads + 1, false);
                // The count has already risen, so the first failure in a row waits RetrySeconds(1,
                // mostDoublings), the second RetrySeconds(2, mostDoublings).
                RetryLater();
                break;
            case AdEvent.Paid:
                Log.Info($"admob interstitial ad paid {notice.Value?.Micros} {notice.Value?.CurrencyCode}.");
                ZorvikAnalysisManager.Instance?.PaidAdAnalytics(kind.ToString(), ad.Response, notice.Value);
                break;
            case AdEvent.FailedToShow:
                AdConstants.SetResumeFlags(false);
                Log.Info($"admob interstitial ad failed to open full screen content with error : {notice.Error}");
                AdController.instance?.RefuseSubstitute();
                // The load that preceded this set the count to 0, so the wait is the one for no
                // failures.
                RetryLater();
                break;
            case AdEvent.Closed:
                OnClosed();
                break;
            default:
                Log.Info($"{kind}: {notice.Event}");
                break;
        }
    }

    private void OnClosed()
    {
        Log.Info($"{kind}: {AdEvent.Closed}");
        MyAdsFunctions.instance?.ShowAppOpenAfterInterstitial();
        Log.Info("admob interstitial Ad full screen content closed.");
        AdConstants.FullScreenAdClosed();
        AdConstants.IsAdWasShowing = true;
        // The gap is kept in AdController, so closing this ad also holds back the mediation's
        // interstitials.
        if (KeepsTheGap)
            AdController.instance?.ResetInterstitialTime();
        AdController.instance?.PaySubstitute();
        // A fixed wait, as nothing failed. Load then destroys the ad that has just closed.
        owner.After(ReloadSeconds, Load);
    }

    private void RetryLater() => owner.After(AdConstants.RetrySeconds(FailedLoads, mostDoublings), Load);
}
