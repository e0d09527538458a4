namespace Spadetide.Game.Monetisation;

/// <summary>A component of which the first lives for the whole launch. Later copies destroy their object.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    private static readonly SceneSlot<T> instance = new();

    /// <summary>The one component, found or else created with default settings.</summary>
    public static T Instance => instance.Value ??= Stage.Find<T>() ?? Stage.Add(new Entity(typeof(T).Name)).Add(new T());

    protected override void OnCreated()
    {
        Entity.KeepAcrossScenes();
        instance.Claim((T)this);
    }
}
