/*
 * Follows the rating prompt from choosing a star to the review view, and checks that a good rating
 * ends later prompts while a lower one does not. One test starts from a test scene with a star
 * dialog, the other goes through the main menu's settings and a restart. ReviewComesUp closes the
 * view it reports on, so its checks can follow one another.
 */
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

    [Theory]
    [InlineData("2", false)]
    [InlineData("4", true)]
    public void TheMenuSettingsOfferTheStarsUntilAGoodRating(string star, bool good)
    {
        Game.StartWithAds(StaticVariables.MainMenuScene);
        Game.CloseAdsUntil(() => Game.CanClick("Settings"), 5, "the first panel");
        Game.Click("Settings");
        Game.Click("Give stars");
        Game.Click(star);
        Game.Click("Rate");
        Game.Wait(0.5);
        // The default of 1 covers a key that was not written, so a good rating must have stored 0
        // for this to pass.
        Assert.Equal((good, good ? 0 : 1), (Game.Sees("Your review"), Prefs.GetInt("RATE_KEY", 1)));
        if (good)
            Game.Press(Key.Escape);

        Game.WaitUntil(() => Game.CanClick("Done"), 1, "the settings to come back");
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(!good, Game.CanClick("Give stars"));
        // The restart shows that the choice was saved and not just held in memory.
        Game.Restart();
        Game.CloseAdsUntil(() => Game.CanClick("Settings"), 5, "the first panel");
        Game.Click("Settings");
        Assert.Equal(!good, Game.CanClick("Give stars"));
    }

    private bool ReviewComesUp()
    {
        Game.Wait(0.5);
        bool shown = Game.Sees("Your review");
        Game.Press(Key.Escape);
        return shown;
    }
}
