/*
 * Checks when the stall watchdog logs, without waiting in real time. The sandbox supplies the
 * clock and the log, and HandFiredTimers lets the test decide when the watchdog looks at the
 * clock. StallsAfter moves the clock on, fires the timer and returns the total logged so far.
 */
using Spadetide.Services;
using Spadetide.Testing;

namespace Spadetide.Tests.Services;

public sealed class StallWatchdogTests
{
    [Fact]
    public void EachStallOfFiveSecondsIsLoggedOnce()
    {
        using var box = new Sandbox();
        var time = new HandFiredTimers(box.Time);
        using var watchdog = new StallWatchdog(box.Logged, time);
        watchdog.Create();
        watchdog.Start();

        box.Run(20);
        // The stall has lasted 4.9, 5.1 and then 65.1 seconds, and is logged once, on passing
        // five.
        Assert.Equal([0, 1, 1], [StallsAfter(4.9), StallsAfter(0.2), StallsAfter(60)]);
        box.Frame();
        // The frame has ended the first stall, so the count starts again: nothing new after 1
        // second, a second entry after 6.
        Assert.Equal([1, 2], [StallsAfter(1), StallsAfter(5)]);

        int StallsAfter(double seconds)
        {
            box.Time.Advance(seconds);
            time.Fire();
            return box.Logged.Count("main loop has stopped");
        }
    }

    private sealed class HandFiredTimers(ManualTime clock) : TimeProvider
    {
        private TimerCallback? callback;

        public override long TimestampFrequency => clock.TimestampFrequency;

        public override long GetTimestamp() => clock.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            this.callback = callback;
            // The real timer gets an empty callback, so the watchdog's own runs only from Fire, on
            // the test's thread.
            return base.CreateTimer(_ => { }, state, dueTime, period);
        }

        public void Fire() => callback?.Invoke(null);
    }
}
