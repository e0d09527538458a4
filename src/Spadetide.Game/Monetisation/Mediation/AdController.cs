/*
 * Starts the mediation SDK and routes its callbacks into the game's ad and analytics code.
 * OnCreated claims the shared slot, passes on consent and audience data, subscribes to the SDK's
 * events and attaches the review manager. StartAdController is a separate entry point that begins
 * the SDK's own start, whose result comes back through OnSdkStarted. Only a start without error
 * sets isSdkInitialized and requests the first ads.
 */
using Spadetide.Game.Monetisation.Analytics;
using Spadetide.Game.Monetisation.Rating;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Mediation;

/// <summary>
/// Runs the mediation service's ads, decides on rewards, and hands the direct network's kinds to its controller.
/// </summary>
public sealed partial class AdController : Component
{
    private static readonly SceneSlot<AdController> slot = new();

    /// <summary>What the mediated networks are told about the audience, in the order they expect it.</summary>
    private static readonly (string Key, string Value)[] AudienceMetaData =
    [
        ("is_deviceid_optout", "false"), ("is_child_directed", "false"), ("BidMachine_COPPA", "true"), ("Yandex_COPPA", "true"),
        ("Meta_Mixed_Audience", "true"), ("EngineAds_COPPA", "true"), ("Pangle_COPPA", "0"), ("Mintegral_COPPA", "true"),
        ("Vungle_coppa", "true"), ("InMobi_AgeRestricted", "false"), ("AdMob_TFCD", "false"), ("DT_IsChild", "false"),
        ("DT_COPPA", "true"),
    ];

    public static AdController? instance => slot.Value;

    public static AdController? Instance => slot.Expected(nameof(AdController));

    /// <summary>Everything is asked of the direct network instead.</summary>
    public bool callOnlyAdmob { get; set; }

    public bool dontDestroyOnLoad { get; init; } = true;

    public bool isSdkInitialized { get; private set; }

    public InappReviewManager? iapInstance { get; private set; }

    private static IAdMediation Sdk => Service<IAdMediation>();

    public void StartAdController()
    {
        // The Init call only hands over OnSdkStarted, so isSdkInitialized is still false until
        // that callback runs without an error.
        Log.Info("Validating the mediation's integration");
        Sdk.ValidateIntegration();
        Log.Info($"Starting the mediation, built for engine {Sdk.EngineVersion}");
        Sdk.Init(AdsIds.SDKKey, userId: null, [MediationFormat.Rewarded], OnSdkStarted);
        Sdk.InitRewardedVideo(AdsIds.SDKKey);
    }

    public void PromptRateMenu()
    {
        // Nothing is touched when no rating prompt is due, so the Mrec banner stays. Otherwise it
        // is destroyed before the review flow begins. A missing controller or review manager then
        // means that no prompt follows.
        if (!AdConstants.shouldDisplayRateMenu)
            return;

        DestroyBannerAd(BannerAdTypes.Mrec);
        instance?.iapInstance?.showRateMenu();
    }

    /// <summary>Only lets a frame pass: the store shows its own dialog.</summary>
    public IEnumerator<Wait> showingIOSRate()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// The flag is the inverse of consent: a player who agreed yields "false" for do_not_sell, and
    /// one who did not yields "true".
    /// </summary>
    internal static void PassOnSaleOptOut() =>
        Sdk.SetMetaData("do_not_sell", Service<IConsentPlatform>().PlayerAgreed ? "false" : "true");

    internal static void PassOnConsent() => Sdk.SetConsent(Service<IConsentPlatform>().PlayerAgreed);

    protected override void OnCreated()
    {
        // A controller that fails to claim the slot stops here, so it neither counts a session nor
        // subscribes. Otherwise one SDK event would be handled twice.
        if (!slot.Claim(this))
            return;

        if (dontDestroyOnLoad)
            Entity.KeepAcrossScenes();
        AdConstants.CountGameSession();
        // The guard keeps a failing SDK setting from cutting off the subscriptions and the review
        // manager's creation below.
        Log.Guard(ConfigureSdk, this);
        ResetInterstitialTime();
        Sdk.RewardedVideoNoticed += OnRewardedVideo;
        Sdk.ImpressionRecorded += OnImpression;
        App.Current.KeepScreenAwake = true;
        Log.Info("Start adcontroller");
        iapInstance = Entity.GetOrAdd<InappReviewManager>();
    }

    protected override void OnDestroyed()
    {
        // Balances the subscriptions in OnCreated, so the SDK's events keep no reference to a
        // destroyed controller. For one that never claimed the slot, there is no handler to
        // remove.
        Sdk.RewardedVideoNoticed -= OnRewardedVideo;
        Sdk.ImpressionRecorded -= OnImpression;
    }

    // A desktop game is never suspended; being in the background is its pause.
    protected override void OnFocusChanged(bool focused) => Sdk.OnApplicationPause(!focused);

    private static void ConfigureSdk()
    {
        Sdk.SetPauseGame(true);
        PassOnSaleOptOut();
        Sdk.SetMetaData("is_child_directed", "false");
        Sdk.SetPauseGame(true);
        PassOnConsent();
        foreach ((string key, string value) in AudienceMetaData)
            Sdk.SetMetaData(key, value);
    }

    private static void Note(string text) => Log.Info($"-------- {text} --------");

    /// <summary>
    /// Without an analytics manager the impression is dropped, not queued.
    /// </summary>
    private void OnImpression(ImpressionData? impression) => ZorvikAnalysisManager.Instance?.PaidAdAnalytics(impression);

    private void OnSdkStarted(string? error)
    {
        // A null error means success. On an error isSdkInitialized keeps its value, and neither
        // the banner nor the interstitial is requested here.
        if (error is not null)
        {
            Log.Warning($"Initialization error: {error}");
            return;
        }

        AdConstants.DebugGreen("-------- IS SDK INITILIZATION COMPLETE--------");
        isSdkInitialized = true;
        // The banner depends on its setting, but the interstitial is loaded either way so that one
        // can be ready before it is first wanted.
        if (showBannerOnIntialization)
            ShowBanner();
        LoadInterstitial();
    }
}
