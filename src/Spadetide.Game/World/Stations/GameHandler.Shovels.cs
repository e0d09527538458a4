/*
 * Sells shovels at stands and lets the player choose among the owned ones. BuyShowel charges the
 * price of the stand in CurrentTriggerObj, and TakeOverShovel records the ownership flag, selects
 * the shovel and refreshes the inventory. Those flags decide which inventory buttons show, while
 * UiUpdateOfSHovels marks the chosen one.
 */
namespace Spadetide.Game.World.Hub;

public sealed partial class GameHandler
{
    /// <summary>Child 0 shows the stand's price.</summary>
    public required Entity BuyShovelBtn { get; init; }

    public required Entity ShovelInventory { get; init; }

    /// <summary>One for each shovel; child 2 is the mark of the chosen one.</summary>
    public required IReadOnlyList<Button> ShovelBtns { get; init; }

    public required Sprite SelectedShovelImg { get; init; }

    public required Sprite UnselectedShovelnImg { get; init; }

    /// <summary>Played when a stand sells its shovel.</summary>
    public required AudioClip ShovelSoldSound { get; init; }

    /// <summary>Is given the pad of the stand that has just sold its shovel, before the stand hides it.</summary>
    public Action<Entity>? ShovelSold { get; init; }

    /// <summary>
    /// Opening this inventory closes the weapon one, so the two don't overlap.
    /// </summary>
    public void ShovelInventoryToggle() => ToggleInventory(ShovelInventory, other: WeaponInventory);

    public void BuyShowel()
    {
        if (CurrentTriggerObj is { IsBuyShovelTrigger: true } stand)
        {
            if (TryPay(stand.Price))
                TakeOverShovel(stand);
            else
                Log.Info("not enough coins");
        }

        // The click plays on every press, whether or not there was a stand or enough coins.
        Click();
    }

    public void InitializeShovelBtns()
    {
        for (int i = 0; i < ShovelBtns.Count; i++)
            ShovelBtns[i].Entity.Shown = Prefs.GetFlag(StaticVariables.ShovelOwned.Numbered(i));
    }

    public void SelectShovel(int i)
    {
        Pf.PickShovel(i);
        UiUpdateOfSHovels(i);
    }

    public void UiUpdateOfSHovels(int i)
    {
        foreach ((int shovel, Button button) in ShovelBtns.Index())
        {
            button.SetPicture(shovel == i ? SelectedShovelImg : UnselectedShovelnImg);
            button.Entity.Child(2).Shown = shovel == i;
        }
    }

    private void TakeOverShovel(ObjectTrigger stand)
    {
        SoundController.instance?.PlayEffect(ShovelSoldSound);
        ShovelSold?.Invoke(stand.Entity);
        // Must be set before InitializeShovelBtns below, which reads the flags to reveal the new
        // shovel's button.
        Prefs.SetFlag(StaticVariables.ShovelOwned.Numbered(stand.ShovelNo));
        stand.Entity.Hide();
        // With the stand forgotten, another press of the buy button can't charge for it again; the
        // stand parameter still serves the lines below.
        CurrentTriggerObj = null;
        SelectShovel(stand.ShovelNo);
        BuyShovelBtn.Hide();
        InitializeShovelBtns();
        TakeShovel();
    }

    private void ToggleInventory(Entity inventory, Entity other)
    {
        inventory.Shown = !inventory.Shown;
        // Closing one inventory leaves the other as it was; only opening hides it.
        if (inventory.Shown)
            other.Hide();
        Click();
    }
}
