namespace Spadetide.Engine.Scenes;

/// <summary>Templates, pictures and materials by path. Case does not matter, and each is made when first asked for.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Lazy<object>> resources = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => resources.Keys;

    /// <summary>Registers a resource, replacing an earlier one of that path.</summary>
    public void Add(string path, Func<object> make) => resources[path] = new Lazy<object>(make);

    public void AddTemplate(string path, Func<Entity> build) => Add(path, () => new Template(build));

    public void Remove(string path) => resources.Remove(path);

    /// <summary>The resource, or null when the path names nothing of that type.</summary>
    public T? Load<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Value as T;

    /// <summary>Loads the resource at the start of the next frame. A routine waits with <c>yield return request.Wait</c>.</summary>
    public ResourceRequest<T> LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest<T>();
        App.Current.Post(() => request.Complete(() => Load<T>(path)));
        return request;
    }
}

public sealed class ResourceRequest<T> where T : class
{
    public bool IsDone { get; private set; }

    /// <summary>Null until the load is done, and after it when there was no such resource.</summary>
    public T? Resource { get; private set; }

    public Wait Wait => Wait.Until(() => IsDone);

    internal void Complete(Func<T?> load)
    {
        IsDone = true;
        Resource = load();
    }
}
