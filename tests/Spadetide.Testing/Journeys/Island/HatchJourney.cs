/*
 * Takes one owned pet out of the list, places it in the base and hatches it with E, checking the
 * label and the button before and after. It then restarts the game and checks that the same pet
 * offers Sell but no hatching, so the hatch offer has to belong to a fresh placement.
 */
using Spadetide.Engine.Input;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>A pet just placed waits to hatch, and once hatched wanders its base; after a restart it only earns.</summary>
public sealed class HatchJourney : IJourney
{
    private const int Kind = 101;

    public void Run(GameDriver game)
    {
        game.StartOwning(5000, Kind);
        game.TakeFromList(Kind);
        AI_Info pet = game.PlaceInBase();
        game.WalkTo(pet.Entity, within: 0.6f);
        game.WaitUntil(() => game.CanClick("HATCH"), 1, "the hatch button");
        game.Expect(pet.ReadyToHatch.Shown, "The label does not say that the pet is ready to hatch.");
        game.ShotAtEverySize("ready");

        game.Press(Key.E);
        game.WaitUntil(() => pet.isWandering, 2, "the pet to hatch");
        game.Expect(!game.Hub.HatchBtn.Shown && !pet.ReadyToHatch.Shown, "The hatched pet still offers to hatch.");
        game.WalkTo(game.Hub.Pf.PlayerBase.BaseHomePoint);
        game.Wait(2);
        game.Face(pet.Entity.Position);
        game.Wait(0.5);
        game.Shot("hatched");

        game.Restart();
        // The pet is looked up afresh after the restart; Single throws unless the base holds
        // exactly one.
        AI_Info reloaded = game.Hub.Pf.PlayerBase.AllBrainRots.Single();
        game.WalkTo(reloaded.Entity, within: 0.6f);
        game.Wait(0.5);
        game.Expect(game.CanClick("Sell") && !game.CanClick("HATCH"), "A reloaded pet offers to hatch.");
        game.Shot("reloaded");
    }
}
