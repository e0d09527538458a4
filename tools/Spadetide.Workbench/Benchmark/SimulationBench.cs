using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>The busy island's frames with no window.</summary>
internal static class SimulationBench
{
    // Long enough for several waves, and for every rival to dig and come home.
    private const int Seconds = 60, Frames = (int)(Seconds / GameDriver.FrameSeconds);
    private const int CrowdFactor = 10;

    public static void Run(Report report)
    {
        using var game = new GameDriver();
        game.StartOnBusyIsland();
        double[] usual = SteadyFrames(game);
        report.Add("sim_ms_mean", usual.Average(), budget: 0.5);
        report.Add("sim_ms_p99", usual.Percentile(99), budget: 2);
        report.Add("sim_bytes_per_frame", game.BytesPerFrameOver(Seconds), BusyIsland.BytesPerFrameBudget);

        game.StartOnBusyIsland();
        game.MultiplyWildlife(CrowdFactor);
        report.Add("sim_ratio_10x", SteadyFrames(game).Average() / usual.Average(), budget: 5);
    }

    private static double[] SteadyFrames(GameDriver game)
    {
        // The runtime optimises code only once it has run for a while.
        game.Wait(Seconds);
        return Samples.Take(Frames, () => Samples.MillisecondsOf(() => game.Frame()));
    }
}
