namespace Spadetide.Game.Monetisation.StartUp;

/// <summary>The place of a system's own question about tracking. A desktop asks none, so it does nothing.</summary>
public sealed class AppTrackingTransparencyExample : Component
{
    public void appTracking(string condition) { }
}
