/*
 * Switches what the player holds and which buttons show. The Take methods empty the hands or set
 * State, and the State methods arrange the HUD. Leaving Shoveling by any route passes through the
 * State setter, which calls CloseDig to stop the digger and give the movement keys back. Set State
 * before arranging buttons, since CloseDig changes some of them itself.
 */
using static Spadetide.Game.Foundation.EntityLists;

namespace Spadetide.Game.World.Hub;

// Each hand state has one function that shows and hides a fixed set of buttons.
public sealed partial class GameHandler
{
    public PlayerState State
    {
        get;
        set
        {
            bool leavesDig = field == PlayerState.Shoveling && value != PlayerState.Shoveling;
            // Stored before CloseDig runs, so that code called from there already reads the new
            // state. Setting Shoveling again does not close the dig.
            field = value;
            if (leavesDig)
                CloseDig();
        }
    }

    /// <summary>The hint of the movement keys. The character moves only while it shows.</summary>
    public required Entity PlayerMovementUi { get; init; }

    public required Entity AttackButton { get; init; }

    public required Entity WeaponEquipBtn { get; init; }

    public required Entity ShovelEquipBtn { get; init; }

    public required Entity PetList { get; init; }

    public required Entity TeleporingBtns { get; init; }

    public required Entity WeaponInventoryBtn { get; init; }

    public required Entity ShovelInventoryBtn { get; init; }

    public void TakeShovel()
    {
        // Must precede the change of State, because EmptyHands reads the old value to learn
        // whether brainrots are being carried.
        EmptyHands();
        State = PlayerState.HoldingShovel;
        Pf.ShovelObj.Show();
        ShovelState();
        WeaponInventory.Hide();
        Click();
    }

    public void TakeWeapon()
    {
        EmptyHands();
        State = PlayerState.HoldingWeapon;
        Pf.Weaponobj.Show();
        WeaponState();
        ShovelInventory.Hide();
        Click();
    }

    public void TakeBrainRot()
    {
        State = PlayerState.HoldingPet;
        Click();
    }

    public void AttackDown()
    {
        PlayerAnim.SetTrigger(AnimationCues.Hit);
        Click();
    }

    public void DefaultState()
    {
        // Goes first so that a running dig is closed before the buttons are set. PlayerMovementUi
        // is not shown below; after a dig, CloseDig has brought it back.
        State = PlayerState.None;
        Show(WeaponEquipBtn, ShovelEquipBtn, PetList, TeleporingBtns);
        Hide(AttackButton, ShovelBtn, DiscardButton, SuperHatchBtn, ShovelInventoryBtn, WeaponInventoryBtn);
    }

    public void ShovelState()
    {
        Pf.DestroyFirstHandPet();
        Show(ShovelInventoryBtn);
        Hide(AttackButton, SuperHatchBtn, WeaponInventoryBtn);
    }

    public void ShovelingState()
    {
        Pf.DestroyFirstHandPet();
        Show(ShovelBtn, DiggingProression);
        Hide(PlayerMovementUi, AttackButton, StartShovelBtn, WeaponEquipBtn, ShovelEquipBtn, PetList);
        Hide(ShovelInventoryBtn, WeaponInventoryBtn, TeleporingBtns);
    }

    /// <summary>
    /// Shovel also calls this directly once the strokes are used up, while State is still
    /// Shoveling. The equip and teleport buttons stay hidden until another state shows them.
    /// </summary>
    public void ShovelFinishState()
    {
        Show(PlayerMovementUi);
        Hide(ShovelBtn);
    }

    public void HoldingPetState()
    {
        Show(PlayerMovementUi);
        Hide(AttackButton, StartShovelBtn, ShovelBtn, WeaponEquipBtn, ShovelEquipBtn, PetList);
        Hide(ShovelInventoryBtn, WeaponInventoryBtn, TeleporingBtns);
    }

    public void HoldingOwnPetState()
    {
        // Unlike HoldingPetState, this sets State as well, so a caller needs no separate change.
        State = PlayerState.HoldingMyPet;
        Show(PlayerMovementUi, WeaponEquipBtn, ShovelEquipBtn, TeleporingBtns);
        Hide(AttackButton, ShovelBtn, ShovelInventoryBtn, WeaponInventoryBtn);
    }

    public void WeaponState()
    {
        Pf.DestroyFirstHandPet();
        Show(PlayerMovementUi, AttackButton, WeaponInventoryBtn);
        Hide(ShovelBtn, SuperHatchBtn, ShovelInventoryBtn);
    }

    // A shop can hand over a tool while brainrots are carried, and carrying hides buttons that the tool's own HUD relies on.
    private void EmptyHands()
    {
        Pf.TurnOffAllItems();
        if (State != PlayerState.HoldingPet)
            return;

        // DefaultState brings back the equip, pet list and teleport buttons that HoldingPetState
        // hid. The caller then sets its own tool's state over None.
        Pf.DestroyCarried();
        DefaultState();
    }
}
