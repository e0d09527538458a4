/*
 * Serves requests for a rewarded ad and sends a yes or no to the controller of the current scene.
 * ShowRewardedAd picks between the ad, an interstitial in its place and a refusal. The ad's
 * outcome returns through RewardUser, DontRewardUser or OnNoRewardedVideo, and the answers go out
 * through Deliver. A refusal answers no at once and again when its notice closes, so receivers
 * must tolerate a repeated no.
 */
using Spadetide.Game.Frontend.Menu;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.Monetisation;

// Every rewarded request is answered: by the ad's outcome, at once when there is no ad, or by the end of a notice.
public sealed partial class MyAdsFunctions
{
    private const float NoticeSeconds = 10;

    /// <summary>Raised with an answer that neither the menu's nor the island's controller was there to take.</summary>
    public event Action<bool>? AnswerUnclaimed;

    public required Template internetAvailability { get; init; }

    public required Template rewardedAdAvailability { get; init; }

    public bool showInterstitialIfRewardedNotAvailable { get; set; }

    /// <summary>False while a notice is on screen.</summary>
    public bool canShowRewarded { get; private set; } = true;

    /// <summary>True from a rewarded show until its outcome is delivered.</summary>
    public bool rewardedAdCalled { get; private set; }

    public Entity? rewardedAdDialogue { get => field.Live; private set; }

    public bool IsRewardedAdAvailable() =>
        ReadyOrLoad(AdController.instance?.IsRewardedAdAvailable(), AdController.AdType.REWARDED);

    public void ShowRewardedAd()
    {
        // A request made while a notice is up is dropped here; the no that ends the notice serves
        // as its answer.
        if (!canShowRewarded)
            return;

        try
        {
            ServeRewardedRequest();
        }
        catch (Exception failure)
        {
            // A failure while serving counts as having no ad, so the requester still gets a no
            // instead of waiting.
            Log.Failure(failure, this);
            Refuse(rewardedAdAvailability);
        }
    }

    public void ShowRewarded()
    {
        // Set before the show, because an outcome delivered during that call clears it. Setting it
        // afterwards would leave it true with nothing pending.
        rewardedAdCalled = true;
        ShowFullScreen(AdController.AdType.REWARDED);
    }

    public void RewardUser() => Deliver(true);

    public void DontRewardUser() => Deliver(false);

    public void RewardedAdNotAvailable() =>
        StartRoutine(ShowDialogue(IsInternetAvailable() ? rewardedAdAvailability : internetAvailability));

    private void ServeRewardedRequest()
    {
        if (!IsInternetAvailable())
        {
            Refuse(internetAvailability);
        }
        else if (IsRewardedAdAvailable())
        {
            ShowRewarded();
        }
        else if (showInterstitialIfRewardedNotAvailable && IsInterstitialAdAvailable())
        {
            // The interstitial stands in for the rewarded ad, without the overlay. The reward is
            // given right after the request to show, not on completion.
            ShowInterstitial();
            RewardUser();
        }
        else
        {
            Refuse(rewardedAdAvailability);
        }
    }

    private void OnNoRewardedVideo()
    {
        // Without a rewarded show in progress, a report of no video concerns no waiting player, so
        // it causes neither an answer nor a notice.
        if (!rewardedAdCalled)
            return;

        DontRewardUser();
        RewardedAdNotAvailable();
    }

    private void Refuse(Template notice)
    {
        DontRewardUser();
        StartRoutine(ShowDialogue(notice));
    }

    private IEnumerator<Wait> ShowDialogue(Template notice)
    {
        // Only one notice at a time: a second call ends here without delivering an answer of its
        // own.
        if (rewardedAdDialogue is not null)
            yield break;

        canShowRewarded = false;
        rewardedAdDialogue = notice.Spawn(Entity);
        yield return Wait.Seconds(NoticeSeconds);
        // The notice may already be gone by now, but requests must be let in again and the closing
        // no delivered all the same.
        rewardedAdDialogue?.Destroy();
        rewardedAdDialogue = null;
        canShowRewarded = true;
        DontRewardUser();
    }

    private void Deliver(bool give)
    {
        // Both the scene and its controller must match. In the gameplay scene without a
        // GameHandler, for example, the answer goes to AnswerUnclaimed, and is lost if nobody
        // listens there.
        Action<bool>? receiver = Stage.SceneName switch
        {
            mainMenuSceneName when MainMenuManager.instance is { } menu => menu.GiveRewardAfterRewardedAd,
            gameplaySceneName when GameHandler.Instance is { } island => island.GiveRewardAfterRewardedAd,
            _ => AnswerUnclaimed,
        };
        // Guarded so that a receiver that throws cannot leave rewardedAdCalled stuck at true.
        Log.Guard(() => receiver?.Invoke(give), this);
        rewardedAdCalled = false;
    }
}
