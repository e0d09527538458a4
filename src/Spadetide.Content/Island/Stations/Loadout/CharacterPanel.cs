/*
 * Builds a panel with one tile per character, and the HUD corner button that opens it. Buttons
 * follows the order of Characters.All, so an index means the same character in both. The corner
 * button and the panel's cross both go through Show, which sets the panel's visibility and plays
 * the click.
 */
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island.Stations.Loadout;

/// <summary>The panel for changing character during play, and the HUD button that opens it.</summary>
public sealed class CharacterPanel
{
    private static readonly Vector2 TileSize = new(168, 316), ButtonSize = new(146, 48);

    public CharacterPanel(IslandSite site)
    {
        Buttons = [.. Characters.All.Select(character => Tile(character).Require<Button>())];
        // A row of n tiles has n - 1 gaps, hence the one taken off: three tiles need 504 plus two
        // gaps.
        Vector2 tiles = new(Buttons.Count * (TileSize.X + Theme.Gap) - Theme.Gap, TileSize.Y);
        Panel = site.Panels.AddChild(Kit.Panel(
            "Characters", tiles + Kit.PanelFrame, Kit.Row(Theme.Gap, Buttons.Select(button => button.Entity)), () => Show(false),
            Icons.Person, Palette.Teal));
        site.CornerButtons.AddChild(HudKit.CornerButton("Characters", Icons.Person, () => Show(true), Palette.Teal));
        // Left to the start event, so building the panel does not itself need a current
        // GameHandler.
        site.World.AddChild("Character set-up")
            .Add(new CustomEvents { OnStartEvent = () => GameHandler.Current.InitializeCharacterSelection() });
    }

    public Entity Panel { get; }

    public IReadOnlyList<Button> Buttons { get; }

    private static Entity Tile(Character character) => Kit.Tile(
            character.Name, TileSize,
            Kit.Picture(character.Picture, 156),
            Kit.Title(character.Name, 22).Sized(ButtonSize.X, 28),
            Kit.PriceButton("", ButtonSize).Named($"Buy {character.Name}"),
            Kit.AdButton("", ButtonSize).Named($"Watch for {character.Name}"))
        .With(new LineLayout(Axis.Vertical) { Spacing = 4 });

    private void Show(bool shown)
    {
        Panel.Shown = shown;
        GameHandler.Current.PlayClickSound();
    }
}
