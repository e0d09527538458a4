/*
 * Checks the music, effects and stored settings of SoundController by looking at the sounds the
 * sandbox's audio is playing. Enter loads a scene that SoundService fills and runs a frame; the
 * scene's name decides which tune starts, if any. On a first run, entering also writes the default
 * settings, so a test that wants other values writes them after Enter, or marks the first run as
 * done beforehand.
 */
using Spadetide.Content.Sounds;
using Spadetide.Engine.Audio;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.Foundation;

public sealed class SoundControllerTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    private static SoundController Sound => SoundController.instance!;

    /// <summary>
    /// Each reading moves the game on by one frame, so that sounds just started or stopped are
    /// accounted for.
    /// </summary>
    private IEnumerable<AudioClip> Heard
    {
        get
        {
            sandbox.Frame();
            return sandbox.App.Audio.Playing.Select(playback => playback.Clip);
        }
    }

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void AFirstRunSeedsTheSettingsAndLaterCopiesLeaveTheTrackPlaying()
    {
        Enter("SplashScene");
        Playback track = Assert.Single(sandbox.App.Audio.Playing);
        Assert.All(
            ["FirstSoundSet", "FXSoundEnable", "VibrationEnable", "MusicSoundEnable"], key => Assert.True(Prefs.GetFlag(key)));
        // The stored music volume and the one in use differ on a first run: 0.05 is written, while
        // the menu's source plays at 0.4.
        Assert.Equal((1, 0.05f), (Prefs.GetFloat("FXSoundVolume"), Prefs.GetFloat("MusicSoundVolume")));
        Assert.Equal((Tunes.Menu, 0.4f), (track.Clip, track.Source.Volume));

        Enter("MainMenu");

        // The same Playback object means the tune was not restarted, and the second scene's
        // controller did not stay beside the first.
        Assert.Same(track, Assert.Single(sandbox.App.Audio.Playing));
        Assert.Single(Stage.FindAll<SoundController>());
    }

    [Fact]
    public void ALaterRunKeepsThePlayersSettings()
    {
        // With this flag set nothing is seeded, so the effects switch stays unset and the button
        // sound below is not heard. The stored 0.7 goes to the gameplay source only.
        Prefs.SetInt("FirstSoundSet", 1);
        Prefs.SetInt("MusicSoundEnable", 1);
        Prefs.SetFloat("MusicSoundVolume", 0.7f);

        Enter("GamePlay");
        Sound.PlayBtnSound(0);

        Assert.Equal([Tunes.Calm], Heard);
        Assert.Equal((0.7f, 0.4f), (Sound.musicAudioSource_GamePlay.Volume, Sound.musicAudioSource_MainMenu.Volume));
    }

    [Fact]
    public void OneTunePlaysAtATimeAndAnUnknownTrackIsTheCalmOne()
    {
        Enter("MainMenu");

        Sound.PlayGameplayMusic(true, 2);
        Assert.Equal([Tunes.Surf], Heard);
        Sound.PlayGameplayMusic(true, 5);
        Assert.Equal([Tunes.Calm], Heard);
        Sound.PlayMusic(true);
        Assert.Equal([Tunes.Menu], Heard);
    }

    [Fact]
    public void MusicAtVolumeZeroIgnoresCallsAndForbiddenMusicIsSwitchedOff()
    {
        Enter("MainMenu");
        Prefs.SetFloat("MusicSoundVolume", 0);

        // At volume zero even the call to stop is ignored, so the menu tune goes on playing.
        // CheckSounds does stop it once music is forbidden, and stores the switch as off.
        Sound.PlayMusic(false);
        Sound.PlayGameplayMusic(true, 1);
        Assert.Equal([Tunes.Menu], Heard);

        Sound.enableMusic = false;
        Sound.CheckSounds();
        Assert.Empty(Heard);
        Assert.Equal(0, Prefs.GetInt("MusicSoundEnable"));
    }

    [Fact]
    public void AButtonSoundReplacesTheLastButOneShotsGoOn()
    {
        Enter("Elsewhere");
        Prefs.SetFloat("FXSoundVolume", 0.25f);

        Sound.PlayEffect(Sfx.Coin);
        Sound.PlaySoundSeperate(Sfx.Win, 3);
        Sound.PlayBtnSound(1);
        Sound.PlayBtnSound(2);

        Assert.Equal([Sfx.Coin, Sfx.Win, Sfx.Dig], Heard);
        // Gains scale with the stored 0.25: the coin plays at twice that, the win at the threefold
        // asked for, and the button sound at the plain value. The first button sound is missing
        // because the second took its place.
        Assert.Equal([0.5f, 0.75f, 0.25f], sandbox.App.Audio.Playing.Select(playback => playback.Gain.X));
    }

    [Fact]
    public void AnObjectsOwnSoundStartsWhenEnabledAndStopsOnlyWhileEffectsAreOn()
    {
        Enter("Elsewhere");
        var player = new Play_Audio { playOnAwake = true, audioClip_1 = Sfx.Win };
        sandbox.Add("Chest", player);

        Prefs.SetInt("FXSoundEnable", 0);
        // With effects off the stop is ignored, so the sound goes on until the same call is made
        // with effects on.
        player.Stop_MyAudio_1();
        Assert.Equal([Sfx.Win], Heard);

        Prefs.SetInt("FXSoundEnable", 1);
        player.Stop_MyAudio_1();
        Assert.Empty(Heard);
    }

    private void Enter(string sceneName)
    {
        Stage.Load(new SceneDefinition(sceneName, SoundService.AddTo));
        sandbox.Frame();
    }
}
