using System.CommandLine;
using System.Diagnostics;
using Spadetide.Content;
using Spadetide.Desktop.Audio;
using Spadetide.Desktop.Windowing;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>Measures the game against its performance budgets. Run it on an otherwise idle machine.</summary>
internal static class BenchCommand
{
    private const double BytesPerMegabyte = 1 << 20;

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Ends with the figures as one line of JSON." };
        var command = new Command("bench", "Measures frame times, stalls and memory on the busiest island.") { json };
        command.SetAction(given => Run(given.GetValue(json)));
        return command;
    }

    private static void Run(bool json)
    {
        var report = new Report();
        FirstFrameBench.Run(report);
        Task rehearsal = Rehearsal.Start();
        using (var window = new GameWindow { WaitsForDisplay = false })
        using (var game = new GameDriver())
        {
            // Scene changes come first, while this process is still as cold as a player's, and compact the heap as in the
            // executable.
            var screen = new TimedScreen(window, game.Start());
            game.App.Stage.CompactsBetweenScenes = true;
            using AudioOutput? sound = AudioOutput.Open(game.App);
            SceneChangeBench.MeasureStalls(screen, rehearsal, report);
            DrawingBench.Run(screen, report);
            SceneChangeBench.MeasureGrowth(screen, report);
            report.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte, budget: 400);
        }

        SimulationBench.Run(report);
        if (json)
            Console.WriteLine(report.ToJson());
    }
}
