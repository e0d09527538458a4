namespace Spadetide.Engine.Physics;

/// <summary>Finds what touches the volumes and tells the listeners: in each step first leaves, then stays, then enters.</summary>
internal sealed class ContactTracker(ColliderGrid grid)
{
    // What changes place faster than this, in m/s, was teleported, unless it reports its travel itself.
    private const float FastestGlide = 40;

    private readonly List<Presence> moved = [];
    private readonly List<Presence> nearby = [];
    private readonly List<ContactPair> open = [];
    private readonly List<ContactPair> ended = [];
    private readonly List<ContactPair> begun = [];
    private readonly HashSet<ContactPair> known = [];
    private double timeOfLastStep;

    private delegate void Notice(IContactListener listener, Collider other);

    public void NoteMoved(Presence presence)
    {
        if (!presence.MovedSinceStep)
            moved.Add(presence);
        presence.MovedSinceStep = true;
    }

    public void Step()
    {
        MeasureTravel();
        CloseWhere(static (pair, _) => pair.HasEnded || (pair.HasMoved && !pair.Overlaps), null);
        foreach (Presence mover in moved)
            FindNewContacts(mover);
        foreach (Presence mover in moved)
            (mover.MovedSinceStep, mover.Travel) = (false, Vector3.Zero);
        moved.Clear();

        TellLeaves();
        foreach (ContactPair pair in open)
        {
            if (!pair.HasEnded)
                Tell(pair, static (listener, other) => listener.OnContactStay(other));
        }

        foreach (ContactPair pair in begun)
            Open(pair);
        begun.Clear();
    }

    /// <summary>
    /// A disabled collider leaves at the next step, so that no rule is interrupted by its own switch. One that is being
    /// destroyed cannot wait that long.
    /// </summary>
    public void EndContactsOf(Collider collider)
    {
        CloseWhere(static (pair, leaving) => pair.A.Collider == leaving || pair.B.Collider == leaving, collider);

        // When the whole scene goes, nobody is left to act on it.
        if (!Running.Stage.Root.IsActive)
        {
            known.ExceptWith(ended);
            ended.Clear();
        }

        TellLeaves();
    }

    private static void Tell(ContactPair pair, Notice notice)
    {
        Tell(pair.A.Collider, pair.B.Collider, notice);
        Tell(pair.B.Collider, pair.A.Collider, notice);
    }

    // Every open pair hears of each step, so the listeners of an entity are looked up once and not among all its components.
    private static void Tell(Collider listening, Collider other, Notice notice)
    {
        Entity entity = listening.Entity;
        int changes = entity.ComponentChanges;
        (IContactListener[] listeners, int[] places) = listening.ContactListeners;
        for (int i = 0; i < listeners.Length; i++)
        {
            Tell(listeners[i], other, notice);

            // A listener that added or removed a component leaves the rest to the list as it stands now.
            if (entity.ComponentChanges != changes)
            {
                for (int place = places[i] + 1; place < entity.Components.Count; place++)
                {
                    if (entity.Components[place] is IContactListener listener)
                        Tell(listener, other, notice);
                }

                return;
            }
        }
    }

    private static void Tell(IContactListener listener, Collider other, Notice notice)
    {
        try
        {
            notice(listener, other);
        }
        catch (Exception exception)
        {
            Log.Failure(exception, (Component)listener);
        }
    }

    private void MeasureTravel()
    {
        float longestGlide = FastestGlide * MathF.Max(GameClock.PhysicsStep, (float)(Clock.Time - timeOfLastStep));
        timeOfLastStep = Clock.Time;
        foreach (Presence mover in moved)
        {
            Vector3 change = mover.Shape.Centre - (mover.CentreAtLastStep ?? mover.Shape.Centre);
            mover.Travel = mover.ReportedTravel ?? (change.Length() <= longestGlide ? change : Vector3.Zero);
            (mover.CentreAtLastStep, mover.ReportedTravel) = (mover.Shape.Centre, null);
        }
    }

    private void CloseWhere(Func<ContactPair, Collider?, bool> isOver, Collider? subject)
    {
        int kept = 0;
        for (int i = 0; i < open.Count; i++)
        {
            if (isOver(open[i], subject))
                ended.Add(open[i]);
            else
                open[kept++] = open[i];
        }

        open.RemoveRange(kept, open.Count - kept);
    }

    // Pairs that end in this step are still known here, so the sweep out of a volume is not taken for a new visit.
    private void FindNewContacts(Presence mover)
    {
        if (mover.HasEnded)
            return;

        grid.Search(mover.Shape.SweptBounds(-mover.Travel), nearby);
        foreach (Presence other in nearby)
        {
            var pair = new ContactPair(mover, other);
            bool isKnown = known.Contains(pair) || known.Contains(new ContactPair(other, mover));
            if (isKnown || !pair.CanTouch || !pair.IsHeard || !(pair.Overlaps || pair.Crossed))
                continue;

            known.Add(pair);
            begun.Add(pair);
        }

        // What it found would otherwise outlive its scene, for as long as no new search comes along.
        nearby.Clear();
    }

    private void Open(ContactPair pair)
    {
        // An earlier listener of this step may have switched one side off.
        if (pair.HasEnded)
        {
            known.Remove(pair);
            return;
        }

        open.Add(pair);
        pair.CountOnColliders(1);
        Tell(pair, static (listener, other) => listener.OnContactEnter(other));
    }

    private void TellLeaves()
    {
        foreach (ContactPair pair in ended)
        {
            known.Remove(pair);
            pair.CountOnColliders(-1);
            Tell(pair, static (listener, other) => listener.OnContactLeave(other));
        }

        ended.Clear();
    }
}
