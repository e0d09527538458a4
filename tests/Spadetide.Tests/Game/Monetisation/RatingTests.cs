using Spadetide.Content.Monetisation;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class RatingTests : AdFixture
{
    [Theory]
    [InlineData("2", false)]
    [InlineData("3", true)]
    public void OnlyAGoodRatingLeadsToTheReviewAndEndsThePrompts(string star, bool good)
    {
        Game.StartWithAds(AdTestScene.Definition).Click("Star dialog");
        Assert.False(Game.CanClick("Rate"));

        Game.Click(star);
        Game.Click("Rate");
        Assert.Equal(good, ReviewComesUp());
        Assert.Equal(!good, AdConstants.shouldDisplayRateMenu);

        Mediation.PromptRateMenu();
        Assert.Equal(!good, ReviewComesUp());
        Ads.RateUSINAPP();
        Assert.True(ReviewComesUp());
        Assert.Equal(1, Clock.TimeScale);
    }

    private bool ReviewComesUp()
    {
        Game.Wait(0.5);
        bool shown = Game.Sees("Your review");
        Game.Press(Key.Escape);
        return shown;
    }
}
