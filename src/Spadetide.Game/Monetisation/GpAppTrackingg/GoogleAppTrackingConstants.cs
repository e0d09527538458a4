namespace Spadetide.Game.Monetisation.GpAppTrackingg;

/// <summary>A stored note that the consent screen has been shown.</summary>
public static class GoogleAppTrackingConstants
{
    private const string Key = "GoogleAppTracking";

    public static bool hasShownGpAppTrackiing() => Prefs.GetFlag(Key);

    public static void setAppTracking(bool target)
    {
        Prefs.SetFlag(Key, target);
        Prefs.Flush();
    }
}
