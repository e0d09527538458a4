using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>The vocabulary of sound recipes. Times are seconds and pitches hertz.</summary>
internal static class Synth
{
    public const float SampleSeconds = 1f / AudioClip.SampleRate;

    private const float FadeIn = 0.001f;
    private const float FadeOut = 0.015f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Asks the signal for each sample in turn, and softens both ends so that they never click.</summary>
    public static float[] Render(float seconds, Func<float, float> signal)
    {
        var samples = new float[Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i * SampleSeconds;
            samples[i] = signal(t) * MathF.Min(1, MathF.Min(t / FadeIn, (seconds - t) / FadeOut));
        }

        return samples;
    }

    public static float Sine(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>Falls from 1 to about a third in the given time, and on towards 0.</summary>
    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    /// <summary>Rises over the attack, holds until the note's end and dies over the release.</summary>
    public static float Envelope(float t, float attack, float held, float release) =>
        Scalar.SmoothStep(0, attack, t) * Scalar.SmoothStep(held + release, held, t);

    /// <summary>Slides between two pitches, evenly to the ear.</summary>
    public static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, Scalar.Clamp01(share));

    public static float Semitones(float steps) => MathF.Pow(2, steps / 12);
}
