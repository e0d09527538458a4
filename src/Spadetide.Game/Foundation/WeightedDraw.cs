namespace Spadetide.Game.Foundation;

public static class WeightedDraw
{
    /// <summary>Adds up exactly as <see cref="IndexAt"/> does, so that a roll of the total reaches the last entry.</summary>
    public static float Total(IEnumerable<float> weights) => weights.Aggregate(0f, (sum, weight) => sum + weight);

    /// <summary>The first entry at which the running sum reaches the roll, or null when the roll is beyond them all.</summary>
    public static int? IndexAt(IEnumerable<float> weights, float roll)
    {
        float sum = 0;
        foreach ((int index, float weight) in weights.Index())
        {
            sum += weight;
            if (sum >= roll)
                return index;
        }

        return null;
    }
}
