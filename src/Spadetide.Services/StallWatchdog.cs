/*
 * Detects a stalled main loop by the age of its last frame stamp. Create hooks the stamp to each
 * frame and makes an idle timer, and Start sets it going. The loop writes lastFrame while the
 * timer's thread reads it, hence the Volatile access.
 */
using Microsoft.Extensions.Logging;
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>Logs, from a timer's thread and once for each stall, that the main loop has stopped.</summary>
public sealed class StallWatchdog(ILogger log, TimeProvider time) : IStallWatchdog, IDisposable
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5), CheckInterval = TimeSpan.FromSeconds(0.5);

    private ITimer? timer;
    private long lastFrame;
    private long? reportedFrame;

    public void Create()
    {
        if (timer is not null)
            return;

        ServiceHost.Instance.FramePassed += NoteFrame;
        timer = time.CreateTimer(_ => Check(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public void Start()
    {
        // A fresh stamp keeps the time before Start from counting as a stall.
        NoteFrame();
        timer?.Change(CheckInterval, CheckInterval);
    }

    public void Dispose() => timer?.Dispose();

    private void NoteFrame() => Volatile.Write(ref lastFrame, time.GetTimestamp());

    private void Check()
    {
        long frame = Volatile.Read(ref lastFrame);
        // A stall is logged some 5 to 5.5 s after its last frame, then not again until a new frame
        // changes the stamp.
        if (frame == reportedFrame || time.GetElapsedTime(frame) < LongestFrame)
            return;

        reportedFrame = frame;
        log.LogWarning("The main loop has stopped for {Seconds} s.", LongestFrame.TotalSeconds);
    }
}
