namespace Spadetide.Game.Foundation;

/// <summary>An object's own sounds, for buttons and animation events to call. They obey the effects settings.</summary>
public sealed partial class Play_Audio : Component
{
    /// <summary>Has no effect: the clips always play once.</summary>
    public bool playOnLoop { get; init; }

    /// <summary>Plays clip 1 each time the component is enabled.</summary>
    public bool playOnAwake { get; init; }

    public AudioClip? audioClip_1 { get; set; }

    public AudioClip? audioClip_2 { get; set; }

    public AudioClip? audioClip_3 { get; set; }

    public AudioClip? audioClip_AnimationEvent { get; set; }

    /// <summary>Found on the entity, or added to it, when the component is first enabled.</summary>
    public AudioSource? audioSource { get; set; }

    public void Play_MyAudio_1() => Send(audioClip_1, play: true);

    public void Play_MyAudio_2() => Send(audioClip_2, play: true);

    public void Play_MyAudio_3() => Send(audioClip_3, play: true);

    public void Play_MyAudio_AnimationEvent() => Send(audioClip_AnimationEvent, play: true);

    public void Stop_MyAudio_1() => Send(audioClip_1, play: false);

    public void Stop_MyAudio_2() => Send(audioClip_2, play: false);

    public void Stop_MyAudio_3() => Send(audioClip_3, play: false);

    public void Stop_MyAudio_AnimationEvent() => Send(audioClip_AnimationEvent, play: false);

    protected override void OnEnabled()
    {
        if (audioSource.Live is null)
        {
            audioSource = Entity.GetOrAdd<AudioSource>();
            audioSource.PlayOnStart = playOnAwake;
        }

        if (playOnAwake)
            Play_MyAudio_1();
    }

    private void Send(AudioClip? clip, bool play)
    {
        if (audioSource.Live is { } source)
            SoundController.instance?.PlaySound(source, clip, Loop: false, play);
    }
}
