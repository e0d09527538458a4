/*
 * Keeps the menu's quick sound and music switches, the stage's own sources and the SoundController
 * in line with two stored flags. A switch flips its flag in storage, and InitializeSoundSetings
 * then redraws everything from there, so no second copy of the state is held here. The settings
 * panel changes the same flags, which is why closing it runs that method too.
 */
using Spadetide.Game.Monetisation;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

// The quick switches, and what the menu adds to the shared settings panel.
public sealed partial class MainMenuManager
{
    public void InitializeSoundSetings()
    {
        // A flag never stored counts as on, because the default is 1. Only 1 shows entry 0; any
        // other value shows entry 1.
        bool music = Prefs.GetInt(MusicSoundEnable, 1) == 1;
        SoundBtn.ShowOnly(Prefs.GetInt(FXSoundEnable, 1) == 1 ? 0 : 1);
        MusicBtn.ShowOnly(music ? 0 : 1);
        EnableMusic(music);
        SoundController.instance?.CheckVolumes();
    }

    public void EnableMusic(bool enable)
    {
        foreach (AudioSource source in AllAudios)
            source.Enabled = enable;
    }

    public void SoundOnOff() => FlipQuickSwitch(FXSoundEnable);

    public void MusicOnOff()
    {
        FlipQuickSwitch(MusicSoundEnable);

        // A tune that was off at launch never started, so raising its volume is not enough.
        if (SoundController.instance is { musicAudioSource_MainMenu.IsPlaying: false } sounds)
            sounds.CheckSounds();
    }

    public override void Music_Btn_Function()
    {
        base.Music_Btn_Function();
        InitializeSoundSetings();
    }

    public override void SettingsPanelEnable(bool enable)
    {
        base.SettingsPanelEnable(enable);
        if (enable)
        {
            // Opening ends here; the reload and the interstitial belong to closing.
            MyAdsFunctions.instance?.ShowNativeBannerAd();
            return;
        }

        InitializeSoundSetings();
        MyAdsFunctions.instance?.HideNativeBannerAd();
        MyAdsFunctions.instance?.ShowInterstitialAd(false);
    }

    public void PlayBtnClick(int i, float vol)
    {
        if (SoundController.instance is { } sounds)
            sounds.PlaySoundSeperate(sounds.buttonAudioClips[i], vol);
    }

    private void LoudClick() => PlayBtnClick(ButtonSounds.Click, ButtonSounds.LoudClick);

    private void FlipQuickSwitch(string key)
    {
        Prefs.SetFlag(key, !Prefs.GetFlag(key));
        InitializeSoundSetings();
    }
}
