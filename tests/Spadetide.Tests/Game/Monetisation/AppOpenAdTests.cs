/*
 * Checks when app-open ads appear, how many follow one another and how their three slots are
 * refilled. AdsOnComingBack takes the focus away, gives it back and counts the ads it has to
 * close, so each call is one return of the player and changes what the next return shows. With
 * resumeAppOpenCount at 3, the first return shows one ad and later ones the full chain.
 * Interceptions are set before Start, because the services are adjusted as the game starts.
 */
using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;
using Spadetide.Game.Platform;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class AppOpenAdTests : AdFixture
{
    private static AppOpenAdManager Slots => AppOpenAdManager.Instance;

    [Fact]
    public void ByDefaultThereIsOneAtTheStartAndNeverAnother()
    {
        Start();

        Ads.ShowFirstAppOpenAd_Admob(0);
        // The start has already used up its one ad, so neither the extra request above nor the two
        // returns may show another.
        Assert.Equal([0, 0], [AdsOnComingBack(), AdsOnComingBack()]);
        Assert.Single(Recorded("ad_app_open"));
    }

    // The ads show inside the window, so their closing stands for the return from them, and the player's next return
    // is a real one. Until an app-open ad has closed, an interstitial holds back the rest of the chain, as the first
    // start does.
    [Theory]
    [InlineData("rewarded", 3)]
    [InlineData("interstitial", 1)]
    [InlineData("direct interstitial", 1)]
    public void ComingBackShowsMoreAfterTheFirstTimeAndAgainAfterAnAd(string ad, int shownOnTheNextReturn)
    {
        Start();
        Ads.resumeAppOpenCount = 3;
        // Array elements are evaluated from left to right, so the first number belongs to the
        // first return and the second to the one after it.
        Assert.Equal([1, 3], [AdsOnComingBack(), AdsOnComingBack()]);

        // Moves the calendar past the minimum gap between interstitials; inside it the request
        // would show nothing and the count of 1 below would fail.
        Game.Time.Calendar += TimeSpan.FromSeconds(AdConstants.adDelay + 1);
        if (ad == "rewarded")
            Ads.ShowRewardedAd();
        else if (ad == "interstitial")
            Ads.ShowInterstitialAd(timerAd: false);
        else
            Ads.ShowInterstitialAd_Admob();
        Assert.Equal(1, CloseAllAds());
        Assert.Equal([shownOnTheNextReturn, 3], [AdsOnComingBack(), AdsOnComingBack()]);
    }

    // No return follows an ad that is asked for and does not show, or fails to, so nothing may hold back the next one.
    [Theory]
    [InlineData("interstitial inside the gap")]
    [InlineData("interstitial not ready")]
    [InlineData("direct interstitial that fails to show")]
    [InlineData("rewarded from the direct network")]
    public void AnAdThatDoesNotShowHoldsBackNoAppOpenAd(string ad)
    {
        // A creative that does not load makes the interstitial unavailable, whereas the one in the
        // next case loads and then fails when it is shown.
        if (ad == "interstitial not ready")
            Intercept<IAdMediation>(nameof(IAdMediation.CreateInterstitial), _ => new ScriptedAd(loads: false));
        if (ad == "direct interstitial that fails to show")
            Intercept<IAdNetwork>(nameof(IAdNetwork.CreateInterstitial), _ => new ScriptedAd(loads: true));
        Start();
        Ads.resumeAppOpenCount = 3;
        Assert.Equal([1, 3], [AdsOnComingBack(), AdsOnComingBack()]);

        Game.Time.Calendar += TimeSpan.FromSeconds(AdConstants.adDelay + 1);
        if (ad == "interstitial inside the gap")
            Mediation.ResetInterstitialTime();
        if (ad == "rewarded from the direct network")
            Mediation.callOnlyAdmob = true;
        if (ad == "direct interstitial that fails to show")
            Ads.ShowInterstitial_Admob();
        else if (ad == "rewarded from the direct network")
            Ads.ShowRewardedAd();
        else
            Ads.ShowInterstitial();
        Assert.Equal(0, CloseAllAds());

        // A full chain of three shows that the request left no mark. Had it counted as an ad, this
        // return would have been taken for the one that follows it.
        Assert.Equal(3, AdsOnComingBack());
    }

    /// <summary>
    /// Empty slots are passed over and do not use up the length: with length 1 and slots 2 and 3
    /// loaded, slot 2 shows; with length 2 and slots 1 and 3, both do. A length beyond three shows
    /// whatever is loaded.
    /// </summary>
    [Theory]
    [InlineData(0, "123", "")]
    [InlineData(1, "23", "2")]
    [InlineData(2, "3", "3")]
    [InlineData(2, "23", "2")]
    [InlineData(2, "13", "13")]
    [InlineData(2, "123", "12")]
    [InlineData(5, "123", "123")]
    public void AChainShowsTheLoadedSlotsThatItsLengthAllows(int length, string loaded, string shown)
    {
        // Just the third-tier units can load. For the other tiers the index is -1, which turns
        // into "0" and is found in no list, so a slot has to go through its tiers before it holds
        // an ad.
        Intercept<IAdNetwork>(nameof(IAdNetwork.CreateAppOpen), unit => new ScriptedAd(
            new[] { AdsIds.AppOpenAdTier3, AdsIds.AppOpen_2nd_AdTier3, AdsIds.AppOpen_3rd_AdTier3 }.IndexOf(unit[0]) is var slot
            && loaded.Contains($"{slot + 1}", StringComparison.Ordinal)));
        Start();
        IAd?[] before = Held();

        // Each slot that is shown fails, and loads another ad through its three tiers.
        Ads.ShowAppOpen_Alternatives(length);
        Game.Wait(0.2);

        // A slot counts as shown when it holds a different object than before, since a failed show
        // makes it load a new ad. Slots that were passed over keep theirs, and those that cannot
        // load stay null.
        Assert.Equal(shown, string.Concat(Enumerable.Range(1, 3).Where(slot => Held()[slot - 1] != before[slot - 1])));
        Assert.Equal(loaded.Length, Held().Count(ad => ad is not null));
        Assert.Equal((1, 1, 1), (Slots.tierIndex, Slots.tierIndex_2nd, Slots.tierIndex_3rd));

        static IAd?[] Held() => [Slots.ad, Slots.ad_2nd, Slots.ad_3rd];
    }

    /// <summary>
    /// Four hours are 240 minutes, and the limit itself already counts as stale. The stale ad is
    /// not shown, but the request starts a new load that is ready a second later.
    /// </summary>
    [Theory]
    [InlineData(239, 1)]
    [InlineData(240, 0)]
    public void AnAdGoesStaleAfterFourHoursAndIsLoadedAgain(int minutes, int shown)
    {
        Start();
        Game.Time.Calendar = Slots.loadTime.AddMinutes(minutes);

        Ads.ShowAppOpenAd();

        Assert.Equal(shown, CloseAllAds());
        Game.Wait(1);
        Assert.True(Slots.IsAdAvailable);
    }

    private int AdsOnComingBack()
    {
        Game.App.SetFocus(false);
        Game.Wait(1);
        Game.App.SetFocus(true);
        return CloseAllAds();
    }
}
