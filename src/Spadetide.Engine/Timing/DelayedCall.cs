/*
 * Holds one action until the scheduler's frame pass finds its due time reached; firing and
 * cancelling both set the same flag, which ends it.
 */
namespace Spadetide.Engine.Timing;

/// <summary>A call that waits for its moment of game time.</summary>
public sealed class DelayedCall
{
    private bool over;

    internal DelayedCall(SceneObject owner, double dueTime, Action action) => (Owner, DueTime, Action) = (owner, dueTime, action);

    public bool IsPending => !over && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    internal double DueTime { get; }

    internal Action Action { get; }

    public void Cancel() => over = true;

    internal void Fire()
    {
        // Set before the action runs, so the action already sees this call as no longer pending.
        over = true;
        Log.Guard(Action, Owner);
    }
}
