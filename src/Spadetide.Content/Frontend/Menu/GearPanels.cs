/*
 * Builds the weapon step and the clothing step, both as hidden side cards on the screen. Each
 * method makes one tile per catalogue entry, wires the buttons to the controller, and returns the
 * widgets and per-entry data in a WeaponStep or ItemStep. A thing's number is its position in the
 * catalogue, and the tiles, pictures and ownership checks rely on that same number. Ownership is
 * asked for again through callbacks, so padlocks go without a rebuild.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>The chain's second and third steps: a weapon, and something to wear.</summary>
internal static class GearPanels
{
    private static readonly Vector2 WeaponTile = new(68), ItemTile = new(190, 117);

    public static WeaponStep AddWeaponsTo(Entity screen, Entity refusal)
    {
        // One sprite per weapon, shared by the rack's tiles and AllWeaponsRenders, so index n
        // means the same weapon in both.
        Sprite[] pictures = [.. Weapons.All.Select(weapon => new Sprite(weapon.Picture))];
        // The lambda's number goes to IsOwned and SelectPlayerWeapon. Reordering or filtering the
        // tiles here would make a click select a different weapon from the one pictured.
        Entity[] tiles = [.. Weapons.All.Select((weapon, number) => Tile(
                weapon.Name,
                WeaponTile,
                Picture(pictures[number], 56).At(Anchor.Centre, 0, -3),
                Padlock(() => Unlockables.Weapons.IsOwned(number), size: 24))
            .OnClick(() => Manager.SelectPlayerWeapon(number)))];
        Entity rack = Grid(WeaponTile, 8, tiles).Keep(out GridLayout layout);
        layout.Spacing = 8;

        Entity name = Heading("", 36).FillWidth().Keep(out Text nameLabel)
            .Follows(() => Manager.currentwpnidx, shown => nameLabel.Value = Weapons.All[shown].Name);
        // The frame starts on weapon 0's picture, and its Image is handed out as WeaponRender.
        // This method does not change it again, whereas the name beside it follows currentwpnidx
        // by itself.
        Entity browser = Row(
                Theme.Gap,
                ArrowButton("Previous weapon", Key.Left, 60, () => Manager.PrevWeapon()),
                Group("Frame", Picture(pictures[0], 88).Keep(out Image picture)).Sized(88, 84),
                name,
                ArrowButton("Next weapon", Key.Right, 60, () => Manager.NextWeapon()))
            .Padded(12, 0).FillWidth().Tall(84).On(Theme.Well);

        // Next and Buy both come with the Enter key from their helpers; Watch has no key in this
        // step.
        Entity next = MainButton("Next", () => Manager.PlayerWeaponSelectionPlay(1));
        Entity buy = BuyButton(() => Manager.buyPlayerWeapon());
        Entity watch = WatchButton(() => Manager.GetPlayerWeapon());
        return new WeaponStep
        {
            playerWeaponSelectionPanel = screen.AddChild(SideStep(
                "Pick a weapon", Icons.Sword, Palette.Coral, play => Manager.PlayerWeaponSelectionPlay(play),
                browser, rack, Row(22, next, buy, watch))),
            playerWeaponSelectionPlayBtn = next,
            playerWeaponSelectionNotEnoughCoinsPanel = refusal,
            WeaponCashBuyBtn = buy,
            WeaponRewardBuyBtn = watch,
            playerWeaponBtns = [.. tiles.Select(tile => tile.Require<Button>())],
            SelectedImg = Theme.SelectedTile,
            UnselectedImg = Theme.Tile,
            playerWeaponPrices = Weapons.Prices,
            playerWeaponAdsCount = Weapons.AdCounts,
            AllWeaponsRenders = pictures,
            WeaponRender = picture,
        };
    }

    public static ItemStep AddItemsTo(Entity screen)
    {
        Entity[] tiles = [.. Items.All.Select(ItemOffer)];
        Entity next = MainButton("Next", () => Manager.PlayerCustomizationSelectionPlay(1));
        // This step has no buy button to hold Enter, so the key is given to Watch here;
        // WatchButton binds none itself.
        Entity watch = WatchButton(() => Manager.BuyRewardedCustomization()).OnKey(Key.Enter);
        // The tiles are built with an empty picture. Their sprites travel separately in
        // AllItemsImages, in the same order as AllItemsBtns and CustomizationAds, so the three
        // lists must stay in step.
        return new ItemStep
        {
            PlayerCustomizationPanal = screen.AddChild(SideStep(
                "Dress up", Icons.Hat, Palette.Magenta, play => Manager.PlayerCustomizationSelectionPlay(play),
                Grid(ItemTile, 3, tiles), Row(0, next, watch).Tall(84).Aligned(Anchor.Bottom))),
            customizationPlayBtn = next,
            CustomizationBuyWithAdBtn = watch,
            AllItemsBtns = [.. tiles.Select(tile => tile.Require<Button>())],
            AllItemsImages = [.. Items.All.Select(item => new Sprite(item.Picture))],
            SelectedItemImg = Theme.SelectedTile,
            UnSelectedItemImg = Theme.Tile,
            CustomizationAds = [.. Items.All.Select(item => item.Ads)],
        };
    }

    // The lit tile is the item that is worn, so one that is only being tried on gets an eye.
    private static Entity ItemOffer(Item item, int number)
    {
        // Shown while this item is previewed and not owned. Previewing an unowned item 4 puts the
        // eye on tile 4 beside its padlock; once it is owned, both go, as both ask IsOwned.
        Entity eye = Picture(Icons.Eye, 38).At(Anchor.TopLeft, 8, 6);
        return Tile(item.Name, ItemTile, TilePicture(null, 74), TileCaption(item.Name), Padlock(IsOwned, size: 32), eye)
            .OnClick(() => Manager.SelectItem(number))
            .Follows(() => Manager.PreviewedItem == number && !IsOwned(), triedOn => eye.Shown = triedOn);

        bool IsOwned() => Unlockables.Items.IsOwned(number);
    }
}
