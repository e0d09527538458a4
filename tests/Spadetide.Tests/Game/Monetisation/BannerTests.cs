/*
 * Checks that banners and medium rectangles show once, go away when told to and react to clicks
 * only while they are up. Most tests first hide the banner that comes with the start, so that what
 * they count is their own. The direct kinds and the mediated one are driven through the same calls
 * on Mediation, and the results are read from the visible texts, the log, the recorded events and
 * the time scale.
 */
using Spadetide.Engine.Ui;
using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class BannerTests : AdFixture
{
    private int AdsOnScreen => Game.VisibleTexts().Count(text => text == "Ad");

    // The mediated banner shows only once it has loaded.
    private void ShowAndWait(BannerAdTypes kind)
    {
        Mediation.ShowBannerAd(kind);
        Game.Wait(1);
        Mediation.ShowBannerAd(kind);
        Game.Wait(1);
    }

    private List<string> EventsRecorded() => [.. Game.Analytics().Where(line => line.Service == "events").Select(line => line.Name)];

    [Theory]
    [InlineData(BannerAdTypes.BANNER_ADMOB, true)]
    [InlineData(BannerAdTypes.MREC_ADMOB, false)]
    public void HidingOneThatIsStillLoadingDoesNotBlockTheNext(BannerAdTypes kind, bool needsTheStrip)
    {
        Start();
        Ads.HideBannerAd();

        Mediation.ShowBannerAd(kind);
        // Hidden in the same frame, before the load can finish: the late arrival must neither
        // appear nor reserve space at the bottom of the screen.
        Mediation.HideBannerAd(kind);
        Game.Wait(1);
        Assert.Equal((0, 0), (AdsOnScreen, Gui.BottomInset));

        Mediation.ShowBannerAd(kind);
        // Asking twice must still give one ad. The strip at the bottom is reserved for the banner
        // and not for the medium rectangle.
        Mediation.ShowBannerAd(kind);
        Game.Wait(1);
        Assert.Equal((1, needsTheStrip), (AdsOnScreen, Gui.BottomInset > 0));

        // It is replaced now and then, never doubled.
        Game.Wait(100);
        Assert.Equal(1, AdsOnScreen);
    }

    [Theory]
    [InlineData(BannerAdTypes.BANNER_ADMOB, "Banner", "------ SHOWING BANNER AD -------", new string[0])]
    [InlineData(BannerAdTypes.MREC_ADMOB, "Medium rectangle", "------ SHOWING NATIVE BANNER AD -------", new[] { "ad_mrec" })]
    [InlineData(BannerAdTypes.BANNER, "Banner", "Banner Expanded", new string[0])]
    public void AClickOnAShownOneOpensItsPageWhichHoldsTheGameUntilItIsClosed(
        BannerAdTypes kind, string advert, string opened, string[] reported)
    {
        Start();
        Ads.HideBannerAd();
        ShowAndWait(kind);
        // Loading and showing may already have recorded events; from here on the journal holds
        // those that the clicks cause.
        ForgetRecorded();

        // The second visit shows that closing the page leaves the ad clickable and that each click
        // is reported once more: for the medium rectangle, one "ad_mrec" after the first and two
        // after the second.
        for (int visit = 1; visit <= 2; visit++)
        {
            Game.Click(advert);
            Assert.True(Game.SeesFullScreenAd);
            Assert.Equal(0, Clock.TimeScale);
            Assert.Equal(visit, TimesLogged(opened));
            Assert.Equal([.. Enumerable.Repeat(reported, visit).SelectMany(names => names)], EventsRecorded());

            Game.Click("Close");
            Assert.False(Game.SeesFullScreenAd);
            Assert.Equal(1, Clock.TimeScale);
        }
    }

    [Theory]
    [InlineData(BannerAdTypes.BANNER_ADMOB, "Banner", false)]
    [InlineData(BannerAdTypes.BANNER_ADMOB, "Banner", true)]
    [InlineData(BannerAdTypes.MREC_ADMOB, "Medium rectangle", false)]
    [InlineData(BannerAdTypes.MREC_ADMOB, "Medium rectangle", true)]
    public void OneThatIsHiddenOrDestroyedIgnoresAClickThatComesAsItGoes(BannerAdTypes kind, string advert, bool destroyed)
    {
        Start();
        Ads.HideBannerAd();
        ShowAndWait(kind);
        Button shown = Game.UsableButtons().Single(button => button.Entity.Name == advert);
        // Taken while the ad is still up, because the click below has to reach a view that can no
        // longer be found on the screen.
        ServiceView creative = shown.Entity.GetInParents<ServiceView>()!;
        ForgetRecorded();

        if (destroyed)
            Mediation.DestroyBannerAd(kind);
        else
            Mediation.HideBannerAd(kind);
        creative.Click();
        Game.Wait(1);

        Assert.False(Game.CanClick(advert));
        Assert.False(Game.SeesFullScreenAd);
        Assert.Equal(0, TimesLogged("------ SHOWING"));
        Assert.Empty(EventsRecorded());
    }

    [Fact]
    public void TheMediatedBannerRetriesOnlyUntilItsFirstSuccess()
    {
        // The first load and its retry fail and the second retry succeeds, about six seconds in,
        // hence the checks at 5.9 and 6.2.
        var outcomes = new Queue<bool>([false, false, true, false, true]);
        Intercept<IAdMediation>(nameof(IAdMediation.CreateBanner), _ => new ScriptedAd(outcomes.Dequeue()));
        Start();

        Mediation.ShowBannerAd(BannerAdTypes.BANNER);
        Game.Wait(5.9);
        Assert.False(Mediation.isBannerAdShowing);
        Game.Wait(0.3);
        Assert.True(Mediation.isBannerAdShowing);

        Mediation.LoadBanner();
        Game.Wait(10);
        // The new load took the fourth outcome, a failure. A retry would have taken the fifth as
        // well, so one left over proves that there was none.
        Assert.Single(outcomes);
    }
}
