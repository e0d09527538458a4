using System.Diagnostics;
using static SDL.SDL3;

namespace Spadetide.Desktop.Windowing;

/// <summary>
/// Keeps the loop from spinning where presenting a picture does not wait for the display: a covered or minimised window, a
/// virtual display, a driver with vertical sync forced off.
/// </summary>
internal sealed class FramePacer(GameWindow window)
{
    // Stays clear of the display's own beat, so that it never makes a synchronised frame late.
    private const double ShareOfRefresh = 0.9;

    private long frameStart = Stopwatch.GetTimestamp();

    public void WaitForNextFrame()
    {
        TimeSpan spare = TimeSpan.FromSeconds(ShareOfRefresh / window.RefreshRate) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        frameStart = Stopwatch.GetTimestamp();
    }
}
