/*
 * Starts a fixed number of threads that claim trials from one shared counter until none are left.
 * A failing trial is reported and counted, and its thread goes on to the next. Run waits for all
 * threads before it reads the count of failures.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Spadetide.Workbench.Endurance;

/// <summary>Runs many independent trials side by side, and reports each that fails.</summary>
internal static class Trials
{
    public static Option<int> ThreadsOption() =>
        new("--threads") { Description = "How many trials run at once.", DefaultValueFactory = _ => 3 };

    /// <summary>Returns the exit code.</summary>
    public static int Run<T>(IReadOnlyList<T> trials, int threads, Action<T> run)
    {
        var watch = Stopwatch.StartNew();
        (int taken, int failed) = (0, 0);
        List<Thread> workers = [.. Enumerable.Range(0, threads).Select(_ => new Thread(Work))];
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        Console.WriteLine($"{trials.Count - failed} passed, {failed} failed, in {watch.Elapsed.TotalSeconds:0} s");
        return failed == 0 ? 0 : 1;

        void Work()
        {
            // The first claim raises the counter from 0 to 1 and gets index 0. Incrementing
            // atomically keeps two workers from claiming the same trial.
            for (int next; (next = Interlocked.Increment(ref taken) - 1) < trials.Count;)
            {
                try
                {
                    run(trials[next]);
                }
                catch (Exception failure)
                {
                    Interlocked.Increment(ref failed);
                    Console.WriteLine($"FAIL  {trials[next]}: {failure.Message}");
                }
            }
        }
    }
}
