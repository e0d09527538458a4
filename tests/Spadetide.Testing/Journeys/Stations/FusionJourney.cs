/*
 * Takes the fusion machine through one success and each of its refusals, then restarts with pets
 * still inside. The fusion comes early because it spends all 500 coins, which the refusal for lack
 * of coins relies on. After each refusal ExpectRefusal compares the stored pets with those owned
 * before, so a pet that is lost in the machine is noticed.
 */
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>Fuses two common pets, is refused a mixed pair and a dear one, and quits with both pods full.</summary>
public sealed class FusionJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartOwning(coins: 500, 3, 5, 7, 101, 102);
        game.StepOnFusionPad(FusionSide.Left);
        game.Press(Key.E);
        ExpectRefusal(game, "PICK PET TO PUT IN FUSER", 3, 5, 7, 101, 102);
        game.Shot("empty-handed");

        FuseCommons(game);
        // Read from the save and not written out, because the fused pet differs from run to run.
        int[] owned = game.StoredPets();

        game.PutInFuser(FusionSide.Left, 7);
        game.PutInFuser(FusionSide.Right, 101);
        game.AskToFuse();
        ExpectRefusal(game, "SAME RARITY", owned);

        // The refusal before gave both pets back, so only the right pod is filled now.
        game.PutInFuser(FusionSide.Right, 101);
        game.AskToFuse();
        ExpectRefusal(game, "LEFT SIDE IS EMPTY PUT PET IN LEFT SIDE", owned);

        game.PutInFuser(FusionSide.Left, 101);
        game.PutInFuser(FusionSide.Right, 102);
        game.AskToFuse();
        // This pair matches, so the offer does appear; the refusal comes only when it is accepted
        // with 0 coins.
        game.Press(Key.Enter);
        ExpectRefusal(game, "YOU DONT HAVE ENOUGH COINS TO FUSE PETS", owned);
        game.Shot("too-few-coins");

        // Both pods are filled and not fused, so the restart has to bring the two pets back into
        // the store.
        game.PutInFuser(FusionSide.Left, 101);
        game.PutInFuser(FusionSide.Right, 102);
        game.Restart();
        game.Expect(game.StoredPets().SequenceEqual(owned), "The pets left in the machine did not come back.");
    }

    private static void FuseCommons(GameDriver game)
    {
        // Pet 7 goes in only to be taken back, and must still be there after the fusion of 3 and
        // 5.
        game.PutInFuser(FusionSide.Left, 7);
        game.Wait(2.5);
        game.Shot("pod");
        game.Click("TAKE BACK");
        game.PutInFuser(FusionSide.Left, 3);
        game.PutInFuser(FusionSide.Right, 5);
        game.StepOnFusionPad(FusionSide.Mid);
        game.CheckLayout();
        game.Shot("ready");

        game.Press(Key.E);
        game.Expect(game.Sees("Price: 500") && game.Sees("RARE"), "The offer is not a RARE pet for 500.");
        game.ShotAtEverySize("offer");
        // The pet on offer is read before Enter accepts it, to compare with what is then stored.
        int result = game.Hub.Fusionmachine.randomAI;
        game.Press(Key.Enter);
        game.CheckLayout();
        game.Shot("fused");
        game.Expect(SavedGame.Coins == 0, "The fusion did not cost its price.");
        // Pets 3 and 5 are gone and the result joins 7, 101 and 102. The expected list is sorted
        // because SequenceEqual also compares the order.
        game.Expect(game.StoredPets().SequenceEqual(new[] { 7, 101, 102, result }.Order()),
            "The pair did not become the pet shown.");
    }

    /// <summary>
    /// The short timeout demands the notice almost at once. The pets must be given in stored order.
    /// </summary>
    private static void ExpectRefusal(GameDriver game, string notice, params int[] pets)
    {
        game.WaitToSee(notice, timeout: 0.1);
        game.CheckLayout();
        game.Expect(game.StoredPets().SequenceEqual(pets), $"\"{notice}\" changed the pets.");
    }
}
