namespace Spadetide.Engine.Physics;

internal readonly record struct ContactPair(Presence A, Presence B)
{
    public bool CanTouch =>
        (A.Role == ColliderRole.Volume || B.Role == ColliderRole.Volume) && A.Collider.Entity != B.Collider.Entity;

    /// <summary>Some listener on either side cares about the other, or neither side has a listener to decline it.</summary>
    public bool IsHeard
    {
        get
        {
            IContactListener[] onA = A.Collider.ContactListeners.Listeners, onB = B.Collider.ContactListeners.Listeners;
            return (onA.Length == 0 && onB.Length == 0) || Hears(onA, B.Collider) || Hears(onB, A.Collider);
        }
    }

    public bool HasEnded => A.HasEnded || B.HasEnded;

    public bool HasMoved => A.MovedSinceStep || B.MovedSinceStep;

    public bool Overlaps => Proximity.Overlap(A.Shape, B.Shape);

    /// <summary>One passed through the other during this step. Two boxes are only ever compared where they stand.</summary>
    public bool Crossed => A.Shape.IsRound ? PassedThrough(A, B) : B.Shape.IsRound && PassedThrough(B, A);

    public void CountOnColliders(int change)
    {
        A.Collider.OpenContacts += change;
        B.Collider.OpenContacts += change;
    }

    // The second sweep tells a real pass from stopping a hair short, which would enter and leave at every step.
    private static bool PassedThrough(Presence round, Presence other)
    {
        Vector3 way = round.Travel - other.Travel;
        return way != Vector3.Zero
            && Proximity.Sweep(round.Shape.Moved(-way), way.Direction, way.Length(), other.Shape, out _)
            && Proximity.Sweep(round.Shape, -way.Direction, way.Length(), other.Shape, out _);
    }

    private static bool Hears(IContactListener[] listeners, Collider other)
    {
        foreach (IContactListener listener in listeners)
        {
            if (listener.Hears(other))
                return true;
        }

        return false;
    }
}
