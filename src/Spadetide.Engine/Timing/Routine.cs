/*
 * Runs an iterator of waits piece by piece: the scheduler resumes it, and it advances until a step
 * yields a wait that needs time, an event or a condition. Nested steps sit on a stack whose top is
 * the one being advanced. An exception from a step or a condition ends the whole routine and is
 * logged against its owner.
 */
namespace Spadetide.Engine.Timing;

/// <summary>Steps spread over time that belong to a component.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private readonly int deactivationsAtStart;
    private bool over;
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        // Comparing counts also catches an entity that was deactivated and activated again between
        // two passes, which a check of its present state would miss.
        deactivationsAtStart = owner.Entity.Deactivations;
        over = !owner.Entity.IsActive;
        nesting.Push(steps);
    }

    public bool IsRunning => !over && !Owner.IsDestroyed && Owner.Entity.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    internal bool AwaitsPhysicsStep => wait.Kind == WaitKind.PhysicsStep;

    /// <summary>Ends the routine and those nested in it without their remaining steps.</summary>
    public void Stop() => over = true;

    internal void ResumeIfDue(GameClock clock)
    {
        // A routine that already ran in this frame, at its start or after a physics step, is not
        // resumed again by the frame pass.
        if (!IsRunning || waitingSinceFrame == clock.Frame)
            return;

        try
        {
            if (IsDue(clock))
                Resume(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume(GameClock clock)
    {
        try
        {
            // False from ReachedWait means steps were pushed or popped, so the loop goes on within
            // the same frame; an empty stack ends the routine.
            while (IsRunning && !ReachedWait())
                over |= nesting.Count == 0;
            waitingSinceFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(GameClock clock) => wait.Kind switch
    {
        WaitKind.GameTime => clock.Time >= wait.Deadline,
        WaitKind.RealTime => clock.RealTime >= wait.Deadline,
        WaitKind.Condition => wait.Condition!(),
        _ => !AwaitsPhysicsStep,
    };

    private bool ReachedWait()
    {
        IEnumerator<Wait> steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop();
            return false;
        }

        wait = steps.Current;
        if (wait.Steps is { } nested)
            nesting.Push(nested);
        return wait.Kind != WaitKind.Nested;
    }

    private void Fail(Exception exception)
    {
        over = true;
        Log.Failure(exception, Owner);
    }
}
