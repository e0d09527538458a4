/*
 * Renders single notes, each method a recipe that Render calls once per sample in time order.
 * Steady tones are computed from the time alone, while tones with moving pitch or filtered waves
 * use oscillators and filters that remember their last sample. Those are created anew for each
 * note, since sharing them would carry one note's state into the next. Where a recipe uses
 * Envelope, its length is the held time plus the same release, so the two numbers must change
 * together.
 */
using static Spadetide.Content.Sounds.Synthesis.Synth;

namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>Sounds one note. The result is longer than the note when the instrument rings on.</summary>
internal delegate float[] Instrument(float hertz, float held);

internal static class Instruments
{
    /// <summary>
    /// Ignores held: a struck bar rings for the same 0.8 seconds however short the note is.
    /// </summary>
    public static float[] Marimba(float hertz, float held) => Render(0.8f, t =>
        Sine(hertz, t) * Decay(t, 0.19f) + 0.3f * Sine(hertz * 4, t) * Decay(t, 0.04f)
        + 0.15f * Sine(hertz * 2, t) * Decay(t, 0.1f));

    public static float[] SteelPan(float hertz, float held) => Render(held + 0.3f, t =>
        (Sine(hertz, t) + 0.6f * Sine(hertz * 2.004f, t) * Scalar.SmoothStep(0, 0.03f, t)
            + 0.3f * Sine(hertz * 3.01f, t) * Decay(t, 0.12f) + 0.12f * Sine(hertz * 4.2f, t) * Decay(t, 0.05f))
        * 0.7f * Decay(t, 0.3f) * Envelope(t, 0.004f, held, 0.3f));

    /// <summary>
    /// Rings for 1.2 seconds whatever the held time. The partial at 5.4 times the pitch dies within
    /// a few hundredths of a second and leaves only the strike.
    /// </summary>
    public static float[] Bell(float hertz, float held) => Render(1.2f, t =>
        0.8f * Sine(hertz, t) * Decay(t, 0.26f) + 0.25f * Sine(hertz * 2, t) * Decay(t, 0.14f)
        + 0.1f * Sine(hertz * 5.4f, t) * Decay(t, 0.03f));

    /// <summary>
    /// The breath is noise around the octave. It follows the written pitch, not the vibrato.
    /// </summary>
    public static float[] Flute(float hertz, float held)
    {
        (Oscillator tone, Oscillator octave, Noise breath) = (new(), new(), new(resonance: 3));
        return Render(held + 0.1f, t =>
        {
            float pitch = hertz * Vibrato(t);
            return (tone.Sine(pitch) + 0.2f * octave.Sine(pitch * 2) + 0.25f * breath.Around(hertz * 2))
                * 0.5f * Envelope(t, 0.035f, held, 0.1f);
        });
    }

    public static float[] Ukulele(float hertz, float held) => Plucked(hertz, held, width: 0.28f, brightness: 3200, ring: 0.22f);

    public static float[] Twang(float hertz, float held) => Plucked(hertz, held, width: 0.16f, brightness: 5200, ring: 0.45f);

    public static float[] RoundBass(float hertz, float held) => Render(held + 0.05f, t =>
        (Sine(hertz, t) + 0.5f * Sine(hertz * 2, t) * Decay(t, 0.3f) + 0.25f * Sine(hertz * 3, t) * Decay(t, 0.15f))
        * 0.8f * Decay(t, 0.6f) * Envelope(t, 0.006f, held, 0.05f));

    public static float[] DrivingBass(float hertz, float held)
    {
        (Oscillator saw, Filter filter) = (new(), new(1.5f));
        // A rising saw has its fundamental upside down against a sine. The minus lines the two up,
        // so that low notes add and do not partly cancel.
        return Render(held + 0.02f, t =>
            (0.7f * filter.Low(-saw.Saw(hertz), 350 + 1500 * Decay(t, 0.06f)) + 0.4f * Sine(hertz, t))
            * Envelope(t, 0.004f, held, 0.02f));
    }

    public static float[] Lead(float hertz, float held)
    {
        (Oscillator pulse, Oscillator saw, Filter filter) = (new(), new(), new());
        return Render(held + 0.06f, t =>
            filter.Low(pulse.Pulse(hertz * Vibrato(t)) + 0.5f * saw.Saw(hertz * 1.005f), 2400 + 2500 * Decay(t, 0.1f))
            * (0.3f + 0.15f * Decay(t, 0.1f)) * Envelope(t, 0.006f, held, 0.06f));
    }

    public static float[] Brass(float hertz, float held)
    {
        (Oscillator first, Oscillator second, Filter filter) = (new(), new(), new(1.1f));
        return Render(held + 0.08f, t =>
        {
            // Starts 3 percent flat, about half a semitone, and slides up to pitch.
            float pitch = hertz * Vibrato(t) * (1 - 0.03f * Decay(t, 0.02f));
            // The filter opens from 1.5 to 5 times the pitch in 0.05 seconds: for a note of 440
            // hertz, from 660 to 2200.
            float opening = hertz * (1.5f + 3.5f * Scalar.SmoothStep(0, 0.05f, t));
            return 0.5f * filter.Low(first.Saw(pitch) + 0.6f * second.Saw(pitch * 1.004f), opening)
                * Envelope(t, 0.015f, held, 0.08f);
        });
    }

    public static float[] Pad(float hertz, float held)
    {
        (Oscillator flat, Oscillator sharp, Filter filter) = (new(), new(), new());
        // The two saws lie 0.6 percent apart, so they beat slowly, about 2.6 times a second at 440
        // hertz. With an attack of 0.25 seconds, shorter notes start to fade before they reach
        // full level.
        return Render(held + 0.3f, t =>
            0.4f * filter.Low(flat.Saw(hertz * 0.997f) + sharp.Saw(hertz * 1.003f), 1100) * Envelope(t, 0.25f, held, 0.3f));
    }

    /// <summary>
    /// The filter closes three times faster than the note fades, down to twice the pitch, so the
    /// bright pluck gives way to a dull ring. A ukulele at 440 hertz starts at 880 + 3200 = 4080. A
    /// long note dies by its ring even while it is held.
    /// </summary>
    private static float[] Plucked(float hertz, float held, float width, float brightness, float ring)
    {
        (Oscillator pulse, Filter filter) = (new(), new(1.2f));
        return Render(held + 0.08f, t =>
            filter.Low(pulse.Pulse(hertz * Vibrato(t), width), hertz * 2 + brightness * Decay(t, ring / 3))
            * 0.6f * Decay(t, ring) * Envelope(t, 0.002f, held, 0.08f));
    }

    /// <summary>Sets in only on notes that are held.</summary>
    private static float Vibrato(float t) => 1 + 0.007f * Scalar.SmoothStep(0.12f, 0.35f, t) * Sine(5.5f, t);
}
