namespace Spadetide.Game.Frontend.Menu;

/// <summary>The mode panel, and the row of level cards that it leads to.</summary>
public sealed class LevelList
{
    public required Entity modeSelectionPanel { get; init; }

    public required Entity modeSelectionPlayBtn { get; init; }

    public required Entity levelSelectionPanel { get; init; }

    public required Entity levelSelectionPlayBtn { get; init; }

    public required IReadOnlyList<Entity> levels { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required Widget contentTransform { get; init; }

    /// <summary>The content's right inset, which is negative where the cards reach past the view.</summary>
    public required float normalContentRightLength { get; init; }

    public required Sprite lockedLevelSprite { get; init; }

    public required Sprite unlockedLevelSprite { get; init; }

    /// <summary>The look of the next level to play.</summary>
    public required Sprite selectedLevelSprite { get; init; }

    /// <summary>Which child of a card is its button. The other three count that button's children.</summary>
    public int levelBtnDigit { get; init; }

    public int levelBtnLevelNumDigit { get; init; }

    public int levelBtnLevelTextDigit { get; init; } = 1;

    public int levelBtnLevelLockImageDigit { get; init; } = 2;

    internal void ShowCard(int level, int firstNotWon)
    {
        bool locked = level > firstNotWon;
        (Sprite look, string state) = locked ? (lockedLevelSprite, "Locked")
            : level == firstNotWon ? (selectedLevelSprite, "Play")
            : (unlockedLevelSprite, "Played");

        levels[level].Show();
        Entity card = levels[level].Child(levelBtnDigit);
        Button button = card.Require<Button>();
        button.Interactable = !locked;
        button.SetPicture(look);
        card.Label(levelBtnLevelNumDigit).Value = $"{level + 1:00}";
        card.Child(levelBtnLevelNumDigit).Shown = !locked;
        card.Label(levelBtnLevelTextDigit).Value = state;
        card.Child(levelBtnLevelLockImageDigit).Shown = locked;
    }
}
