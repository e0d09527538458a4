/*
 * Keeps routines and delayed calls in two lists in starting order. The frame pass fires due calls
 * first, then resumes routines, so a routine's condition sees what those calls did. Stopping or
 * cancelling only marks an item, and the end of the frame pass removes it.
 */
namespace Spadetide.Engine.Timing;

/// <summary>Runs routines and delayed calls in the order they were started. What starts during a pass waits for the next.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // Runs the steps up to their first wait before returning to the caller.
        routine.Resume(Clock);
        return routine;
    }

    public DelayedCall After(SceneObject owner, float seconds, Action action)
    {
        var call = new DelayedCall(owner, Clock.Time + seconds, action);
        calls.Add(call);
        return call;
    }

    public void CancelCalls(SceneObject owner, Action? action)
    {
        foreach (DelayedCall call in calls.Where(call => call.Owner == owner && (action is null || call.Action == action)))
            call.Cancel();
    }

    public void ResumeAfterPhysicsStep()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            // Resumed without the once-a-frame check, so two physics steps in one frame can move a
            // routine on twice.
            if (routines[i].AwaitsPhysicsStep)
                routines[i].Resume(Clock);
        }
    }

    public void RunFrame()
    {
        GameClock clock = Clock;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i].IsPending && clock.Time >= calls[i].DueTime)
                calls[i].Fire();
        }

        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(clock);

        // Removal waits until both loops are done, since it shifts the indexes they rely on.
        calls.RemoveAll(static call => !call.IsPending);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
