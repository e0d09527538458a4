/*
 * Fetches the remote values and spreads them over the entries in remote_Data. FetchFireBase starts
 * a request, and OnFetchDone acts on its status: success activates the values, fills the entries
 * and then raises OnRemoteConfigInitialized, while failure raises the same event and schedules
 * another fetch. FillEntries matches keys to entries and also hands the full set to the ad
 * controller.
 */
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

public sealed partial class ZorvikAnalysisManager
{
    /// <summary>Raised after a fetch has succeeded or failed. After a failure the entries hold what they held.</summary>
    public event Action? OnRemoteConfigInitialized;

    public IReadOnlyList<FirebaseRemoteData> remote_Data { get; set; } = [];

    public FirebaseRemoteData? remote_adsSettings { get; init; }

    public FirebaseRemoteData? remote_LowEndDevices { get; init; }

    private static IRemoteConfig Config => Service<IRemoteConfig>();

    /// <summary>
    /// A cache age of zero accepts no earlier fetch as fresh enough, so the values are asked for
    /// anew on each call.
    /// </summary>
    public void FetchFireBase() => Attempt(() => Config.Fetch(cacheAge: TimeSpan.Zero, OnFetchDone));

    public void OnFetchAdsSettings(FirebaseRemoteData entry) =>
        AdConstants.DebugGreen($"Android Ads Settings Fetched Sucessfully Data: {entry.DefaultValue_Json}");

    public void OnFetchLowEndDevicesSettings(FirebaseRemoteData entry) =>
        AdConstants.DebugGreen($"Low End Devices Ads Settings Fetched Sucessfully Data: {entry.DefaultValue_Json}");

    private static void LogInRed(string text) => Log.Warning(AdConstants.Colorize(text, "red", bold: false));

    /// <summary>
    /// The outcome chooses only the log line. What happens next depends on the status in
    /// Config.Info.
    /// </summary>
    private void OnFetchDone(FetchOutcome outcome)
    {
        Log.Info(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled.",
            FetchOutcome.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        FetchInfo info = Config.Info;
        switch (info.Status)
        {
            case FetchStatus.Success:
                Config.Activate(() => Log.Info($"Remote data loaded and ready (last fetch time {info.FetchTime})."));
                FillEntries();
                // Raised after FillEntries so that listeners read the new values. FillEntries
                // catches its own exceptions, so a failed fill doesn't keep the event from being
                // raised.
                OnRemoteConfigInitialized?.Invoke();
                break;
            case FetchStatus.Failure:
                LogInRed("Firebase Local Json Activated");
                OnRemoteConfigInitialized?.Invoke();
                Log.Info(info.ThrottledUntil is { } end ? $"Fetch throttled until {end}" : "Fetch failed for unknown reason");

                // A start that keeps failing asks for a fetch each time, and each would otherwise retry for ever.
                CancelDelayedCalls(FetchFireBase);
                After(RetrySeconds, FetchFireBase);
                break;
            default:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void FillEntries()
    {
        try
        {
            foreach ((string key, RemoteValue value) in Config.AllValues)
            {
                // The entry's name has to contain the key, not the other way round, and case
                // counts: the key "Delay" fills an entry named "AdDelay". One key can fill several
                // entries, and where several keys fit one entry, the last one enumerated stays.
                foreach (FirebaseRemoteData entry in remote_Data.Where(entry => entry.name.Contains(key)))
                    Fill(entry, key, value);
            }

            AdController.instance?.OnFirebaseCompleteFetching(Config.AllValues);
            AdConstants.DebugGreen("Custom Firebase Fetched");
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
            LogInRed($"Firebase Local Json Activated Reason:{failure.Message}");
        }
    }

    // A value that its entry cannot read leaves that entry as it was, and every other key is still taken.
    private static void Fill(FirebaseRemoteData entry, string key, RemoteValue value)
    {
        // Caught per entry, so the loop in FillEntries goes on. This also covers an exception from
        // the entry's onFetched handler, but by then the value has already been stored.
        try
        {
            entry.Take(value);
        }
        catch (Exception failure)
        {
            Log.Warning($"The remote {key} of \"{value.Text}\" was not taken by {entry.name}: {failure.Message}");
            LogInRed($"Firebase Local Json Activated Reason:{failure.Message}");
        }
    }
}
