using Spadetide.Content.Gear;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island.Stations.Loadout;

/// <summary>The two trays that pop up above the hotbar, to change the shovel or the weapon in hand.</summary>
public sealed class GearInventories
{
    // The trays grow to the left from a line that keeps them clear of the context buttons.
    private const float RightEdge = 112, AboveHotbar = 108;

    private static readonly Vector2 TileSize = new(74, 78);

    public GearInventories(IslandSite site)
    {
        ShovelButtons = [.. Shovels.All.Select((shovel, number) =>
            Tile(shovel, Kit.Group("No ads")).OnClick(() => GameHandler.Current.SelectShovel(number)).Require<Button>())];
        WeaponButtons = [.. Weapons.All.Select(weapon =>
            Tile(weapon, Armoury.AdTag(68, 22).At(Anchor.Bottom, 0, 3)).Require<Button>())];

        ShovelTray = AddTray(
            "Shovel inventory", hub => hub.ShovelInventoryBtn,
            Kit.Row(10, ShovelButtons.Select(button => button.Entity)).Padded(14, 12));
        WeaponTray = AddTray(
            "Weapon inventory", hub => hub.WeaponInventoryBtn,
            Kit.ScrollRow(WeaponButtons.Select(button => button.Entity)).Sized(510, 116));

        site.World.AddChild("Shovel set-up").Add(new CustomEvents { OnStartEvent = ShowOwnedShovels });

        Entity AddTray(string name, Func<GameHandler, Entity> toggle, Entity tray)
        {
            tray.Named(name).On(Theme.Paper).At(Anchor.Bottom, RightEdge, AboveHotbar).Widget.Pivot = Anchor.BottomRight;
            tray.Require<Image>().BlocksPointer = true;
            return site.Hud.AddChild(tray.With(new PopIn()).With(new ClosesWithToggle(toggle)).Hidden());
        }
    }

    public Entity ShovelTray { get; }

    public Entity WeaponTray { get; }

    public IReadOnlyList<Button> ShovelButtons { get; }

    public IReadOnlyList<Button> WeaponButtons { get; }

    private static Entity Tile(Tool tool, Entity tag) =>
        Kit.Tile(tool.Name, TileSize, Kit.Picture(new Sprite(tool.Picture), 64).At(Anchor.Top, 0, 4), tag, Kit.ChosenMark(30));

    private static void ShowOwnedShovels()
    {
        GameHandler hub = GameHandler.Current;
        hub.InitializeShovelBtns();
        hub.UiUpdateOfSHovels(hub.Pf.Shovels.Index().First(shovel => shovel.Item.Shown).Index);
    }

    /// <summary>A tray left open while digging or carrying could not be closed, and would put a tool into busy hands.</summary>
    private sealed class ClosesWithToggle(Func<GameHandler, Entity> toggle) : Component
    {
        protected override void OnFrame()
        {
            if (!toggle(GameHandler.Current).Shown)
                Entity.Hide();
        }
    }
}
