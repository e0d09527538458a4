/*
 * Runs the consent step at launch and leads on to the rest of the game. OnFirstFrame may arm a
 * timer, prepares the network, starts it at once if consent already allows, and asks the consent
 * platform for an update in either case. The answers, the network's start and the timer all end in
 * switchToPluginScene, where hasCalledSceneShift lets only the first call through. The static
 * _isInitialized keeps the network from being started twice.
 */
using Spadetide.Game.Monetisation.Direct;
using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Monetisation.ZorvikAdmobOpenAds;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.GpAppTrackingg;

/// <summary>Gathers the player's consent, starts the direct network if it may, and then moves on exactly once.</summary>
public sealed class GoogleAppTracking : Component
{
    /// <summary>Null before this component starts the network, false while it starts, true once it has.</summary>
    private static readonly AppLocal<bool?> _isInitialized = new();

    public event Action? OnConsentSucess;

    public event Action? OnConsentFail;

    public enum CmpShiftType { SCENE, PREFAB }

    public static IReadOnlyList<string> TEST_DEVICE_IDS => ["SIMULATOR", Service<IAdIdentifiers>().TestDeviceId];

    /// <summary>Preloads the app-open ads on moving on.</summary>
    public bool shouldShowAOAOnCMP { get; init; }

    public bool shouldSkipOnFirstSession { get; init; }

    public DebugGeography debugGeography { get; init; }

    /// <summary>Moves on after <see cref="waitForSeconds"/> of game time even if nothing has answered.</summary>
    public bool shouldAutoShift { get; init; }

    public float waitForSeconds { get; init; } = 20;

    /// <summary>
    /// SCENE loads the scene with the next index; PREFAB spawns flowPrefab and stays in the present
    /// scene.
    /// </summary>
    public CmpShiftType flowType { get; init; }

    public Template? flowPrefab { get; init; }

    public bool hasCalledSceneShift { get; private set; }

    public bool CanRequestAds => Consent.CanRequestAds;

    private static IConsentPlatform Consent => Service<IConsentPlatform>();

    public void InitializeGoogleMobileAdsConsent()
    {
        Log.Info("Google Mobile Ads gathering consent.");
        GatherConsent(OnConsentGathered);
    }

    /// <param name="complete">Receives the error, or null.</param>
    public void GatherConsent(Action<string?> complete)
    {
        Log.Info("Gathering consent.");
        Consent.Update(new ConsentRequest(UnderAgeOfConsent: false, debugGeography, TEST_DEVICE_IDS), error =>
        {
            // The form comes up only if the update succeeded and ads are still not allowed. An
            // error, or permission already held, completes at once.
            if (error is not null || CanRequestAds)
                complete(error);
            else
                Consent.ShowFormIfRequired(complete);
        });
    }

    public void InitializeGoogleMobileAds()
    {
        // Only null goes on to start the network. If OnFirstFrame has already started it, the call
        // from OnConsentGathered finds false or true here and moves on without waiting for the
        // adapters.
        if (_isInitialized.Value is not null)
        {
            switchToPluginScene();
            return;
        }

        // Set before Start, so that a callback raised during Start has the last word.
        _isInitialized.Value = false;
        Log.Info("Google Mobile Ads Initializing.");
        Service<IAdNetwork>().Start(OnNetworkStarted);
    }

    public void switchToPluginScene()
    {
        if (hasCalledSceneShift)
            return;

        // Set before the work below, so that a call made from within it is turned away.
        hasCalledSceneShift = true;
        Log.Guard(PrepareAds, this);
        if (flowType == CmpShiftType.PREFAB)
            flowPrefab?.Spawn();
        else
            Stage.Load(Stage.SceneIndex + 1);
    }

    protected override void OnFirstFrame()
    {
        // Armed first, so that it also rescues a start that throws.
        if (shouldAutoShift)
            After(waitForSeconds, switchToPluginScene);

        // Options and test devices must be in place before the start that may follow two steps
        // down.
        AdmobInitlizationManager.SetSdkOptions();
        Service<IAdNetwork>().SetTestDevices(TEST_DEVICE_IDS);
        // Permission may already be held before the update below has answered.
        if (CanRequestAds)
            InitializeGoogleMobileAds();
        InitializeGoogleMobileAdsConsent();
    }

    private void PrepareAds()
    {
        // Needs both switches and session 1. In session 2 the same settings preload the ad.
        // Consent is passed on to the mediation in every case.
        if (shouldShowAOAOnCMP && shouldSkipOnFirstSession && AdConstants.getGameSession == 1)
            Log.Info("------- App open canceled due to first session");
        else if (shouldShowAOAOnCMP)
            AppOpenAdManager.Instance.LoadAd();

        AdController.PassOnConsent();
        AdController.PassOnSaleOptOut();
    }

    private void OnConsentGathered(string? error)
    {
        if (error is null)
            Log.Info($"Google Mobile Ads consent updated: {Consent.Status}");
        else
            Log.Error($"Failed to gather consent with error: {error}");

        // The permission decides, not the error: a failed update with permission still held starts
        // the network.
        if (CanRequestAds)
        {
            OnConsentSucess?.Invoke();
            InitializeGoogleMobileAds();
        }
        else
        {
            OnConsentFail?.Invoke();
            // A refusal does not stop the game; it moves on without having started the network
            // here.
            switchToPluginScene();
        }
    }

    private void OnNetworkStarted(IReadOnlyDictionary<string, bool>? adapters)
    {
        // No adapter list means a failed start. Going back to null lets a later
        // InitializeGoogleMobileAds try again.
        _isInitialized.Value = adapters is null ? null : true;
        if (adapters is null)
        {
            Log.Error("Google Mobile Ads initialization failed.");
        }
        else
        {
            foreach ((string name, bool ready) in adapters)
                Log.Info($"Adapter {name} is {(ready ? "Ready" : "NotReady")}");
            Log.Info("Google Mobile Ads initialization complete.");
        }

        switchToPluginScene();
    }
}
