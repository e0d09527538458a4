/*
 * Builds the weapons panel from the list of all weapons, one tile each in a paged grid. A tile's
 * place in that list is the number sent to the Manager when it is clicked, and also its index in
 * Buttons.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using static Spadetide.Content.LevelMode.ArenaScene;

namespace Spadetide.Content.LevelMode.Hud;

/// <summary>Every weapon, to be taken in hand or earned with ads.</summary>
internal sealed class WeaponsPanel
{
    private const float Spacing = 12, DoneHeight = 58;
    private const int RowsInView = 3;

    private static readonly Vector2 TileSize = new(158, 140);

    /// <summary>
    /// Select passes each weapon's index to Tile along with the weapon.
    /// </summary>
    public WeaponsPanel(Entity screen)
    {
        Entity[] tiles = [.. Weapons.All.Select(Tile)];
        Buttons = [.. tiles.Select(tile => tile.Require<Button>())];

        // The panel is as tall as the rows that the list shows whole.
        Entity body = Kit.Column(
            Spacing,
            Kit.PagedGrid(TileSize, RowsInView, tiles),
            Kit.Button("Done", icon: Icons.Check, size: new Vector2(210, DoneHeight)).OnKey(Key.Enter).OnClick(Close));
        // The height adds up the visible rows, the gap, the Done button and the panel's frame: 12
        // + 58 = 70 on top of grid and frame. A new element in the column must be added here too.
        var size = new Vector2(960, Kit.PagedGridHeight(TileSize, RowsInView) + Spacing + DoneHeight + Kit.PanelFrame.Y);
        Panel = screen.AddChild(Kit.Panel("Weapons", size, body.Fill(), Close, Icons.Sword));
    }

    public Entity Panel { get; }

    public IReadOnlyList<Button> Buttons { get; }

    private static void Close() => Manager.WeaponsPanelEnable(false);

    /// <summary>
    /// A tile starts out with the locked look, an empty ad text and a hidden mark, all to be set
    /// from outside according to what the player owns.
    /// </summary>
    private static Entity Tile(Tool weapon, int number) => Kit.Tile(
        weapon.Name,
        TileSize,
        Kit.TilePicture(new Sprite(weapon.Picture), 78),
        Kit.Group("Ads").On(Theme.Candy(Theme.Ad, Theme.Round, lip: 0)).With(new Text { Style = Lettering.Title(18) })
            .Sized(104, 26).At(Anchor.Bottom, 0, 34),
        Kit.ChosenMark().Hidden(),
        Kit.TileCaption(weapon.Name))
        .On(Theme.LockedTile).OnClick(() => Manager.GetPlayerWeapon(number));
}
