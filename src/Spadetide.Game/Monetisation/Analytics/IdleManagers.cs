using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

// The places of three more services that no deployment uses. They can stand in a scene, and call nothing outside.

public sealed class ZorvikFacebookAnalyticsManager : Component;

public sealed class ZorvikSolarEngineAnalyticsManager : Component
{
    private const int Started = 0, FirstFailure = 101, LastFailure = 104;
    private const float RetrySeconds = 10;

    private static readonly SceneSlot<ZorvikSolarEngineAnalyticsManager> slot = new();

    public static ZorvikSolarEngineAnalyticsManager? instance => slot.Value;

    // There is no service to start or to report to, so these two do nothing and no start result ever comes.
    public void StartService() { }

    public void PaidAdAnalytics(ImpressionData? impression) { }

    public void OnStartResult(int code)
    {
        if (code == Started)
        {
            Log.Info("----Solar Engine SDK Initialization Complete ------");
        }
        else if (code is >= FirstFailure and <= LastFailure)
        {
            Log.Error($"The analytics service failed to start, with code {code}.");
            After(RetrySeconds, StartService);
        }
    }

    protected override void OnCreated() => slot.Value = this;
}

public sealed class OdeeManager : Component
{
    private const float StartSeconds = 2;

    private static readonly SceneSlot<OdeeManager> slot = new();

    public static OdeeManager? Instance => slot.Value;

    /// <summary>Does nothing: there is no service to start.</summary>
    public void StartService() { }

    protected override void OnCreated()
    {
        if (slot.Claim(this))
            After(StartSeconds, StartService);
    }
}
