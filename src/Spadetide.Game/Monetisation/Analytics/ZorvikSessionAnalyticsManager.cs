/*
 * Runs one routine from the first frame that waits for each milestone in turn, then reports,
 * records and announces it if its switch is on. SendAnalytics passes the name to the attribution
 * and analytics services, and drops it while ZorvikAnalysisManager is absent or not yet started.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Analytics;

/// <summary>Reports how long this launch has lasted, in real time, at fixed milestones.</summary>
public sealed partial class ZorvikSessionAnalyticsManager : Component
{
    private const float StartSeconds = 0.5f, LeadInSeconds = 1;

    private static readonly SceneSlot<ZorvikSessionAnalyticsManager> slot = new();

    public static ZorvikSessionAnalyticsManager? Instance => slot.Value;

    /// <summary>The last milestone that was reported.</summary>
    public int currentMinutes { get; private set; }

    public void SendAnalytics(string name)
    {
        if (ZorvikAnalysisManager.Instance is not { sendAnalytics: true })
            return;

        ZorvikAnalysisManager.Attempt(() =>
        {
            Service<IAttribution>().SendEvent("SESSION", ("SESSION", name));
            Service<IEventAnalytics>().LogEvent(name);
        });
    }

    protected override void OnCreated() => slot.Value = this;

    protected override void OnFirstFrame() => StartRoutine(PassMilestones());

    private IEnumerator<Wait> PassMilestones()
    {
        yield return Wait.RealSeconds(StartSeconds);
        // Without the manager the routine ends for good, so listeners hear no milestones either.
        if (ZorvikAnalysisManager.Instance is null)
            yield break;

        double start = Clock.RealTime + LeadInSeconds;
        foreach (SessionThreshold milestone in Enum.GetValues<SessionThreshold>())
        {
            (int minutes, bool isOn, Action announce) = Milestones[(int)milestone];
            // Each wait is measured from the one fixed start, so delays do not add up. The first
            // milestone falls 0.5 + 1 + 60 = 61.5 seconds after the routine begins.
            yield return Wait.RealSeconds((float)(start + minutes * 60 - Clock.RealTime));
            if (!isOn)
                continue;

            SendAnalytics(milestone.ToString());
            currentMinutes = minutes;
            announce();
        }
    }
}
