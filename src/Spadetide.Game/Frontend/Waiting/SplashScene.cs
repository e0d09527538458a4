namespace Spadetide.Game.Frontend.Waiting;

/// <summary>Gives the ad service time to start, shows its first ad, and opens the menu.</summary>
public sealed class SplashScene() : WaitingScreen(secondsBeforeAd: 8, secondsAfterAd: 4)
{
    protected override void OnEnabled() => StartRoutine(LoadNextScene());

    private IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.For(WaitAround(ads => ads.ShowFirstAppOpenAd_Admob(0)));
        Stage.Load(StaticVariables.MainMenuScene);
    }
}
