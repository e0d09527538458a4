using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Foundation;

/// <summary>
/// Plays music and effects as the player's settings allow. The first one lasts for the launch; later copies remove
/// themselves.
/// </summary>
public sealed class SoundController : Component
{
    private const float MenuMusicVolume = 0.4f;
    private const float FirstMusicVolume = 0.05f;
    private const float PlaySoundScale = 2;

    private static readonly SceneSlot<SoundController> Slot = new();

    public static SoundController? instance => Slot.Value;

    /// <summary>The stored effects volume, or 0 while effects are switched off.</summary>
    public static float EffectsVolume => Prefs.GetFlag(FXSoundEnable) ? Prefs.GetFloat(FXSoundVolume) : 0;

    /// <summary>False forbids music, whatever the player has set.</summary>
    public bool enableMusic { get; set; } = true;

    public required AudioSource fxAudioSource { get; init; }

    public required AudioSource musicAudioSource_MainMenu { get; init; }

    public required AudioSource musicAudioSource_GamePlay { get; init; }

    public required AudioClip musicAudioClip_MainMenu { get; init; }

    /// <summary>The calm track, then the two for the run zone.</summary>
    public required IReadOnlyList<AudioClip> musicAudioClip_Gameplay { get; init; }

    public required AudioClip coinsAudioClip { get; init; }

    public required AudioClip scrollAudioClip { get; init; }

    /// <summary>In the order of <see cref="ButtonSounds"/>.</summary>
    public required IReadOnlyList<AudioClip> buttonAudioClips { get; init; }

    private static bool MusicIsAudible => Prefs.GetFlag(MusicSoundEnable) && Prefs.GetFloat(MusicSoundVolume) > 0;

    private bool MusicIsOn => enableMusic && Prefs.GetInt(MusicSoundEnable) != 0;

    /// <summary>Applies the stored settings and starts the music that fits the active scene.</summary>
    public void CheckSounds()
    {
        if (!enableMusic)
            Prefs.SetFlag(MusicSoundEnable, false);
        CheckVolumes();

        if (!MusicIsOn)
        {
            musicAudioSource_MainMenu.Stop();
            musicAudioSource_GamePlay.Stop();
        }
        else if (Stage.SceneName is SplashScene or LoadingScene or MainMenuScene)
        {
            SetTrack(musicAudioSource_MainMenu, musicAudioClip_MainMenu, play: true);
        }
        else if (Stage.SceneName == GamePlayScene)
        {
            SetTrack(musicAudioSource_GamePlay, musicAudioClip_Gameplay[0], play: true);
        }

        if (Prefs.GetInt(FXSoundEnable) != 0)
            fxAudioSource.Clip = buttonAudioClips[ButtonSounds.Click];
        else
            fxAudioSource.Stop();
    }

    /// <summary>Applies the stored settings without starting or stopping anything.</summary>
    public void CheckVolumes()
    {
        musicAudioSource_MainMenu.Volume = MusicIsOn ? MenuMusicVolume : 0;
        musicAudioSource_GamePlay.Volume = MusicIsOn ? Prefs.GetFloat(MusicSoundVolume) : 0;
        fxAudioSource.Volume = Prefs.GetInt(FXSoundEnable) != 0 ? Prefs.GetFloat(FXSoundVolume) : 0;
    }

    public void PlayMusic(bool Play)
    {
        Log.Info($"Music {Play}");
        if (!MusicIsAudible)
            return;

        musicAudioSource_MainMenu.Volume = MenuMusicVolume;
        SetTrack(musicAudioSource_MainMenu, musicAudioClip_MainMenu, Play);
    }

    public void PlayGameplayMusic(bool Play, int ClipNo)
    {
        if (!MusicIsAudible)
            return;

        musicAudioSource_GamePlay.Volume = Prefs.GetFloat(MusicSoundVolume);
        SetTrack(musicAudioSource_GamePlay, musicAudioClip_Gameplay[ClipNo < musicAudioClip_Gameplay.Count ? ClipNo : 0], Play);
    }

    /// <summary>Plays the clip once on any source, or stops that source. <paramref name="Loop"/> is ignored.</summary>
    public void PlaySound(AudioSource audioSource, AudioClip? audioClip, bool Loop, bool Play)
    {
        if (EffectsVolume <= 0)
            return;

        audioSource.Volume = EffectsVolume;
        Log.Info($"Working coin cash{audioSource.Volume}");
        if (Play)
            audioSource.PlayOneShot(audioClip, PlaySoundScale);
        else
            audioSource.Stop();
    }

    /// <summary>Plays the clip once on the shared effects source.</summary>
    public void PlayEffect(AudioClip? clip) => PlaySound(fxAudioSource, clip, Loop: false, Play: true);

    public void PlaySoundSeperate(AudioClip? audioClip, float vol)
    {
        if (EffectsVolume > 0)
            fxAudioSource.PlayOneShot(audioClip, vol);
    }

    public void PlayBtnSound(int num)
    {
        if (EffectsVolume <= 0)
            return;

        fxAudioSource.Clip = buttonAudioClips[num];
        fxAudioSource.Play();
    }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Slot.Value = this;
        fxAudioSource.IgnoreListenerPause = true;
        Entity.KeepAcrossScenes();
        if (Prefs.GetInt(FirstSoundSet) == 0)
            StoreFirstSettings();
        CheckSounds();
    }

    private static void StoreFirstSettings()
    {
        Prefs.SetFlag(FirstSoundSet);

        // Settings that are there already stay: it may be only the flag above that was damaged.
        foreach (string key in new[] { FXSoundEnable, VibrationEnable, MusicSoundEnable })
            Prefs.SetInt(key, Prefs.GetInt(key, 1));
        Prefs.SetFloat(FXSoundVolume, Prefs.GetFloat(FXSoundVolume, 1));
        Prefs.SetFloat(MusicSoundVolume, Prefs.GetFloat(MusicSoundVolume, FirstMusicVolume));
    }

    // Starting a track ends the other source's, so that two tunes never play over each other.
    private void SetTrack(AudioSource source, AudioClip track, bool play)
    {
        source.Clip = track;
        if (play)
        {
            (source == musicAudioSource_MainMenu ? musicAudioSource_GamePlay : musicAudioSource_MainMenu).Stop();
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }
}
