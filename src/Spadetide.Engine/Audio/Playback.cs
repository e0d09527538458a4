namespace Spadetide.Engine.Audio;

/// <summary>One sounding of a clip. The game's thread steers it, and the mixer's thread reads how.</summary>
public sealed class Playback(AudioSource source, AudioClip clip, float volumeScale, bool loop)
{
    private volatile float left, right;
    private volatile bool held, stopped;
    private float elapsed;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loop => loop;

    /// <summary>The loudness in the left and right ear.</summary>
    public Vector2 Gain => new(left, right);

    internal bool IsHeld => held;

    internal bool IsStopped => stopped;

    internal bool IsOver => stopped || (!loop && elapsed >= clip.Seconds);

    internal void Stop() => stopped = true;

    internal void Advance(float seconds, Entity? ears, bool listenerPaused)
    {
        Vector2 gain = source.GainAt(ears) * volumeScale;
        (left, right, held) = (gain.X, gain.Y, listenerPaused && !source.IgnoreListenerPause);
        if (!held)
            elapsed += seconds;
    }
}
