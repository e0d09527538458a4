using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

public sealed class LocalEventAnalytics(AnalyticsJournal journal) : IEventAnalytics
{
    // The other two services have no consent of their own, so this one's answer holds for the whole journal.
    public void SetConsent(AnalyticsConsent consent)
    {
        Log.Info($"Analytics: {consent}");
        journal.IsAllowed = consent.AnalyticsStorage;
    }

    public void CheckDependencies(Action<bool> done) => ServiceHost.Later(0, () => done(true));

    public void EnableCrashReports() => Log.Info("Analytics: crashes are reported in this log");

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters) =>
        journal.Record("events", name, parameters);
}
