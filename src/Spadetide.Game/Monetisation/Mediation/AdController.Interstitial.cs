/*
 * Loads and shows the mediation's interstitial and keeps the time gap between interstitials.
 * ShowInterstitial displays a ready ad; otherwise FallBackToDirect offers the request to the
 * direct network while a new load begins. OnInterstitial handles the outcome and times the next
 * load. When isShowingLPIntersititialReward is set, the ad stands in for a rewarded video, so each
 * outcome must also pay or refuse that reward.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Mediation;

public sealed partial class AdController
{
    /// <summary>The first direct interstitial steps in when this one is not ready or fails to show.</summary>
    public bool callAdmobIntersititialOnFail { get; set; }

    public IAd? interstitialAd { get; private set; }

    /// <summary>
    /// True from LoadInterstitial until Loaded or LoadFailed. Meanwhile further loads are ignored.
    /// </summary>
    public bool isInterstitialAdisbeingLoaded { get; private set; }

    public int interstitialRetryAttempt { get; private set; }

    /// <summary>When the gap between interstitials began. Both services share it.</summary>
    public DateTime currentTime_Interstitial { get; private set; }

    /// <summary>
    /// Kept apart from the shared gap: IsInsideDelayWindow does not read it.
    /// </summary>
    public DateTime currentTime_SecondInterstitial { get; private set; }

    /// <summary>
    /// The end counts as inside. Were adDelay 30, an ad closed at 12:00:00 would block others up to
    /// and including 12:00:30.
    /// </summary>
    internal bool IsInsideDelayWindow => (Clock.Now - currentTime_Interstitial).TotalSeconds <= AdConstants.adDelay;

    public void ResetInterstitialTime() => currentTime_Interstitial = Clock.Now;

    public void ResetSecondInterstitialTime() => currentTime_SecondInterstitial = Clock.Now;

    private void LoadInterstitial()
    {
        if (!AdConstants.shouldDisplayAds || isInterstitialAdisbeingLoaded)
            return;

        interstitialAd = Sdk.CreateInterstitial(AdsIds.InterstitialAdUnitId);
        // Set before Load, so that a notice raised during Load is not overwritten.
        isInterstitialAdisbeingLoaded = true;
        interstitialAd.Noticed += OnInterstitial;
        interstitialAd.Load();
    }

    private void ReloadInterstitialLater() => After(AdConstants.RetrySeconds(interstitialRetryAttempt), LoadInterstitial);

    private void ShowInterstitial(bool shouldUseAdDelay)
    {
        bool substitute = AdConstants.isShowingLPIntersititialReward;
        // Matches both a missing ad and one that is not ready.
        if (interstitialAd is not { IsReady: true } ad)
        {
            FallBackToDirect();
            Note("Interstitial Ad is not ready yet");
            LoadInterstitial();
            return;
        }

        if (!substitute && shouldUseAdDelay && IsInsideDelayWindow)
        {
            Note("Interstitial Ad retur due to ad delay");
            return;
        }

        ZorvikAnalysisManager.Instance?.AdAnalysis(substitute ? AdType.LP_INTERSTITIAL_REWARDED : AdType.INTERSTITIAL);
        // Sound and resume flags change before the ad appears. The FailedToShow and Closed notices
        // must undo both.
        UpdateGameSound(false);
        AdConstants.SetResumeFlags(true);
        ad.Show();
        MyAdsFunctions.instance?.AdAttemptAfterAdFailedToShow();
    }

    private void FallBackToDirect()
    {
        bool substitute = AdConstants.isShowingLPIntersititialReward;
        bool allowed = substitute ? CallLpIntersititialAndAdmobIntersititial : callAdmobIntersititialOnFail;
        if (allowed && AdmobAdController.Instance is { } direct)
            direct.showAd(AdType.INTERSTITIAL_ADMOB, shouldUseAdBreak: !substitute);
        else
            RefuseSubstitute();
    }

    private void OnInterstitial(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Note("Interstitial loaded");
                (isInterstitialAdisbeingLoaded, interstitialRetryAttempt) = (false, 0);
                break;
            case AdEvent.LoadFailed:
                interstitialRetryAttempt++;
                Note($"Interstitial failed to load with error code: {notice.Error}");
                isInterstitialAdisbeingLoaded = false;
                ReloadInterstitialLater();
                break;
            case AdEvent.FailedToShow:
                AdConstants.SetResumeFlags(false);
                Note($"Interstitial failed to display with error code: {notice.Error}");
                UpdateGameSound(true);
                ReloadInterstitialLater();
                FallBackToDirect();
                break;
            case AdEvent.Closed:
                OnInterstitialClosed();
                break;
            case AdEvent.Clicked or AdEvent.InfoChanged:
                Log.Info($"Interstitial {notice.Event}: {interstitialAd?.Response}");
                break;
        }
    }

    private void OnInterstitialClosed()
    {
        MyAdsFunctions.instance?.ShowAppOpenAfterInterstitial();
        AdConstants.FullScreenAdClosed();
        AdConstants.IsAdWasShowing = true;
        Note("Interstitial dismissed");
        ResetInterstitialTime();
        UpdateGameSound(true);
        // Loading set the count to 0, so this waits RetrySeconds(0).
        ReloadInterstitialLater();
        // Comes last, so that the sound is back and the gap restarted before the reward listeners
        // run.
        PaySubstitute();
    }
}
