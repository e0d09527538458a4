using Spadetide.Game.Monetisation;

namespace Spadetide.Game.World.Hub;

// Rewarded ads, and the coins that make up for a timed ad break.
public sealed partial class GameHandler
{
    private const string MinutesPlayedKey = "Timer";
    private const float PlayedMinute = 60;

    /// <summary>What each ad break in a row pays, before the steps start again.</summary>
    public static readonly IReadOnlyList<double> AdBreakRewards = [10_000, 20_000, 35_000, 100_000];

    private readonly RewardedRequest<rewardedAdRewardType> rewarded = new();

    public enum rewardedAdRewardType
    {
        getFreeCoinsReward,
        getPlayerReward,
        getInAppReward,
        getPlayerWeaponReward,
        getCannonTriesReward,
        getIslandReward,
        getBaseSpaceReward,
        SpeedReward,
        JumpReward,
        SpinAd,
        StrengthBoost,
    }

    /// <summary>A request is waiting for its answer, and further ones are ignored.</summary>
    public bool showRewardedAdForClicked => rewarded.IsPending;

    public bool getFreeCoinsReward => rewarded.IsFor(rewardedAdRewardType.getFreeCoinsReward);
    public bool getPlayerReward => rewarded.IsFor(rewardedAdRewardType.getPlayerReward);
    public bool getInAppReward => rewarded.IsFor(rewardedAdRewardType.getInAppReward);
    public bool getPlayerWeaponReward => rewarded.IsFor(rewardedAdRewardType.getPlayerWeaponReward);
    public bool getCannonTriesReward => rewarded.IsFor(rewardedAdRewardType.getCannonTriesReward);
    public bool getIslandReward => rewarded.IsFor(rewardedAdRewardType.getIslandReward);
    public bool getBaseSpaceReward => rewarded.IsFor(rewardedAdRewardType.getBaseSpaceReward);
    public bool SpeedReward => rewarded.IsFor(rewardedAdRewardType.SpeedReward);
    public bool JumpReward => rewarded.IsFor(rewardedAdRewardType.JumpReward);
    public bool SpinAd => rewarded.IsFor(rewardedAdRewardType.SpinAd);
    public bool StrengthBoost => rewarded.IsFor(rewardedAdRewardType.StrengthBoost);

    // No rule reads these two: every character and weapon has an ad count of its own.
    public int characterAdsCount { get; init; } = 2;

    public int WeaponsAdsCount { get; init; } = 2;

    public required Entity InterstitialRewardPnl { get; init; }

    /// <summary>One tile for each of the <see cref="AdBreakRewards"/>; child 1 is its highlight.</summary>
    public required IReadOnlyList<Entity> RewardBtns { get; init; }

    public int RewardNumber { get; private set; }

    public void GetFreeCoins(int amount)
    {
        // A press that is ignored must not change the amount of the request that is pending.
        if (!rewarded.IsPending)
            StaticVariables.RewardNum = amount;
        ClickAndRequest(rewardedAdRewardType.getFreeCoinsReward);
    }

    public void GetRewardedJump() => ClickAndRequest(rewardedAdRewardType.JumpReward);

    public void GetStrengthBoost() => ClickAndRequest(rewardedAdRewardType.StrengthBoost);

    public void GetSpin() => ClickAndRequest(rewardedAdRewardType.SpinAd);

    public void GetCannonTries() => ClickAndRequest(rewardedAdRewardType.getCannonTriesReward);

    public void GetIsland() => ClickAndRequest(rewardedAdRewardType.getIslandReward);

    public void GetBaseSpace() => ClickAndRequest(rewardedAdRewardType.getBaseSpaceReward);

    public void ShowRewardedAdFor(string kind)
    {
        if (rewarded.TryBegin(kind))
            MyAdsFunctions.instance?.ShowRewardedAd();
    }

    public void GiveRewardAfterRewardedAd(bool give) => rewarded.Answer(give, Grant);

    public void OpenRewardPanalInter()
    {
        InterstitialRewardPnl.Show();
        for (int step = 0; step < RewardBtns.Count; step++)
            RewardBtns[step].Child(1).Shown = step == RewardNumber;
    }

    public void ClaimRewardInterstitial()
    {
        Click();
        UpdateCoins(AdBreakRewards[RewardNumber]);
        RewardNumber = (RewardNumber + 1) % AdBreakRewards.Count;
        InterstitialRewardPnl.Hide();
    }

    /// <summary>Reports one more minute of play on the island.</summary>
    public void TimerCheck()
    {
        if (MyAdsFunctions.instance is not { } ads)
            return;

        int minutes = Prefs.GetInt(MinutesPlayedKey, 1);
        Log.Guard(() => ads.FirebaseEvent("Game_Played_For_".Numbered(minutes) + "_Mins"), this);
        Prefs.SetInt(MinutesPlayedKey, minutes + 1);
    }

    // Game time, so that a pause or a full-screen ad does not count as play.
    private IEnumerator<Wait> CountPlayedMinutes()
    {
        while (true)
        {
            yield return Wait.Seconds(PlayedMinute);
            TimerCheck();
        }
    }

    private void ClickAndRequest(rewardedAdRewardType kind)
    {
        Click();
        ShowRewardedAdFor(kind.ToString());
    }

    private void Grant(rewardedAdRewardType kind)
    {
        Action? grant = kind switch
        {
            rewardedAdRewardType.getFreeCoinsReward => () => UpdateCoins(StaticVariables.RewardNum),
            rewardedAdRewardType.getPlayerReward => () => RewardedCallBack(currentPlayer),
            rewardedAdRewardType.SpinAd => GetRewardedSpin,
            rewardedAdRewardType.StrengthBoost => TryBuyStrengthBoost,
            rewardedAdRewardType.JumpReward => RewardedJumpBuy,
            rewardedAdRewardType.SpeedReward => CallBackSpeedRewarded,
            rewardedAdRewardType.getPlayerWeaponReward => () => WeaponAdCAllBack(currentwpn),
            rewardedAdRewardType.getCannonTriesReward => BuyCannonTries,
            rewardedAdRewardType.getIslandReward => UnlockIsland,
            rewardedAdRewardType.getBaseSpaceReward => BuyMoreSpace,
            _ => null,
        };
        grant?.Invoke();
    }
}
