using System.Text.Json.Nodes;
using static System.FormattableString;

namespace Spadetide.Workbench.Benchmark;

/// <summary>The figures of a run. Each is printed beside its budget as soon as it is known.</summary>
internal sealed class Report
{
    private readonly JsonObject figures = [];

    /// <summary>Prints one of the measurements that the next figure comes from.</summary>
    public static void Detail(FormattableString line) => Console.WriteLine($"    {Invariant(line)}");

    public void Add(string key, double value, double budget)
    {
        figures[key] = Math.Round(value, 3);
        Console.WriteLine(Invariant($"{key,-22}{value,9:0.###} of {budget,-6}{(value > budget ? "OVER BUDGET" : "")}").TrimEnd());
    }

    public string ToJson() => figures.ToJsonString();
}
