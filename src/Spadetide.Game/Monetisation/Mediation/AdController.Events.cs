/*
 * Holds the callbacks through which the game learns of rewards, sound changes and fetched
 * settings. Each static property hands out a reference to a field of one shared Listeners object,
 * and the other parts of AdController invoke them when an ad ends or changes state.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Mediation;

public sealed partial class AdController
{
    private static readonly AppLocal<Listeners> listeners = new(() => new Listeners());

    public delegate void bannerLoadingSuccessful();

    public delegate void bannerLoadingFailed();

    /// <summary>
    /// Returned by reference, so += changes the shared field itself. A plain = would replace the
    /// listeners of everyone else. DecideForReward invokes it.
    /// </summary>
    public static ref Action? gaveRewardMethod => ref listeners.Value.GaveReward;

    /// <summary>A rewarded ad ended without its reward.</summary>
    public static ref Action? cancelRewardedAdMethod => ref listeners.Value.CancelledReward;

    /// <summary>A rewarded request found neither a video nor a substitute.</summary>
    public static ref Action? noRewardedVideoMethod => ref listeners.Value.NoVideo;

    /// <summary>False before a full-screen ad shows, true after it closes or fails.</summary>
    public static ref Action<bool>? updateGameSoundMethod => ref listeners.Value.GameSound;

    public static ref Action<IReadOnlyDictionary<string, RemoteValue>>? onFirebaseRemoteConfigSuccess =>
        ref listeners.Value.Fetched;

    public static ref Action? reviewDialogMethod => ref listeners.Value.ReviewDialog;

    public static ref bannerLoadingSuccessful? bannerLoadingSuccessfulMethod => ref listeners.Value.BannerLoaded;

    public static ref bannerLoadingFailed? bannerLoadingFailedMethod => ref listeners.Value.BannerFailed;

    public void OnFirebaseCompleteFetching(IReadOnlyDictionary<string, RemoteValue> values) =>
        onFirebaseRemoteConfigSuccess?.Invoke(values);

    public void UpdateGameSound(bool status)
    {
        Note($"Game Sound => {(status ? "ON" : "OFF")}");
        updateGameSoundMethod?.Invoke(status);
    }

    /// <summary>
    /// Changes the sound only, exactly as UpdateGameSound does; banners are not touched.
    /// </summary>
    public void UpdateGame_Sounds_Banners(bool status) => UpdateGameSound(status);

    /// <summary>
    /// Its members must stay fields, because a property cannot be returned by reference.
    /// </summary>
    private sealed class Listeners
    {
        public Action? GaveReward, CancelledReward, NoVideo, ReviewDialog;
        public Action<bool>? GameSound;
        public Action<IReadOnlyDictionary<string, RemoteValue>>? Fetched;
        public bannerLoadingSuccessful? BannerLoaded;
        public bannerLoadingFailed? BannerFailed;
    }
}
