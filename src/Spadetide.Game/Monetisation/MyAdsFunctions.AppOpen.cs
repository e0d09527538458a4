using Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;

namespace Spadetide.Game.Monetisation;

public sealed partial class MyAdsFunctions
{
    /// <summary>The player has not yet left the game and come back.</summary>
    public bool firstAOA { get; set; }

    public bool firstAOAShowed { get; set; }

    public void AppOpenAdManagerResumeFromAds() => AdConstants.SetResumeFlags(true);

    public void ShowAppOpenAd() => AppOpenAdManager.Instance.ShowAdIfAvailable_1st();

    public void ShowFirstAppOpenAd_Admob(float sec) => StartRoutine(ShowFirstChain(sec));

    public void ShowAppOpenAfterInterstitial()
    {
        if (AppOpenAdLauncher.Instance.shouldShowAoaAfterInter)
            ShowAppOpen_Alternatives(afterInterstitialAppOpenCount);
    }

    /// <summary>Shows up to that many of the loaded app-open ads.</summary>
    public void ShowAppOpen_Alternatives(int count) => AppOpenAdManager.Instance.ShowChain(count);

    private IEnumerator<Wait> ShowFirstChain(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!firstAOAShowed)
            ShowAppOpen_Alternatives(firstAppOpenCount);
    }
}
