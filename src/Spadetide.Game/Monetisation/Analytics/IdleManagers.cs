namespace Spadetide.Game.Monetisation.Analytics;

// The places of three more services that no deployment uses. They can stand in a scene, and call nothing outside.

public sealed class ZorvikFacebookAnalyticsManager : Component;

public sealed class ZorvikSolarEngineAnalyticsManager : Component
{
    private static readonly SceneSlot<ZorvikSolarEngineAnalyticsManager> slot = new();

    public static ZorvikSolarEngineAnalyticsManager? instance => slot.Value;

    protected override void OnCreated() => slot.Value = this;
}

public sealed class OdeeManager : Component
{
    private static readonly SceneSlot<OdeeManager> slot = new();

    public static OdeeManager? Instance => slot.Value;

    protected override void OnCreated() => slot.Claim(this);
}
