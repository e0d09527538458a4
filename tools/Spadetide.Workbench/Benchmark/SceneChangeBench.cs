using Spadetide.Content;
using Spadetide.Content.Island;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>What changing scenes costs in time, and what it leaves behind.</summary>
internal static class SceneChangeBench
{
    private const int FramesWatched = 20;
    private const int Trips = 20, BaselineTrip = 2;

    /// <summary>Enters every scene for the first time, and keeps the longest of the frames that load and first draw it.</summary>
    public static void MeasureStalls(TimedScreen screen, Report report)
    {
        screen.Game.Start(new SceneDefinition("Empty", _ => { }));
        screen.Frame();
        Rehearsal.Start().Wait();
        screen.Game.SaveBusyIsland();
        report.Add("scene_load_ms", GameContent.Scenes.Max(scene => Enter(screen, scene.Name)), budget: 500);
    }

    public static void MeasureGrowth(TimedScreen screen, Report report)
    {
        double[] heaps = Samples.Take(Trips, () =>
        {
            foreach (string scene in (string[])[StaticVariables.MainMenuScene, IslandScene.Name])
            {
                screen.Game.App.Stage.Load(scene);
                screen.Frames(2);
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        });
        double baseline = heaps[BaselineTrip - 1];
        Report.Detail($"managed heap: {baseline / 1024:0} KB after trip {BaselineTrip}, {heaps[^1] / 1024:0} KB after trip {Trips}");
        report.Add("reload_growth_percent", 100 * (heaps[^1] / baseline - 1), budget: 5);
    }

    private static double Enter(TimedScreen screen, string scene)
    {
        screen.Game.App.Stage.Load(scene);
        double[] frames = screen.Frames(FramesWatched);
        Report.Detail($"{scene}: {frames[0]:0} ms to load, then at most {frames[1..].Max():0} ms a frame");
        return frames.Max();
    }
}
