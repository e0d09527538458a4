namespace Spadetide.Content.Ui;

/// <summary>Keeps a decoration in step with a value of the rules, which need not know of it.</summary>
public sealed class Follow<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;

    protected override void OnEnabled() => show(shown = read());

    protected override void OnLateFrame()
    {
        T value = read();
        if (!EqualityComparer<T>.Default.Equals(value, shown))
            show(shown = value);
    }
}

public static class Following
{
    /// <summary>Shows the value each time the entity appears, and each time it changes while the entity is shown.</summary>
    public static Entity Follows<T>(this Entity entity, Func<T> read, Action<T> show) => entity.With(new Follow<T>(read, show));
}
