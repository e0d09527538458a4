using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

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

    public void LoadRemoteConfigs() => source.Fetch(fetched =>
    {
        if (fetched is null)
            return;

        values = fetched;
        RemoteConfigsUpdated?.Invoke();
    });

    public string? GetRemoteConfigForKey(string key, string fallback) => values?.GetValueOrDefault(key)?.Text ?? fallback;
}
