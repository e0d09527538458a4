/*
 * Presents one full-screen view through ServiceHost and turns what happens to it into notices. The
 * three factories fix the view and its price, HouseAd's Load makes the ad ready, and Show uses
 * that readiness up. Opened then listens for clicks, starts the countdown on a rewarded view and
 * reports the ad as seen.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services.Ads;

/// <summary>An interstitial, app-open or rewarded ad. It can be shown once.</summary>
internal sealed class FullScreenAd(ServiceSettings settings, string viewPath, long priceInMicros)
    : HouseAd(settings, viewPath, priceInMicros)
{
    public static FullScreenAd Interstitial(ServiceSettings settings) => new(settings, ServiceView.Interstitial, priceInMicros: 12_000);

    public static FullScreenAd AppOpen(ServiceSettings settings) => new(settings, ServiceView.AppOpen, priceInMicros: 8_000);

    public static FullScreenAd Rewarded(ServiceSettings settings) => new(settings, ServiceView.Rewarded, priceInMicros: 25_000);

    public override void Show()
    {
        if (IsReady)
            ServiceHost.Present(ViewPath, Opened, _ => Tell(AdEvent.Closed), Failed);
        else
            ServiceHost.Later(0, () => Failed("The ad is not loaded, or has been shown already"));
        // Lowered on both paths, so a second Show without another load ends in FailedToShow.
        IsReady = false;
    }

    private void Failed(string error) => Tell(AdEvent.FailedToShow, error);

    private void Opened(ServiceView view)
    {
        view.Clicked += () => Tell(AdEvent.Clicked);
        if (ViewPath == ServiceView.Rewarded)
            view.StartRoutine(CountDown(view));
        TellSeen();
    }

    // The routine is the view's, so closing the ad early ends it before it pays.
    private IEnumerator<Wait> CountDown(ServiceView view)
    {
        // Counts real seconds frame by frame and keeps the rest in the view's SecondsLeft.
        // Rewarded is told once, when that reaches zero, and does not wait for the ad to close.
        for (view.SecondsLeft = ServiceView.RewardSeconds; view.SecondsLeft > 0; view.SecondsLeft -= Clock.RealDeltaTime)
            yield return Wait.NextFrame;
        Tell(AdEvent.Rewarded);
    }
}
