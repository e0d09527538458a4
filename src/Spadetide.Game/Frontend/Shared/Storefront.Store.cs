using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Shared;

public abstract partial class Storefront
{
    public required StoreShelves Store { get; init; }

    /// <summary>A rewarded request is waiting for its answer.</summary>
    public abstract bool showRewardedAdForClicked { get; }

    /// <param name="rewardType">The name of one of the controller's reward kinds.</param>
    public abstract void ShowRewardedAdFor(string rewardType);

    public virtual void StorePanelEnable(int panelNum)
    {
        Click();
        SelectStorePanel(panelNum);
        Store.storePanel.Show();
    }

    public virtual void StorePanelDisable()
    {
        Click();
        Store.storePanel.Hide();
    }

    public void SelectStorePanel(int panelNum)
    {
        Store.ShowTab(panelNum);
        CheckStoreBtns(panelNum);
    }

    public void CheckStoreBtns(int panelNum)
    {
        if (panelNum == StoreShelves.BundleTab)
            Store.RefreshBundles();
        else if (panelNum == StoreShelves.CharacterTab)
            Store.RefreshCharacters(CharacterAdLabel);
    }

    /// <summary>Chooses an owned character, or buys a locked one.</summary>
    public void SelectPlayer(int num)
    {
        Click();
        if (Unlockables.Characters.IsOwned(num))
        {
            Prefs.SetInt(PlayerSelected, num);
            CheckStoreBtns(StoreShelves.CharacterTab);
            OnCharacterChosen(num);
        }
        else if (Unlockables.Characters.IsLocked(num))
        {
            BuyPlayer(num);
        }
    }

    public void BuyPlayer(int num)
    {
        if (TryBuyCharacter(num, Store.storeNotEnoughCoinsPanel))
            SelectPlayer(num);
    }

    /// <summary>Asks for an ad toward the character.</summary>
    public abstract void GetPlayer(int quantity);

    /// <summary>Asks for an ad that pays that many coins.</summary>
    public abstract void GetFreeCoins(int quantity);

    public void Purchase_IAP_Btn(int num)
    {
        if (num == 0)
            Click();
        else if (num > 0)
            GetInApp(num);
    }

    public void GetInApp(int quantity)
    {
        Click();
        RequestReward("getInAppReward", quantity);
    }

    public void IAP_Reward(int num)
    {
        if (Bundle.Numbered(num) is { } bundle)
        {
            AddCoins(bundle.Coins);
            foreach (int weapon in bundle.Weapons)
                Unlockables.Weapons.Unlock(weapon);

            if (bundle.ChosenWeapon is { } chosen)
            {
                Unlockables.Bundles.Unlock(num);
                Prefs.SetInt(PlayerWeaponSelected, chosen);
                OnWeaponGranted(chosen);
            }
            else
            {
                Unlockables.Bundles.ForgetAds(num);
            }
        }

        CheckStoreBtns(StoreShelves.BundleTab);
    }

    /// <summary>Changes the wallet and its labels, with the coin sound.</summary>
    protected abstract void AddCoins(double amount);

    /// <summary>The ad badge of a locked character, or null to leave it as it was built.</summary>
    protected abstract string? CharacterAdLabel(int character);

    protected abstract void OnCharacterChosen(int character);

    protected virtual void OnWeaponGranted(int weapon) { }

    /// <summary>A press while an ad is pending must not change the amount or the item that that ad pays.</summary>
    protected void RequestReward(string rewardType, int number)
    {
        if (showRewardedAdForClicked)
            return;

        RewardNum = number;
        ShowRewardedAdFor(rewardType);
    }

    protected void CountBundleAd(int bundle)
    {
        if (Unlockables.Bundles.CountAd(bundle, Store.storeInAppAdsCount[bundle]))
            IAP_Reward(bundle);
        else
            CheckStoreBtns(StoreShelves.BundleTab);
    }

    /// <summary>Pays for the character and chooses it, or else shows the refusal.</summary>
    protected bool TryBuyCharacter(int character, Entity refusal)
    {
        if (!TryPay(Store.characterPrices[character], refusal))
            return false;

        Unlockables.Characters.Unlock(character);
        Prefs.SetInt(PlayerSelected, character);
        return true;
    }

    protected bool TryPay(double price, Entity refusal)
    {
        bool affordable = totalCoins >= price;
        if (affordable)
            AddCoins(-price);
        else
            refusal.Show();
        return affordable;
    }
}
