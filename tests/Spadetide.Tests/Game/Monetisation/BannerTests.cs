using Spadetide.Game.Platform;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class BannerTests : AdFixture
{
    private int AdsOnScreen => Game.VisibleTexts().Count(text => text == "Ad");

    [Theory]
    [InlineData(BannerAdTypes.BANNER_ADMOB, true)]
    [InlineData(BannerAdTypes.MREC_ADMOB, false)]
    public void HidingOneThatIsStillLoadingDoesNotBlockTheNext(BannerAdTypes kind, bool needsTheStrip)
    {
        Start();
        Ads.HideBannerAd();

        Mediation.ShowBannerAd(kind);
        Mediation.HideBannerAd(kind);
        Game.Wait(1);
        Assert.Equal((0, 0), (AdsOnScreen, Gui.BottomInset));

        Mediation.ShowBannerAd(kind);
        Mediation.ShowBannerAd(kind);
        Game.Wait(1);
        Assert.Equal((1, needsTheStrip), (AdsOnScreen, Gui.BottomInset > 0));

        // It is replaced now and then, never doubled.
        Game.Wait(100);
        Assert.Equal(1, AdsOnScreen);
    }

    [Fact]
    public void TheMediatedBannerRetriesOnlyUntilItsFirstSuccess()
    {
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
        Assert.Single(outcomes);
    }
}
