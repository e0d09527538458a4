using Spadetide.Desktop.Windowing;
using Spadetide.Engine.Storage;
using static SDL.SDL3;

namespace Spadetide.Desktop;

/// <summary>The folder of the save, the log and the services' files, held by one running copy at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMacOs = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? claim;

    /// <exception cref="HostException">Another copy has the folder.</exception>
    public DataFolder()
    {
        try
        {
            // The system lets go of the lock however the process ends, so it is never left stale.
            string lockFile = Path.Combine(Location, "running.lock");
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (problem.HResult is WouldBlockOnLinux or WouldBlockOnMacOs or SharingViolationOnWindows)
        {
            throw new HostException($"{GameWindow.Title} is already running with the data folder {Location}");
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            Console.Error.WriteLine($"The data folder cannot be written, so progress will not be saved. {problem.Message}");
        }
    }

    /// <summary>SDL names no folder when it cannot create it. The game still runs then, without saving.</summary>
    public string Location { get; } = SDL_GetPrefPath("", GameWindow.Title) ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public void Dispose() => claim?.Dispose();
}
