namespace Spadetide.Content.Sounds.Synthesis;

/// <summary>Coloured noise, the same for the same seed. Each call gives the next sample.</summary>
internal sealed class Noise(int seed = 1, float resonance = 0.7f)
{
    private readonly RandomSource dice = new(seed);
    private readonly Filter filter = new(resonance);

    public float White() => dice.Range(-1f, 1f);

    public float Below(float hertz) => filter.Low(White(), hertz);

    public float Around(float hertz) => filter.Band(White(), hertz);

    public float Above(float hertz) => filter.High(White(), hertz);
}
