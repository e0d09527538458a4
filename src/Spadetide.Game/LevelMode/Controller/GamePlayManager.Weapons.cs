using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.LevelMode;

public sealed partial class GamePlayManager
{
    public required Entity weaponsPanel { get; init; }

    /// <summary>By weapon number. Child 1 is the ad label and child 2 the chosen mark.</summary>
    public required IReadOnlyList<Button> playerWeaponBtns { get; init; }

    public required IReadOnlyList<int> playerWeaponAdsCount { get; init; }

    /// <summary>The look of the chosen weapon's button, then that of the others.</summary>
    public required IReadOnlyList<Sprite> weaponBtnImages { get; init; }

    public void WeaponsPanelEnable(bool enable)
    {
        Click();
        weaponsPanel.Shown = enable;
        if (enable)
            CheckPlayerWeaponBtns();
    }

    public void CheckPlayerWeaponBtns()
    {
        foreach ((int weapon, Button button) in playerWeaponBtns.Index())
        {
            switch (Prefs.GetInt(PlayerWeaponUnlocked.Numbered(weapon)))
            {
                case 0:
                    int watched = Prefs.GetInt(WeaponAds.Numbered(weapon));
                    button.Entity.Label(1).Value = $"AD : {watched}/{playerWeaponAdsCount[weapon]}";
                    break;
                case 1:
                    bool chosen = weapon == SelectedWeapon;
                    button.Entity.Child(1).Hide();
                    button.Entity.Child(2).Shown = chosen;
                    button.SetPicture(weaponBtnImages[chosen ? 0 : 1]);
                    break;
            }
        }
    }

    public void ChangePlayerWeapon(int num) => playerInfo.ShowWeapon(num);

    /// <summary>Takes the weapon of the pickup that the player stands at.</summary>
    public void SelectWeapon()
    {
        selectWeaponBtn.Hide();
        if (playerInfo.envWeaponTrigger is not { } pickup)
            return;

        pickup.HideAdMarkers();
        Prefs.SetFlag(PlayerWeaponUnlocked.Numbered(pickup.triggerNum));
        Equip(pickup.triggerNum);
        playerInfo.envWeaponTrigger = null;
    }

    public void GetWeapon(int num)
    {
        switch (Prefs.GetInt(PlayerWeaponUnlocked.Numbered(num)))
        {
            case 1:
                Prefs.SetInt(PlayerWeaponSelected, num);
                SelectWeapon();
                break;
            case 0:
                GetPlayerWeapon(num);
                break;
        }
    }

    public void GetPlayerWeapon(int num)
    {
        switch (Prefs.GetInt(PlayerWeaponUnlocked.Numbered(num)))
        {
            case 1:
                Click();
                Equip(num);
                break;
            case 0:
                Ask(rewardedAdRewardType.getPlayerWeaponReward, num);
                break;
        }
    }

    private void Equip(int weapon)
    {
        Prefs.SetInt(PlayerWeaponSelected, weapon);
        ChangePlayerWeapon(weapon);
        UpdateWeaponImages();
        CheckPlayerWeaponBtns();
    }

    private void CreditWeaponAd(int weapon)
    {
        if (Prefs.Increase(WeaponAds.Numbered(weapon)) >= playerWeaponAdsCount[weapon])
        {
            Prefs.SetFlag(PlayerWeaponUnlocked.Numbered(weapon));
            Prefs.SetInt(PlayerWeaponSelected, weapon);

            // Taking a pickup makes its weapon owned, so the one underfoot must be the one that was earned.
            if (playerInfo.envWeaponTrigger?.triggerNum == weapon)
                SelectWeapon();
        }

        CheckPlayerWeaponBtns();
    }
}
