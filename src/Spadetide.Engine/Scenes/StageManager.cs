namespace Spadetide.Engine.Scenes;

/// <summary>Holds the active scene and what outlives it, and carries out scene changes and destruction between frames.</summary>
public sealed class StageManager
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly Queue<SceneObject> doomed = [];
    private SceneDefinition? next;

    internal StageManager(IReadOnlyList<SceneDefinition> scenes)
    {
        this.scenes = scenes;
        Root.BecomeSceneRoot();
        PersistentRoot.BecomeSceneRoot();
    }

    /// <summary>Raised after the old scene is gone and before the new one is built.</summary>
    public event Action? SceneUnloaded;

    /// <summary>Raised with the scene's name once its objects are created and enabled.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>The top of the active scene.</summary>
    public Entity Root { get; private set; } = new("");

    /// <summary>The top of all that outlives scene changes.</summary>
    public Entity PersistentRoot { get; } = new("Persistent");

    public string SceneName => Root.Name;

    /// <summary>The active scene's place in build order, or -1 for a scene outside it.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>
    /// Whether each scene change compacts the heap before the new scene is built. Scenes live long enough to be collected only
    /// with everything else, so otherwise a new one grows the heap beside what those before it left behind. For a host with
    /// one application in its process: a collection stops all of its threads.
    /// </summary>
    public bool CompactsBetweenScenes { get; set; }

    /// <summary>Replaces the active scene at the end of the frame.</summary>
    public void Load(string sceneName) => Load(
        scenes.FirstOrDefault(scene => scene.Name == sceneName)
        ?? throw new ArgumentException($"There is no scene \"{sceneName}\".", nameof(sceneName)));

    public void Load(int buildIndex) => Load(scenes[buildIndex]);

    public void Load(SceneDefinition scene) => next = scene;

    /// <summary>Brings a dormant tree to life at the top of the active scene.</summary>
    public Entity Add(Entity entity) => Root.AddChild(entity);

    /// <summary>The first such component on an active entity. This walks the whole scene: keep it out of frames.</summary>
    public T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : Component =>
        PersistentRoot.GetAllInChildren<T>().Concat(Root.GetAllInChildren<T>()).Where(found => found.Entity.IsActive);

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Enqueue(target);

    internal void TellAll(Action<Component> callback)
    {
        foreach (Component component in FindAll<Component>().Where(component => component.IsRunning))
            component.Tell(callback);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        if (next is { } scene)
        {
            next = null;
            SwitchTo(scene);
        }
    }

    internal void UnloadEverything()
    {
        DestroyDoomed();
        Root.DestroyNow();
        PersistentRoot.DestroyNow();
    }

    private void SwitchTo(SceneDefinition scene)
    {
        Root.DestroyNow();
        Prefs.Flush();
        Visuals.ResetLighting();
        SceneUnloaded?.Invoke();
        if (CompactsBetweenScenes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        Root = new Entity(scene.Name);
        SceneIndex = scenes.ToList().IndexOf(scene);
        Log.Guard(() => scene.Build(Root), Root);
        Root.BecomeSceneRoot();
        Log.Guard(() => SceneLoaded?.Invoke(scene.Name), Root);
        DestroyDoomed();
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneObject? target))
        {
            (target as Entity)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }
}
