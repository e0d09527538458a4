using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Mediation;

public sealed partial class AdController
{
    public bool shouldResetIntersititialTimeOnReward { get; set; }

    /// <summary>The interstitial stands in when there is no rewarded video.</summary>
    public bool CallLpIntersititial { get; set; }

    /// <summary>As <see cref="CallLpIntersititial"/>, and after it the first direct interstitial.</summary>
    public bool CallLpIntersititialAndAdmobIntersititial { get; set; }

    public int rewardedRetryAttempt { get; private set; }

    public bool isRewardedAdisbeingLoaded { get; private set; }

    /// <summary>When the last rewarded video closed.</summary>
    public DateTime currentTime_Rewarded { get; private set; } = DateTime.MinValue;

    /// <summary>
    /// If a video closed at 12:00:00 and AdDelayReward were 60, the next would be available from
    /// 12:01:00 on. The starting value lies so far back that the first request does not wait.
    /// </summary>
    public bool IsRewardedAdAvailable() =>
        Sdk.IsRewardedVideoAvailable && AdConstants.showRewardedAd
            && Clock.Now >= currentTime_Rewarded.AddSeconds(AdConstants.AdDelayReward);

    public bool IsRewardedAdReadyToLoad() => AdConstants.showRewardedAd && !isRewardedAdisbeingLoaded;

    public void resetRewardedAdisbeingLoaded() => isRewardedAdisbeingLoaded = false;

    public void DecideForReward()
    {
        // Relies on the Rewarded notice having come before Closed. A video closed early leaves the
        // flag false and takes the cancel path.
        if (!AdConstants.sawRewarded)
        {
            Log.Info("DecideForReward CancelReward");
            Note("Reward Skipped");
            cancelRewardedAdMethod?.Invoke();
            return;
        }

        Log.Info("DecideForReward GaveReward");
        // Restarted before the listeners run, so an interstitial they ask for already falls inside
        // the new gap.
        if (shouldResetIntersititialTimeOnReward)
            ResetInterstitialTime();
        Note("Gave Reward");
        gaveRewardMethod?.Invoke();
    }

    public void NoAdAvailable()
    {
        Note("No Rewarded Ad Available");
        noRewardedVideoMethod?.Invoke();
    }

    /// <summary>An interstitial has closed: if it stood in for a rewarded ad, that earns the reward.</summary>
    internal void PaySubstitute()
    {
        // Ordinary interstitials stop here, so callers can report each closing without checking.
        if (!AdConstants.isShowingLPIntersititialReward)
            return;

        // Must come first, because DecideForReward pays only if this is true.
        AdConstants.sawRewarded = true;
        DecideForReward();
        AdConstants.isShowingLPIntersititialReward = false;
    }

    /// <summary>An interstitial cannot be shown: if it was to stand in for a rewarded ad, the request ends here.</summary>
    internal void RefuseSubstitute()
    {
        if (!AdConstants.isShowingLPIntersititialReward)
            return;

        NoAdAvailable();
        AdConstants.isShowingLPIntersititialReward = false;
    }

    private void ShowRewardedVideo()
    {
        // Cleared before anything else, so that a reward seen in an earlier request cannot pay for
        // this one.
        AdConstants.isShowingLPIntersititialReward = AdConstants.sawRewarded = false;
        if (!IsRewardedAdAvailable())
        {
            Note("Rewarded Ad is not ready yet");
            SubstituteOrGiveUp();
            return;
        }

        ZorvikAnalysisManager.Instance?.AdAnalysis(AdType.REWARDED);
        UpdateGameSound(false);
        AdConstants.SetResumeFlags(true);
        Sdk.ShowRewardedVideo();
    }

    private void SubstituteOrGiveUp()
    {
        if (CallLpIntersititial || CallLpIntersititialAndAdmobIntersititial)
        {
            // Set before the call, because ShowInterstitial and the direct fallback read it to
            // skip the gap and choose their permissions. With only CallLpIntersititial on and no
            // interstitial ready, the fallback is not allowed, and the request ends in
            // NoAdAvailable.
            AdConstants.isShowingLPIntersititialReward = true;
            ShowInterstitial(shouldUseAdDelay: false);
        }
        else
        {
            NoAdAvailable();
        }
    }

    private void OnRewardedVideo(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                Note("Rewarded ad loaded");
                (isRewardedAdisbeingLoaded, rewardedRetryAttempt) = (false, 0);
                break;
            case AdEvent.Rewarded:
                Note("Rewarded ad received reward");
                // Only noted here; the payment waits until the video closes.
                AdConstants.sawRewarded = true;
                break;
            case AdEvent.Closed:
                AdConstants.FullScreenAdClosed();
                Note("Rewarded ad dismissed");
                // Starts the AdDelayReward wait, whether or not the reward was earned.
                currentTime_Rewarded = Clock.Now;
                UpdateGameSound(true);
                AdConstants.IsAdWasShowing = true;
                DecideForReward();
                break;
            case AdEvent.FailedToShow:
                rewardedRetryAttempt++;
                AdConstants.SetResumeFlags(false);
                Note("Rewarded ad failed to display");
                UpdateGameSound(true);
                SubstituteOrGiveUp();
                break;
        }
    }
}
