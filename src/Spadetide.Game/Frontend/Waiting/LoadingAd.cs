/*
 * Shows a native banner, waits three real seconds, requests up to two interstitials, waits three
 * more, and then takes the banner and its own entity away.
 */
using Spadetide.Game.Monetisation;

namespace Spadetide.Game.Frontend.Waiting;

/// <summary>Covers the menu between two of its steps while ads show, and then hides itself.</summary>
public sealed class LoadingAd() : WaitingScreen(secondsBeforeAd: 3, secondsAfterAd: 3, inRealTime: true)
{
    public bool FirstAd { get; init; }

    public bool SecondAd { get; init; }

    protected override void OnEnabled() => StartRoutine(LoadAd());

    private IEnumerator<Wait> LoadAd()
    {
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        yield return Wait.For(WaitAround(ShowInterstitials));
        MyAdsFunctions.instance?.HideNativeBannerAd();
        Entity.Hide();
    }

    private void ShowInterstitials(MyAdsFunctions ads)
    {
        // With both flags set, the two requests go out together with no wait between them.
        if (FirstAd)
            ShowInterstitial(ads, ads.firstMenuAdAdMob);
        if (SecondAd)
            ShowInterstitial(ads, ads.secondMenuAdAdMob);
    }
}
