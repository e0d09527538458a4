using static Spadetide.Game.Monetisation.Analytics.ZorvikAnalysisManager;

namespace Spadetide.Content.Monetisation;

/// <summary>
/// What the remote configuration can change, and the values that hold until it does. They are meant to be kind.
/// </summary>
public static class RemoteDefaults
{
    public const string InterstitialGapKey = "interstitial_gap_seconds";
    public const int FirstAppOpenAds = 1, CannonSeconds = 60;

    public static readonly IReadOnlyList<int> BreakSeconds = [240, 240, 300, 300, 360];

    /// <summary>The rules know these by position. No name may contain another, or one key would fill both.</summary>
    public static FirebaseRemoteData[] Entries() =>
    [
        Number("first_app_open_ads", FirstAppOpenAds),
        Number("resume_app_open_ads", 0),
        Number("after_interstitial_app_open_ads", 0),
        .. BreakSeconds.Select((seconds, index) => Number("ad_break_seconds_".Numbered(index + 1), seconds)),
        Switch("first_menu_ad_direct"),
        Switch("second_menu_ad_direct"),
        Switch("third_menu_ad_direct"),
        Number("cannon_seconds", CannonSeconds),
    ];

    private static FirebaseRemoteData Number(string name, int value) => new() { name = name, DefaultValue_Number = value };

    private static FirebaseRemoteData Switch(string name) => new() { name = name, type = FirebaseRemoteData.DataType.BOOLEAN };
}
