using Spadetide.Game.Monetisation;

namespace Spadetide.Game.Frontend.Waiting;

/// <summary>Holds the player for a fixed time, with one moment in it for an ad. It never waits for the ad.</summary>
public abstract class WaitingScreen(float secondsBeforeAd, float secondsAfterAd, bool inRealTime = false) : Component
{
    private double startedAt;

    /// <summary>How much of the wait has passed, from 0 to 1.</summary>
    public float Progress => Scalar.Clamp01((float)(Now - startedAt) / (secondsBeforeAd + secondsAfterAd));

    private double Now => inRealTime ? Clock.RealTime : Clock.Time;

    protected static void ShowInterstitial(MyAdsFunctions ads, bool fromAdMob)
    {
        if (fromAdMob)
            ads.ShowInterstitialAd_Admob();
        else
            ads.ShowInterstitialAd(false);
    }

    /// <param name="showAd">Skipped when there is no ad service at that moment.</param>
    protected IEnumerator<Wait> WaitAround(Action<MyAdsFunctions> showAd)
    {
        startedAt = Now;
        yield return Pause(secondsBeforeAd);
        if (MyAdsFunctions.instance is { } ads)
            showAd(ads);
        yield return Pause(secondsAfterAd);
    }

    private Wait Pause(float seconds) => inRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
