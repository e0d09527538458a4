/*
 * Creates house ads and passes their notices on to the mediation's listeners. Interstitials and
 * banners go to the caller, who loads and shows them, but the rewarded video is kept here:
 * LoadRewarded puts a new one in place whenever the last has closed or failed. Each ad passes
 * through Metered, which reports its earnings as ImpressionRecorded.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services.Ads;

/// <summary>Mediates a single network, the house's. What it is told about the player only goes to the log.</summary>
public sealed class LocalAdMediation(ServiceSettings settings) : IAdMediation
{
    private const float StartSeconds = 0.05f, RewardedRetrySeconds = 5;
    private const double MicrosPerDollar = 1e6;

    private FullScreenAd? rewarded;

    public event Action<AdNotice>? RewardedVideoNoticed;

    public event Action<ImpressionData?>? ImpressionRecorded;

    public string EngineVersion => $"{typeof(App).Assembly.GetName().Version}";

    /// <summary>
    /// False before InitRewardedVideo, while a video loads, and from the moment one is shown until
    /// its successor has loaded.
    /// </summary>
    public bool IsRewardedVideoAvailable => rewarded is { IsReady: true };

    public void SetPauseGame(bool pauses) => Note($"pause the game = {pauses}");

    public void SetMetaData(string key, string value) => Note($"{key} = {value}");

    public void SetConsent(bool given) => Note($"consent = {given}");

    public void ValidateIntegration() => Note(settings.LoadProblem ?? "house ads are available");

    public void OnApplicationPause(bool paused) => Note($"application paused = {paused}");

    public void Init(string appKey, string? userId, IReadOnlyList<MediationFormat> formats, Action<string?> done) =>
        ServiceHost.Later(StartSeconds, () => done(null));

    public void InitRewardedVideo(string appKey)
    {
        // Only the first call loads a video, since LoadRewarded arranges each later one itself.
        if (rewarded is null)
            LoadRewarded();
    }

    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable)
            rewarded!.Show();
        else
            ServiceHost.Later(0, () => RewardedVideoNoticed?.Invoke(new AdNotice(AdEvent.FailedToShow, "No video is loaded")));
    }

    public IAd CreateInterstitial(string unitId) => Metered(FullScreenAd.Interstitial(settings), MediationFormat.Interstitial);

    public IBanner CreateBanner(string unitId, BannerSize size, AdPosition position, bool displayOnLoad, bool respectSafeArea) =>
        Metered(new BannerAd(settings, size, displayOnLoad), MediationFormat.Banner);

    private static void Note(string text) => Log.Info($"Mediation: {text}");

    private void LoadRewarded()
    {
        rewarded = Metered(FullScreenAd.Rewarded(settings), MediationFormat.Rewarded);
        // The successor is put in place before the notice goes out, so a listener that hears
        // Closed already finds the new video loading. After a failed load the old one stays for 5
        // seconds, then a new one is tried.
        rewarded.Noticed += notice =>
        {
            if (notice.Event is AdEvent.Closed or AdEvent.FailedToShow)
                LoadRewarded();
            else if (notice.Event == AdEvent.LoadFailed)
                ServiceHost.Later(RewardedRetrySeconds, LoadRewarded);
            RewardedVideoNoticed?.Invoke(notice);
        };
        rewarded.Load();
    }

    private T Metered<T>(T ad, MediationFormat format) where T : IAd
    {
        ad.Noticed += notice =>
        {
            // Only the Paid notice carries a value. A rewarded video's 25,000 micros become 25,000
            // / 1,000,000 = 0.025 dollars.
            if (notice.Value is { } paid)
                ImpressionRecorded?.Invoke(
                    new(HouseAd.Network, $"{format}", "Default", $"House {format}", paid.Micros / MicrosPerDollar));
        };
        return ad;
    }
}
