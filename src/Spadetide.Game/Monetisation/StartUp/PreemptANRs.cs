using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.StartUp;

/// <summary>Starts the watchdog that notices a stalled main loop.</summary>
public sealed class PreemptANRs : Component
{
    protected override void OnFirstFrame()
    {
        Entity.KeepAcrossScenes();
        Service<IStallWatchdog>().Create();
        Service<IStallWatchdog>().Start();
    }
}
