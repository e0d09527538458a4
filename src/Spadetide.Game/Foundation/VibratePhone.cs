using Spadetide.Game.Platform;

namespace Spadetide.Game.Foundation;

public static class VibratePhone
{
    public static void Vibrate(long milliseconds) => Service<IVibrator>().Vibrate(milliseconds);

    public static void Cancel() => Service<IVibrator>().Cancel();

    /// <summary>Always true: every host supplies a vibrator, so callers need no other path.</summary>
    public static bool IsAndroid() => true;
}
