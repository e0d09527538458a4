namespace Spadetide.Game.Platform;

/// <summary>The ad service that picks among networks. It serves the rewarded video, which it loads by itself.</summary>
public interface IAdMediation
{
    event Action<AdNotice>? RewardedVideoNoticed;

    event Action<ImpressionData?>? ImpressionRecorded;

    string EngineVersion { get; }

    bool IsRewardedVideoAvailable { get; }

    void SetPauseGame(bool pauses);

    void SetMetaData(string key, string value);

    void SetConsent(bool given);

    void ValidateIntegration();

    /// <param name="done">Receives the error, or null on success.</param>
    void Init(string appKey, string? userId, IReadOnlyList<MediationFormat> formats, Action<string?> done);

    /// <summary>Starts the loading of rewarded videos.</summary>
    void InitRewardedVideo(string appKey);

    void OnApplicationPause(bool paused);

    void ShowRewardedVideo();

    IAd CreateInterstitial(string unitId);

    IBanner CreateBanner(string unitId, BannerSize size, AdPosition position, bool displayOnLoad, bool respectSafeArea);
}

public enum MediationFormat { Rewarded, Interstitial, Banner }

/// <param name="Revenue">In US dollars.</param>
public sealed record ImpressionData(string AdNetwork, string AdFormat, string InstanceName, string? AdUnitName, double Revenue);
