/*
 * Advances two stored states by one sample in Step, from which Low, Band and High each derive
 * their output, so an instance should serve one output of one signal: a second call for the same
 * sample would step it twice.
 */
namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>A state-variable filter that stays stable while it is swept. Each call takes and gives one sample.</summary>
internal sealed class Filter(float resonance = 0.7f)
{
    private float bandState, lowState;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    /// <summary>
    /// The raw band peaks at the resonance, so the division brings the peak to 1.
    /// </summary>
    public float Band(float input, float hertz) => Step(input, hertz).Band / resonance;

    public float High(float input, float hertz)
    {
        (float low, float band) = Step(input, hertz);
        return input - band / resonance - low;
    }

    private (float Low, float Band) Step(float input, float hertz)
    {
        // The tangent shoots up towards half the sample rate, so the pitch is capped at 0.45 of
        // it.
        float tuning = MathF.Tan(MathF.PI * MathF.Min(hertz * Synth.SampleSeconds, 0.45f));
        float band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / resonance));
        float low = lowState + tuning * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
