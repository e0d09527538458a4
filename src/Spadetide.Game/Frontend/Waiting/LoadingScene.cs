using Spadetide.Game.Monetisation;

namespace Spadetide.Game.Frontend.Waiting;

/// <summary>The road between the menu and the game. <see cref="StaticVariables.ToGamePlay"/> says which way it leads.</summary>
public sealed class LoadingScene() : WaitingScreen(secondsBeforeAd: 3, secondsAfterAd: 5)
{
    protected override void OnEnabled() => StartRoutine(LoadScene());

    private IEnumerator<Wait> LoadScene()
    {
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        yield return Wait.For(WaitAround(ads => ShowInterstitial(ads, StaticVariables.ToGamePlay && ads.thirdMenuAdAdMob)));
        MyAdsFunctions.instance?.HideNativeBannerAd();
        Stage.Load(StaticVariables.ToGamePlay ? StaticVariables.GamePlayScene : StaticVariables.MainMenuScene);
    }
}
