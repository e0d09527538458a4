namespace Spadetide.Engine.Scenes;

public sealed partial class Entity
{
    private bool isSceneRoot;

    /// <summary>The entity's own switch. It takes part in the scene only while its ancestors are shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and shown all the way up.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts the times the entity stopped being active; routines started before the last time are over.</summary>
    internal int Deactivations { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides the entity and returns it, for builders.</summary>
    public Entity Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Destroys the entity and all below it at the end of the frame.</summary>
    public void Destroy() => Running.Stage.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the entity after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => App.Current.Scheduler.After(this, seconds, Destroy);

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    /// <summary>The whole tree is disabled before any of it is destroyed, so parting steps still find their neighbours.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Hide();
        foreach (Component component in GetAllInChildren<Component>())
            component.TellDestroyed();
        MarkDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        ComponentChanges++;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in components)
            component.IsDestroyed = true;
        foreach (Entity child in children)
            child.MarkDestroyed();
    }

    private bool ShouldBeActive => Shown && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The flags settle first and the components hear of it afterwards, since they may show and hide things in turn.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (Component component in affected)
            component.TellCreated();
        foreach (Component component in affected)
            component.Synchronise();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        affected.AddRange(components);
        foreach (Entity child in children)
            child.SpreadActivity(affected);
    }
}
