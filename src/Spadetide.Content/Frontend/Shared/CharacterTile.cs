/*
 * Makes the separate pieces of a character's card, each already sized and anchored, so that a
 * caller can add them in any child order without changing the layout. The offers come without
 * click handlers, which the caller attaches; Status alone follows the saved game.
 */
using Spadetide.Content.People;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Shared;

/// <summary>The pieces of a character's card. The store and the grid each order them as their rules expect.</summary>
internal static class CharacterTile
{
    public static readonly Vector2 Size = new(334, 176);

    private const float TextWidth = 160, Edge = 14;

    private static readonly Vector2 OfferSize = new(TextWidth, 48);

    public static Entity Portrait(Character character) =>
        Group("Portrait", Rays(164, Color.White.WithAlpha(0.55f)), Picture(character.Picture, 148))
            .Sized(148, 148).At(Anchor.Left, 10, -3);

    public static Entity Name(Character character) =>
        Title(character.Name, 26).Sized(TextWidth, 36).At(Anchor.TopRight, Edge, 12);

    /// <summary>
    /// The offers are 48 high and start at 54 and 108, which leaves a gap of 6 between them.
    /// </summary>
    public static Entity PriceOffer(Character character) =>
        PriceButton("", OfferSize).Named($"Buy {character.Name}").At(Anchor.TopRight, Edge, 54);

    public static Entity AdOffer(Character character) =>
        AdButton("WATCH AD", OfferSize).Named($"Watch for {character.Name}").At(Anchor.TopRight, Edge, 108);

    /// <summary>Takes the place of the two offers once they are gone.</summary>
    public static Entity Status(int number)
    {
        Entity chosen = Badge("CHOSEN", Theme.Main, height: 42), owned = Badge("CHOOSE", Theme.Neutral, height: 42);
        // A badge needs ownership first: a character that is selected but not owned shows neither,
        // and an owned one shows exactly one of the two.
        return Group("Status", chosen.Hidden(), owned.Hidden()).Sized(TextWidth, 100).At(Anchor.TopRight, Edge, 54).Follows(
            () => (Owned: Unlockables.Characters.IsOwned(number), Chosen: Prefs.GetInt(StaticVariables.PlayerSelected) == number),
            state => (chosen.Shown, owned.Shown) = (state.Owned && state.Chosen, state.Owned && !state.Chosen));
    }
}
