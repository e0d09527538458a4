/*
 * Makes tiles for the pet list from a template that starts with no picture and empty captions. On
 * its first frame a tile finds its creature by comparing picture textures, then takes its name,
 * rarity background and earnings from the catalogue.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Island.Hud;

/// <summary>A kind in the pet list. Once the inventory has given it a picture, it takes that creature's colour and worth.</summary>
public sealed class PetTile : Component
{
    public static readonly Vector2 Size = new(80, 80);

    private static readonly Sprite[] Backgrounds = [.. Palette.Rarities.Select(color => Theme.TileOf(color))];

    public static Template Template { get; } = new(() => Kit.Tile(
            "Pet",
            Size,
            Kit.Picture((Sprite?)null, 62).At(Anchor.Top, 0, 2),
            Kit.Title("", 22).At(Anchor.TopRight, 4, 0),
            Kit.Title("", 17, Palette.White).FillWidth(4).At(Anchor.Bottom, 0, 6))
        .With(new PetTile()));

    protected override void OnFirstFrame()
    {
        // Child 0 and label 2 follow the order of the parts in the template, so reordering those
        // breaks this method.
        Sprite? picture = Entity.Child(0).Require<Image>().Sprite;
        // A picture that matches no creature leaves the tile plain.
        if (CreatureCatalog.All.FirstOrDefault(creature => creature.Picture == picture?.Texture) is not { } pet)
            return;

        Entity.Named(pet.Name).On(Backgrounds[pet.Rarity]);
        Entity.Label(2).Value = $"{StaticVariables.PriceText(pet.EarningPerSecond)}/s";
    }
}
