namespace Spadetide.Game.Platform;

/// <summary>The ad service that the game asks directly: banners, two more interstitials and the app-open ads.</summary>
public interface IAdNetwork
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AppState>? AppStateChanged;

    bool PausesInBackground { get; set; }

    bool RaisesEventsOnMainLoop { get; set; }

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <param name="done">Receives whether each adapter is ready, by name, or null when the start failed.</param>
    void Start(Action<IReadOnlyDictionary<string, bool>?> done);

    IAd CreateInterstitial(string unitId, AdRequest request);

    IAd CreateAppOpen(string unitId, AdRequest request);

    /// <summary>The banner shows itself once it has loaded.</summary>
    IBanner CreateBanner(string unitId, BannerSize size, AdPosition position, AdRequest request);
}

public enum AppState { Background, Foreground }

/// <summary>What a request says about the player: nothing.</summary>
public sealed record AdRequest;
