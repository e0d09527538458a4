/*
 * Starts a vibration lasting the given milliseconds, or stops it.
 */
namespace Spadetide.Game.Platform;

public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Cancel();
}
