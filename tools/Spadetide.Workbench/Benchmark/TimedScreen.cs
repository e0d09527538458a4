using System.Diagnostics;
using Spadetide.Desktop.Windowing;
using Spadetide.Testing;

namespace Spadetide.Workbench.Benchmark;

/// <summary>Plays a driver's game in the window, a frame at a time.</summary>
internal sealed record TimedScreen(GameWindow Window, GameDriver Game)
{
    /// <summary>The milliseconds from the start of the simulation's frame until its picture is finished and presented.</summary>
    public double Frame() => Samples.MillisecondsOf(() =>
    {
        Window.DiscardEvents();

        // As in the executable, a new scene is drawn only after its first frame.
        for (Entity? scene = null; scene != Stage.Root; Game.Frame())
            scene = Stage.Root;

        Window.Draw(Game.App);
        Window.Present();
        Window.Gl.Finish();
    });

    public double[] Frames(int count) => Samples.Take(count, Frame);

    /// <summary>Plays by the wall clock, so that a slow machine takes fewer samples and no longer.</summary>
    public double[] FramesFor(double seconds)
    {
        List<double> frames = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            frames.Add(Frame());
        return [.. frames];
    }

    /// <summary>Plays until the game changes scene by itself, and gives the time of that frame.</summary>
    public double FrameThatChangesScene()
    {
        Entity scene = Stage.Root;
        double milliseconds;
        do
            milliseconds = Frame();
        while (Stage.Root == scene);
        return milliseconds;
    }
}
