/*
 * Connects a settings panel to stored flags and volumes. A switch flips its flag in storage,
 * updates its indicator and then has the SoundController check again, or gives a sample vibration.
 * Sliders are loaded when the panel opens and written back by StoreVolumes.
 */
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Shared;

/// <summary>A settings panel's switches and sliders, kept in step with the stored settings.</summary>
public sealed class SettingsControls
{
    private const long SampleVibrationMilliseconds = 250;

    public required Entity settingsPanel { get; init; }

    /// <summary>The first child of each switch shows while it is on.</summary>
    public required Entity FXBtn { get; init; }

    public required Entity musicBtn { get; init; }

    public required Entity vibrationBtn { get; init; }

    public required Slider FXVolumeSlider { get; init; }

    public required Slider musicVolumeSlider { get; init; }

    internal void Show(bool open)
    {
        settingsPanel.Shown = open;
        Indicate(MusicSoundEnable, musicBtn);
        Indicate(FXSoundEnable, FXBtn);
        Indicate(VibrationEnable, vibrationBtn);
        // Must precede StoreVolumes, which would otherwise overwrite the saved volumes with the
        // sliders' old positions. On closing, the sliders are left alone and their positions are
        // saved.
        if (open)
            (FXVolumeSlider.Value, musicVolumeSlider.Value) = (Prefs.GetFloat(FXSoundVolume), Prefs.GetFloat(MusicSoundVolume));
        StoreVolumes();
    }

    internal void StoreVolumes()
    {
        Prefs.SetFloat(FXSoundVolume, FXVolumeSlider.Value);
        Prefs.SetFloat(MusicSoundVolume, musicVolumeSlider.Value);
        SoundController.instance?.CheckVolumes();
    }

    internal void FlipMusic() => FlipSound(MusicSoundEnable, musicBtn);

    internal void FlipEffects() => FlipSound(FXSoundEnable, FXBtn);

    internal void FlipVibration()
    {
        // The sample is felt only when vibration has just been switched on.
        if (Flip(VibrationEnable, vibrationBtn))
            VibratePhone.Vibrate(SampleVibrationMilliseconds);
    }

    private static void FlipSound(string key, Entity toggle)
    {
        Flip(key, toggle);
        SoundController.instance?.CheckSounds();
    }

    private static bool Flip(string key, Entity toggle)
    {
        // A stored 0 turns on and returns true; any other value turns off and returns false.
        bool on = Prefs.GetInt(key) == 0;
        Prefs.SetFlag(key, on);
        Indicate(key, toggle);
        return on;
    }

    private static void Indicate(string key, Entity toggle)
    {
        // For a value other than 0 or 1 the indicator stays as it was.
        if (Prefs.GetInt(key) is 0 or 1)
            toggle.Child(0).Shown = Prefs.GetFlag(key);
    }
}
