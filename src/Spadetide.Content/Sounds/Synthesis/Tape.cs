using Spadetide.Engine.Audio;

namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>A stereo recording that sounds are laid onto. On a loop, what runs past the end comes round to the start.</summary>
internal sealed class Tape(float seconds, bool loop)
{
    private const float LoudnessWindow = 0.1f;
    private const float TailFade = 0.04f;
    private const float EchoFeedback = 0.68f;
    private const float EchoBrightness = 0.45f;

    // Delays with no common measure, so that their repeats blur into a room and do not ring on one pitch.
    private static readonly float[] EchoSeconds = [0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0493f, 0.0571f, 0.0619f];

    private readonly Vector2[] frames = new Vector2[Synth.Frames(seconds)];

    public float Seconds => seconds;

    /// <summary>A clip that is recorded when first heard.</summary>
    /// <param name="loudness">The root mean square of its loudest tenth of a second.</param>
    public static AudioClip Clip(string name, float seconds, float loudness, Action<Tape> record, bool loop = false) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loop);
            record(tape);
            return tape.Finish(loudness);
        });

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Tape Add(float[] sound, float at = 0, float level = 1, float pan = 0)
    {
        Vector2 gain = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * level;
        int start = Synth.Frames(at), length = loop ? sound.Length : Math.Min(sound.Length, frames.Length - start);
        for (int i = 0; i < length; i++)
            frames[(start + i) % frames.Length] += gain * sound[i];
        return this;
    }

    /// <summary>Puts all that is on the tape so far in a small room.</summary>
    public Tape Reverb(float amount)
    {
        Vector2[] dry = [.. frames];
        for (int echo = 0; echo < EchoSeconds.Length; echo++)
        {
            var line = new float[Synth.Frames(EchoSeconds[echo])];
            Vector2 gain = (echo % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * amount / 2;
            float dulled = 0;

            // A loop's room is already ringing with its last second when it starts.
            for (int i = loop ? -AudioClip.SampleRate : 0, head = 0; i < dry.Length; i++, head = (head + 1) % line.Length)
            {
                Vector2 input = dry[i < 0 ? i + dry.Length : i];
                dulled += (line[head] - dulled) * EchoBrightness;
                line[head] = (input.X + input.Y) / 2 - dulled * EchoFeedback;
                if (i >= 0)
                    frames[i] += gain * dulled;
            }
        }

        return this;
    }

    private Vector2[] Finish(float loudness)
    {
        int window = Synth.Frames(LoudnessWindow), fade = Synth.Frames(TailFade);
        double energy = 0, loudest = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i >= window ? frames[i - window].LengthSquared() : 0);
            loudest = Math.Max(loudest, energy);
        }

        float gain = loudness / (float)Math.Sqrt(loudest / window / 2);
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= loop ? gain : gain * MathF.Min(1, (frames.Length - 1f - i) / fade);
        return frames;
    }
}
