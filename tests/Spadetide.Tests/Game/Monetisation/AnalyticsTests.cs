/*
 * Checks what the analytics layer reports about ad revenue and playing time, and under which
 * names. Payments enter through PaidAdAnalytics, either as a direct network's value in micros or
 * as a mediated impression, and small sums are kept in Prefs until they are worth an event. The
 * tests read the result from the recorded journal, where events, attribution and metrics are
 * separate services. ForgetRecorded empties that journal, so that later counts cover just the
 * payments which follow it.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Platform;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class AnalyticsTests : AdFixture
{
    private static ZorvikAnalysisManager Analytics => ZorvikAnalysisManager.Instance!;

    [Fact]
    public void SmallDirectRevenueIsSavedUpAcrossLaunchesUntilItIsWorthAReport()
    {
        Start();
        // 4000 micros are 0.004. One payment before the restart and one after it make 0.008, which
        // is still held back; the third makes 0.012 and releases the report.
        Pay("INTERSTITIAL_ADMOB", 4000);
        Game.Restart();
        ForgetRecorded();
        Analytics.impressionType = ZorvikAnalysisManager.PaidAdEvent.both;
        Pay("INTERSTITIAL_ADMOB", 4000);
        // Sums are kept per label, so this payment must not push the interstitial's total over the
        // threshold.
        Pay("MREC_ADMOB", 4000);
        Assert.Empty(Recorded("ad_impression"));

        Pay("INTERSTITIAL_ADMOB", 4000);

        Assert.All(["ad_impression", "new_ad_impression"], name => Assert.Equal(
            """{"value":0.012,"currency":"EUR","precision":"Precise","network":""}""",
            Assert.Single(Recorded(name)).ToJsonString()));
        Assert.Equal("0", Prefs.GetString("tROASINTERSTITIAL_ADMOB"));
        // The three payments since the journal was emptied all reach attribution, while metrics
        // gets two events from them.
        Assert.Equal((3, 2), (Recorded("ad_revenue", "attribution").Count, Recorded("ad_event", "metrics").Count));
    }

    [Theory]
    [InlineData(1e30)]
    [InlineData(-5.0)]
    public void AnImpossibleSumWaitingForAReportStartsAgainFromNothing(double stored)
    {
        Start();
        // A stored sum that is absurdly large or negative is dropped before the new payment is
        // added, so 0.004 remains, and the huge one does not trigger a report.
        Prefs.SetNumber("tROASINTERSTITIAL_ADMOB", stored);
        Pay("INTERSTITIAL_ADMOB", 4000);
        Assert.Equal(0.004, Prefs.GetNumber("tROASINTERSTITIAL_ADMOB"), 6);
    }

    [Fact]
    public void MediatedRevenueReachesAllThreeServicesAndAddsUpToTheThreshold()
    {
        Start();
        // Text that is no number must count as 0. Then 0.06 alone stays below the threshold, and
        // 0.06 + 0.05 = 0.11 passes it and resets the stored sum.
        Prefs.SetString("revenue_add", "unreadable");
        ForgetRecorded();

        Analytics.PaidAdAnalytics(new ImpressionData("house", "Video", "Main", "Rewarded unit", 0.06));
        Assert.Empty(Recorded("c_ad_impression_10"));
        Analytics.PaidAdAnalytics(new ImpressionData("house", "Video", "Main", AdUnitName: null, 0.05));

        Assert.Equal(0.11, (double)Assert.Single(Recorded("c_ad_impression_10"))["value"]!, 6);
        Assert.Equal("0", Prefs.GetString("revenue_add"));
        Assert.Equal("Video", (string?)Recorded("ad_impression")[0]["ad_unit_name"]);
        Assert.Equal("Main", (string?)Recorded("ad_impression")[0]["ad_format"]);
        Assert.Equal(2, Recorded("ad_revenue", "attribution").Count);
        Assert.Equal("Reward", (string?)Assert.Single(Recorded("ad_event", "metrics"))["type"]);
    }

    [Fact]
    public void NothingIsReportedUntilAStartSucceeds()
    {
        bool available = false;
        // The answer is read from the variable at the time of each call, so changing it later lets
        // the manager's next attempt succeed without a new start.
        Intercept<IEventAnalytics>(nameof(IEventAnalytics.CheckDependencies), arguments =>
        {
            ((Action<bool>)arguments[0]!)(available);
            return null;
        });
        Start();
        // Half a euro is far above what triggers a report elsewhere in these tests, so the empty
        // journal is due to the failed start and not to a small sum.
        Pay("INTERSTITIAL_ADMOB", 500_000);
        Assert.Empty(Game.Analytics());

        available = true;
        Game.WaitUntil(() => Analytics.sendAnalytics, 10, "the next attempt");
    }

    [Fact]
    public void PlayTimeAddsUpOverLaunchesButNotInAPauseOrInTheBackground()
    {
        // The saved total is already past one minute and short of two, so the only total to be
        // announced over both launches is two minutes.
        Game.Save.Values["PLAYTIME_TOTAL_SECONDS_ZK_V7"] = "100.5";
        Start();
        List<int> milestones = [];
        ZorvikSessionAnalyticsManager.on1minuteMethod += () => milestones.Add(1);
        ZorvikSessionAnalyticsManager.on2minuteMethod += () => milestones.Add(2);
        double played = ZorvikPlayTimeTracker.TotalSecondsPlayed;
        Clock.TimeScale = 0;
        Game.Wait(30);
        Clock.TimeScale = 1;
        Game.App.SetFocus(false);
        Game.Wait(30);
        // The two waits of 30 seconds, one paused and one in the background, add nothing to the
        // play time. The session's own clock does count them, which is why its first minute is
        // reported.
        Assert.Equal(played, ZorvikPlayTimeTracker.TotalSecondsPlayed);
        Assert.Single(Recorded("Session_1_Minutes"));
        Assert.Equal([1], milestones);
        Assert.Equal("Session_1_Minutes", (string?)Assert.Single(Recorded("SESSION", "attribution"))["SESSION"]);

        Game.Restart();
        Game.Wait(12);
        Assert.Equal(["game_2_minutes"], Game.Analytics().Select(line => line.Name).Where(name => name.StartsWith("game_")));
    }

    /// <summary>
    /// Names are put in lower case with underscores, get "event_" in front when they would begin
    /// with a digit, and are cut at 40 characters, which leaves just "1_m" of the last one's
    /// ending.
    /// </summary>
    [Theory]
    [InlineData("My Game ", "my_game_1_minute")]
    [InlineData("1st ", "event_1st_1_minute")]
    [InlineData("a-very-long-prefix-that-just-goes-on-", "a_very_long_prefix_that_just_goes_on_1_m")]
    public void MinuteEventsGetNamesThatTheServiceAccepts(string prefix, string name)
    {
        Game.Start(new SceneDefinition("Tracker", root => root.AddChild("Tracker")
            .Add(new ZorvikPlayTimeTracker { firebaseEventPrefix = prefix, useUnscaledTime = true })));
        // This scene holds nothing but the tracker, so no consent form gives the permission
        // without which nothing is recorded.
        Service<IEventAnalytics>().SetConsent(new AnalyticsConsent(true, true, true, true));

        Game.Frame(61);

        Assert.Equal(name, Assert.Single(Game.Analytics()).Name);
    }

    private static void Pay(string label, long micros) =>
        Analytics.PaidAdAnalytics(label, new AdResponse(null, "unit"), new AdValue(micros, "EUR", AdValuePrecision.Precise));
}
