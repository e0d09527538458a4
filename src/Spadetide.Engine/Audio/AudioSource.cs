namespace Spadetide.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it, in real time. Switching it off silences them all.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How much of a sound straight to one side is taken from the other ear.</summary>
    private const float PanDepth = 0.7f;

    private Playback? own;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>
    /// Loudness is <see cref="Volume"/> to this power. Below 1, low settings stay audible, as the ear expects of a slider.
    /// </summary>
    public float VolumeExponent { get; init; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> each time the source is enabled.</summary>
    public bool PlayOnStart { get; set; }

    public bool IgnoreListenerPause { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from the entity and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A spatial sound fades evenly to silence at this distance.</summary>
    public float MaxDistance { get; set; } = 30;

    /// <summary>Its clip or a one-shot is under way.</summary>
    public bool IsPlaying => App.Current.Audio.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from the start, in place of the clip it was playing. One-shots go on.</summary>
    public void Play()
    {
        own?.Stop();
        own = Start(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, loop: false);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => App.Current.Audio.Stop(this);

    /// <summary>The loudness in the left and right ear.</summary>
    internal Vector2 GainAt(Entity? ears)
    {
        float loudness = MathF.Pow(Scalar.Clamp01(Volume), VolumeExponent);
        if (SpatialBlend <= 0 || ears is null)
            return new Vector2(loudness);

        Vector3 offset = Entity.Position - ears.Position;
        float pan = Vector3.Dot(offset.Direction, ears.Right) * PanDepth;
        Vector2 placed = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan))
            * Scalar.InverseLerp(MaxDistance, 0, offset.Length());
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * loudness;
    }

    protected override void OnEnabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisabled() => Stop();

    // A source plays as soon as its entity is active, so a neighbour may use it while it is itself being created.
    private Playback? Start(AudioClip? clip, float scale, bool loop) =>
        clip is not null && Enabled && Entity.IsActive ? App.Current.Audio.Start(new Playback(this, clip, scale, loop)) : null;
}
