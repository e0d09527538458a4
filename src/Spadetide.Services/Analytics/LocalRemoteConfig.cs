/*
 * Takes remote values in two steps. Fetch sets aside what the file gave, and Activate moves it
 * into AllValues, so readers see new values only after activating.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

/// <summary>Reads the file at every fetch, since there is nothing to cache. Activating takes effect at once.</summary>
public sealed class LocalRemoteConfig(RemoteConfigFile source) : IRemoteConfig
{
    private IReadOnlyDictionary<string, RemoteValue>? fetched;

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public IReadOnlyDictionary<string, RemoteValue> AllValues { get; private set; } = new Dictionary<string, RemoteValue>();

    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done) => source.Fetch(values =>
    {
        // A failed fetch passes null; the last good values then stay ready for Activate.
        fetched = values ?? fetched;
        Info = new FetchInfo(values is null ? FetchStatus.Failure : FetchStatus.Success, Clock.Now);
        done(values is null ? FetchOutcome.Faulted : FetchOutcome.Completed);
    });

    public void Activate(Action done)
    {
        // Without a successful fetch so far, the current values stay.
        AllValues = fetched ?? AllValues;
        ServiceHost.Later(0, done);
    }
}
