/*
 * Builds one side panel that is reused for every prize a station gives. ShowCoins and ShowPet turn
 * a prize into a picture, two texts and a colour, and Show puts these on the card, which HideLater
 * takes away again.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Stations;

/// <summary>Tells the player for a moment what a station has just given.</summary>
internal sealed class PrizeCard
{
    // It has gone by the time the wheel offers the next spin in the same place.
    private const float Seconds = 2.8f;

    private readonly Entity card;
    private readonly Image picture;
    private readonly Text name, detail;

    public PrizeCard(IslandSite site, string title)
    {
        Entity body = Kit.Column(
            2,
            Kit.Group("Prize", Kit.Rays(170, Palette.Gold.WithAlpha(0.6f)), Kit.Picture(Icons.Coins, 108).Keep(out picture))
                .Tall(108),
            Kit.Heading("", 28).FillWidth().Tall(36).Keep(out name),
            Kit.Title("", 22).FillWidth().Tall(28).Keep(out detail));
        card = site.AddSidePanel(title, Icons.Star, Theme.Coins, new(350, 274), body, bottom: SidePanel.AboveContextButton)
            .With(new HideLater { Seconds = Seconds });
    }

    public void ShowCoins(double amount) =>
        Show(Icons.Coins, StaticVariables.ChangeIntToCurrencyFormat(amount), "COINS", Palette.Yellow);

    public void ShowPet(int kind)
    {
        // A kind the catalogue lacks leaves the card as it is. The rarity also indexes
        // Palette.Rarities, so each rarity in the catalogue needs a colour there.
        if (CreatureCatalog.Find(kind) is { } pet)
            Show(new Sprite(pet.Picture), pet.Name, $"{(PetRarity)pet.Rarity}", Palette.Rarities[pet.Rarity]);
    }

    private void Show(Sprite sprite, string text, string detailText, Color color)
    {
        (picture.Sprite, name.Value, detail.Value, detail.Color) = (sprite, text, detailText, color);
        // Hiding first makes a card that is still up from an earlier prize appear anew, instead of
        // merely changing its contents.
        card.Hide();
        card.Show();
    }
}
