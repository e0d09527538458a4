namespace Spadetide.Game.Frontend.Shared;

/// <summary>A store panel's two tabs with their prices, and how they show what is owned.</summary>
public sealed class StoreShelves
{
    public const int BundleTab = 0, CharacterTab = 1;

    private const int AdBadge = 1, PriceBadge = 2, ChosenMark = 3;

    public required Entity storePanel { get; init; }

    public required Entity storeNotEnoughCoinsPanel { get; init; }

    public required IReadOnlyList<Entity> storePanels { get; init; }

    public required IReadOnlyList<Button> storePanelSelectionBtns { get; init; }

    /// <summary>The look of a tab's button: normal, then chosen.</summary>
    public required IReadOnlyList<Sprite> storePanelSelectionBtnSprites { get; init; }

    /// <summary>By bundle number. Child 1 is the ad badge, whose first child is its label.</summary>
    public required IReadOnlyList<Entity> storeInAppBtns { get; init; }

    public required IReadOnlyList<int> storeInAppAdsCount { get; init; }

    /// <summary>By character number. Children 1 to 3 are the ad badge, the price badge and the chosen mark.</summary>
    public required IReadOnlyList<Entity> storeCharacterBtns { get; init; }

    public required IReadOnlyList<int> storeCharacterAdsCount { get; init; }

    public required IReadOnlyList<double> characterPrices { get; init; }

    public string CharacterProgress(int character) =>
        Unlockables.Characters.Progress(character, storeCharacterAdsCount[character]);

    public string CharacterPrice(int character) => StaticVariables.PriceText(characterPrices[character]);

    internal void ShowTab(int tab)
    {
        storePanels.ShowOnly(tab);
        for (int i = 0; i < storePanelSelectionBtns.Count; i++)
            storePanelSelectionBtns[i].SetPicture(storePanelSelectionBtnSprites[i == tab ? 1 : 0]);
    }

    internal void RefreshBundles()
    {
        foreach ((int number, Entity tile) in storeInAppBtns.Index())
        {
            if (Unlockables.Bundles.IsOwned(number))
            {
                tile.Require<Button>().Interactable = false;
                tile.Child(AdBadge).Hide();
            }
            else if (Unlockables.Bundles.IsLocked(number))
            {
                tile.Require<Button>().Interactable = true;
                int needed = storeInAppAdsCount[number];
                string progress = Unlockables.Bundles.Progress(number, needed);
                if (number > 0)
                    tile.Child(AdBadge).Label(0).Value = needed < 2 ? "WATCH AD" : $"AD {progress}";
            }
        }
    }

    /// <param name="adLabel">A locked character's ad badge, or null to leave it as it was built.</param>
    internal void RefreshCharacters(Func<int, string?> adLabel)
    {
        foreach ((int number, Entity tile) in storeCharacterBtns.Index())
        {
            bool locked = Unlockables.Characters.IsLocked(number);
            if (!locked && !Unlockables.Characters.IsOwned(number))
                continue;

            tile.Child(AdBadge).Shown = tile.Child(PriceBadge).Shown = locked;
            tile.Child(ChosenMark).Shown = !locked && Prefs.GetInt(StaticVariables.PlayerSelected) == number;
            tile.Child(PriceBadge).Label(0).Value = CharacterPrice(number);
            if (adLabel(number) is { } text)
                tile.Child(AdBadge).Label(0).Value = text;
        }
    }
}
