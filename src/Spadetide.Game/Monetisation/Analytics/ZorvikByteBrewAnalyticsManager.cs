using System.Globalization;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

/// <summary>Starts the metrics service, reports ad revenue to it, and takes the gap between interstitials from it.</summary>
public sealed class ZorvikByteBrewAnalyticsManager : Component
{
    private const float SetUpRetrySeconds = 5;

    private static readonly SceneSlot<ZorvikByteBrewAnalyticsManager> slot = new();
    private static readonly AppLocal<remoteConfigByteBrewFetched?> listeners = new();

    public delegate void remoteConfigByteBrewFetched();

    public static ref remoteConfigByteBrewFetched? remoteConfigByteBrewFetchedComplete => ref listeners.Value;

    public static ZorvikByteBrewAnalyticsManager? instance => slot.Value;

    public bool shouldUpdateTimeDelay { get; init; }

    public string timeDelayKey { get; init; } = "";

    /// <summary>What the remote value may set the gap between interstitials to, in seconds.</summary>
    public RemoteRange TimeDelayBounds { get; init; } = RemoteRange.AnyWholeNumber;

    private static IGameMetrics Metrics => Service<IGameMetrics>();

    public static void LevelAnalytics(ProgressionState state, int level)
    {
        if (!Metrics.IsInitialised)
            return;

        Metrics.NewCustomEvent("LEVEL_ANALYSIS", ("LEVEL", "".Numbered(level)), ("STATUS", state.ToString()));
        Metrics.NewCustomEvent(state switch
        {
            ProgressionState.Started => "LevelStarted",
            ProgressionState.Completed => "LevelEnded",
            _ => "LevelFailed",
        });
    }

    public void RewardPaidAdImpression(string provider, string unit, double revenue) =>
        Metrics.TrackAdEvent(MetricsAdType.Reward, provider, unit, revenue);

    public void InterstitialPaidAdImpression(string provider, string unit, double revenue) =>
        Metrics.TrackAdEvent(MetricsAdType.Interstitial, provider, unit, revenue);

    /// <summary>The remote value, or the fallback when there is none of that type.</summary>
    public T getRemoteConfigValue<T>(string key, T fallback) where T : IParsable<T>
    {
        if (!Metrics.IsInitialised)
        {
            Log.Info("-----Bybrew not initilized yet-----");
            return fallback;
        }

        string? text = Metrics.GetRemoteConfigForKey(key, Convert.ToString(fallback, CultureInfo.InvariantCulture) ?? "");
        if (text is null)
            Log.Info($"-----Bybrew {key}Key not found");
        return T.TryParse(text, CultureInfo.InvariantCulture, out T? value) ? value : fallback;
    }

    protected override void OnCreated()
    {
        slot.Value = this;
        if (shouldUpdateTimeDelay)
            remoteConfigByteBrewFetchedComplete += ApplyTimeDelay;
        Metrics.Initialise();
        SetUpRemoteConfig();
    }

    private void SetUpRemoteConfig()
    {
        if (!Metrics.IsInitialised)
        {
            After(SetUpRetrySeconds, SetUpRemoteConfig);
            return;
        }

        Metrics.LoadRemoteConfigs();
        Metrics.RemoteConfigsUpdated += () => remoteConfigByteBrewFetchedComplete?.Invoke();
    }

    private void ApplyTimeDelay()
    {
        if (timeDelayKey == "")
            return;

        // Read as any number, as the other configuration reads its own, so that a fraction or a huge value is kept in
        // the range rather than taken as no value at all.
        double seconds = getRemoteConfigValue(timeDelayKey, (double)AdConstants.DefaultAdDelay);
        AdConstants.adDelay = double.IsNaN(seconds) ? AdConstants.DefaultAdDelay : TimeDelayBounds.Keep(timeDelayKey, seconds);
    }
}
