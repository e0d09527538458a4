namespace Spadetide.Game.Frontend.Menu;

/// <summary>The panel on which something to wear is chosen. Its lists go by item number.</summary>
public sealed class ItemStep
{
    public required Entity PlayerCustomizationPanal { get; init; }

    public required Entity customizationPlayBtn { get; init; }

    /// <summary>Its first child is its label.</summary>
    public required Entity CustomizationBuyWithAdBtn { get; init; }

    /// <summary>The first child of each shows the item's picture.</summary>
    public required IReadOnlyList<Button> AllItemsBtns { get; init; }

    public required IReadOnlyList<Sprite> AllItemsImages { get; init; }

    public required Sprite SelectedItemImg { get; init; }

    public required Sprite UnSelectedItemImg { get; init; }

    public required IReadOnlyList<int> CustomizationAds { get; init; }

    internal void ShowPictures()
    {
        foreach ((int item, Button button) in AllItemsBtns.Index())
            button.Entity.Child(0).Require<Image>().Sprite = AllItemsImages[item];
    }
}
