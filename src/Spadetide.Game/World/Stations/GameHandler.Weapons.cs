namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    public required Entity weaponsPanel { get; init; }

    /// <summary>The HUD, which the weapons panel hides while it is open.</summary>
    public required Entity GamePlayUi { get; init; }

    public required Entity WeaponInventory { get; init; }

    /// <summary>One for each weapon; child 1 is the label of ads watched and child 2 the mark of the chosen one.</summary>
    public required IReadOnlyList<Button> playerWeaponBtns { get; init; }

    /// <summary>The same buttons in the HUD's weapon inventory.</summary>
    public required IReadOnlyList<Button> InventoryWeaponBtn { get; init; }

    public required Sprite SelectedWpnImg { get; init; }

    public required Sprite UnselectedWpnImg { get; init; }

    public required Sprite InventoryWpnSelected { get; init; }

    public required Sprite InventoryWpnUnselected { get; init; }

    /// <summary>The ads that each weapon takes to unlock.</summary>
    public required IReadOnlyList<int> playerWeaponAdsCount { get; init; }

    /// <summary>Played when a weapon is taken in hand from the stand or the inventory.</summary>
    public required AudioClip WeaponDrawnSound { get; init; }

    /// <summary>Is given the player as a weapon comes into hand.</summary>
    public Action<Entity>? WeaponDrawn { get; init; }

    /// <summary>The weapon that an ad is being watched for.</summary>
    public int currentwpn { get; private set; }

    public static bool IsWeaponUnlocked(int weapon) => weapon == 0 || Unlockables.Weapons.IsOwned(weapon);

    public void WeaponInventoryToggle() => ToggleInventory(WeaponInventory, other: ShovelInventory);

    public void SetupWeaponButtons()
    {
        foreach ((int weapon, Button button) in playerWeaponBtns.Index())
        {
            button.Bind(() => OnWeaponButtonPressed(weapon));
            InventoryWeaponBtn[weapon].Bind(() => OnWeaponButtonPressed(weapon));
        }

        RefreshAllWeapons();
    }

    public void OpenWeaponSelection()
    {
        weaponsPanel.Show();
        RefreshAllWeapons();
        GamePlayUi.Hide();
    }

    public void CloseWeaponSelection()
    {
        weaponsPanel.Hide();
        GamePlayUi.Show();
    }

    public void OnWeaponButtonPressed(int weapon)
    {
        if (IsWeaponUnlocked(weapon))
            SelectWeapon(weapon);
        else
            AddWeaponAdWatch(weapon);
    }

    public void SelectWeapon(int weapon)
    {
        Pf.PickWeapon(weapon);
        TakeWeapon();
        RefreshAllWeapons();
        Cheer(WeaponDrawnSound, WeaponDrawn);
    }

    public void AddWeaponAdWatch(int weapon)
    {
        if (!showRewardedAdForClicked)
            currentwpn = weapon;
        ShowRewardedAdFor(nameof(rewardedAdRewardType.getPlayerWeaponReward));
    }

    public void WeaponAdCAllBack(int weapon)
    {
        if (Unlockables.Weapons.CountAd(weapon, playerWeaponAdsCount[weapon]))
        {
            Unlockables.Weapons.Unlock(weapon);
            SelectWeapon(weapon);
        }
        else
        {
            RefreshAllWeapons();
        }
    }

    public void RefreshWeaponUI(int weapon)
    {
        bool owned = IsWeaponUnlocked(weapon);
        bool chosen = owned && weapon == SavedGame.Choice(StaticVariables.PlayerWeaponSelected, playerWeaponBtns.Count);
        string progress = $"AD: {Unlockables.Weapons.Progress(weapon, playerWeaponAdsCount[weapon])}";
        Redraw(playerWeaponBtns[weapon], chosen ? SelectedWpnImg : UnselectedWpnImg);
        Redraw(InventoryWeaponBtn[weapon], chosen ? InventoryWpnSelected : InventoryWpnUnselected);

        void Redraw(Button button, Sprite picture)
        {
            button.SetPicture(picture);
            button.Entity.Label(1).Value = progress;
            button.Entity.Child(1).Shown = !owned;
            button.Entity.Child(2).Shown = chosen;
        }
    }

    private void RefreshAllWeapons()
    {
        for (int weapon = 0; weapon < playerWeaponBtns.Count; weapon++)
            RefreshWeaponUI(weapon);
    }
}
