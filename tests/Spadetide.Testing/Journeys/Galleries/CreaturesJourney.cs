/*
 * Photographs the creature catalogue, first as flat picture sheets and then as live animated
 * models. The local Sheet method starts a new scene for each sheet, and its callback decides
 * whether a creature shows its stored picture or a fresh portrait of a chosen mesh.
 */
using Spadetide.Content.Creatures;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Graphics;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>All the brainrots on one sheet, each rarity up close, their far meshes, and a few on the move.</summary>
public sealed class CreaturesJourney : IJourney
{
    private const int CloseUpPixels = 384;

    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        game.Resize(1920, 1080);
        Sheet("all", CreatureCatalog.All, columns: 17, creature => creature.Picture);
        Sheet("far", CreatureCatalog.All, columns: 17, creature => Portrait(creature, creature.FarMesh, creature.Picture.Width));
        foreach (Creature[] rarity in CreatureCatalog.All.GroupBy(creature => creature.Rarity, (_, kinds) => kinds.ToArray()))
        {
            // Rounds a third of the count up, which keeps each sheet to three rows at most: 10
            // creatures give 4 columns and rows of 4, 4 and 2.
            int columns = (rarity.Length + 2) / 3;
            Sheet($"rarity-{rarity[0].Rarity}", rarity, columns, creature => Portrait(creature, creature.Mesh, CloseUpPixels));
        }

        // Takes the creatures at index 0, 23, 46 and so on, a sample spread over the catalogue.
        game.Start(Showroom.Of(() => CreatureCatalog.All.Where((_, i) => i % 23 == 0).Select(Waddling)));
        game.Wait(1.5);
        game.Shot("waddling");

        void Sheet(string name, IReadOnlyList<Creature> creatures, int columns, Func<Creature, Texture> picture)
        {
            game.Start(PictureSheet.Of([.. creatures.Select(picture)], columns, [.. creatures.Select(creature => creature.Name)]));
            game.Shot(name);
        }
    }

    /// <summary>
    /// Borrows the turn of the catalogue picture, so the near and far meshes appear from the same
    /// angle and can be compared.
    /// </summary>
    private static ModelPicture Portrait(Creature creature, Mesh mesh, int pixels) =>
        new(() => mesh, pixels) { Turn = creature.Picture.Turn };

    private static Entity Waddling(Creature creature)
    {
        Entity model = CreatureModel.Build(creature);
        model.Require<Animator>().SetBool("IsMove", true);
        return model;
    }
}
