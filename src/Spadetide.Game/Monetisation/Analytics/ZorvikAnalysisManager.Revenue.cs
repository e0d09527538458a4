/*
 * Passes ad revenue on to analytics, attribution and metrics. Each PaidAdAnalytics overload logs
 * its event and, when sendAnalytics is on, calls the matching Report. Attribution and metrics get
 * the revenue of each event, but for analytics the direct network's small sums wait in Prefs under
 * one key per label, while mediation revenue is logged at once. Both paths feed the single running
 * total in CheckTheRevenue.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

public sealed partial class ZorvikAnalysisManager
{
    private const string PendingKeyPrefix = "tROAS", AccumulatedKey = "revenue_add";
    private const string MediationProvider = "ironSource", MediationCurrency = "USD";
    private const float MicrosPerUnit = 1_000_000;

    /// <summary>The direct network's revenue is saved up, kind by kind, until it is worth a report.</summary>
    private const decimal SmallestReport = 0.01m;

    // Far beyond any real sum waiting for a report: a stored amount outside this range, which only an edited save holds,
    // starts again from nothing, or it would fail every report of its kind.
    private const double LargestPending = 1e9;

    public enum PaidAdEvent { ad_impression, new_ad_impression, both }

    public PaidAdEvent impressionType { get; set; }

    public double roasThreshold { get; init; } = 0.1;

    public bool enableRoasExperiment { get; init; } = true;

    /// <summary>A paid event of the direct network.</summary>
    public void PaidAdAnalytics(string label, AdResponse? response, AdValue? value)
    {
        if (response is null || value is null)
            return;

        AdConstants.DebugGreen($"-------- GP Paid Ad Evemt {label}");
        if (sendAnalytics)
            Attempt(() => Report(label, response, value));
    }

    /// <summary>A paid event of the mediation.</summary>
    public void PaidAdAnalytics(ImpressionData? impression)
    {
        if (impression is null)
            return;

        AdConstants.DebugGreen($"-------- IS Paid Ad Evemt {impression.AdFormat} {impression.InstanceName}");
        if (sendAnalytics)
            Attempt(() => Report(impression));
    }

    /// <summary>
    /// Adds to a stored total and sends it once it reaches roasThreshold. At the default 0.1, a
    /// total of 0.07 plus 0.02 is only kept; another 0.03 makes 0.12, which is sent whole, and the
    /// count restarts from zero with no remainder carried over.
    /// </summary>
    public void CheckTheRevenue(double amount)
    {
        double total = Prefs.GetNumber(AccumulatedKey) + amount;
        Prefs.SetNumber(AccumulatedKey, total);
        Prefs.Flush();
        if (!enableRoasExperiment || total < roasThreshold)
            return;

        Events.LogEvent("c_ad_impression_10", ("value", total));
        Prefs.SetNumber(AccumulatedKey, 0);
    }

    private static void ReportToMetrics(string? adName, string provider, string unit, double revenue)
    {
        if (adName is null || ZorvikByteBrewAnalyticsManager.instance is not { } metrics)
            return;

        // "reward" is tested first, so a name such as "rewarded_interstitial" counts as a reward.
        // A name with neither word is not passed to metrics.
        if (adName.Contains("reward", StringComparison.OrdinalIgnoreCase))
            metrics.RewardPaidAdImpression(provider, unit, revenue);
        else if (adName.Contains("inter", StringComparison.OrdinalIgnoreCase))
            metrics.InterstitialPaidAdImpression(provider, unit, revenue);
    }

    private void Report(string label, AdResponse response, AdValue value)
    {
        string key = PendingKeyPrefix + label, network = response.AdapterName ?? "", currency = value.CurrencyCode ?? "";
        // Micros are millionths of a currency unit: 2,500 micros are 0.0025.
        decimal revenue = (decimal)(value.Micros / MicrosPerUnit);
        double stored = Prefs.GetNumber(key);
        // The range check comes before the cast because a double too large for decimal, or NaN,
        // would throw there.
        decimal pending = (stored is >= 0 and <= LargestPending ? (decimal)stored : 0) + revenue;
        Service<IAttribution>().LogAdRevenue(
            new AdRevenue(network, RevenueSource.Direct, currency, (double)revenue),
            ("ad_unit", response.SourceInstanceName ?? ""), ("ad_type", label));

        // With 0.008 stored, a new 0.0025 gives 0.0105, which is reported as one sum and cleared.
        // With 0.004 stored, the 0.0065 stays below the limit and waits for the next event.
        if (pending >= SmallestReport)
        {
            LogImpression(
                ("value", (double)pending), ("currency", currency), ("precision", $"{value.Precision}"), ("network", network));
            CheckTheRevenue((double)pending);
            pending = 0;
        }

        // Stores zero after a report and the grown sum otherwise.
        Prefs.SetNumber(key, (double)pending);
        ReportToMetrics(label, "Google", "admob", (double)revenue);
    }

    private void Report(ImpressionData impression)
    {
        LogImpression(
            ("ad_platform", MediationProvider), ("ad_source", impression.AdNetwork), ("ad_unit_name", impression.AdFormat),
            ("ad_format", impression.InstanceName), ("currency", MediationCurrency), ("value", impression.Revenue));
        // No pending sum is kept on this path, so each impression counts towards the threshold
        // straight away, in the same total as the direct network's reports.
        CheckTheRevenue(impression.Revenue);
        Service<IAttribution>().LogAdRevenue(
            new AdRevenue(impression.AdNetwork, RevenueSource.Mediation, MediationCurrency, impression.Revenue),
            ("ad_unit", impression.AdFormat), ("ad_type", impression.InstanceName));
        ReportToMetrics(impression.AdUnitName, MediationProvider, impression.AdNetwork, impression.Revenue);
    }

    /// <summary>
    /// Each test excludes only the opposite single choice, so the value both passes the two of them
    /// and logs two events with the same parameters. The event names come from the enum members, so
    /// renaming a member renames its event.
    /// </summary>
    private void LogImpression(params IReadOnlyList<(string, object)> parameters)
    {
        if (impressionType != PaidAdEvent.new_ad_impression)
            Events.LogEvent(nameof(PaidAdEvent.ad_impression), parameters);
        if (impressionType != PaidAdEvent.ad_impression)
            Events.LogEvent(nameof(PaidAdEvent.new_ad_impression), parameters);
    }
}
