namespace Spadetide.Game.Platform;

/// <summary>The main analytics service, which also collects crash reports.</summary>
public interface IEventAnalytics
{
    void SetConsent(AnalyticsConsent consent);

    /// <param name="done">Receives whether the service can run.</param>
    void CheckDependencies(Action<bool> done);

    void EnableCrashReports();

    void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters);
}

public sealed record AnalyticsConsent(bool AdUserData, bool AnalyticsStorage, bool AdPersonalisation, bool AdStorage);
