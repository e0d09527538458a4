using Spadetide.Game.Platform;

namespace Spadetide.Services;

/// <summary>A desktop has nothing to shake, so the requests go to the log.</summary>
public sealed class LoggingVibrator : IVibrator
{
    public void Vibrate(long milliseconds) => Log.Info($"Vibrate for {milliseconds} ms");

    public void Cancel() => Log.Info("Vibration cancelled");
}
