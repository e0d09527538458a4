/*
 * Checks how the remote config file turns into ad settings, and what happens when it is absent,
 * malformed or holds unusable values. A test writes the file before Start, lets startup fetch it,
 * and reads the results from Ads, AdConstants and the log. Two configurations read the same file:
 * one fills the named entries behind the Ads fields, the other supplies the interstitial gap in
 * AdConstants.adDelay. Expected values come from the defaults, from the file, or from the nearer
 * end of an allowed range.
 */
using Spadetide.Content.Monetisation;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Services.Analytics;
using static Spadetide.Game.Monetisation.Analytics.ZorvikAnalysisManager;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class RemoteConfigTests : AdFixture
{
    [Fact]
    public void WithoutAFileTheKindDefaultsHold()
    {
        Start();

        Assert.Equal(1, TimesLogged("Fetch completed successfully!"));
        Assert.Equal((1, 0, 0), (Ads.firstAppOpenCount, Ads.resumeAppOpenCount, Ads.afterInterstitialAppOpenCount));
        Assert.Equal(10, AdConstants.adDelay);
        Assert.All(Ads.adTimerMAX, seconds => Assert.True(seconds >= 180));
    }

    [Fact]
    public void AKeyFillsEveryEntryWhoseNameContainsItAndTheLastKeyWins()
    {
        WriteFile(RemoteConfigFile.FileName, """
            {
              "ad_break_seconds": 500.9, "ad_break_seconds_2": "200", "resume_app_open_ads": 2.7,
              "third_menu_ad_direct": true, "interstitial_gap_seconds": 45, "unknown": { "a": 1 }
            }
            """);

        Start();

        // The bare key is part of all five break names, so it fills them with 500.9 cut to 500;
        // the second key matches one name and, coming later, replaces that entry with 200.
        Assert.Equal([500, 200, 500, 500, 500], Ads.adTimerMAX);
        // 2.7 is cut to 2, the unknown object disturbs nothing, and the key for the third menu
        // leaves the switch of the first one false.
        Assert.Equal(
            (2, false, true, 45), (Ads.resumeAppOpenCount, Ads.firstMenuAdAdMob, Ads.thirdMenuAdAdMob, AdConstants.adDelay));
    }

    [Theory]
    [InlineData("{\n\"cannon_seconds\": 5 6 }", "remote-config.json was not fetched: it is not valid JSON at line 2")]
    [InlineData("[5]", "remote-config.json was not fetched: it must hold one JSON object")]
    public void AMalformedFileIsAFailedFetchThatIsTriedAgain(string text, string logged)
    {
        WriteFile(RemoteConfigFile.FileName, text);
        Start();
        // A failed fetch is tried again and may log more than once, so the check is for presence
        // and not for a count.
        Assert.NotEqual(0, TimesLogged(logged));
        Assert.Equal(RemoteDefaults.CannonSeconds, Ads.cannonTimer);

        // Both configurations stand on the file, and both take it when it is read again.
        WriteFile(RemoteConfigFile.FileName, """{ "cannon_seconds": 5, "interstitial_gap_seconds": 45 }""");
        // Long enough for the next attempt, which must pick up the corrected file without a
        // restart.
        Game.Wait(10);
        Assert.Equal((5, 45), (Ads.cannonTimer, AdConstants.adDelay));
    }

    /// <summary>
    /// Each row gives a key, a raw JSON value and the limit it should end at: -50 is lifted to 10,
    /// 1e12 drops to 10800 for a break and to 3600 for the cannon, and a gap of -20 or 0 becomes
    /// the default.
    /// </summary>
    [Theory]
    [InlineData("ad_break_seconds_1", "-50", 10)]
    [InlineData("ad_break_seconds_5", "1e12", 3 * 3600)]
    [InlineData("cannon_seconds", "1e12", 3600)]
    [InlineData("resume_app_open_ads", "7", 3)]
    [InlineData("interstitial_gap_seconds", "-20", AdConstants.DefaultAdDelay)]
    [InlineData("interstitial_gap_seconds", "0", AdConstants.DefaultAdDelay)]
    public void AValueOutsideItsRangeIsLoggedAndTakenAsTheNearerEnd(string key, string value, int kept)
    {
        WriteFile(RemoteConfigFile.FileName, $$"""{ "{{key}}": {{value}}, "third_menu_ad_direct": true }""");

        Start();

        int taken = key switch
        {
            "ad_break_seconds_1" => Ads.adTimerMAX[0],
            "ad_break_seconds_5" => Ads.adTimerMAX[4],
            "cannon_seconds" => Ads.cannonTimer,
            "resume_app_open_ads" => Ads.resumeAppOpenCount,
            _ => AdConstants.adDelay,
        };
        // The switch follows the out-of-range key in the file, so its value proves that reading
        // went on.
        Assert.Equal((kept, true), (taken, Ads.thirdMenuAdAdMob));
        Assert.Equal(1, TimesLogged($"The remote {key} of"));
    }

    // The gap comes from the other configuration, which reads it as a number and keeps it in its range as the first does.
    [Theory]
    [InlineData("45.9", 45, 0)]
    [InlineData("1e12", 3600, 1)]
    [InlineData("\"NaN\"", AdConstants.DefaultAdDelay, 0)]
    public void TheGapIsReadAsANumberAndKeptInItsRange(string value, int kept, int logged)
    {
        WriteFile(RemoteConfigFile.FileName, $$"""{ "{{RemoteDefaults.InterstitialGapKey}}": {{value}} }""");

        Start();

        // 45.9 is cut to 45 and lies in range, so nothing is logged; 1e12 is held to 3600 and
        // logged once; NaN gives the default without this message.
        Assert.Equal((kept, logged), (AdConstants.adDelay, TimesLogged($"The remote {RemoteDefaults.InterstitialGapKey} of")));
    }

    [Fact]
    public void ASwitchMayBeWrittenAsOneOrZeroAndTheKeysAfterItStillFill()
    {
        WriteFile(
            RemoteConfigFile.FileName,
            """{ "first_menu_ad_direct": 1, "second_menu_ad_direct": 0, "third_menu_ad_direct": 1, "cannon_seconds": 7 }""");

        Start();

        // The cannon value stands last in the file, so it would miss its 7 if a switch written as
        // a number stopped the filling.
        Assert.Equal((true, false, true, 7), (Ads.firstMenuAdAdMob, Ads.secondMenuAdAdMob, Ads.thirdMenuAdAdMob, Ads.cannonTimer));
    }

    [Fact]
    public void AValueOfTheWrongTypeKeepsWhatWasFilledBeforeIt()
    {
        WriteFile(
            RemoteConfigFile.FileName,
            """{ "cannon_seconds": 7, "resume_app_open_ads": "many", "interstitial_gap_seconds": "x" }""");

        Start();

        // The cannon value comes first in the file and survives; the unreadable texts leave the
        // resume count at 0 and the gap at 10.
        Assert.Equal((7, 0, 10), (Ads.cannonTimer, Ads.resumeAppOpenCount, AdConstants.adDelay));
        Assert.Equal(1, TimesLogged("Activated Reason:"));
    }

    [Theory]
    [InlineData("resume_app_open_ads", "\"abc\"")]
    [InlineData("resume_app_open_ads", "null")]
    [InlineData("ad_break_seconds_1", "\"NaN\"")]
    [InlineData("first_menu_ad_direct", "\"yes\"")]
    [InlineData("first_menu_ad_direct", "1.0")]
    public void AValueThatCannotBeReadIsLoggedAndLeavesOnlyItsOwnEntryAsItWas(string key, string value)
    {
        WriteFile(RemoteConfigFile.FileName, $$"""{ "{{key}}": {{value}}, "cannon_seconds": 7, "third_menu_ad_direct": true }""");

        Start();

        // Entries gives the untouched defaults to compare the live entry with: an unreadable value
        // must change neither its number nor its switch.
        FirebaseRemoteData unread = RemoteDefaults.Entries().Single(entry => entry.name == key);
        FirebaseRemoteData entry = ZorvikAnalysisManager.Instance!.remote_Data.Single(entry => entry.name == key);
        Assert.Equal(
            (unread.DefaultValue_Number, unread.DefaultValue_Boolean), (entry.DefaultValue_Number, entry.DefaultValue_Boolean));
        Assert.Equal((7, true), (Ads.cannonTimer, Ads.thirdMenuAdAdMob));
        Assert.Equal(1, TimesLogged($"The remote {key} of"));
    }

    [Fact]
    public void TooFewEntriesChangeNothing()
    {
        Start();
        // Dropping the first entry leaves 11, and the loader must refuse the short list as a
        // whole: the first count keeps its 1 and the message names the 11.
        ZorvikAnalysisManager.Instance!.remote_Data = RemoteDefaults.Entries()[1..];

        Ads.Load_Remote_Data();

        Assert.Equal(1, Ads.firstAppOpenCount);
        Assert.Equal(1, TimesLogged("there are 11 remote entries"));
    }
}
