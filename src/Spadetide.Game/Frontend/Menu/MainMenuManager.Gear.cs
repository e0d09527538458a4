/*
 * Lets the player try on weapons and items, and shows either Play or the ways to obtain the thing
 * on display. Weapons use one stored value for both preview and choice, so even a locked weapon is
 * stored as soon as it is shown. Items use two: the preview follows each selection, while the worn
 * item changes only when an owned one is shown. In both cases the value is stored before the tiles
 * are highlighted, since the highlight is read back from storage.
 */
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Game.Frontend.Menu;

// Browsing weapons and items. A locked one can be tried on, but its step then has no Play button.
public sealed partial class MainMenuManager
{
    /// <summary>
    /// Kept apart from SelectedItem. With item 2 worn and locked item 5 tried on, this holds 5
    /// while SelectedItem stays 2 and tile 2 stays lit.
    /// </summary>
    private const string PreviewedItemKey = "CustomizeNumber";

    public required WeaponStep Weapons { get; init; }

    public required ItemStep Items { get; init; }

    /// <summary>The weapon on the stage.</summary>
    public int currentwpnidx { get; private set; }

    /// <summary>The item on the stage.</summary>
    public int PreviewedItem => SavedGame.Choice(PreviewedItemKey, AllItems.Count);

    private int WornItem => SavedGame.Choice(SelectedItem, AllItems.Count);

    /// <summary>
    /// May be a locked weapon; LevelSelectionPlay falls back to weapon 0 in that case, as it passes
    /// no weapon step.
    /// </summary>
    private int ChosenWeapon => SavedGame.Choice(PlayerWeaponSelected, AllWeapons.Count);

    public void SelectPlayerWeapon(int num)
    {
        Click();
        // Comes before the button check, whose highlight reads the stored choice.
        Prefs.SetInt(PlayerWeaponSelected, currentwpnidx = num);
        ActivateWeapon(num);
        CheckPlayerWeaponBtns(num);
        Weapons.ShowPicture(num);
    }

    public void NextWeapon() => StepWeapon(1);

    public void PrevWeapon() => StepWeapon(-1);

    public void ActivateWeapon(int index) => AllWeapons.ShowOnly(index);

    public void CheckPlayerWeaponBtns(int i)
    {
        if (Unlockables.Weapons.IsOwned(i))
        {
            Weapons.ShowButtons(owned: true);
        }
        else if (Unlockables.Weapons.IsLocked(i))
        {
            Weapons.ShowButtons(owned: false);
            WeaponRewardBuyBtn.Label(0).Value = Unlockables.Weapons.Progress(i, playerWeaponAdsCount[i]);
            WeaponCashBuyBtn.Label(0).Value = PriceText(playerWeaponPrices[i]);
        }

        // Every tile is refreshed, or each weapon that was ever chosen would go on looking chosen.
        Highlight(playerWeaponBtns, ChosenWeapon, SelectedImg, UnselectedImg);
    }

    public void buyPlayerWeapon() => BuyPlayerWeapon(ChosenWeapon);

    public void BuyPlayerWeapon(int num)
    {
        // When payment fails nothing is unlocked, and the weapon on display stays as it was.
        if (!TryPay(playerWeaponPrices[num], playerWeaponSelectionNotEnoughCoinsPanel))
            return;

        // Unlocking must precede selecting, or the buttons would still offer the weapon for sale.
        Unlockables.Weapons.Unlock(num);
        SelectPlayerWeapon(num);
    }

    public void SelectItem(int i)
    {
        AllItems.ShowOnly(i);
        Prefs.SetInt(PreviewedItemKey, i);
        UpdateCustomizationUi(i);
        // Plays the effect belonging to the model on the stage; a model may have none.
        WeaponParticles[playerNum]?.Play();
        Click();
    }

    /// <summary>Showing an owned item puts it on.</summary>
    public void UpdateCustomizationUi(int i)
    {
        bool owned = Unlockables.Items.IsOwned(i);
        customizationPlayBtn.Shown = owned;
        CustomizationBuyWithAdBtn.Shown = !owned;
        if (owned)
            Prefs.SetInt(SelectedItem, i);
        else
            CustomizationBuyWithAdBtn.Label(0).Value = Unlockables.Items.Progress(i, CustomizationAds[i]);
        Highlight(AllItemsBtns, WornItem, SelectedItemImg, UnSelectedItemImg);
    }

    private static void Highlight(IReadOnlyList<Button> tiles, int chosen, Sprite lit, Sprite unlit)
    {
        for (int i = 0; i < tiles.Count; i++)
            tiles[i].SetPicture(i == chosen ? lit : unlit);
    }

    private void StepWeapon(int step)
    {
        int count = AllWeapons.Count;
        // Adding the count keeps the sum from going negative. With four weapons, back from 0 gives
        // (0 + 4 - 1) % 4 = 3, and forward from 3 gives 8 % 4 = 0. Locked weapons are not skipped.
        SelectPlayerWeapon((ChosenWeapon + count + step) % count);
        Particles[playerNum]?.Play();
    }
}
