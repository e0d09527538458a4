/*
 * Builds the store panel and the panel for too few coins, and returns their parts as StoreShelves
 * for the controller to work with. The parts travel as parallel arrays, so the position in Offers
 * or Characters.All is the number that ties a tile to its ad count, its price and the call it
 * makes. Clicks go to the Storefront from the owner function, which is called inside the handlers
 * and not while building. Tiles hold no state of the purchase; they follow which of their own
 * parts are shown.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Shared;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Shared;

/// <summary>The store of the menu and of the level mode: a tab of bundles and a tab of characters.</summary>
public static class StorePanel
{
    /// <summary>
    /// Serves both as the amount printed on tile 0 and as the amount asked for when it is claimed,
    /// so the two agree.
    /// </summary>
    public const int FreeCoins = 5000;

    /// <summary>
    /// The height is also that of the page area, so a taller tile makes the whole body taller.
    /// </summary>
    private static readonly Vector2 BundleSize = new(247, 366);

    /// <summary>By bundle number. No bundle has the number 0, so that place offers the free coins.</summary>
    private static readonly (string Name, Sprite Icon, Color Color, int Ads)[] Offers =
    [
        ("Pocket Money", Icons.Coin, Palette.Mint, 1),
        ("Coin Heap", Icons.Coins, Palette.Sky, 3),
        ("Royal Kit", Icons.Crown, Palette.Lilac, 8),
        ("Beach Kit", Icons.Gift, Palette.Peach, 5),
    ];

    /// <param name="owner">Asked only once the scene runs, so the controller may be made after its panels.</param>
    /// <param name="coins">The store's own wallet label, for the controller to keep up to date.</param>
    public static StoreShelves AddTo(Entity screen, Func<Storefront> owner, out Text coins)
    {
        // The index in Offers becomes the bundle number, so reordering Offers would put names and
        // ad counts on the wrong bundles.
        Entity[] bundles = [.. Offers.Select((_, number) => BundleTile(number, owner))];
        Entity[] characters = [.. Characters.All.Select((character, number) => CharacterOffer(character, number, owner))];
        // Bundles first, then characters, as in the tabs below. Keep both arrays in the same
        // order.
        Entity[] pages = [Row(Theme.Gap, bundles), Grid(CharacterTile.Size, 3, characters)];
        Entity[] tabs =
        [
            TabButton("Bundles", Icons.Gift, StoreShelves.BundleTab),
            TabButton("Characters", Icons.Person, StoreShelves.CharacterTab),
        ];
        Entity body = Column(
            12,
            Row(Theme.Gap, [.. tabs, Spacer(), Pill("0").Keep(out coins)]).FillWidth().Tall(56),
            Group("Pages", pages).Tall(BundleSize.Y),
            Button("Done", size: new Vector2(210, 58)).OnKey(Key.Enter).OnClick(Close));

        return new StoreShelves
        {
            storePanel = screen.AddChild(Panel("Store", new Vector2(1100, 610), body.Fill(), Close, Icons.Shop, Theme.Coins)),
            storeNotEnoughCoinsPanel = screen.AddChild(NotEnoughCoins()),
            storePanels = pages,
            storePanelSelectionBtns = [.. tabs.Select(tab => tab.Require<Button>())],
            storePanelSelectionBtnSprites = [Theme.Candy(Color.Hex(0x8391C4), 16, 5), Theme.Candy(Theme.Neutral, 16, 5)],
            storeInAppBtns = bundles,
            storeInAppAdsCount = [.. Offers.Select(offer => offer.Ads)],
            storeCharacterBtns = characters,
            storeCharacterAdsCount = Characters.AdCounts,
            characterPrices = Characters.Prices,
        };

        // Done and the panel's own close button both come here, so closing always goes through the
        // controller.
        void Close() => owner().StorePanelDisable();

        Entity TabButton(string text, Sprite icon, int tab) => Button(text, icon: icon, size: new Vector2(220, 54)).OnClick(() =>
        {
            owner().PlayClickSound(ButtonSounds.Click);
            owner().SelectStorePanel(tab);
        });
    }

    public static Entity NotEnoughCoins() =>
        Message("Not enough coins", "Let your brainrots earn some more, or watch an ad to unlock it.", Icons.Coins);

    private static Entity BundleTile(int number, Func<Storefront> owner)
    {
        (string name, Sprite icon, Color color, _) = Offers[number];
        // Number 0 has no bundle, so a stand-by with 5000 coins and no weapons fills its tile, and
        // the code below needs no special case.
        Bundle bundle = Bundle.Numbered(number) ?? new Bundle(FreeCoins, []);
        // An empty weapon list gets a line of text in the place of the pictures. Otherwise each
        // entry is an index into Weapons.All and gives one picture.
        Entity extras = bundle.Weapons.Count == 0
            ? Body("Claim it as often as you like!", 20).Wide(190)
            : Row(5, bundle.Weapons.Select(weapon => Group("Weapon", Picture(Weapons.All[weapon].Picture, 62))
                .On(Theme.Flat(Color.White.WithAlpha(0.6f), 14)).Sized(70, 70)));
        Entity display = Column(
            2,
            Title(name, 30),
            Emblem(icon, 108, raysSize: 170, Color.White.WithAlpha(0.7f)).Tall(116),
            Title($"+{StaticVariables.ChangeIntToCurrencyFormat(bundle.Coins)}", 38, Palette.Yellow),
            Group("Extras", extras).Tall(74));

        // The badge and the whole tile carry the same action, so a click anywhere on the tile
        // claims.
        Entity badge = AdButton("WATCH AD", new Vector2(212, 56)).At(Anchor.Bottom, 0, 18).OnClick(Claim);
        Entity claimed = Badge("CLAIMED", Theme.Main, Icons.Check, 42).At(Anchor.Bottom, 0, 26).Hidden();
        // The badge's visibility is the only record of an open offer here: hiding it brings up
        // CLAIMED, and showing it again takes CLAIMED away.
        return Tile(name, BundleSize, display.Fill(6, 8, 6, 78), badge, claimed).On(Theme.TileOf(color)).OnClick(Claim)
            .Follows(() => badge.Shown, open => claimed.Shown = !open);

        // Tile 0 asks for the free coins and passes the amount; the others pass only their number,
        // so the Royal Kit calls Purchase_IAP_Btn(2).
        void Claim()
        {
            if (number == 0)
                owner().GetFreeCoins(FreeCoins);
            else
                owner().Purchase_IAP_Btn(number);
        }
    }

    /// <summary>
    /// The children stand in the order that the store's rules expect, with the ad offer before the
    /// price offer, so do not reorder them for looks. The ad button calls GetPlayer, while the
    /// price button and the tile itself both call SelectPlayer.
    /// </summary>
    private static Entity CharacterOffer(Character character, int number, Func<Storefront> owner) => Tile(
            character.Name,
            CharacterTile.Size,
            CharacterTile.Portrait(character),
            CharacterTile.AdOffer(character).OnClick(() => owner().GetPlayer(number)),
            CharacterTile.PriceOffer(character).OnClick(() => owner().SelectPlayer(number)),
            ChosenMark(),
            CharacterTile.Name(character),
            CharacterTile.Status(number))
        .OnClick(() => owner().SelectPlayer(number));
}
