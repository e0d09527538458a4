namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>A wave whose pitch may change from sample to sample. Each call gives the next sample.</summary>
internal sealed class Oscillator
{
    private float phase;

    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    public float Saw(float hertz) => SawAt(Advance(hertz), hertz);

    public float Pulse(float hertz, float width = 0.5f) => SawAt(Advance(hertz), hertz) - SawAt((phase + width) % 1, hertz);

    private float Advance(float hertz) => phase = (phase + hertz * Synth.SampleSeconds) % 1;

    // The jump is rounded over a sample on either side; a sheer one would ring with overtones that are out of tune.
    private static float SawAt(float phase, float hertz)
    {
        float step = hertz * Synth.SampleSeconds;
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
