using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

// What rewarded ads buy. The controller only records a request; the host takes it to the ad service and brings the answer.
public sealed partial class GamePlayManager
{
    // Set when an ad pays for a spin and cleared when the spin's section pays, so that a spin cut short by quitting is
    // still the player's at the wheel of the next level.
    private const string SpinOwedKey = "FreeSpinOwed";

    private readonly RewardedRequest<rewardedAdRewardType> request = new();
    private int timerAdRewardNum;

    public event Action? RewardRequested;

    public enum rewardedAdRewardType
    {
        getFreeCoinsReward,
        getSkipLevelReward,
        getWin2xCoinsReward,
        getPanelCarReward,
        getMultiplyWinCoinsReward,
        getPlayerWeaponReward,
        getLockBaseReward,
        getExtendBaseReward,
        getPlayerReward,
        getInAppReward,
        getFreeSpinReward,
    }

    public override bool showRewardedAdForClicked => request.IsPending;

    public bool showRewardedAd_Btn_Clicked => showRewardedAdForClicked;

    public bool getFreeCoinsReward => request.IsFor(rewardedAdRewardType.getFreeCoinsReward);
    public bool getSkipLevelReward => request.IsFor(rewardedAdRewardType.getSkipLevelReward);
    public bool getWin2xCoinsReward => request.IsFor(rewardedAdRewardType.getWin2xCoinsReward);
    public bool getPanelCarReward => request.IsFor(rewardedAdRewardType.getPanelCarReward);
    public bool getMultiplyWinCoinsReward => request.IsFor(rewardedAdRewardType.getMultiplyWinCoinsReward);
    public bool getPlayerWeaponReward => request.IsFor(rewardedAdRewardType.getPlayerWeaponReward);
    public bool getLockBaseReward => request.IsFor(rewardedAdRewardType.getLockBaseReward);
    public bool getExtendBaseReward => request.IsFor(rewardedAdRewardType.getExtendBaseReward);
    public bool getPlayerReward => request.IsFor(rewardedAdRewardType.getPlayerReward);
    public bool getInAppReward => request.IsFor(rewardedAdRewardType.getInAppReward);
    public bool getFreeSpinReward => request.IsFor(rewardedAdRewardType.getFreeSpinReward);

    /// <summary>Goes away once used, since every use would double the doubled reward.</summary>
    public required Entity doubleRewardBtn { get; init; }

    public required Entity timerAdRewardPanel { get; init; }

    /// <summary>The coins of each timed gift, offered in turn.</summary>
    public required IReadOnlyList<int> timerAdRewards { get; init; }

    /// <summary>One picture for each gift. Its second child marks the one on offer.</summary>
    public required IReadOnlyList<Entity> timerAdRewardImages { get; init; }

    public int timerAdReward { get; private set; }

    /// <summary>A spin that an ad has paid for and whose prize is not paid yet. The wheel offers it without another ad.</summary>
    public bool SpinOwed => Prefs.GetFlag(SpinOwedKey);

    /// <summary>Settles the owed spin, in the frame that pays its prize, so that the two are saved together.</summary>
    public void SpinPaid() => Prefs.SetFlag(SpinOwedKey, false);

    public void GetLockBase() => Ask(rewardedAdRewardType.getLockBaseReward);

    public void GetExtendBase() => Ask(rewardedAdRewardType.getExtendBaseReward);

    public void GetFreeSpin() => Ask(rewardedAdRewardType.getFreeSpinReward);

    public void GetSkipLevel() => Ask(rewardedAdRewardType.getSkipLevelReward);

    public void GetWin2xCoins() => Ask(rewardedAdRewardType.getWin2xCoinsReward);

    public void MultiplyWinCoins() => Click();

    public override void ShowRewardedAdFor(string rewardType)
    {
        if (request.TryBegin(rewardType))
            RewardRequested?.Invoke();
    }

    public void GiveRewardAfterRewardedAd(bool give) => request.Answer(give, Grant);

    public void Set_Timer_Ad_Reward()
    {
        for (int i = 0; i < timerAdRewardImages.Count; i++)
            timerAdRewardImages[i].Child(1).Shown = i == timerAdRewardNum;
        timerAdReward = timerAdRewards[timerAdRewardNum];
        timerAdRewardNum = (timerAdRewardNum + 1) % timerAdRewardImages.Count;
        timerAdRewardPanel.Show();
    }

    public void Claim_Timer_Ad_Reward(bool claim)
    {
        Click();
        if (claim)
            UpdateCoins(timerAdReward);
        timerAdRewardPanel.Hide();
    }

    private void Ask(rewardedAdRewardType kind)
    {
        Click();
        ShowRewardedAdFor(kind.ToString());
    }

    private void Grant(rewardedAdRewardType kind)
    {
        switch (kind)
        {
            case rewardedAdRewardType.getFreeCoinsReward:
                UpdateCoins(RewardNum);
                break;
            case rewardedAdRewardType.getSkipLevelReward:
                SkipLevel();
                break;
            case rewardedAdRewardType.getWin2xCoinsReward:
                UpdateCoins(levelInfo.levelReward);
                ShowReward(levelInfo.levelReward *= 2);
                doubleRewardBtn.Hide();
                break;
            case rewardedAdRewardType.getPlayerWeaponReward:
                CountWeaponAd(RewardNum);
                break;
            case rewardedAdRewardType.getLockBaseReward:
                PlayerBase.GatesClose(true, RewardedLockSeconds);
                break;
            case rewardedAdRewardType.getExtendBaseReward:
                PlayerBase.ExtendBase();
                break;
            case rewardedAdRewardType.getPlayerReward:
                CountCharacterAd(RewardNum);
                break;
            case rewardedAdRewardType.getInAppReward:
                CountBundleAd(RewardNum);
                break;
            case rewardedAdRewardType.getFreeSpinReward:
                Prefs.SetFlag(SpinOwedKey);
                Prefs.Flush();
                SpinTheWheel();
                break;
        }
    }

    private void SpinTheWheel()
    {
        DisableButtons();
        envInfo.spinner.StartSpin();
    }

    private void SkipLevel()
    {
        foreach (string key in (ReadOnlySpan<string>)[SelectedLevel, NormalLevelLockFrom])
            Prefs.SetInt(key, WithinLevels(Prefs.GetInt(key) + 1));
        StartRoutine(LoadLoadingScene(0, toGameplay: true));
    }
}
