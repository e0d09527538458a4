namespace Spadetide.Testing.Endurance;

/// <summary>How often each thing happened, to show that random play really gets to it.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what, int times = 1) => counts[what] = this[what] + times;

    public void Add(Tally other)
    {
        foreach ((string what, int times) in other.counts)
            Count(what, times);
    }

    public override string ToString() => string.Join('\n', counts.Select(count => $"{count.Value,8}  {count.Key}"));
}
