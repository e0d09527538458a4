/*
 * Builds the hero step of the menu and the grid that shows the characters as tiles. AddTo puts the
 * hidden step on the screen, hands the grid back for the caller to place, and returns the widgets
 * in a CharacterStep for the menu's controller. The handlers reach the controller through Manager
 * when they run, because it does not exist yet while AddTo does and Manager would throw. ShowGrid
 * opens and closes the grid.
 */
using Spadetide.Content.Frontend.Shared;
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Frontend.Menu;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>The chain's first step, which frames the character on its podium, and the grid of all characters.</summary>
internal static class CharacterPanels
{
    private const float ArrowDistance = 270;

    public static CharacterStep AddTo(Entity screen, Entity refusal, out Entity grid)
    {
        Entity next = MainButton("Next", () => Manager.PlayerSelectionPlay(1));
        Entity buy = BuyButton(() => Manager.BuyPlayer());
        Entity watch = WatchButton(() => Manager.GetPlayer());
        // The label starts empty and takes its text from playerNum, which is used directly as an
        // index into Characters.All.
        Entity name = Title("", 36).Keep(out Text nameLabel)
            .Follows(() => Manager.playerNum, shown => nameLabel.Value = Characters.All[shown].Name);
        Entity panel = Group(
            "Character step",
            ArrowButton("Previous character", Key.Left, 88, () => Manager.NextPlayer(0)).At(Anchor.Centre, -ArrowDistance, -20),
            ArrowButton("Next character", Key.Right, 88, () => Manager.NextPlayer(1)).At(Anchor.Centre, ArrowDistance, -20),
            Middle(Column(16, Row(0, name).Padded(26, 0).Tall(50).On(Theme.Glass), Row(22, next, buy, watch))
                .At(Anchor.Bottom, 0, 18).With(new PopIn())),
            BackButton(() => Manager.PlayerSelectionPlay(0)));

        // Tiles keep the order of Characters.All, so a position in CharacterSelectBtns is also the
        // character's number.
        Entity[] tiles = [.. Characters.All.Select(GridTile)];
        grid = GridPanel(tiles);
        return new CharacterStep
        {
            playerSelectionPanel = screen.AddChild(panel.Hidden()),
            playerSelectionPlayBtn = next,
            playerSelectionBuyBtn = buy,
            playerSelectionWatchVideoBtn = watch,
            CharacterSelectLiveWatchtxt = watch.Label(0),
            playerSelectionDontHaveEnoughCoinsPanel = refusal,
            CharacterSelectBtns = [.. tiles.Select(tile => tile.Require<Button>())],
            SelectedCharacterImg = Theme.SelectedTile,
            UnselectedCharacterImg = Theme.Tile,
            NotEnoughCoin = refusal,
        };
    }

    /// <summary>
    /// Serves both ways: the Heroes shortcut on the home panel passes true, and the grid's own
    /// Close passes false.
    /// </summary>
    public static void ShowGrid(Entity grid, bool shown)
    {
        Manager.PlayClickSound(ButtonSounds.Click);
        grid.Shown = shown;
    }

    private static Entity GridPanel(Entity[] tiles)
    {
        // Declared before it is built because Close captures the variable while Panel needs Close
        // as an argument. Close runs on a press, after the assignment in the return, so the null
        // is gone by then.
        Entity? panel = null;
        Entity body = Column(Theme.Gap, Grid(CharacterTile.Size, 3, tiles), Button("Done").OnKey(Key.Enter).OnClick(Close));
        return panel = Panel("Heroes", new Vector2(1100, 546), body.Fill(), Close, Icons.Person, Palette.Teal);

        void Close() => ShowGrid(panel!, false);
    }

    // The controller binds the tile and its two offers itself.
    private static Entity GridTile(Character character, int number) => Tile(
        character.Name,
        CharacterTile.Size,
        CharacterTile.Portrait(character),
        CharacterTile.Name(character),
        CharacterTile.PriceOffer(character),
        CharacterTile.AdOffer(character),
        CharacterTile.Status(number));
}
