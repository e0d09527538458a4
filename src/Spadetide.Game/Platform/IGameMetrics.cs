namespace Spadetide.Game.Platform;

/// <summary>The analytics service for progress and ad views. It has a remote configuration of its own.</summary>
public interface IGameMetrics
{
    event Action? RemoteConfigsUpdated;

    bool IsInitialised { get; }

    void Initialise();

    void NewCustomEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters);

    void TrackAdEvent(MetricsAdType type, string provider, string unit, double revenue);

    void LoadRemoteConfigs();

    string? GetRemoteConfigForKey(string key, string fallback);
}

public enum MetricsAdType { Interstitial, Reward }

public enum ProgressionState { Started, Completed, Failed }
