/*
 * Starts the direct ad network shortly after this component's first frame. OnFirstFrame runs
 * StartSdk, which waits, sets the options, starts the network and, once the start calls back, sets
 * the options again and raises admobSdkInitializationAddition.
 */
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation.Direct;

/// <summary>Starts the direct network a moment after the launch, and tells those who wait to load its ads.</summary>
public sealed class AdmobInitlizationManager : GenericSingletonClass<AdmobInitlizationManager>
{
    private const float StartSeconds = 1, StartSecondsWhilePaused = 2;

    private static readonly AppLocal<admobSDKInitializationAddition?> listeners = new();

    public delegate void admobSDKInitializationAddition();

    public static event admobSDKInitializationAddition admobSdkInitializationAddition
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    internal static void SetSdkOptions()
    {
        IAdNetwork sdk = Service<IAdNetwork>();
        sdk.PausesInBackground = true;
        sdk.RaisesEventsOnMainLoop = true;
    }

    protected override void OnFirstFrame() => StartRoutine(StartSdk());

    private static IEnumerator<Wait> StartSdk()
    {
        // At time scale 0 a wait in game time would not run out, so the paused case counts real
        // seconds, 2 instead of 1.
        yield return Clock.TimeScale == 0 ? Wait.RealSeconds(StartSecondsWhilePaused) : Wait.Seconds(StartSeconds);
        SetSdkOptions();
        try
        {
            Service<IAdNetwork>().Start(_ =>
            {
                SetSdkOptions();
                // Raised as the start answers and not replayed, so whoever subscribes later hears
                // nothing from it.
                listeners.Value?.Invoke();
            });
        }
        catch (Exception failure)
        {
            Log.Warning($"---Admob Intilization Failed Error {failure.Message}");
        }
    }
}
