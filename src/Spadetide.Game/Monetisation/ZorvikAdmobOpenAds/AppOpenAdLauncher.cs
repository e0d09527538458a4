using System.Collections.Concurrent;
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;

/// <summary>Which notice counts as the player coming back.</summary>
public enum AppOpenShowCallStyle { AppState, AppPause, AppFocus }

/// <summary>Loads the app-open ads, asks for the first one, and shows more when the player comes back to the game.</summary>
public sealed class AppOpenAdLauncher : GenericSingletonClass<AppOpenAdLauncher>
{
    private const float FirstChainSeconds = 2;

    private readonly ConcurrentQueue<AppState> stateChanges = [];

    public bool shouldShowAoaAfterInter { get; set; }

    public AppOpenShowCallStyle callStyle { get; init; }

    public void LoadAd()
    {
        AppOpenAdManager.Instance.LoadAd();
        MyAdsFunctions.instance?.ShowFirstAppOpenAd_Admob(FirstChainSeconds);
    }

    public void ShowAOAAd()
    {
        if (MyAdsFunctions.instance is { } ads)
        {
            AppOpenAdManager.Instance.ShowResumeChain(
                ads.resumeAppOpenCount, onlyTheFirst: ads.firstAOA || ads.interstitialAdCalled || ads.rewardedAdCalled);
            ads.firstAOA = false;
        }

        AdConstants.SetResumeFlags(false);
    }

    protected override void OnEnabled() => Entity.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;
        if (callStyle == AppOpenShowCallStyle.AppState)
            Service<IAdNetwork>().AppStateChanged += stateChanges.Enqueue;
    }

    protected override void OnFrame()
    {
        while (stateChanges.TryDequeue(out AppState state))
        {
            Log.Info($"App State changed to : {state}");
            if (state == AppState.Foreground)
                ShowAOAAd();
        }
    }

    // On a desktop, resuming from a pause and regaining the focus are the same moment.
    protected override void OnFocusChanged(bool focused)
    {
        if (focused && callStyle != AppOpenShowCallStyle.AppState)
            ShowAOAAd();
    }

    protected override void OnDestroyed() => Service<IAdNetwork>().AppStateChanged -= stateChanges.Enqueue;
}
