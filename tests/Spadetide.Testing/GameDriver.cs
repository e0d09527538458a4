using Spadetide.Content;
using Spadetide.Engine.Storage;
using Spadetide.Services;

namespace Spadetide.Testing;

/// <summary>
/// Plays the real game, with its real content, on a hand-driven clock. It acts only as a player can, and throws in the
/// frame in which the game logs an error. Set up the save and the seed, then <see cref="Start(string)"/>.
/// </summary>
public sealed partial class GameDriver(IScreenshotTaker? screenshots = null) : IDisposable
{
    public const float FrameSeconds = Sandbox.FrameSeconds;

    private readonly TemporaryFolder dataFolder = new();
    private App? app;
    private Func<GameDriver>? relaunch;

    /// <summary>Raised after every frame, for checks that must hold at all times.</summary>
    public event Action? FramePassed;

    public App App => app ?? throw new InvalidOperationException("Start the game first.");

    public int Seed { get; set; } = 1;

    public DeviceInfo Device { get; set; } = new();

    /// <summary>Changes the services of each launch before the game sees them, to make one fail for instance.</summary>
    public Action<ServiceRegistry>? AdjustServices { get; set; }

    public MemorySaveFile Save { get; } = new();

    /// <summary>Takes the place of <see cref="Save"/>, for one launch: a save on disk is closed when the game quits.</summary>
    public ISaveFile? SaveOnDisk { get; set; }

    public ManualTime Time { get; } = new();

    public ErrorCollector Logged { get; } = new();

    /// <summary>Where the local services keep their files. It lasts as long as the driver.</summary>
    public string DataFolder => dataFolder.Location;

    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public GameDriver Start(string sceneName) => Start(GameLaunch.SceneNamed(sceneName));

    /// <summary>Quits any running launch and starts another, at the scene or else where a player's would start.</summary>
    public GameDriver Start(SceneDefinition? scene = null)
    {
        Quit();
        relaunch = () => Start(scene);
        ServiceRegistry services = LocalServices.Create(DataFolder, Logged);
        AdjustServices?.Invoke(services);
        var host = new AppOptions
        {
            Services = services,
            Time = Time,
            Seed = Seed,
            SaveFile = SaveOnDisk ?? Save,
            Logger = Logged,
            Device = Device,
        };
        app = GameLaunch.Start(host, scene);
        app.Controls.ScreenSize = ScreenSize;

        // One frame loads the scene, and the next is its first.
        Frames(2);
        return this;
    }

    /// <summary>Quits, and starts at the same scene as before with what was saved.</summary>
    public void Restart() => relaunch?.Invoke();

    /// <summary>Starts again with only what had been saved so far, as after a power cut.</summary>
    public void CrashAndRestart()
    {
        Dictionary<string, object> saved = Save.Values;
        Quit();
        Save.Write(saved);
        Restart();
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit()
    {
        app?.Dispose();
        app = null;
        Logged.ThrowIfAnyError();
    }

    /// <summary>Runs one frame. A long one stands for a stall.</summary>
    public void Frame(double seconds = FrameSeconds)
    {
        Time.Advance(seconds);
        App.Tick();
        Logged.ThrowIfAnyError();
        FramePassed?.Invoke();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Lets time pass in long frames, which costs far less than <see cref="Wait"/>.</summary>
    public void Idle(double seconds)
    {
        const double LongFrame = 0.1;
        for (int frames = (int)Math.Round(seconds / LongFrame); frames > 0; frames--)
            Frame(LongFrame);
    }

    /// <param name="what">Completes "Waited for ..." in the failure.</param>
    public void WaitUntil(Func<bool> condition, double timeout, string what)
    {
        App.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            Expect(waited < timeout, $"Waited {timeout} s for {what} in vain.");
            Frame();
        }
    }

    public void WaitForScene(string name, double timeout = 30) =>
        WaitUntil(() => App.Stage.SceneName == name, timeout, $"the scene \"{name}\"");

    /// <summary>A journey's assertion.</summary>
    public void Expect(bool condition, string failure)
    {
        if (!condition)
            throw new JourneyException($"{failure} (in \"{app?.Stage.SceneName}\" at {app?.Clock.RealTime:0.0} s)");
    }

    /// <summary>The first such component on an active entity.</summary>
    public T Find<T>() where T : Component =>
        App.Stage.Find<T>() ?? throw new JourneyException($"\"{App.Stage.SceneName}\" shows no {typeof(T).Name}.");

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            dataFolder.Dispose();
        }
    }
}

/// <summary>The game did not do what a journey expected of it.</summary>
public sealed class JourneyException(string message) : Exception(message);
