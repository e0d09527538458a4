using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

/// <summary>Its remote configuration is the file of the other one, and it takes every read of that file by either.</summary>
public sealed class LocalGameMetrics(AnalyticsJournal journal, RemoteConfigFile source) : IGameMetrics
{
    private IReadOnlyDictionary<string, RemoteValue>? values;

    public event Action? RemoteConfigsUpdated;

    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;

    public void NewCustomEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        journal.Record("metrics", name, parameters);

    public void TrackAdEvent(MetricsAdType type, string provider, string unit, double revenue) =>
        NewCustomEvent("ad_event", ("type", type), ("provider", provider), ("unit", unit), ("revenue", revenue));

    public void LoadRemoteConfigs()
    {
        // It takes every later read of the file, and each only once however often it is asked to load.
        source.Fetched -= Take;
        source.Fetched += Take;
        source.Fetch(_ => { });
    }

    public string? GetRemoteConfigForKey(string key, string fallback) => values?.GetValueOrDefault(key)?.Text ?? fallback;

    // Both configurations read the file as the game starts, and the second read is news only if the file has changed.
    private void Take(IReadOnlyDictionary<string, RemoteValue> fetched)
    {
        if (values is not null && values.SequenceEqual(fetched))
            return;

        values = fetched;
        RemoteConfigsUpdated?.Invoke();
    }
}
