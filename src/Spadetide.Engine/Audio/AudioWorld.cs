namespace Spadetide.Engine.Audio;

/// <summary>
/// What an application is playing. Sounds are timed by the clock alone, so the game behaves the same with or without a mixer;
/// without one, no clip is ever synthesised.
/// </summary>
public sealed class AudioWorld
{
    private readonly List<Playback> playing = [];
    private AudioMixer? mixer;

    public IReadOnlyList<Playback> Playing => playing;

    internal bool Paused { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    private Entity? Ears => Listeners.Count > 0 ? Listeners[^1].Entity : null;

    /// <summary>Makes the sounds audible from now on, through a mixer for the host to pull frames from.</summary>
    public AudioMixer ConnectMixer()
    {
        mixer = new AudioMixer();
        playing.ForEach(mixer.Add);
        return mixer;
    }

    /// <summary>Has the clips synthesised ahead of their first use, when anyone is there to hear them.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        if (mixer is null)
            return;

        // One after another, which leaves the other cores and most of the memory to the game.
        Task.Run(async () =>
        {
            foreach (AudioClip clip in clips)
                await clip.LoadAsync();
        });
    }

    internal Playback Start(Playback playback)
    {
        playback.Advance(0, Ears, Paused);
        playing.Add(playback);
        mixer?.Add(playback);
        return playback;
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (Playback playback in playing)
        {
            if (playback.Source == source && !playback.IsOver)
                return true;
        }

        return false;
    }

    internal void Stop(AudioSource source)
    {
        foreach (Playback playback in playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    internal void Step(float realSeconds)
    {
        foreach (Playback playback in playing)
            playback.Advance(realSeconds, Ears, Paused);
        playing.RemoveAll(static playback => playback.IsOver);
    }
}
