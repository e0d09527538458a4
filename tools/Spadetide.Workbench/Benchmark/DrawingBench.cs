using Spadetide.Content.Island;
using Spadetide.Engine.Graphics;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>
/// Finds the busiest view of the busy island, and times it at both quality levels. A software rasteriser's frame is bound by
/// its triangles, and their count picks the view: the frames of views that cost nearly alike would pick one by chance.
/// </summary>
internal static class DrawingBench
{
    private const int FramesToSettle = 3;
    private const double CameraSeconds = 0.5, SecondsToCompare = 0.5, SecondsToMeasure = 2.5;

    private static readonly View[] Candidates =
    [
        new("the start, out to sea", Layout.PlayerStart, Layout.SeaGate),
        new("the full base, from its back", Layout.PlayerBase.ToWorld(new(0, 0, -3)), Layout.SeaGate),
        new("the full base, from its front", Layout.PlayerStart, Layout.PlayerBase.Position),
        new("all bases, from the arch", new(0, 0, -6), Layout.PlayerBase.Position),
        new("along the village", new(38, 0, -18), new(-44, 0, -18)),
        new("the flats, out to sea", new(0, 0, 8), Layout.WaveStart),
        new("the flats, homeward", new(0, 0, 45), Layout.SeaGate),
    ];

    public static void Run(TimedScreen screen, Report report)
    {
        screen.Game.EnterBusyIsland();
        var costs = Candidates.Select(view => Compare(screen, view)).ToList();
        View busiest = costs.MaxBy(cost => cost.Triangles).View;
        Report.Detail($"the busiest is {busiest.Name}");
        report.Add("frame_ms", Measure(screen, busiest, RenderWorld.DefaultQuality, SecondsToMeasure).Median, budget: 33);
        report.Add("frame_ms_light", Measure(screen, busiest, RenderWorld.LightQuality, SecondsToMeasure).Median, budget: 20);
        Report.Detail($"at the light level: {screen.Window.Renderer.DrawCalls} draw calls, {screen.Window.Renderer.Triangles} triangles");
        report.Add("draw_calls", costs.Max(cost => cost.DrawCalls), budget: 250);
    }

    private static (View View, int DrawCalls, int Triangles) Compare(TimedScreen screen, View view)
    {
        // The quickest frame says most about the view, and least about what else the machine was doing.
        double milliseconds = Measure(screen, view, RenderWorld.DefaultQuality, SecondsToCompare).Min();
        (int calls, int triangles) = (screen.Window.Renderer.DrawCalls, screen.Window.Renderer.Triangles);
        Report.Detail($"{view.Name}: at best {milliseconds:0.0} ms, {calls} draw calls, {triangles} triangles");
        return (view, calls, triangles);
    }

    private static double[] Measure(TimedScreen screen, View view, int quality, double seconds)
    {
        GameDriver game = screen.Game;
        game.App.Visuals.QualityLevel = quality;
        game.Player.Entity.Position = view.Place;

        // The camera takes the jump as a teleport in the next frame and looks the way the character faces; only then can it
        // be turned toward the view.
        game.Frame();
        game.Face(view.Toward);
        game.Wait(CameraSeconds);
        screen.Frames(FramesToSettle);
        return screen.FramesFor(seconds);
    }

    /// <summary>Where the player stands, and where the camera behind looks.</summary>
    private sealed record View(string Name, Vector3 Place, Vector3 Toward);
}
