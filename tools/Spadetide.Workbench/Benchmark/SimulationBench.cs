using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>The busy island's frames with no window.</summary>
internal static class SimulationBench
{
    // Long enough for several waves, and for every rival to dig and come home.
    private const int Seconds = 60, Frames = (int)(Seconds / GameDriver.FrameSeconds);
    private const int CrowdFactor = 10;

    // The usual and the crowded island are timed in turns, so that the machine's own ups and downs weigh on both alike.
    private const int Turns = 3;

    public static void Run(Report report)
    {
        using var game = new GameDriver();
        double[] usual = SteadyFrames(game, crowd: 1, Frames);
        report.Add("sim_ms_mean", usual.Average(), budget: 0.5);
        report.Add("sim_ms_p99", usual.Percentile(99), budget: 2);
        report.Add("sim_bytes_per_frame", game.BytesPerFrameOver(Seconds), BusyIsland.BytesPerFrameBudget);

        double usualTotal = 0, crowdedTotal = 0;
        for (int turn = 0; turn < Turns; turn++)
        {
            usualTotal += SteadyFrames(game, crowd: 1, Frames / Turns).Sum();
            crowdedTotal += SteadyFrames(game, CrowdFactor, Frames / Turns).Sum();
        }

        report.Add("sim_ratio_10x", crowdedTotal / usualTotal, budget: 5);
    }

    private static double[] SteadyFrames(GameDriver game, int crowd, int frames)
    {
        game.StartOnBusyIsland();
        if (crowd > 1)
            game.MultiplyWildlife(crowd);

        // The runtime optimises code only once it has run for a while.
        game.Wait(Seconds);
        return Samples.Take(frames, () => Samples.MillisecondsOf(() => game.Frame()));
    }
}
