/*
 * Freezes game time behind the pause screen and lets it run again on resuming or going home. Waits
 * on game time, such as the count of played minutes, stand still meanwhile.
 */
using Spadetide.Game.Monetisation;

namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    public required Entity PauseScreen { get; init; }

    public void PauseClick()
    {
        Clock.TimeScale = 0;
        PauseScreen.Show();
        Click();
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        SoundController.instance?.PlayGameplayMusic(false, CalmTrack);
    }

    public void ResumeClick()
    {
        Clock.TimeScale = 1;
        PauseScreen.Hide();
        Click();
        MyAdsFunctions.instance?.ShowInterstitialAd(false);
        MyAdsFunctions.instance?.HideNativeBannerAd();
        SoundController.instance?.PlayGameplayMusic(true, CalmTrack);
    }

    public void HomeClick()
    {
        // PauseClick leaves the scale at 0, so it must be restored before the loading scene
        // starts.
        Clock.TimeScale = 1;
        StaticVariables.ToGamePlay = false;
        Stage.Load(StaticVariables.LoadingScene);
        Click();
    }
}
