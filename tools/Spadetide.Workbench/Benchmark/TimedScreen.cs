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
        Game.Frame();
        Window.Draw(Game.App);
        Window.Present();
        Window.Gl.Finish();
    });

    public double[] Frames(int count) => Samples.Take(count, Frame);
}
