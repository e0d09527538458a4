using System.Collections.Concurrent;

namespace Spadetide.Engine.Audio;

/// <summary>
/// Adds up the playing sounds for the sound card. It runs on the card's thread, so a slow frame never makes a gap.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>No frame leaves the mixer louder than this. The rest is room for the overshoot of resampling.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>The share of a change in gain made up with each frame: a few milliseconds, too slow to click.</summary>
    private const float GainEasing = 1 / (0.004f * AudioClip.SampleRate);
    private const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly ConcurrentQueue<Channel> added = [];
    private readonly List<Channel> channels = [];
    private float limiterGain = 1;

    internal AudioMixer() { }

    /// <summary>Fills the buffer with the next frames, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (added.TryDequeue(out Channel? channel))
            channels.Add(channel);

        output.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(output))
                channels.RemoveAt(i);
        }

        Limit(output);
    }

    internal void Add(Playback playback) => added.Enqueue(new Channel(playback));

    // Turns down at once for a peak and back up slowly, which keeps the wave's shape where cutting it off would buzz.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref Vector2 frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }

    private sealed class Channel(Playback playback)
    {
        private readonly Task<Recording> loading = playback.Clip.LoadAsync();
        private Vector2 gain;
        private int cursor;

        /// <summary>False once the sound has ended. A clip that is still being synthesised starts when it is ready.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            if (!loading.IsCompletedSuccessfully)
                return !loading.IsCompleted && !playback.IsStopped;

            Recording frames = loading.Result;
            bool silenced = playback.IsStopped || playback.IsHeld;
            Vector2 wanted = silenced ? Vector2.Zero : playback.Gain;
            if (cursor == 0 || Vector2.Distance(gain, wanted) < Inaudible)
                gain = wanted;
            if (silenced && gain == Vector2.Zero)
                return !playback.IsStopped;

            foreach (ref Vector2 frame in output)
            {
                if (cursor == frames.Length)
                {
                    if (!playback.Loop)
                        return false;
                    cursor = 0;
                }

                gain += (wanted - gain) * GainEasing;
                frame += frames[cursor++] * gain;
            }

            return true;
        }
    }
}
