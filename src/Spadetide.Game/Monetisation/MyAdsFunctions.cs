using Spadetide.Game.World.Hub;

namespace Spadetide.Game.Monetisation;

/// <summary>The game's one door to ads and analytics. It has no ads to show, so it refuses every reward.</summary>
public sealed class MyAdsFunctions : Component
{
    private static readonly SceneSlot<MyAdsFunctions> slot = new();

    public static MyAdsFunctions? instance => slot.Value;

    public bool adTimerStart { get; set; }

    public int cannonTimer { get; set; } = 60;

    public bool firstMenuAdAdMob { get; set; }

    public bool secondMenuAdAdMob { get; set; }

    public bool thirdMenuAdAdMob { get; set; }

    public void ShowBannerAd() { }

    public void ShowNativeBannerAd() { }

    public void HideNativeBannerAd() { }

    public void ShowInterstitialAd(bool timerAd) { }

    public void ShowInterstitialAd_Admob() { }

    public void ShowFirstAppOpenAd_Admob(float sec) { }

    public void FirebaseEvent(string message) { }

    public void ShowRewardedAd() => GameHandler.Instance?.GiveRewardAfterRewardedAd(false);

    protected override void OnCreated() => slot.Value ??= this;
}
