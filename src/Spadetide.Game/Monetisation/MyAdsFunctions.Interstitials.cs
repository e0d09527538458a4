/*
 * Chooses an interstitial, fronts it with an overlay and keeps the counters about ads at level
 * ends. ShowInterstitialAd and ShowInterstitialAd_Admob check readiness and spawn the overlay; its
 * ShowAd component later calls back into one of the ShowInterstitial methods, which pass the kind
 * to AdController. The two direct ads take turns through nextAdmobAdNum. A readiness check that
 * fails also requests a load, so asking is not free of side effects.
 */
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Monetisation.Mediation;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation;

public sealed partial class MyAdsFunctions
{
    /// <summary>
    /// The three properties below return references into this one tuple, so assigning through them
    /// changes the stored value, and replacing the tuple changes all three at once.
    /// </summary>
    private static readonly AppLocal<(bool FirstShown, int LevelsSince, int Shown)> levelAds = new();

    public static ref bool firstAdShowed => ref levelAds.Value.FirstShown;

    public static ref int levelsPlayedAfterAd => ref levelAds.Value.LevelsSince;

    public static ref int totalLevelWinAdsShowed => ref levelAds.Value.Shown;

    /// <summary>The overlay that fronts every interstitial. It carries a <see cref="ShowAd"/>.</summary>
    public required Template adBreak { get; init; }

    /// <summary>Interstitials that are not timed breaks count down too.</summary>
    public bool showInterstitialAdBreakPanel { get; set; }

    public bool attemptToShowAdOnNextLevel { get; init; }

    public bool interstitialAdCalled { get; set; }

    /// <summary>Which of the two direct interstitials is due: 1 or 2.</summary>
    public int nextAdmobAdNum { get; private set; } = 1;

    public bool IsInterstitialAdAvailable() => ReadyOrLoad(AdController.instance?.interstitialAd?.IsReady, AdType.INTERSTITIAL);

    public bool IsInterstitialAdAvailable_Admob() =>
        ReadyOrLoad(AdmobAdController.Instance?.isIntersitialAvaiable(), AdType.INTERSTITIAL_ADMOB);

    public bool IsInterstitialAdAvailable_Admob_2nd() =>
        ReadyOrLoad(AdmobAdController.Instance?.isIntersitialAvaiable_2nd(), AdType.INTERSTITIAL_ADMOB_2nd);

    /// <summary>
    /// The flag is set after the spawn, in time because the overlay reads it a frame later. With no
    /// ad ready, the elapsed time returns to zero while the timer stays running or stopped as it
    /// was.
    /// </summary>
    public void ShowInterstitialAd(bool timerAd)
    {
        if (IsInterstitialAdAvailable())
            SpawnOverlay().timerAd = timerAd;
        else
            ResetAdTimer(adTimerStart, giveReward: false);
    }

    public void ShowInterstitialAd_Admob()
    {
        // The ad that is due goes first and the other is the fallback. With 2 due and only the
        // first loaded, the failed check requests the second and the first is shown; 2 then stays
        // due.
        bool secondIsDue = nextAdmobAdNum == 2;
        if (!TryDirectOverlay(second: secondIsDue))
            TryDirectOverlay(second: !secondIsDue);
    }

    public void ShowInterstitial() => ShowFullScreen(AdType.INTERSTITIAL);

    public void ShowInterstitial_Admob()
    {
        // The turn passes to the other ad at the request to show, not when the ad is reported as
        // shown.
        nextAdmobAdNum = 2;
        ShowFullScreen(AdType.INTERSTITIAL_ADMOB);
    }

    public void ShowInterstitial_Admob_2nd()
    {
        nextAdmobAdNum = 1;
        ShowFullScreen(AdType.INTERSTITIAL_ADMOB_2nd);
    }

    public void AdAttemptAfterAdFailedToShow()
    {
        if (!attemptToShowAdOnNextLevel || firstAdShowed)
            return;

        // The right side is evaluated before the assignment, so the total grows by one from its
        // old value. Setting the first field to true makes later calls return above until
        // something clears it.
        levelAds.Value = (true, 0, totalLevelWinAdsShowed + 1);
        Log.Error("LevelsPlayedAfterAd_Reset");
        Log.Error($"TotalLevelWinAdsShowed = {totalLevelWinAdsShowed}");
    }

    /// <summary>
    /// Null means that there was no controller to ask and counts as not ready. The load is not
    /// waited for: the answer is the readiness found on entry, even if the request has just been
    /// made.
    /// </summary>
    private bool ReadyOrLoad(bool? ready, AdType kind)
    {
        if (ready != true)
            Ask(ads => ads.LoadAd(kind));
        return ready == true;
    }

    // Each ad raises the resume flags itself as it shows, since one that does not show is followed by no return.
    private static void ShowFullScreen(AdType kind) => AdController.instance?.ShowAd(kind);

    private bool TryDirectOverlay(bool second)
    {
        // A false return means that no overlay was spawned, which lets the caller try the other
        // ad.
        if (!(second ? IsInterstitialAdAvailable_Admob_2nd() : IsInterstitialAdAvailable_Admob()))
            return false;

        Log.Info(second ? "=====> Admob 2nd Ad Called <=====" : "=====> Admob Ad Called <=====");
        ShowAd overlay = SpawnOverlay();
        (overlay.admobAd, overlay.admobAd_2nd) = (!second, second);
        return true;
    }

    private ShowAd SpawnOverlay() => adBreak.Spawn().Require<ShowAd>();
}
