/*
 * Lets the player be robbed: it picks up a find, stands out in front of the sea gate until a rival
 * gives chase, and then checks the theft, the throw and the delivery to the thief's base. The find
 * is followed by its own object all the way, from the player's hands to the base it ends up in.
 */
using Spadetide.Content.Island;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>The player dawdles with a find in the rivals' way, is chased down, and sees it go to the thief's base.</summary>
public sealed class RobbedJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        AI_Info find = game.PickUpWild(game.NearestWild(Layout.SeaGate));
        game.WalkTo(Layout.SeaGate + Vector3.UnitZ * 8);

        AiControl hunter = game.WaitForRival(rival => rival.Target == game.Hub.Player, 15, "a rival to give chase");
        game.Face(hunter.Entity.Position + Vector3.UnitX * 7);
        game.WaitUntil(() => game.DistanceTo(hunter) < 4.5f, 3, "the rival to close in");
        game.Shot("chased");

        // The thief is whichever rival holds the find, which need not be the one that was seen
        // giving chase.
        AiControl thief = game.WaitForRival(rival => rival.CurrentBrainrot == find.Entity, 3, "the theft");
        Vector3 hitAt = game.Hub.Player.Position;
        game.Wait(0.12);
        game.Shot("hit");
        game.Wait(1);
        game.Shot("getaway");
        game.Expect(game.Hub.State == PlayerState.None && !game.Hub.Pf.Carried.Any(), "The player's hands are not empty.");
        game.Expect(game.Hub.Player.Position.DistanceTo(hitAt) > 2, "The blow did not throw the player.");

        game.WalkTo(thief.HomePos, within: 7);
        // HisBase changes to the thief's base on delivery, so the wait ends with the loot handed
        // in rather than with the thief's arrival.
        game.WaitUntil(() => find.HisBase == thief.hisBase, 20, "the loot to reach the thief's base");
        game.Shot("delivered");
    }
}
