namespace Spadetide.Engine.Physics;

/// <summary>A shape that moves, turns and scales with its entity. It takes part only while it is enabled and shown.</summary>
public abstract class Collider : Component
{
    private IContactListener[] listeners = [];
    private int[] listenerPlaces = [];
    private int listenersAsOf = -1;

    /// <summary>A volume that reports what touches it and blocks nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in the entity's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Chooses who may pass through this solid, such as the owner of a gate.</summary>
    public Func<Collider, bool>? LetsThrough { get; set; }

    /// <summary>Off for solids that the camera may look through, such as unseen fences.</summary>
    public bool BlocksCamera { get; init; } = true;

    public Bounds WorldBounds => WorldShape.Bounds;

    /// <summary>The shape where the entity stands now.</summary>
    public abstract Shape WorldShape { get; }

    /// <summary>What the world knows of this collider. Each spell of being enabled has its own.</summary>
    internal Presence? Presence { get; private set; }

    internal int OpenContacts { get; set; }

    /// <summary>The listeners among the entity's components, in their order, and the place of each in the list.</summary>
    internal (IContactListener[] Listeners, int[] Places) ContactListeners
    {
        get
        {
            if (listenersAsOf != Entity.ComponentChanges)
                FindListeners();
            return (listeners, listenerPlaces);
        }
    }

    private protected Vector3 WorldCentre => Entity.ToWorld(Centre);

    private protected Vector3 WorldScale => Vector3.Abs(Entity.Scale);

    protected override void OnEnabled() => Presence = new Presence(this, App.Current.Physics);

    protected override void OnDisabled()
    {
        Presence?.End();
        Presence = null;
    }

    protected override void OnDestroyed()
    {
        if (OpenContacts > 0)
            App.Current.Physics.Contacts.EndContactsOf(this);
    }

    private void FindListeners()
    {
        IReadOnlyList<Component> components = Entity.Components;
        int count = 0;
        for (int i = 0; i < components.Count; i++)
            count += components[i].ListensToContacts ? 1 : 0;

        (listeners, listenerPlaces) = count == 0 ? ([], []) : (new IContactListener[count], new int[count]);
        for (int i = 0, found = 0; found < count; i++)
        {
            if (components[i] is IContactListener listener)
                (listeners[found], listenerPlaces[found++]) = (listener, i);
        }

        listenersAsOf = Entity.ComponentChanges;
    }
}
