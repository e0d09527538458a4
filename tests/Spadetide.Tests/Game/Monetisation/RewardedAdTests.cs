/*
 * Checks when a rewarded ad pays, how it is refused, and what stands in when the video fails. A
 * test calls Ads.ShowRewardedAd and reads Answers, where a finished request adds true for a reward
 * or false for none, so the list shows both the outcomes and their order. Failures are produced by
 * settings, by removing the video's view, or by a ScriptedAd that loads and then fails to show.
 */
using Spadetide.Engine.Audio;
using Spadetide.Engine.Input;
using Spadetide.Game.Platform;
using Spadetide.Services;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class RewardedAdTests : AdFixture
{
    /// <summary>
    /// The rows lie on both sides of five seconds watched; the third runs at time scale 0 and still
    /// pays, so the countdown does not follow game time.
    /// </summary>
    [Theory]
    [InlineData(4.8, 1, false)]
    [InlineData(5.2, 1, true)]
    [InlineData(5.2, 0, true)]
    [InlineData(1, 0.5f, false)]
    public void ItPaysOnlyIfWatchedToTheEndAndLeavesTheClockAsItWas(double watched, float timeScale, bool pays)
    {
        Start();
        Clock.TimeScale = timeScale;

        Ads.ShowRewardedAd();
        Game.Wait(watched);
        Assert.Equal((0, true, true), (Clock.TimeScale, AudioListener.Paused, Gui.TakesKeyboard));
        Assert.Empty(Answers);

        // Both keys in one frame, as an impatient player may manage.
        Game.HoldFor(0.1, Key.Escape, Key.Enter);

        // A single entry proves that two closing keys in the same frame give one answer.
        Assert.Equal([pays], Answers);
        Assert.Equal((timeScale, false, false), (Clock.TimeScale, AudioListener.Paused, Gui.TakesKeyboard));
    }

    [Theory]
    [InlineData("Unreachable", "No connection")]
    [InlineData("NoFill", "No ad is ready")]
    public void WithoutAnAdItIsRefusedAtOnceAndAgainWhenTheNoticeEnds(string setting, string notice)
    {
        WriteFile(SettingsFile.Name, $$"""{ "Ads": { "{{setting}}": true } }""");
        Start();

        Ads.ShowRewardedAd();
        Game.Wait(9.8);
        Ads.ShowRewardedAd();
        // The second request, made while the notice is up, has no answer yet; its false arrives
        // later, which makes the final list false, false, true.
        Assert.Equal([false], Answers);
        Assert.True(Game.Sees(notice));

        Switches.IsReachable = Switches.HasFill = true;
        Game.Wait(6);
        Assert.False(Game.Sees(notice));
        Ads.ShowRewardedAd();
        Game.WatchRewardedAd();
        Assert.Equal([false, false, true], Answers);
    }

    [Fact]
    public void AVideoThatFailsToShowIsAnsweredAndTheNextOnePays()
    {
        Start();
        // The view is kept so that it can be put back after the failure; while it is missing the
        // video cannot be shown.
        var view = Resources.Load<Template>(ServiceView.Rewarded)!;
        Resources.Remove(ServiceView.Rewarded);

        Ads.ShowRewardedAd();
        Game.Frames(2);
        Assert.Equal([false], Answers);

        Resources.Add(ServiceView.Rewarded, () => view);
        Game.Wait(10.1);
        Ads.ShowRewardedAd();
        Game.WatchRewardedAd();
        Assert.Equal([false, false, true], Answers);
    }

    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, false)]
    public void AnInterstitialStandsInForAFailedVideoEvenInsideTheGap(bool mediated, bool direct, bool adsDisabled, bool pays)
    {
        if (!mediated)
            Intercept<IAdMediation>(nameof(IAdMediation.CreateInterstitial), _ => new ScriptedAd(loads: true));
        if (!direct)
            Intercept<IAdNetwork>(nameof(IAdNetwork.CreateInterstitial), _ => new ScriptedAd(loads: true));
        Start();
        Resources.Remove(ServiceView.Rewarded);
        Mediation.CallLpIntersititialAndAdmobIntersititial = true;
        Prefs.SetFlag("ADS_KEY", !adsDisabled);

        Ads.ShowRewardedAd();

        Assert.Equal(pays ? 1 : 0, CloseAllAds());
        Assert.Equal([pays], Answers);
    }

    [Fact]
    public void TheDirectNetworkHasNoVideoAndSaysSo()
    {
        Start();
        Mediation.callOnlyAdmob = true;

        Ads.ShowRewardedAd();

        Assert.Equal([false], Answers);
    }

    [Fact]
    public void WithAdsDisabledOnlyRewardedOnesShow()
    {
        Game.Save.Values["ADS_KEY"] = 2;
        Start();
        // Eleven seconds outlast the default gap of ten, so it is the disabled setting and not the
        // gap that keeps the interstitials away.
        Game.Wait(11);

        Ads.ShowBannerAd();
        Ads.ShowInterstitialAd(false);
        Ads.ShowInterstitialAd_Admob();
        Game.Wait(1);
        Assert.Empty(Game.VisibleTexts());

        Ads.ShowRewardedAd();
        Game.WatchRewardedAd();
        Assert.Equal([true], Answers);
    }
}
