namespace Spadetide.Game.Platform;

/// <summary>Watches the main loop from outside it. Both calls may be repeated.</summary>
public interface IStallWatchdog
{
    void Create();

    void Start();
}
