/*
 * Writes attribution events to the shared journal, which drops them until the player's consent
 * allows recording.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

public sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    public void SendEvent(string name, params IReadOnlyList<(string Key, object Value)> values) =>
        journal.Record("attribution", name, values);

    /// <summary>
    /// The extras come last, so one that repeats a key such as "source" replaces the value in the
    /// journal.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, params IReadOnlyList<(string Key, object Value)> extras) => SendEvent(
        "ad_revenue",
        [
            ("network", revenue.Network), ("source", revenue.Source), ("currency", revenue.Currency),
            ("revenue", revenue.Amount), .. extras,
        ]);
}
