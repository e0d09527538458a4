namespace Spadetide.Engine.Scenes;

/// <summary>
/// An object of a scene: a named place in a tree, with components. A new entity is dormant, so a whole tree can be built
/// and linked in peace; its components come to life when the tree joins a scene.
/// </summary>
public sealed partial class Entity(string name) : SceneObject
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is to a contact volume, such as "Player".</summary>
    public string Tag { get; set; } = "";

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts the components added and removed, so that what is learnt of the list can tell when it is stale.</summary>
    internal int ComponentChanges { get; private set; }

    /// <summary>The names from the scene down to this entity, for logs.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Entity Child(int index) => children[index];

    /// <summary>The first entity of that name below this one, hidden ones included.</summary>
    public Entity? Find(string childName) => Descendants().FirstOrDefault(entity => entity.Name == childName);

    /// <summary>Everything below this entity, parents before their children.</summary>
    public IEnumerable<Entity> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds an empty child at a local position and heading, and returns it.</summary>
    public Entity AddChild(string childName, Vector3 at = default, float yaw = 0) =>
        AddChild(new Entity(childName) { LocalPosition = at, LocalRotation = Quaternion.FromYaw(yaw) });

    /// <summary>Adopts the child with its local pose as it stands, and returns it.</summary>
    public Entity AddChild(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public bool ShowsAChild() => children.Exists(static child => child.Shown);

    public void SetParent(Entity parent, bool keepWorldPose = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateWorldPose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / Vector3.Max(parent.Scale, new Vector3(1e-6f));
        }

        RefreshActivity();
    }

    /// <summary>Moves the entity to the top of the active scene, where it stands now.</summary>
    public void Detach() => SetParent(Running.Stage.Root);

    /// <summary>Lets the entity outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Running.Stage.PersistentRoot);

    /// <summary>Attaches the component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ComponentChanges++;
        component.Synchronise();
        return component;
    }

    /// <summary>Attaches the component and returns the entity, for chaining.</summary>
    public Entity With(Component component)
    {
        Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this entity or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this entity or below it, hidden ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this entity and below it, hidden ones included.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public override string ToString() => Path;

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Entity child in children)
            child.Collect(found);
    }
}
