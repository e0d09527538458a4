/*
 * Times pieces of work with the high-resolution clock and reduces the samples to a median or
 * another percentile.
 */
using System.Diagnostics;

namespace Spadetide.Workbench.Benchmark;

internal static class Samples
{
    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double[] Take(int count, Func<double> measure) => [.. Enumerable.Range(0, count).Select(_ => measure())];

    extension(double[] samples)
    {
        /// <summary>The typical sample, which a hiccup of the machine does not move.</summary>
        public double Median => samples.Percentile(50);

        // The index is rounded down: the median of 3 samples is at index 1. An empty array, or a
        // percent of 100, is out of range and throws.
        public double Percentile(int percent) => samples.Order().ElementAt(samples.Length * percent / 100);
    }
}
