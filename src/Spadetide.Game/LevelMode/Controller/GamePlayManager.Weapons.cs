/*
 * Runs the level's weapon choice: the panel's buttons, pickups on the field and weapons earned by
 * watching ads. The choice itself lives in the saved preferences, and the buttons and pictures are
 * redrawn from there, so it has to be stored before anything is refreshed. Owned weapons and taken
 * pickups pass through one equipping step; locked ones lead to an ad request, whose count may
 * later unlock them.
 */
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
            // A weapon that is neither locked nor owned matches no branch, and its button keeps
            // its present look.
            if (Unlockables.Weapons.IsLocked(weapon))
            {
                button.Entity.Label(1).Value = $"AD : {Unlockables.Weapons.Progress(weapon, playerWeaponAdsCount[weapon])}";
            }
            else if (Unlockables.Weapons.IsOwned(weapon))
            {
                bool chosen = weapon == SelectedWeapon;
                button.Entity.Child(1).Hide();
                button.Entity.Child(2).Shown = chosen;
                button.SetPicture(weaponBtnImages[chosen ? 0 : 1]);
            }
        }
    }

    public void ChangePlayerWeapon(int num) => playerInfo.ShowWeapon(num);

    /// <summary>Takes the weapon of the pickup that the player stands at.</summary>
    public void SelectWeapon()
    {
        // Hidden even when no pickup is at hand, so the button goes with the first press either
        // way.
        selectWeaponBtn.Hide();
        if (playerInfo.envWeaponTrigger is not { } pickup)
            return;

        pickup.HideAdMarkers();
        // Unlocked before it is equipped, because equipping redraws the buttons by ownership.
        Unlockables.Weapons.Unlock(pickup.triggerNum);
        Equip(pickup.triggerNum);
        playerInfo.envWeaponTrigger = null;
    }

    public void GetWeapon(int num)
    {
        if (Unlockables.Weapons.IsOwned(num))
        {
            Prefs.SetInt(PlayerWeaponSelected, num);
            SelectWeapon();
        }
        else if (Unlockables.Weapons.IsLocked(num))
        {
            GetPlayerWeapon(num);
        }
    }

    public void GetPlayerWeapon(int num)
    {
        Click();
        if (Unlockables.Weapons.IsOwned(num))
            Equip(num);
        else if (Unlockables.Weapons.IsLocked(num))
            RequestReward(nameof(rewardedAdRewardType.getPlayerWeaponReward), num);
    }

    protected override void OnWeaponGranted(int weapon) => Equip(weapon);

    private void Equip(int weapon)
    {
        Prefs.SetInt(PlayerWeaponSelected, weapon);
        ChangePlayerWeapon(weapon);
        // Reads the choice back from the preferences, so it must follow the write above.
        UpdateWeaponImages();
        CheckPlayerWeaponBtns();
    }

    private void CountWeaponAd(int weapon)
    {
        if (Unlockables.Weapons.CountAd(weapon, playerWeaponAdsCount[weapon]))
        {
            Unlockables.Weapons.Unlock(weapon);
            Prefs.SetInt(PlayerWeaponSelected, weapon);

            // Taking a pickup makes its weapon owned, so the one underfoot must be the one that was earned.
            if (playerInfo.envWeaponTrigger?.triggerNum == weapon)
                SelectWeapon();
        }

        // Runs in both cases: the label shows the new progress, or gives way once the weapon is
        // owned.
        CheckPlayerWeaponBtns();
    }
}
