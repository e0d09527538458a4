using Spadetide.Engine.Audio;
using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>The local services' place on the main loop. It outlives scenes and keeps real time, as outside services do.</summary>
internal sealed class ServiceHost : Component
{
    private static readonly SceneSlot<ServiceHost> slot = new();

    private readonly Queue<Showing> waiting = [];
    private Entity? onScreen;
    private float timeScaleToRestore;

    public event Action? FramePassed;

    public event Action<bool>? FocusChanged;

    public static ServiceHost Instance => slot.Value ??= Stage.PersistentRoot.AddChild("Local services").Add(new ServiceHost());

    /// <summary>Runs the action after some real seconds, and in a later frame even if they are none.</summary>
    public static void Later(float seconds, Action action) => Instance.StartRoutine(Call(seconds, action));

    /// <summary>Null when the content offers no such view.</summary>
    public static Entity? Spawn(string path, Entity? parent = null) =>
        Resources.Load<Template>(path)?.Spawn(parent ?? Instance.Entity);

    /// <summary>
    /// Shows a view that takes the whole screen, after those that were asked for before it. The game and its sound stand
    /// still until it is dismissed, and go on as they were before <paramref name="closed"/> is called.
    /// </summary>
    public static void Present(string path, Action<ServiceView> opened, Action<bool> closed, Action<string> failed) =>
        Present(Resources.Load<Template>(path), path, opened, closed, failed);

    /// <summary>The same for a view that is not offered under a path, such as the page that an advert opens.</summary>
    /// <param name="name">What a failure to draw it calls it.</param>
    public static void Present(
        Template? template, string name, Action<ServiceView> opened, Action<bool> closed, Action<string> failed) =>
        Instance.waiting.Enqueue(new Showing(template, name, opened, closed, failed));

    protected override void OnFrame() => FramePassed?.Invoke();

    protected override void OnLateFrame()
    {
        // What the game asks of the clock behind a view takes effect when the view is gone.
        if (onScreen is not null && Clock.TimeScale != 0)
            StopClock();
        if (onScreen is null && waiting.TryDequeue(out Showing? next))
            Open(next);
    }

    protected override void OnFocusChanged(bool focused) => FocusChanged?.Invoke(focused);

    private static IEnumerator<Wait> Call(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void StopClock() => (timeScaleToRestore, Clock.TimeScale) = (Clock.TimeScale, 0);

    private void Open(Showing showing)
    {
        Log.Guard(() => onScreen = showing.Template?.Spawn(Entity), this);
        if (onScreen?.Require<ServiceView>() is not { } view)
        {
            showing.Failed($"{showing.Name} cannot be drawn");
            return;
        }

        bool soundWasPaused = AudioListener.Paused;
        AudioListener.Paused = true;
        StopClock();
        view.Dismissed += answer =>
        {
            // Hidden at once, so that a second press in the same frame finds no button.
            view.Entity.Hide();
            view.Entity.Destroy();
            (onScreen, Clock.TimeScale, AudioListener.Paused) = (null, timeScaleToRestore, soundWasPaused);
            showing.Closed(answer);
        };
        showing.Opened(view);
    }

    private sealed record Showing(
        Template? Template, string Name, Action<ServiceView> Opened, Action<bool> Closed, Action<string> Failed);
}
