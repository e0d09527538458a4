using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds;

public static class SoundService
{
    /// <summary>
    /// Gameplay music starts at a twentieth of its slider. This curve makes that about a third of full loudness.
    /// </summary>
    private const float MusicVolumeExponent = 0.4f;

    /// <summary>
    /// Gives a scene its sound service. Add it first, so that it is there when the scene's other objects are created.
    /// </summary>
    public static void AddTo(Entity root)
    {
        App.Current.Audio.Preload([Tunes.Menu, .. Sfx.All.Select(effect => effect.Clip), .. Tunes.Gameplay]);
        var service = new Entity("Sound service");
        service.Add(new SoundController
        {
            fxAudioSource = service.Add(new AudioSource()),
            musicAudioSource_MainMenu = service.Add(MusicSource()),
            musicAudioSource_GamePlay = service.Add(MusicSource()),
            musicAudioClip_MainMenu = Tunes.Menu,
            musicAudioClip_Gameplay = Tunes.Gameplay,
            coinsAudioClip = Sfx.Coin,
            scrollAudioClip = Sfx.ScrollTick,
            buttonAudioClips = [Sfx.Click, Sfx.Teleport, Sfx.Dig],
        });
        root.AddChild(service);
    }

    private static AudioSource MusicSource() => new() { Loop = true, VolumeExponent = MusicVolumeExponent };
}
