using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Stations;

/// <summary>Turns two pets of one rarity into one of the next. Pets that are not fused always go back to the inventory.</summary>
public sealed class FusionMachine : Component
{
    public const int NoIndicator = -1;

    private const int LeftSpot = 0;
    private const int MidSpot = 1;
    private const int RightSpot = 2;

    // A pet in a slot is in no inventory, so without these a crash would lose it.
    private const string LeftKey = "FusionSlot_Left", RightKey = "FusionSlot_Right";

    // The pair that the pending result was drawn for.
    private (AI_Info Left, AI_Info Right)? offered;

    /// <summary>Tells the kind that came out.</summary>
    public event Action<int>? Fused;

    public required Entity LeftPos { get; init; }

    public required Entity RightPos { get; init; }

    /// <summary>Where the fused brainrot appears.</summary>
    public required Entity MidPos { get; init; }

    public AI_Info? LeftAi { get => field.Live; private set => field = Record(LeftKey, value); }

    public AI_Info? RightAi { get => field.Live; private set => field = Record(RightKey, value); }

    public required Entity LeftIndicator { get; init; }

    public required Entity MidIndicator { get; init; }

    public required Entity RightIndicator { get; init; }

    /// <summary>By the rarity of the two that go in.</summary>
    public required IReadOnlyList<double> FusionPrices { get; init; }

    /// <summary>The kind drawn for the pending fusion.</summary>
    public int randomAI { get; private set; }

    /// <summary>The rarity of the pending result.</summary>
    public int spawnCategoryIndex { get; private set; }

    private static GameHandler Hub => GameHandler.Current;

    public static int GetFusionCategoryMin(int rarity) => Kinds.Lowest(rarity);

    /// <summary>Unlike digging, fusion can yield this top kind.</summary>
    public static int GetFusionCategoryMax(int rarity) => Kinds.Top(rarity);

    /// <summary>Strikes from the save the kinds that were in the slots when the game last crashed, and returns them.</summary>
    public static List<int> TakeLeftovers()
    {
        List<int> kinds = [.. new[] { LeftKey, RightKey }.Where(Prefs.HasKey).Select(key => Prefs.GetInt(key))];
        Prefs.Delete(LeftKey);
        Prefs.Delete(RightKey);
        return kinds.FindAll(kind => BrainrotTemplates.Find(kind) is not null);
    }

    public void EnableSide(FusionSide side)
    {
        int spot = side switch
        {
            FusionSide.Left => LeftAi is null ? LeftSpot : NoIndicator,
            FusionSide.Right => RightAi is null ? RightSpot : NoIndicator,
            _ => MidSpot,
        };
        TurnOnIndicator(spot);
        if (spot == NoIndicator)
            Hub.TakeBackBtn.Show();
    }

    public void TurnOnIndicator(int i)
    {
        if (i is < NoIndicator or > RightSpot)
            return;

        LeftIndicator.Shown = i == LeftSpot;
        MidIndicator.Shown = Hub.FuseBtn.Shown = i == MidSpot;
        RightIndicator.Shown = i == RightSpot;
        Hub.PutInFusionBtn.Shown = i is LeftSpot or RightSpot;
    }

    /// <summary>The slot is taken from the put on, so that nothing can lose the pet on its way there.</summary>
    public void PutPet(PutType type, AI_Info ai)
    {
        if (Hub.Pf.BrainRotInHand is null)
            return;

        bool left = type == PutType.Left;
        if ((left ? LeftAi : RightAi) is not null)
        {
            Hub.ShowFusionError($"THERE IS ALREADY A BRAINROT IN {(left ? "LEFT" : "RIGHT")} SIDE");
            return;
        }

        (LeftAi, RightAi) = left ? (ai, RightAi) : (LeftAi, ai);
        Hub.RemovePetFromList();
        Hub.Pf.Release(ai.Entity);

        Entity pet = ai.Entity, spot = left ? LeftPos : RightPos;
        pet.Detach();
        pet.Sequence().Append(pet.MoveTo(spot.Position, 0.3f)).Append(pet.RotateTo(spot.Rotation, 0.1f));
    }

    public void TakeBack(FusionSide side)
    {
        if (side == FusionSide.Left)
            LeftAi = ReturnToInventory(LeftAi);
        else if (side == FusionSide.Right)
            RightAi = ReturnToInventory(RightAi);
    }

    /// <summary>Draws a result and offers it, if the two slots hold a pair.</summary>
    public void TryFuseThePets()
    {
        if (LeftAi is { } left && RightAi is { } right && left.category == right.category)
        {
            offered = (left, right);
            spawnCategoryIndex = Math.Min((int)left.category + 1, Kinds.RarityCount - 1);
            randomAI = Rng.Range(GetFusionCategoryMin(spawnCategoryIndex), GetFusionCategoryMax(spawnCategoryIndex) + 1);
            Hub.TurnOnFusionPnl(left, right);
            return;
        }

        if (LeftAi is null)
            Hub.ShowFusionError("LEFT SIDE IS EMPTY PUT PET IN LEFT SIDE");
        else if (RightAi is null)
            Hub.ShowFusionError("RIGHT SIDE IS EMPTY PUT PET IN RIGHT SIDE");
        else
            Hub.ShowRarityMismatch();
        NoFuse();
    }

    /// <summary>The pair that was offered is still in the slots, and its result exists.</summary>
    public bool CanFuse() => offered == (LeftAi, RightAi) && BrainrotTemplates.Find(randomAI) is not null;

    public void Fuse()
    {
        if (BrainrotTemplates.Find(randomAI) is not { } result)
            return;

        Hub.AwardPet(result.SpawnAt(MidPos));
        LeftAi?.Entity.Destroy();
        RightAi?.Entity.Destroy();
        (LeftAi, RightAi, offered) = (null, null, null);
        Fused?.Invoke(randomAI);
    }

    public void NoFuse()
    {
        TakeBack(FusionSide.Left);
        TakeBack(FusionSide.Right);
    }

    public void NoEnoughCoins()
    {
        NoFuse();
        Hub.ShowFusionError("YOU DONT HAVE ENOUGH COINS TO FUSE PETS");
    }

    protected override void OnDisabled()
    {
        if (GameHandler.Instance is not null)
            NoFuse();
    }

    private static AI_Info? Record(string slotKey, AI_Info? pet)
    {
        if (pet is null)
            Prefs.Delete(slotKey);
        else
            Prefs.SetInt(slotKey, pet.Kind);
        return pet;
    }

    /// <summary>Returns what the slot holds afterwards, which is nothing.</summary>
    private static AI_Info? ReturnToInventory(AI_Info? pet)
    {
        if (pet is not null)
            Hub.Pf.Inventory.StorePet(pet);
        pet?.Entity.Destroy();
        return null;
    }
}
