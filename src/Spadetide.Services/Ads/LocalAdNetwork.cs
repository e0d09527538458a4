/*
 * Hands out house ads directly, without metering, and reports the game's focus as an app state.
 * The caller loads each ad it gets; the unit ids, requests and banner positions are not used.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Services.Ads;

public sealed class LocalAdNetwork(ServiceSettings settings) : IAdNetwork
{
    private const float StartSeconds = 0.05f;

    private bool started;

    public event Action<AppState>? AppStateChanged;

    public bool PausesInBackground { get; set; }

    public bool RaisesEventsOnMainLoop { get; set; }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => Log.Info($"Ad network: {deviceIds.Count} test devices");

    public void Start(Action<IReadOnlyDictionary<string, bool>?> done)
    {
        // Start may be called again and answers each time, but subscribes once, or each focus
        // change would be raised twice.
        if (!started)
            ServiceHost.Instance.FocusChanged += focused =>
                AppStateChanged?.Invoke(focused ? AppState.Foreground : AppState.Background);
        started = true;
        ServiceHost.Later(StartSeconds, () => done(new Dictionary<string, bool> { [HouseAd.Network] = settings.IsReachable }));
    }

    public IAd CreateInterstitial(string unitId, AdRequest request) => FullScreenAd.Interstitial(settings);

    public IAd CreateAppOpen(string unitId, AdRequest request) => FullScreenAd.AppOpen(settings);

    /// <summary>
    /// The banner appears by itself once loaded, with no call to Show.
    /// </summary>
    public IBanner CreateBanner(string unitId, BannerSize size, AdPosition position, AdRequest request) =>
        new BannerAd(settings, size, showsOnLoad: true);
}
