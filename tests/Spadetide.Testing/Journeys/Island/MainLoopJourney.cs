/*
 * Plays the island's basic loop in one continuous game, each step building on the one before. Run
 * places a first pet by following the guide line, collects from it, digs up and places a second,
 * sells the first, and digs up a third that stays in the list. PauseAndComeBack then restarts and
 * compares the save with what was left. The order matters: by then the base must hold just the
 * second pet and the list one of the stored kind.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>A first game: follow the line, pick, store, place, collect, dig, sell, quit, and find it all again.</summary>
public sealed class MainLoopJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.Start(IslandScene.Name);
        AI_Info first = FollowTheTutorial(game);
        Collect(game, first);
        AI_Info second = DigAnother(game);
        Sell(game, first);
        int stored = DigOneToKeep(game);
        PauseAndComeBack(game, second, stored);
    }

    private static AI_Info FollowTheTutorial(GameDriver game)
    {
        game.WaitUntil(() => game.Hub.Pf.waypoint.targetPoint is not null, 2, "the guide line");
        game.ShotAtEverySize("start");

        Entity wild = game.Hub.Pf.waypoint.targetPoint!;
        // The walk ends as soon as the pick button shows, so the hint is checked at the edge of
        // reach.
        game.WalkTo(wild, until: () => game.Hub.PickBtn.Shown);
        game.Wait(0.3);
        game.Expect(game.Sees("Press E to grab it"), "No hint explains the pick button.");
        game.Shot("in-reach");
        // The kind is kept because the pet is later picked from the list by it.
        int kind = game.PickUpWild(wild).Kind;

        Entity home = game.Hub.Pf.PlayerBase.BaseHomePoint;
        game.Expect(game.Hub.Pf.waypoint.targetPoint == home, "The line does not lead home.");
        game.WalkTo(Layout.SeaGate, within: 8);
        game.Shot("carrying");
        game.CarryThroughArch();
        game.Shot("stored");

        game.WalkTo(home);
        game.Expect(game.Sees("Click your pet"), "No hint explains the pet list.");
        game.Shot("home");
        game.TakeFromList(kind);
        game.Wait(0.3);
        game.ShotAtEverySize("placing");
        AI_Info pet = game.PlaceInBase();
        game.Expect(!game.Hub.Pf.Inventory.HasAnyPet(), "The placed pet is still in the inventory.");
        // Placing the first pet moves the guide line on, so this check has to follow PlaceInBase.
        game.Expect(game.Hub.Pf.waypoint.targetPoint == game.Hub.speedshopPos, "The line does not lead on to the speed shop.");
        return pet;
    }

    private static void Collect(GameDriver game, AI_Info pet)
    {
        game.Wait(5);
        double before = SavedGame.Coins;
        game.WalkTo(pet.Entity);
        game.Wait(0.3);
        // The pet has stood for at least the 5 seconds waited above: at 10 a second the balance
        // must grow by 50 or more. The walk adds time, hence no exact sum.
        game.Expect(SavedGame.Coins >= before + 5 * pet.earningPerSec, "Touching the pet did not pay what it had earned.");
        game.Shot("collecting");
    }

    private static AI_Info DigAnother(GameDriver game)
    {
        game.WalkTo(Layout.DigAreas[0].Centre - Vector3.UnitZ * 11);
        // The halfway callback takes the picture while the dig is still going on.
        int kind = game.Dig(halfway: () => game.Shot("digging")).Kind;
        game.CarryThroughArch();
        game.TakeFromList(kind);
        return game.PlaceInBase();
    }

    // It stays in the pet list, so that the list is there to be found after the restart.
    private static int DigOneToKeep(GameDriver game)
    {
        game.WalkTo(Layout.DigAreas[0].Centre - Vector3.UnitZ * 11);
        int kind = game.Dig().Kind;
        game.CarryThroughArch();
        return kind;
    }

    private static void Sell(GameDriver game, AI_Info pet)
    {
        game.WalkTo(pet.Entity, within: 0.6f);
        double before = SavedGame.Coins;
        game.Press(Key.X);
        // The balance is compared exactly: a price of 100 must add 50, so nothing else may pay out
        // between the reading and the sale.
        game.Expect(pet.Live is null && SavedGame.Coins == before + pet.price / 2, "Selling did not pay half the price.");
    }

    private static void PauseAndComeBack(GameDriver game, AI_Info kept, int stored)
    {
        game.Press(Key.Escape);
        game.Wait(0.4);
        game.Expect(Clock.TimeScale == 0, "Esc did not pause the game.");
        game.ShotAtEverySize("paused");

        (double coins, double purse, Vector3 plinth) = (SavedGame.Coins, kept.totalEarnings, kept.Entity.Position);
        // The balance, purse and place were copied while the game was paused, so they hold still
        // until the restart.
        game.Restart();
        game.Expect(SavedGame.Coins == coins + 1, "The balance is not what it was, plus the coin that every start gives.");
        // The list pattern demands exactly one pet, which also proves that the sold one did not
        // come back. The kind, number and purse must match exactly, the place within 0.4.
        game.Expect(
            game.Hub.Pf.PlayerBase.AllBrainRots is [{ } pet]
            && (pet.Kind, pet.IDNUMBER, pet.totalEarnings) == (kept.Kind, kept.IDNUMBER, purse)
            && pet.Entity.Position.DistanceTo(plinth) < 0.4f,
            "The base is not as it was left.");
        game.Expect(game.Hub.Pf.Inventory.CountOf(stored) == 1, "The pet list is not as it was left.");
    }
}
