namespace Spadetide.Testing;

/// <summary>An application with an empty scene and a hand-driven clock, for trying a few components on their own.</summary>
public sealed class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public Sandbox(AppOptions? options = null)
    {
        App = new App((options ?? new AppOptions()) with { Time = Time, Logger = Logged });
        App.Tick();
    }

    public App App { get; }

    public ManualTime Time { get; } = new();

    public ErrorCollector Logged { get; } = new();

    /// <summary>A new entity in the scene, with all of the components in place before any is created.</summary>
    public Entity Add(string name, params ReadOnlySpan<Component> components)
    {
        var entity = new Entity(name);
        foreach (Component component in components)
            entity.Add(component);
        return App.Stage.Add(entity);
    }

    public void Frame(double seconds = FrameSeconds)
    {
        Time.Advance(seconds);
        App.Tick();
    }

    public void Run(double seconds)
    {
        for (int frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void Dispose()
    {
        App.Dispose();
        Logged.ThrowIfAnyError();
    }
}
