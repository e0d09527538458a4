namespace Spadetide.Engine.Scenes;

/// <summary>Backs a static reference to a scene object: one per application, and absent once the object is destroyed.</summary>
public sealed class SceneSlot<T> where T : SceneObject
{
    // Held weakly: a scene that has been left is garbage as soon as it goes, not only once the next one fills the slot again.
    // The scene holds on to what is still in it.
    private readonly AppLocal<WeakReference<T>?> local = new();

    public T? Value
    {
        get => local.Value is { } reference && reference.TryGetTarget(out T? value) ? value.Live : null;
        set => local.Value = value is null ? null : new WeakReference<T>(value);
    }
}
