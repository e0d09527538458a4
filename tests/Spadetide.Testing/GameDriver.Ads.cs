using System.Text.Json.Nodes;
using Spadetide.Content;
using Spadetide.Content.Monetisation;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;
using Spadetide.Game.Platform;
using Spadetide.Services;
using Spadetide.Services.Analytics;

namespace Spadetide.Testing;

public sealed partial class GameDriver
{
    // By then the services have started, every ad has loaded, and the first app-open ad has come if there is to be one.
    private const double AdStartSeconds = 3.5, LastAdLoadSeconds = 1.5;

    /// <summary>An ad covers the screen.</summary>
    public bool SeesFullScreenAd =>
        UsableButtons().Exists(button => button.Entity.GetInParents<ServiceView>()?.Entity.Name == "Ad");

    public GameDriver StartWithAds(string sceneName) => StartWithAds(GameLaunch.SceneNamed(sceneName));

    /// <summary>
    /// Starts at a scene as a player would arrive there: consent given, the ad layer running with its ads loaded, and the
    /// first app-open ad closed.
    /// </summary>
    public GameDriver StartWithAds(SceneDefinition scene)
    {
        Start(new SceneDefinition("Ads", root =>
        {
            Prefs.SetFlag(LocalConsent.AnswerKey);
            AdLayer.AddTo(root);
        }));
        Wait(AdStartSeconds);
        while (SeesFullScreenAd)
            CloseAd();
        Wait(LastAdLoadSeconds);

        relaunch = () => StartWithAds(scene);
        App.Stage.Load(scene);
        Frames(2);
        return this;
    }

    public void AcceptConsent()
    {
        WaitUntil(() => CanClick("Accept"), 5, "the consent form");
        Click("Accept");
    }

    public void WaitForAd(double timeout = 10) => WaitUntil(() => SeesFullScreenAd, timeout, "a full-screen ad");

    /// <summary>Closes the next full-screen ad as soon as it shows. A rewarded one pays nothing then.</summary>
    public void CloseAd(double timeout = 10)
    {
        WaitForAd(timeout);
        Press(Key.Escape);
    }

    /// <summary>Waits for something, closing whatever ads come in between.</summary>
    public void CloseAdsUntil(Func<bool> condition, double timeout, string what) => WaitUntil(
        () =>
        {
            if (SeesFullScreenAd)
                CloseAd();
            return condition();
        },
        timeout,
        what);

    /// <summary>
    /// Watches the rewarded ad that was just asked for and claims its reward. A second passes, until the next is ready.
    /// </summary>
    public void WatchRewardedAd()
    {
        WaitForAd(timeout: 1);
        WaitUntil(() => CanClick("Claim reward"), ServiceView.RewardSeconds + 1, "the end of the rewarded ad");
        Click("Claim reward");
        Wait(AdConstants.AdDelayReward);
    }

    public void WatchAdFor(string button)
    {
        Click(button);
        WatchRewardedAd();
    }

    /// <summary>
    /// Closes the rewarded ad that was just asked for before its end. A second passes, until the next is ready.
    /// </summary>
    public void SkipRewardedAd()
    {
        CloseAd(timeout: 1);
        Wait(AdConstants.AdDelayReward);
    }

    /// <summary>What the analytics services have written to their file, in order.</summary>
    public List<(string Service, string Name, JsonNode Parameters)> Analytics()
    {
        string path = Path.Combine(DataFolder, AnalyticsJournal.FileName);
        IEnumerable<JsonNode> lines = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!);
        return [.. lines.Select(line => ((string)line["service"]!, (string)line["event"]!, line["parameters"]!))];
    }
}
