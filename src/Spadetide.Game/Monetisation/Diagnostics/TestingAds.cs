/*
 * Offers one method without parameters for each ad action, so that a button can call it directly,
 * and forwards each to the ad controller. While the component is enabled it also listens to the
 * log and puts each written line into the label.
 */
using Microsoft.Extensions.Logging;
using Spadetide.Game.Monetisation.Mediation;
using static Spadetide.Game.Monetisation.Mediation.AdController;

namespace Spadetide.Game.Monetisation.Diagnostics;

/// <summary>A developer's buttons for every kind of ad, and a label that mirrors the latest line of the log.</summary>
public sealed class TestingAds : Component
{
    public Text? debugText { get; init; }

    public Vector2 textSize { get; private set; }

    /// <summary>
    /// The name instance comes from AdController through the static import, as this class has none
    /// of its own. While it is null, a press does nothing.
    /// </summary>
    public void showBannerad() => instance?.ShowBannerAd(BannerAdTypes.BANNER);
    public void hideBannerad() => instance?.HideBannerAd(BannerAdTypes.BANNER);

    public void showMrecBannerad() => instance?.ShowBannerAd(BannerAdTypes.Mrec);
    public void hideMrecBannerad() => instance?.HideBannerAd(BannerAdTypes.Mrec);

    public void showAdmobBannerad() => instance?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB);
    public void hideAdmobBannerad() => instance?.HideBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void showMrecAdmobBannerad() => instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
    public void hideMrecAdmobBannerad() => instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public void showIntersititial() => instance?.ShowAd(AdType.INTERSTITIAL);
    public void showRewarded() => instance?.ShowAd(AdType.REWARDED);
    public void showIntersititialAdmob() => instance?.ShowAd(AdType.INTERSTITIAL_ADMOB);
    public void showRewardedAdmob() => instance?.ShowAd(AdType.REWARD_ADMOB);
    public void showStaticAdmob() => instance?.ShowAd(AdType.STATIC_ADMOB);
    public void showRewardedIntersititialAdmob() => instance?.ShowAd(AdType.REWARDED_INTERSTITIAL_ADMOB);

    /// <summary>
    /// Only logs and shows no ad. Comparing with true makes an absent controller count as no ad
    /// available.
    /// </summary>
    public void CheckAndShowRewardedAd() => Log.Info(AdController.Instance?.IsRewardedAdAvailable() == true
        ? "========== Rewarded Ad Available =========="
        : "========== No Rewarded Ad Available ==========");

    protected override void OnEnabled()
    {
        // Measured once per enabling, and zero when no label is set.
        textSize = debugText?.Widget.ActualSize ?? default;
        Log.Written += ShowLogsOnText;
    }

    /// <summary>
    /// The log's event is static, so a handler left behind would go on writing to the label.
    /// </summary>
    protected override void OnDisabled() => Log.Written -= ShowLogsOnText;

    /// <summary>
    /// Replaces the text instead of adding to it, so the label holds one line of the log at a time,
    /// whatever its level.
    /// </summary>
    private void ShowLogsOnText(LogLevel kind, string text) =>
        debugText?.Value = $"\n======================================\n{text}";
}
