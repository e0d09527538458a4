/*
 * Turns a press on an ad button into a reward. A press names a kind of reward, ShowRewardedAdFor
 * begins the request and shows the ad, and GiveRewardAfterRewardedAd later brings the answer,
 * which reaches Grant when a reward is due. Grant then adds coins or counts one ad towards a
 * character, weapon, item or bundle. The single request object links the two ends, so which reward
 * is being earned is known only through it, with currentPlayer and RewardNum carrying the number
 * that belongs to it.
 */
using Spadetide.Game.Frontend.Shared;
using Spadetide.Game.Monetisation;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

// What rewarded ads earn in the menu, and what the menu adds to the shared store.
public sealed partial class MainMenuManager
{
    private readonly RewardedRequest<rewardedAdRewardType> request = new();

    /// <summary>
    /// Kinds travel to TryBegin as text made with nameof, so renaming a member changes that text
    /// too. A new member also needs a case in Grant, which has no default and would give nothing
    /// for it.
    /// </summary>
    public enum rewardedAdRewardType
    {
        freeCoinsReward,
        getPlayerReward,
        getInAppReward,
        getPlayerWeaponReward,
        Customization,
    }

    public override bool showRewardedAdForClicked => request.IsPending;

    public bool freeCoinsReward => request.IsFor(rewardedAdRewardType.freeCoinsReward);

    public bool getPlayerReward => request.IsFor(rewardedAdRewardType.getPlayerReward);

    public bool getInAppReward => request.IsFor(rewardedAdRewardType.getInAppReward);

    public bool getPlayerWeaponReward => request.IsFor(rewardedAdRewardType.getPlayerWeaponReward);

    public bool Customization => request.IsFor(rewardedAdRewardType.Customization);

    /// <summary>The character that a character reward is credited to.</summary>
    public int currentPlayer { get; private set; }

    public override void StorePanelEnable(int panelNum)
    {
        base.StorePanelEnable(panelNum);
        mainMenuPanel.Hide();
    }

    public override void StorePanelDisable()
    {
        base.StorePanelDisable();
        mainMenuPanel.Show();
    }

    public override void GetFreeCoins(int quantity)
    {
        Click();
        RequestReward(nameof(rewardedAdRewardType.freeCoinsReward), quantity);
    }

    public void GetPlayer() => GetPlayer(playerNum);

    public override void GetPlayer(int quantity)
    {
        Click();
        RequestCharacter(quantity);
    }

    public void RewardedCallForCharacter(int i)
    {
        RequestCharacter(i);
        Log.Info(" rewarded buy character");
    }

    public void WatchAdForCharacter(int i) => RewardedCallForCharacter(i);

    /// <summary>
    /// An owned weapon is simply chosen, without an ad; a locked one asks for an ad. A number that
    /// is neither gets only the click sound.
    /// </summary>
    public void GetPlayerWeapon()
    {
        Click();
        if (Unlockables.Weapons.IsOwned(currentwpnidx))
        {
            Prefs.SetInt(PlayerWeaponSelected, currentwpnidx);
            CheckPlayerWeaponBtns(currentwpnidx);
        }
        else if (Unlockables.Weapons.IsLocked(currentwpnidx))
        {
            RequestReward(nameof(rewardedAdRewardType.getPlayerWeaponReward), currentwpnidx);
        }
    }

    public void BuyRewardedCustomization() => ShowRewardedAdFor(nameof(rewardedAdRewardType.Customization));

    public override void ShowRewardedAdFor(string rewardType)
    {
        // An ad is shown only if the request could begin; when TryBegin refuses, the press has no
        // further effect.
        if (request.TryBegin(rewardType))
            MyAdsFunctions.instance?.ShowRewardedAd();
    }

    /// <summary>The ad service's answer to the pending request.</summary>
    public void GiveRewardAfterRewardedAd(bool give) => request.Answer(give, Grant);

    /// <summary>
    /// Counts one watched ad against the number this character takes. Unlocking and selecting wait
    /// until CountAd reports the count complete, but the refresh runs either way, so that progress
    /// shows after every ad.
    /// </summary>
    public void characterRewardedCallBack(int i)
    {
        if (Unlockables.Characters.CountAd(i, storeCharacterAdsCount[i]))
        {
            Unlockables.Characters.Unlock(i);
            SelectCharacter(i);
        }

        RefreshCharacterUI(i);
    }

    public void RewardedadCallbackCustomization()
    {
        // Read once, so that the count, the unlocking and the redraw all concern the same item.
        int item = PreviewedItem;
        if (Unlockables.Items.CountAd(item, CustomizationAds[item]))
            Unlockables.Items.Unlock(item);
        UpdateCustomizationUi(item);
    }

    private void RequestCharacter(int character)
    {
        // While an ad is pending the credited character must stay put. If character 3 is pending
        // and 5 is pressed, currentPlayer remains 3 and Grant credits 3.
        if (!request.IsPending)
            currentPlayer = character;
        RequestReward(nameof(rewardedAdRewardType.getPlayerReward), character);
    }

    private void Grant(rewardedAdRewardType kind)
    {
        // RewardNum means something different in each case: an amount of coins, a bundle number or
        // a weapon number. Characters use currentPlayer instead, and customization uses the
        // previewed item.
        switch (kind)
        {
            case rewardedAdRewardType.freeCoinsReward:
                AddCoins(RewardNum);
                break;
            case rewardedAdRewardType.Customization:
                RewardedadCallbackCustomization();
                break;
            case rewardedAdRewardType.getPlayerReward:
                characterRewardedCallBack(currentPlayer);
                RefreshAfterCharacterAd();
                break;
            case rewardedAdRewardType.getInAppReward:
                CountBundleAd(RewardNum);
                break;
            case rewardedAdRewardType.getPlayerWeaponReward:
                CountWeaponAd(RewardNum);
                break;
        }
    }

    private void RefreshAfterCharacterAd()
    {
        // Refreshing the stage chooses whoever stands on it, which would undo a choice made in the store or the grid.
        if (!mainMenuCameraPosition.Shown)
            CheckPlayerSelectionBtns();
        CheckStoreBtns(StoreShelves.CharacterTab);
    }

    /// <summary>
    /// The ad that completes the count both unlocks the weapon and stores it as the chosen one;
    /// earlier ads only redraw the buttons.
    /// </summary>
    private void CountWeaponAd(int weapon)
    {
        if (Unlockables.Weapons.CountAd(weapon, playerWeaponAdsCount[weapon]))
        {
            Unlockables.Weapons.Unlock(weapon);
            Prefs.SetInt(PlayerWeaponSelected, weapon);
        }

        CheckPlayerWeaponBtns(weapon);
    }
}
