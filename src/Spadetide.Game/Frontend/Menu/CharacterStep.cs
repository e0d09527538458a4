namespace Spadetide.Game.Frontend.Menu;

/// <summary>The panel on which a character is chosen, and the grid of all characters.</summary>
public sealed class CharacterStep
{
    public required Entity playerSelectionPanel { get; init; }

    public required Entity playerSelectionPlayBtn { get; init; }

    /// <summary>Its first child is its label.</summary>
    public required Entity playerSelectionBuyBtn { get; init; }

    public required Entity playerSelectionWatchVideoBtn { get; init; }

    /// <summary>The label of <see cref="playerSelectionWatchVideoBtn"/>.</summary>
    public required Text CharacterSelectLiveWatchtxt { get; init; }

    public required Entity playerSelectionDontHaveEnoughCoinsPanel { get; init; }

    /// <summary>The grid. Child 2 of a tile is its price button and child 3 its ad button, each with its label first.</summary>
    public required IReadOnlyList<Button> CharacterSelectBtns { get; init; }

    public required Sprite SelectedCharacterImg { get; init; }

    public required Sprite UnselectedCharacterImg { get; init; }

    /// <summary>Shown when a purchase in the grid lacks coins.</summary>
    public required Entity NotEnoughCoin { get; init; }

    internal Entity PriceButton(int character) => CharacterSelectBtns[character].Entity.Child(2);

    internal Entity AdButton(int character) => CharacterSelectBtns[character].Entity.Child(3);

    internal void ShowButtons(bool owned)
    {
        playerSelectionPlayBtn.Shown = owned;
        playerSelectionBuyBtn.Shown = playerSelectionWatchVideoBtn.Shown = !owned;
    }
}
