/*
 * Builds the tool controls at the bottom of the HUD, and the attack button. Clicks and number keys
 * only call the current GameHandler. Each slot in turn watches that handler's state, so its light
 * shows what the rules say is in hand and not what was last pressed.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Hud;

/// <summary>The hotbar with the shovel and the weapon, and the attack button.</summary>
public sealed class HandButtons
{
    /// <summary>
    /// The slots stand 48 either side of the middle, 96 apart, which leaves a gap of 18 between two
    /// tiles of 78.
    /// </summary>
    private const float SlotSize = 78, SlotOffset = 48, MoreOffset = 126;

    public HandButtons(IslandSite site)
    {
        Shovel = Slot("Shovel", Icons.Shovel, PlayerState.HoldingShovel, () => Hub.TakeShovel())
            .OnKey(Key.Digit1).At(Anchor.Bottom, -SlotOffset, Theme.Margin);
        Weapon = Slot("Weapon", Icons.Sword, PlayerState.HoldingWeapon, () => Hub.TakeWeapon())
            .OnKey(Key.Digit2).At(Anchor.Bottom, SlotOffset, Theme.Margin);
        MoreShovels = More("More shovels", () => Hub.ShovelInventoryToggle()).At(Anchor.Bottom, -MoreOffset, Theme.Margin);
        MoreWeapons = More("More weapons", () => Hub.WeaponInventoryToggle()).At(Anchor.Bottom, MoreOffset, Theme.Margin);
        // Starts hidden, like the two bag buttons; nothing in this class shows them, so that is
        // left to whoever holds the properties.
        Attack = HudKit.AttackButton().OnClick(() => Hub.AttackDown()).Hidden();
        site.Hud.Holding(Shovel, Weapon, MoreShovels, MoreWeapons, Attack);
    }

    public Entity Shovel { get; }

    public Entity Weapon { get; }

    public Entity MoreShovels { get; }

    public Entity MoreWeapons { get; }

    public Entity Attack { get; }

    /// <summary>
    /// Looked up at each use, so the click handlers reach the handler that is current when they
    /// run, not the one at construction.
    /// </summary>
    private static GameHandler Hub => GameHandler.Current;

    private static Entity Slot(string name, Sprite icon, PlayerState state, Action take) => Kit.Tile(
            name,
            new Vector2(SlotSize),
            Kit.Group("In hand").On(Theme.SelectedTile).Hidden().As(out Entity light),
            Kit.Picture(icon, SlotSize * 0.74f).At(Anchor.Centre, 0, -3))
        .OnClick(take)
        .Follows(() => Hub.State == state, inHand => light.Shown = inHand);

    private static Entity More(string name, Action toggle) => Kit.IconButton(name, Icons.Bag, Palette.Purple, 54).OnClick(toggle).Hidden();
}
