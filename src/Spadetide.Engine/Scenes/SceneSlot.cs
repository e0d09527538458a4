namespace Spadetide.Engine.Scenes;

/// <summary>Backs a static reference to a scene object: one per application, and absent once the object is destroyed.</summary>
public sealed class SceneSlot<T> where T : SceneObject
{
    private readonly AppLocal<T?> local = new();

    public T? Value
    {
        get => local.Value.Live;
        set => local.Value = value;
    }
}
