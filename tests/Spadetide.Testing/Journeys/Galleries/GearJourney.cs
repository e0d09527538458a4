/*
 * Shows gear as flat pictures first and then worn, with one line-up for each slot that pairs every
 * item with every character.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>The picture of every piece of gear, and every item on every character.</summary>
public sealed class GearJourney : IJourney
{
    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        game.Start(PictureSheet.Of([.. Weapons.All.Select(weapon => weapon.Picture)], columns: 8));
        game.Shot("weapons");
        game.Start(PictureSheet.Of([.. Shovels.All.Concat<GearPiece>(Items.All).Select(piece => piece.Picture)], columns: 6));
        game.Shot("shovels-and-items");

        foreach (ItemSlot slot in (ItemSlot[])[ItemSlot.Back, ItemSlot.Head, ItemSlot.Hand])
        {
            // Items on the back need the figures turned away from the camera, hence 150 degrees
            // instead of 20.
            PeopleJourney.LineUp(game, Wearing(slot), yaw: slot == ItemSlot.Back ? 150 : 20);
            game.Shot($"worn-{slot}".ToLowerInvariant());
        }
    }

    private static IEnumerable<Figure> Wearing(ItemSlot slot)
    {
        foreach (Item item in Items.All.Where(item => item.Slot == slot))
        {
            // The character's index also picks the shovel, so there must be at least as many
            // shovels as characters.
            foreach ((int number, Character character) in Characters.All.Index())
            {
                // Each pair needs a figure of its own, because the line-up places them all in the
                // scene together.
                var figure = new Figure(character.Name, character.Look);
                figure.AnchorFor(slot).AddChild(item.Create());
                figure.Grip.AddChild(Shovels.All[number].Create(shown: slot == ItemSlot.Hand));
                yield return figure;
            }
        }
    }
}
