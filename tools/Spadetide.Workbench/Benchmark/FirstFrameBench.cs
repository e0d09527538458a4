/*
 * Launches the executable several times, each time with an empty data folder of its own, and
 * reports the median time to the first picture. Launch starts the process and polls its log
 * through LoggedMilliseconds until the figure appears, then kills it. The game measures the figure
 * itself, so the polling interval does not add to it.
 */
using System.Diagnostics;
using System.Globalization;
using Spadetide.Desktop;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>Starts the real executable, and reads from its log how long after the process's start it showed a picture.</summary>
internal static class FirstFrameBench
{
    private const int Launches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15), PollInterval = TimeSpan.FromMilliseconds(50);

    public static void Run(Report report)
    {
        double[] launches = Samples.Take(Launches, Launch);
        Report.Detail($"launches: {string.Join(", ", launches)} ms");
        report.Add("first_frame_ms", launches.Median, budget: 1000);
    }

    private static double Launch()
    {
        using var home = new TemporaryFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "spadetide"))
        {
            Environment = { ["XDG_DATA_HOME"] = home.Location },
        };
        using Process game = Process.Start(start)!;
        try
        {
            // WaitForExit serves as the pause between looks, and also ends the loop if the game
            // exits early. Running out of patience and an early exit both lead to the exception
            // below.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.WaitForExit(PollInterval);)
            {
                if (LoggedMilliseconds(home.Location) is { } milliseconds)
                    return milliseconds;
            }

            throw new HostException("The game logged no first picture. The benchmark can give it a data folder only on Linux.");
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the end. The process has to be gone before its data folder is
            // cleared away.
            game.WaitForExit();
        }
    }

    /// <summary>
    /// A line counts if the notice splits it into exactly two parts; the text from there to the
    /// next space is the number. The cast to a nullable type makes FirstOrDefault give null, and
    /// not 0, while there is no such line.
    /// </summary>
    private static double? LoggedMilliseconds(string home) => Directory
        .EnumerateFiles(home, LogFile.FileName, SearchOption.AllDirectories)
        .SelectMany(File.ReadLines)
        .Select(line => line.Split(DesktopGame.FirstPictureNotice) is [_, var rest] ? rest.Split(' ')[0] : null)
        .OfType<string>()
        .Select(number => (double?)double.Parse(number, CultureInfo.InvariantCulture))
        .FirstOrDefault();
}
