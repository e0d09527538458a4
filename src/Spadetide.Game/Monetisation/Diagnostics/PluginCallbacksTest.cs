/*
 * Logs the reward, refusal and remote configuration announcements of the ad controller, and copies
 * a remote number into dummyDefaultRemoteValue. It listens only while enabled: OnEnabled adds five
 * handlers to the controller's static delegates and OnDisabled removes the same five. The review
 * announcement leads to promptReviewDialog, which asks for the rating dialog and then takes down
 * the medium rectangle banner.
 */
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Diagnostics;

/// <summary>A developer's listener that logs what the ad controller announces.</summary>
public sealed class PluginCallbacksTest : Component
{
    private static readonly SceneSlot<PluginCallbacksTest> slot = new();

    public static PluginCallbacksTest? instance => slot.Value;

    public static PluginCallbacksTest? Instance => slot.Expected(nameof(AdController));

    public string dummyRemoteKey { get; init; } = "";

    public int dummyDefaultRemoteValue { get; set; }

    public void promptReviewDialog()
    {
        // When the prompt reports false, nothing is logged and the banner stays.
        if (!NativeAndroidRateDialogListener.Prompt())
            return;

        Log.Info("Rate event called");
        AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.Mrec);
    }

    protected override void OnCreated()
    {
        // Only the instance that wins the slot outlives a scene change.
        if (slot.Claim(this))
            Entity.KeepAcrossScenes();
    }

    protected override void OnEnabled()
    {
        AdController.gaveRewardMethod += EarnedReward;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
        AdController.cancelRewardedAdMethod += CancelRewardedAd;
        AdController.reviewDialogMethod += promptReviewDialog;
        AdController.onFirebaseRemoteConfigSuccess += OnRemoteDataFetched;
    }

    /// <summary>
    /// The delegates are static and outlive this component, so a handler left behind would still be
    /// called after disabling, and enabling again would add it a second time. A handler added in
    /// OnEnabled needs its counterpart here.
    /// </summary>
    protected override void OnDisabled()
    {
        AdController.gaveRewardMethod -= EarnedReward;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
        AdController.cancelRewardedAdMethod -= CancelRewardedAd;
        AdController.reviewDialogMethod -= promptReviewDialog;
        AdController.onFirebaseRemoteConfigSuccess -= OnRemoteDataFetched;
    }

    private static void EarnedReward() => Log.Info("========== Earned Reward =================");

    private static void CancelRewardedAd() => Log.Info("========== Cancel Reward =================");

    private static void NoRewardedVideo() => Log.Info("========== No Rewards =================");

    private void OnRemoteDataFetched(IReadOnlyDictionary<string, RemoteValue> values)
    {
        Log.Info("==============> Firebase Data Fetched => User Side <==============");
        // A value that cannot be read as a number ends the loop: what was copied before it stays,
        // and the remaining entries are not looked at.
        try
        {
            foreach ((string key, RemoteValue value) in values)
            {
                if (dummyRemoteKey.Contains(key, StringComparison.Ordinal))
                    dummyDefaultRemoteValue = (int)value.Number;
            }
        }
        catch (FormatException failure)
        {
            Log.Error($"Error Occur: {failure.Message}");
        }
    }
}
