/*
 * Checks when interstitials show, how failed loads are retried, and how the timed ad breaks count.
 * A test prepares prefs, files, the device or intercepted services, asks Ads for an ad, and counts
 * what CloseAllAds had to close. The config file, the device's memory and the intercepted services
 * have to be in place before Start. Time is moved in two ways: by jumping the calendar to pass the
 * gap at once, or by waiting in the game.
 */
using System.Text.Json;
using Spadetide.Engine.Audio;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;
using Spadetide.Services.Analytics;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class InterstitialTests : AdFixture
{
    [Fact]
    public void BothServicesKeepOneGapAndAdsAskedForTogetherShowInTurn()
    {
        Start();
        Mediation.ResetInterstitialTime();
        // The gap is measured from the reset just above, so a calendar jump of the whole delay
        // opens it without a wait in the game.
        Game.Time.Calendar += TimeSpan.FromSeconds(AdConstants.adDelay);
        Ads.ShowInterstitial();
        Ads.ShowInterstitial_Admob_2nd();
        Assert.Equal(0, CloseAllAds());

        // Both are asked for before either is closed, so the second has to wait its turn and must
        // not be refused by the gap that the first one starts.
        Ads.ShowInterstitialAd(false);
        Ads.ShowInterstitialAd_Admob();
        Assert.Equal(2, CloseAllAds());
        Assert.Equal((1, 2), (Clock.TimeScale, Ads.nextAdmobAdNum));

        Game.Wait(AdConstants.adDelay - 1);
        Ads.ShowInterstitialAd_Admob();
        Assert.Equal(0, CloseAllAds());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheAdvertisedCreatureSpeaksOnlyWhileEffectsAreOn(bool effects, bool speaks)
    {
        Start();
        Prefs.SetFloat(StaticVariables.FXSoundVolume, 0.5f);
        Prefs.SetFlag(StaticVariables.FXSoundEnable, effects);
        Mediation.ResetInterstitialTime();
        Game.Time.Calendar += TimeSpan.FromSeconds(AdConstants.adDelay);

        Ads.ShowInterstitialAd(false);
        Game.Frames(4);

        AudioSource voice = Game.App.Stage.FindAll<AudioSource>().Single(source => source.Entity.Name == "Creature");
        Assert.Equal(speaks, voice.IsPlaying);
    }

    [Theory]
    [InlineData("InterstitialAdUnitId", new[] { 2, 4, 8, 16, 32, 64, 64, 64 })]
    [InlineData("InterstitialAdUnitIdAdmob", new[] { 2, 4, 8, 16, 32, 64, 64, 64 })]
    [InlineData("InterstitialAdUnitIdAdmob_2nd", new[] { 2, 4, 8, 16, 32, 64, 128, 256, 256 })]
    public void FailedLoadsWaitTwiceAsLongEachTimeUpToACap(string unit, int[] waits)
    {
        List<double> attempts = [];
        Intercept<IAdMediation>(nameof(IAdMediation.CreateInterstitial), Fail);
        Intercept<IAdNetwork>(nameof(IAdNetwork.CreateInterstitial), Fail);
        Start();

        // Eight waits lie between nine attempts, so the list must grow one longer than the
        // expected waits.
        Game.WaitUntil(() => attempts.Count > waits.Length, 1000, "the retries");

        // Pairs each attempt with the next one: attempts at 0, 2 and 6 seconds give waits of 2 and
        // 4.
        Assert.Equal(waits, attempts.Zip(attempts.Skip(1), (before, after) => (int)Math.Round(after - before)));

        object Fail(object?[] arguments)
        {
            // Fail answers both services for whichever unit they ask, so the attempts are filtered
            // down to the unit under test.
            if (Service<IAdIdentifiers>().UnitId(unit).Equals(arguments[0]))
                attempts.Add(Clock.Time);
            return new ScriptedAd(loads: false);
        }
    }

    [Theory]
    [InlineData(2048, false)]
    [InlineData(2049, true)]
    public void ASmallMachineLoadsNoDirectInterstitial(int megabytes, bool loads)
    {
        Game.Device = new DeviceInfo { MemoryMegabytes = megabytes };
        Start();

        Assert.Equal((loads, loads), (Direct.isIntersitialAvaiable(), Direct.isIntersitialAvaiable_2nd()));
    }

    [Fact]
    public void TimedBreaksFollowTheirIntervalsInGameTimeAndKeepTheLast()
    {
        int[] intervals = [11, 13, 15, 17, 19];
        // Index counts from zero and the keys from one, so 11 seconds goes to ad_break_seconds_1
        // and 19 to ad_break_seconds_5.
        var entries = intervals.Index().ToDictionary(entry => $"ad_break_seconds_{entry.Index + 1}", entry => entry.Item);
        WriteFile(RemoteConfigFile.FileName, JsonSerializer.Serialize(entries));
        Start(StaticVariables.GamePlayScene);
        Ads.adTimerStart = true;

        // The last interval is expected twice, since the break after the fifth goes on using it.
        foreach (int interval in intervals.Append(intervals[^1]))
        {
            double from = Clock.Time;
            Game.WaitToSee("AD BREAK\nIN 3", 30);
            Assert.Equal(interval, Clock.Time - from, 0.15);

            // The overlay counts on in a pause, and the pause outlasts the ad.
            Clock.TimeScale = 0;
            Game.WaitToSee("AD BREAK\nIN 1", 1.1);
            Game.CloseAd(timeout: 0.6);
            Game.Wait(1);
            Assert.Equal((0, 0), (Clock.TimeScale, Ads.adTimer));
            Clock.TimeScale = 1;
        }

        // The six breaks take 11 + 13 + 15 + 17 + 19 + 19 = 94 seconds of game time, which holds
        // one full minute but not two.
        Assert.Single(Recorded("Game_Played_For_1_Minute"));
        Assert.Equal(1, Prefs.GetInt("AnalyticsCount"));
    }

    [Fact]
    public void NoTimerCountsOutsideGameplay()
    {
        Start(StaticVariables.LoadingScene);
        // The flag is on, so it is the scene that has to keep both timers at zero.
        Ads.adTimerStart = true;

        Game.Wait(2);

        Assert.Equal((0, 0), (Ads.adTimer, Ads.analyticsTimer));
    }
}
