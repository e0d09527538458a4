namespace Spadetide.Engine.Maths;

/// <summary>Seeded dice. Integer ranges leave out their upper bound; float ranges include both ends.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value() => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public int Range(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the level disc of radius 1.</summary>
    public Vector3 InsideUnitCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector3(cos, 0, sin) * MathF.Sqrt(Value());
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
