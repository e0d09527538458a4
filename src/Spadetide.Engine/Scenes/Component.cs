using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Scenes;

/// <summary>Behaviour or data attached to an <see cref="Scenes.Entity"/>. An exception in a callback is logged, not thrown.</summary>
public abstract class Component : SceneObject
{
    private Entity? entity;
    private bool created;

    protected Component() => ListensToContacts = this is IContactListener;

    public Entity Entity => entity ?? throw new InvalidOperationException($"This {GetType().Name} is not attached yet.");

    /// <summary>The component's own switch. Unlike hiding the entity, switching it off leaves routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronise();
        }
    } = true;

    /// <summary>Enabled, on an active entity.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>An <see cref="IContactListener"/>, which the contact tracker would otherwise ask for each pair in each step.</summary>
    internal bool ListensToContacts { get; }

    /// <summary>The callback lists of the <see cref="ComponentLoop"/> that hold this component.</summary>
    internal LoopCallbacks ListedFor { get; set; }

    /// <summary>Takes this component alone off its entity at the end of the frame.</summary>
    public void RemoveFromEntity() => Running.Stage.DestroyAtEndOfFrame(this);

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the entity is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Scheduler.Start(this, steps);

    /// <summary>Calls the action after some seconds of game time, hidden or not, unless this is destroyed first.</summary>
    public DelayedCall After(float seconds, Action action) => App.Current.Scheduler.After(this, seconds, action);

    /// <summary>Cancels this component's pending calls of the method, or all of its pending calls.</summary>
    public void CancelDelayedCalls(Action? action = null) => App.Current.Scheduler.CancelCalls(this, action);

    public override string ToString() => $"{GetType().Name} on {entity?.Path ?? "nothing"}";

    /// <summary>Once, when the entity is first active. All that became active with it is in place, but not yet enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame, and after routines, tweens and agents have moved things.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application is ending; the scene is still whole.</summary>
    protected internal virtual void OnQuit() { }

    internal void AttachTo(Entity owner) =>
        entity = entity is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    internal void TellCreated()
    {
        if (created || IsDestroyed || entity is not { IsActive: true })
            return;

        created = true;
        Tell(static component => component.OnCreated());
    }

    /// <summary>Tells the component whatever it has not yet heard about its state.</summary>
    internal void Synchronise()
    {
        TellCreated();
        bool shouldRun = Enabled && !IsDestroyed && entity is { IsActive: true };
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Components.Enlist(this);
            Tell(static component => component.OnEnabled());
        }
        else
        {
            Tell(static component => component.OnDisabled());
        }
    }

    internal void TellDestroyed()
    {
        if (created)
            Tell(static component => component.OnDestroyed());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        TellDestroyed();
        IsDestroyed = true;
        Entity.Remove(this);
    }

    internal void Tell(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Failure(exception, this);
        }
    }
}
