using Spadetide.Content.Creatures;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Endurance;

/// <summary>
/// Moves wealth between the wallet, the inventory, the base and the fusion machine, far faster than a player could. Each move
/// writes several keys and keeps the <see cref="Worth"/> the same, so a save that holds half a move gives itself away.
/// </summary>
public static class PetShuffler
{
    private const int KindsTraded = 12;

    /// <summary>The coins, and what every pet would sell for.</summary>
    public static double Worth(GameHandler hub) => SavedGame.Coins + Herd.OwnedOn(hub).Sum(SaleValue);

    public static void Move(GameHandler hub, RandomSource dice)
    {
        Base home = hub.Pf.PlayerBase;
        int kind = 1 + dice.Range(0, KindsTraded);
        if (hub.Pf.Inventory.CountOf(kind) == 0)
        {
            if (hub.TryPay(SaleValue(kind)))
                hub.Pf.Inventory.StorePetWithNumber(kind);
        }
        else if (dice.Chance(0.3f))
        {
            bool left = dice.Chance(0.5f);
            hub.Fusionmachine.TakeBack(left ? FusionSide.Left : FusionSide.Right);
            hub.PickPet(kind);
            hub.Fusionmachine.PutPet(left ? PutType.Left : PutType.Right, hub.Pf.Carried.First());
        }
        else if (home.CurrentBrainRot < home.TotalBrainRots)
        {
            hub.PickPet(kind);
            hub.CurrentBaseNo = home.BaseNo;
            hub.DropPetInBase();
        }
        else
        {
            home.SellPet(home.AllBrainRots[0].IDNUMBER, home.AllBrainRots[0]);
        }
    }

    private static double SaleValue(int kind) => CreatureCatalog.Find(kind)!.Price / 2;
}
