using Spadetide.Engine.Audio;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Storage;
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;

namespace Spadetide.Engine;

/// <summary>
/// One launch of the game. Everything that would otherwise be static lives here, so several applications can run side by
/// side on different threads, and a new one starts as fresh as a new process.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Queue<Action> posted = [];
    private bool disposed;

    public App(AppOptions options)
    {
        MakeCurrent();
        Log = new GameLog(options.Logger);
        Clock = new GameClock(options.Time);
        Rng = new RandomSource(options.Seed);
        CosmeticRng = new RandomSource(~options.Seed);
        Prefs = new PreferenceStore(options.SaveFile, Log);
        Device = options.Device;
        Services = options.Services;
        Resources = options.Resources;
        Stage = new StageManager(options.Scenes);
    }

    /// <summary>The application that this thread is running.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public GameLog Log { get; }

    public GameClock Clock { get; }

    public RandomSource Rng { get; }

    public RandomSource CosmeticRng { get; }

    public PreferenceStore Prefs { get; }

    public DeviceInfo Device { get; }

    public ServiceRegistry Services { get; }

    public ResourceLibrary Resources { get; }

    public StageManager Stage { get; }

    public InputState Controls { get; } = new();

    public RenderWorld Visuals { get; } = new();

    public UiSystem Gui { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public AudioWorld Audio { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Asks the host to hold off the screen saver.</summary>
    public bool KeepScreenAwake { get; set; }

    /// <summary>The game asked to end. The host disposes the application after the frame.</summary>
    public bool QuitRequested { get; private set; }

    internal ComponentLoop Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal NavWorld Navigation { get; } = new();

    internal List<object?> Locals { get; } = [];

    /// <summary>Runs one frame, for the time that the clock says has passed since the last one.</summary>
    public void Tick()
    {
        MakeCurrent();
        Clock.BeginFrame();
        RunPosted();
        Components.RunFirstFrames();
        Gui.HandleInput();

        while (Clock.TryBeginPhysicsStep())
        {
            Components.RunPhysicsStep();
            Physics.Step();
            Scheduler.ResumeAfterPhysicsStep();
        }

        Components.RunFrame();
        Scheduler.RunFrame();
        Tweens.RunFrame(Clock);
        Physics.ShowBodies();
        Navigation.Step(Clock.DeltaTime);
        Components.RunLateFrame();

        Stage.EndFrame();
        Audio.Step(Clock.RealDeltaTime);
        Prefs.EndFrame(Clock.RealTime);
        Controls.EndFrame();
    }

    /// <summary>Runs the action at the start of the next frame. Main thread only.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        MakeCurrent();
        HasFocus = focused;
        Stage.TellAll(component => component.OnFocusChanged(focused));
        if (!focused)
        {
            Controls.ReleaseAll();
            Prefs.Flush();
        }
    }

    public void Quit() => QuitRequested = true;

    public void MakeCurrent() => current = this;

    /// <summary>Ends the launch: tells every component, unloads the scene, and only then saves.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        Stage.TellAll(component => component.OnQuit());
        Stage.UnloadEverything();
        Physics.Dispose();
        Prefs.Close();
        foreach (IDisposable local in Locals.OfType<IDisposable>().ToList())
            local.Dispose();
        Services.Dispose();
    }

    private void RunPosted()
    {
        for (int due = posted.Count; due > 0; due--)
            Log.Guard(posted.Dequeue(), null);
    }
}
