using Spadetide.Game.Monetisation;
using Spadetide.Game.Monetisation.Analytics;
using static Spadetide.Game.Monetisation.Analytics.ZorvikAnalysisManager;

namespace Spadetide.Content.Monetisation;

/// <summary>
/// What the remote configuration can change, the values that hold until it does, and how far it may change them. They
/// are meant to be kind.
/// </summary>
public static class RemoteDefaults
{
    public const string InterstitialGapKey = "interstitial_gap_seconds";
    public const int FirstAppOpenAds = 1, CannonSeconds = 60;

    public static readonly IReadOnlyList<int> BreakSeconds = [240, 240, 300, 300, 360];

    // An occasion has three app-open ads at most. A break needs some play before it, or it would follow the last at
    // once, and nothing is meant to wait for more than a few hours of play.
    private static readonly RemoteRange AppOpenAds = new(0, 3), Break = new(10, 3 * 3600), Countdown = new(0, 3600);

    /// <summary>
    /// The least time between interstitials, in seconds. It is never shorter than the default: with none, or a moment,
    /// one interstitial could follow another as soon as it closes.
    /// </summary>
    public static readonly RemoteRange InterstitialGap = new(AdConstants.DefaultAdDelay, 3600);

    /// <summary>The rules know these by position. No name may contain another, or one key would fill both.</summary>
    public static FirebaseRemoteData[] Entries() =>
    [
        Number("first_app_open_ads", FirstAppOpenAds, AppOpenAds),
        Number("resume_app_open_ads", 0, AppOpenAds),
        Number("after_interstitial_app_open_ads", 0, AppOpenAds),
        .. BreakSeconds.Select((seconds, index) => Number("ad_break_seconds_".Numbered(index + 1), seconds, Break)),
        Switch("first_menu_ad_direct"),
        Switch("second_menu_ad_direct"),
        Switch("third_menu_ad_direct"),
        Number("cannon_seconds", CannonSeconds, Countdown),
    ];

    private static FirebaseRemoteData Number(string name, int value, RemoteRange bounds) =>
        new() { name = name, DefaultValue_Number = value, Bounds = bounds };

    private static FirebaseRemoteData Switch(string name) => new() { name = name, type = FirebaseRemoteData.DataType.BOOLEAN };
}
