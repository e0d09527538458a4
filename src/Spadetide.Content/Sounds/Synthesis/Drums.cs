/*
 * Renders each drum hit as an array of samples. Skins come from Thump and noise from Hiss, Snare
 * mixes the two, and Block sums two fading sines. Each call starts its own oscillator or noise, so
 * a drum sounds the same at every hit.
 */
using static Spadetide.Content.Sounds.Synthesis.Synth;

namespace Spadetide.Content.Sounds.Synthesis;

internal static class Drums
{
    public static float[] Kick() => Thump(170, 52, 0.075f);

    public static float[] Tom() => Thump(190, 115, 0.09f);

    public static float[] LowBongo() => Thump(300, 235, 0.05f);

    public static float[] HighBongo() => Thump(450, 350, 0.035f);

    public static float[] Block() => Render(0.08f, t => (Sine(1050, t) + 0.4f * Sine(1730, t)) * Decay(t, 0.012f));

    /// <summary>
    /// Zip stops at the shorter input, so the two rings must match or the longer tail is lost.
    /// </summary>
    public static float[] Snare() => [.. Hiss(2800, 0.055f).Zip(Thump(280, 185, 0.055f), (hiss, skin) => hiss + 0.4f * skin)];

    public static float[] Hat() => Hiss(9000, 0.018f);

    public static float[] Shaker() => Hiss(6500, 0.025f, attack: 0.014f);

    public static float[] Cymbal() => Hiss(7000, 0.3f);

    /// <summary>A skin whose pitch drops as it is struck.</summary>
    public static float[] Thump(float from, float to, float ring)
    {
        var skin = new Oscillator();
        // After six rings Decay is down to about 0.0025, so little is cut off. The pitch settles
        // three times faster: a kick has dropped from 170 to about 95 hertz after 0.025 seconds.
        return Render(ring * 6, t => skin.Sine(to + (from - to) * Decay(t, ring / 3)) * Decay(t, ring));
    }

    /// <summary>A burst of noise around a pitch.</summary>
    public static float[] Hiss(float hertz, float ring, float attack = 0.001f)
    {
        var noise = new Noise((int)hertz);
        return Render(ring * 6, t => 1.6f * noise.Around(hertz) * Scalar.SmoothStep(0, attack, t) * Decay(t, ring));
    }
}
