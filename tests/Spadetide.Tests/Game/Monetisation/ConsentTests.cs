/*
 * Runs the real start-up through the consent form and checks what each service is told, with an
 * answer and without one. A single launch passes the ad consent on twice, so the tests expect two
 * log lines per launch.
 */
using Spadetide.Content.Monetisation;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;

namespace Spadetide.Tests.Game.Monetisation;

public sealed class ConsentTests : AdFixture
{
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void TheFormWaitsAndItsAnswerIsRememberedAndPassedOn(Key key, bool agreed)
    {
        // A minute without an answer must not close the form; the time limit applies to a silent
        // platform, not to a slow player.
        Game.Start().Wait(60);
        Game.Press(key);
        Game.WaitForScene(StaticVariables.SplashScene, timeout: 1);

        Game.Restart();
        Game.WaitForScene(StaticVariables.SplashScene, timeout: 1);
        Ads.AnswerUnclaimed += Answers.Add;
        Game.Wait(1);
        Ads.ShowRewardedAd();
        Game.WatchRewardedAd();

        Assert.Equal([true], Answers);
        // Two sessions but one form: the second launch reaches the splash scene on the remembered
        // answer. Refusing does not stop rewarded ads from paying.
        Assert.Equal((1, 2), (TimesLogged("Showing the consent form"), AdConstants.getGameSession));
        Assert.Equal((4, 0), (TimesLogged($"consent = {agreed}"), TimesLogged($"consent = {!agreed}")));
        Assert.Equal(4, TimesLogged($"do_not_sell = {(agreed ? "false" : "true")}"));
        Assert.Equal(2, TimesLogged(new AnalyticsConsent(agreed, agreed, agreed, agreed).ToString()));
        Assert.Equal(agreed, Game.Analytics().Count > 0);
    }

    [Fact]
    public void ASilentPlatformIsGivenUpOnAndCountsAsNoConsent()
    {
        Intercept<IConsentPlatform>(nameof(IConsentPlatform.Update), _ => null);

        // The wait ends between 19.5 and 20.5 seconds, and the missing answer is passed on as a
        // refusal.
        Game.Start().Wait(19.5);
        Assert.Equal(StartUpScenes.Consent.Name, Stage.SceneName);
        Game.WaitForScene(StaticVariables.SplashScene, timeout: 1);

        Assert.Equal((2, 0), (TimesLogged("consent = False"), TimesLogged("consent = True")));
    }
}
