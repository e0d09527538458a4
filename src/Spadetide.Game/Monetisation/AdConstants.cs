using Spadetide.Game.Monetisation.Mediation;
using Spadetide.Game.Platform;

namespace Spadetide.Game.Monetisation;

/// <summary>The flags, delays and stored keys that all parts of the ad layer share.</summary>
public static class AdConstants
{
    public const int firstAppOpenSession = 2;

    /// <summary>Seconds after a rewarded video closes before the next counts as available.</summary>
    public const int AdDelayReward = 1;

    public const int DefaultAdDelay = 10;

    private const string AdsKey = "ADS_KEY", SessionKey = "GameSession", RateKey = "RATE_KEY", CrossPromotionKey = "CP_Menu";

    private static readonly AppLocal<Flags> flags = new(() => new Flags());

    public static ref bool showBannerAd => ref flags.Value.ShowBanner;

    public static ref bool showNativeBannerAd => ref flags.Value.ShowRectangle;

    public static ref bool showRewardedAd => ref flags.Value.ShowRewarded;

    /// <summary>The least gap between interstitials, in seconds.</summary>
    public static ref int adDelay => ref flags.Value.AdDelay;

    /// <summary>An interstitial stands in for a rewarded ad.</summary>
    public static ref bool isShowingLPIntersititialReward => ref flags.Value.Substituting;

    /// <summary>The current rewarded request has earned its reward.</summary>
    public static ref bool sawRewarded => ref flags.Value.SawRewarded;

    public static ref bool IsAdWasShowing => ref flags.Value.WasShowing;

    public static ref bool resumeFromAds_1st => ref ResumeFromAds(0);

    public static ref bool resumeFromAds_2nd => ref ResumeFromAds(1);

    public static ref bool resumeFromAds_3rd => ref ResumeFromAds(2);

    public static bool shouldDisplayAds => IsOn(AdsKey);

    public static bool shouldDisplayRateMenu => IsOn(RateKey);

    public static bool shouldDisplayCPMenu => IsOn(CrossPromotionKey);

    public static int getGameSession => Prefs.GetInt(SessionKey);

    public static bool CanShowFirstAppOpen => getGameSession % firstAppOpenSession == 0;

    public static bool isInternetReachable => Service<IReachability>().IsReachable;

    public static bool GetInternetStatus() => isInternetReachable;

    public static void CountGameSession() => Prefs.Increase(SessionKey);

    public static void EnableAds()
    {
        Prefs.SetFlag(AdsKey);
        Prefs.Flush();
    }

    public static void userHasRatedApp()
    {
        Prefs.SetFlag(RateKey, false);
        Prefs.Flush();
        AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.BANNER);
    }

    public static void EnableGC() => GC.Collect();

    public static void DebugGreen(string text) => Log.Info(Colorize(text, "green", bold: false));

    public static string Colorize(string text, string color, bool bold) =>
        $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";

    /// <summary>While a slot's flag is set, coming back to the game shows no app-open ad from that slot.</summary>
    internal static ref bool ResumeFromAds(int slot) => ref flags.Value.ResumeFromAds[slot];

    internal static void SetResumeFlags(bool on) => Array.Fill(flags.Value.ResumeFromAds, on);

    /// <summary>
    /// A full-screen ad shows inside the window, so no return to the game follows it to lower the flags that it raised.
    /// Its closing does so in that return's place, and the player's next real return shows its app-open ads.
    /// </summary>
    internal static void FullScreenAdClosed() => SetResumeFlags(false);

    /// <summary>The wait before the next load: it doubles with each failure, up to a cap.</summary>
    internal static float RetrySeconds(int failures, int mostDoublings = 6) => 1 << Math.Min(mostDoublings, failures);

    private static bool IsOn(string key) => Prefs.GetInt(key, 1) == 1;

    private sealed class Flags
    {
        public readonly bool[] ResumeFromAds = new bool[3];
        public bool ShowBanner = true, ShowRectangle = true, ShowRewarded = true;
        public bool Substituting, SawRewarded, WasShowing;
        public int AdDelay = DefaultAdDelay;
    }
}
