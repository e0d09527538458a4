using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Spadetide.Content;
using Spadetide.Desktop.Audio;
using Spadetide.Desktop.Windowing;
using Spadetide.Engine.Storage;
using Spadetide.Game.Platform;
using Spadetide.Services;
using static SDL.SDL3;

namespace Spadetide.Desktop;

/// <summary>The game as a player runs it: a window, the real clock and the save on disk.</summary>
public static class DesktopGame
{
    /// <summary>The log holds this, followed by the milliseconds since the process started.</summary>
    public const string FirstPictureNotice = "Showed the first picture after ";

    private const string ApplicationId = "games.spadetide.desktop";

    /// <summary>Plays from the given scene, or else from the first, until the player quits. Returns the exit code.</summary>
    public static int Run(SceneDefinition? scene = null)
    {
        Rehearsal.Start();
        try
        {
            using var signals = new QuitSignals();
            using var folder = new DataFolder();
            using var window = new GameWindow();
            using var log = new LogFile(folder.Location, Console.Error);
            using App app = GameLaunch.Start(OptionsFor(folder.Location, log), scene);
            app.Stage.CompactsBetweenScenes = true;
            using AudioOutput? sound = AudioOutput.Open(app);
            return Play(app, window, signals);
        }
        catch (HostException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static AppOptions OptionsFor(string dataFolder, ILogger log) => new()
    {
        Services = LocalServices.Create(dataFolder, log).Add<ILinkOpener>(new BrowserLinkOpener()),
        Seed = Random.Shared.Next(),
        SaveFile = new JsonSaveFile(dataFolder, log),
        Logger = log,
        Device = new DeviceInfo { MemoryMegabytes = SDL_GetSystemRAM(), ApplicationId = ApplicationId },
    };

    private static int Play(App app, GameWindow window, QuitSignals signals)
    {
        var events = new EventPump(window, app);
        var pacer = new FramePacer(window);
        app.Stage.SceneLoaded += name => app.Log.Info($"Loaded the scene \"{name}\".");
        try
        {
            while (!app.QuitRequested && !signals.Received)
            {
                events.Pump();
                Entity sceneBefore = app.Stage.Root;
                app.Tick();
                window.KeepScreenAwake = app.KeepScreenAwake;

                // A scene is whole only after its first frame, so until then the last picture of the one before stays up.
                if (window.IsVisible && (app.Stage.Root == sceneBefore || app.Clock.Frame == 1))
                {
                    window.Draw(app);
                    window.Present();
                }

                if (app.Clock.Frame == 1)
                    app.Log.Info($"{FirstPictureNotice}{(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
                pacer.WaitForNextFrame();
            }

            return 0;
        }
        catch (Exception failure)
        {
            // Returning, unlike crashing, still unloads the scene and saves.
            app.Log.Error($"{GameWindow.Title} has to stop: {failure.Message}", failure);
            return 1;
        }
    }
}
