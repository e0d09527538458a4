using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.World.Hub;

// What the player does with pets: pick, store, take out, place, sell, hatch and discard.
public sealed partial class GameHandler
{
    private const float PrizeShowSeconds = 0.5f;

    /// <summary>The brainrot in reach, or the one taken from the list.</summary>
    public Entity? CurrentPet { get => field.Live; set; }

    /// <summary>The base that the player may drop a pet into, or -1.</summary>
    public int CurrentBaseNo { get; set; } = -1;

    public required IReadOnlyList<string> RandomAiNames { get; init; }

    /// <summary>A tile of the pet list: a button whose child 0 is the picture and child 1 the count.</summary>
    public required Template PetButtonTemplate { get; init; }

    /// <summary>Where the tiles of the pet list go.</summary>
    public required Entity ParentForSpawn { get; init; }

    public List<Entity> Petselectbtns { get; } = [];

    public required Entity PickBtn { get; init; }

    public required Entity DropPetBtn { get; init; }

    public required Entity DiscardButton { get; init; }

    /// <summary>Child 1 shows what the sale pays.</summary>
    public required Entity SellBtn { get; init; }

    public required Entity HatchBtn { get; init; }

    /// <summary>Child 0 shows the price.</summary>
    public required Entity SuperHatchBtn { get; init; }

    /// <summary>The notice for a base that has no room left.</summary>
    public required Entity BaseFullError { get; init; }

    public void PickPet()
    {
        if (CurrentPet is not { } pet || !pet.Require<AI_Info>().IsFreeToTake)
            return;
        if (!Pf.HasHandForPick || (State == PlayerState.HoldingPet && !CanHold2Pets) || !Pf.PutBrinRotInHand(pet))
            return;

        PickBtn.Hide();
        if (MyTutorial)
            GuideTo(Pf.PlayerBase.BaseHomePoint);
    }

    public void StoreThePet()
    {
        if (State == PlayerState.HoldingPet)
        {
            foreach (AI_Info pet in Pf.Carried.Where(pet => !pet.IsFromInventory))
                Pf.Inventory.StorePet(pet);
            Pf.DestroyCarried();
            DefaultState();
        }

        CelebratePet();
    }

    /// <summary>Takes a pet from the list into the hand. The inventory counts it until it is placed.</summary>
    public void PickPet(int PetNumber)
    {
        if (BrainrotTemplates.Find(PetNumber) is not { } template)
            return;

        Pf.DestroyFirstHandPet();
        Entity pet = template.Spawn(Pf.BrainRotHandPos);
        pet.Require<AI_Info>().MarkAsFromInventory();
        Pf.BrainRotInHand = CurrentPet = pet;
        PickBtn.Hide();
        Pf.TurnOffAllItems();
        HoldingOwnPetState();
        Click();
        NoteTutorialListPick();
    }

    public void DropPetInBase()
    {
        if (OwnBaseUnderfoot() is not { } home || Pf.BrainRotInHand is not { } pet)
            return;

        if (HasRoom(home))
        {
            home.MovePetToBase(pet);
            DropPetBtn.Hide();
            DefaultState();
            Pf.Release(pet);
            SoundController.instance?.PlayEffect(HatchSound);
        }
        else if (home.IsFullBaseUnlocked())
        {
            Log.Info("BASE COMPLETED");
            BaseFullError.Show();
        }
        else
        {
            Log.Info("NO ENOUGH SPACE IN YOUR BASE");
            OpenMoreSpace();
        }
    }

    /// <summary>Tells the player what stands in the way of a super hatch.</summary>
    public void DropPetInSuperHatchBase()
    {
        if (OwnBaseUnderfoot() is not { } home)
            return;

        if (!HasRoom(home))
        {
            Log.Info("NO ENOUGH SPACE IN YOUR BASE");
            BaseFullError.Show();
        }
        else if (SavedGame.Coins < Pf.BrainRotInHand?.Require<AI_Info>().price)
        {
            noEnoughCoin.Show();
            Log.Info("NO ENOUGH COINS");
        }
    }

    public void SellPet()
    {
        if (CurrentPet?.Require<AI_Info>() is not { HisBase: { } home } pet)
            return;

        SellBtn.Hide();
        home.SellPet(pet.IDNUMBER, pet);
    }

    public void HatchRot()
    {
        if (CurrentPet?.Require<AI_Info>() is not { CanHatch: true } pet)
            return;

        HatchBtn.Hide();
        pet.HatchRot();
        SoundController.instance?.PlayEffect(HatchSound);
        if (IsTutorial)
            EndHatchTutorial();
    }

    public void DiscardBrainRot()
    {
        Pf.DestroyCarried();
        DefaultState();
        Click();
    }

    public void RemovePetFromList()
    {
        if (Pf.BrainRotInHand?.Require<AI_Info>() is { IsFromInventory: true } pet)
            Pf.Inventory.RemovePetByNumber(pet.Kind);
        DefaultState();
    }

    public void SetPriceForSell()
    {
        if (CurrentPet?.Require<AI_Info>() is { } pet)
            SellBtn.Label(1).Value = "Sell For " + StaticVariables.PriceText(pet.ResalePrice);
    }

    public void SetPriceForSuperHatch()
    {
        if (Pf.BrainRotInHand?.Require<AI_Info>() is { } pet)
            SuperHatchBtn.Label(0).Value = "SUPER HATCH FOR " + StaticVariables.ChangeIntToCurrencyFormat(pet.price);
    }

    public Sprite? LoadPetSprite(int kind)
    {
        Sprite? picture = Resources.Load<Sprite>(Kinds.PicturePath(kind));
        if (picture is null)
            Log.Warning($"There is no picture of brainrot {kind}.");
        return picture;
    }

    /// <summary>Puts a pet that was won or fused into the inventory, and shows it for a moment.</summary>
    public void AwardPet(Entity prize)
    {
        AI_Info pet = prize.Require<AI_Info>();
        Pf.Inventory.StorePet(pet);
        pet.MarkAsFromInventory();
        CelebratePet();
        prize.DestroyAfter(PrizeShowSeconds);
    }

    private static bool HasRoom(Base home) => home.HasFreePetSpot() && home.HasSpaceInBase();

    private Base? OwnBaseUnderfoot()
    {
        Base? current = AllBases.FirstOrDefault(candidate => candidate.BaseNo == CurrentBaseNo);
        if (current is not { MyBase: false })
            return current;

        Log.Info("WRONG BASE TO PUT EGG IN");
        return null;
    }
}
