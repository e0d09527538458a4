using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Bases;

// Placing, reloading and selling pets.
public sealed partial class Base
{
    private const float PlacingSeconds = 0.7f;
    private const int PetsSoldWhenFull = 2;

    private bool OneTimeSlot;

    /// <summary>In order of placement.</summary>
    public List<AI_Info> AllBrainRots { get; } = [];

    public static void AddToList(int id) => PetRecords.WriteIds(PetRecords.ReadIds().Append(id));

    public static void RemoveFromList(int id) => PetRecords.WriteIds(PetRecords.ReadIds().Where(listed => listed != id));

    public void AddBrainRot(AI_Info pet) => AllBrainRots.Add(pet);

    public void RemoveBrainRot(int id) => AllBrainRots.RemoveAll(pet => pet.IDNUMBER == id);

    public void SaveBrainRotCount() => Prefs.SetInt(GetBrainRotKey(), CurrentBrainRot);

    /// <summary>The count and the taken slots follow from the pets that really load, so a broken record blocks nothing.</summary>
    public void LoadBasePets()
    {
        HashSet<int> taken = [];
        foreach (PetRecord pet in PetRecords.ReadIds().Select(PetRecords.Read).Where(AnswersFor))
        {
            bool hasSlot = pet.BaseNo == BaseNo && pet.Slot >= 0 && pet.Slot < BasePetSpots.Count && !taken.Contains(pet.Slot);
            if (hasSlot && SpawnPetAtSlot(pet.Id, pet.Kind, pet.Slot))
                taken.Add(pet.Slot);
            else
                Log.Warning($"Skipped a placed pet whose records are broken: {pet}");
        }

        for (int slot = 0; slot < BasePetSpots.Count; slot++)
        {
            if (taken.Contains(slot) || Prefs.HasKey(GetKey(slot)))
                Prefs.SetFlag(GetKey(slot), taken.Contains(slot));
        }

        SetCount(taken.Count);
    }

    /// <summary>False when there is no such kind.</summary>
    public bool SpawnPetAtSlot(int id, int kind, int slot)
    {
        if (BrainrotTemplates.Find(kind)?.SpawnAt(BasePetSpots[slot]).Require<AI_Info>() is not { } pet)
            return false;

        pet.Entity.Name = "".Numbered(kind);
        pet.HisBase = this;
        pet.Settle(id);
        AddBrainRot(pet);
        return true;
    }

    /// <summary>Places a carried brainrot on a free slot.</summary>
    public void MovePetToBase(Entity? g)
    {
        if (Refusal(g) is { } refusal)
        {
            Log.Warning(refusal);
            return;
        }

        GameHandler hub = GameHandler.Current;
        AI_Info pet = g!.Require<AI_Info>();
        var record = new PetRecord(Slot: ChooseSlot(hub), Id: PetRecords.DrawUnusedId(), Kind: pet.Kind, BaseNo: BaseNo);
        PetRecords.Write(record);

        // Older saves kept the purse of a sold pet, which a new pet with its id would otherwise take over.
        Prefs.Delete(PurseKey(record));
        Prefs.SetFlag(GetKey(record.Slot));
        AddToList(record.Id);
        Prefs.Flush();
        if (MyBase)
            hub.RemovePetFromList();

        Entity spot = BasePetSpots[record.Slot];
        g.KillTweens();
        g.Detach();
        g.RotateTo(spot.Rotation, PlacingSeconds);
        g.MoveTo(spot.Position, PlacingSeconds).Eased(Ease.OutSine).OnComplete(() => pet.HisBase = this);

        pet.Settle(record.Id);
        if (MyBase)
            pet.AwaitHatching();
        AddBrainRot(pet);
        SetCount(CurrentBrainRot + 1);
        Log.Info($"Pet {record.Id} moved to Base {BaseNo}, Slot {record.Slot}");
        if (MyBase)
            hub.NoteTutorialPlacement();
    }

    /// <summary>Only the player is paid: half the price, and none of what the pet had not yet handed over.</summary>
    public void SellPet(int id, AI_Info pet)
    {
        if (MyBase)
            GameHandler.Current.UpdateCoins(pet.ResalePrice);

        // It lasts until the end of the frame, and must not store a purse again meanwhile.
        (pet.HisBase, pet.startEarnings) = (null, false);
        pet.Entity.Destroy();
        Sell(id);
        Log.Info($"Pet SOLD → Removed ID: {id}");
    }

    /// <summary>Strikes a pet from the records, without pay.</summary>
    public void Sell(int id)
    {
        PetRecord record = PetRecords.Read(id);
        if (record.Slot is >= 0 and var slot)
            Prefs.SetFlag(GetKey(slot), false);
        RemoveBrainRot(id);
        RemoveFromList(id);
        PetRecords.Delete(id);
        Prefs.Delete(PurseKey(record));
        SetCount(Math.Max(0, CurrentBrainRot - 1));
        Prefs.Flush();
    }

    /// <summary>A full rival base makes room for a delivery by selling its newest pets.</summary>
    public void CheckForSell()
    {
        if (CurrentBrainRot < TotalBrainRots)
            return;

        foreach (AI_Info pet in AllBrainRots.Where(pet => pet.Live is not null).Reverse().Take(PetsSoldWhenFull).ToList())
            SellPet(pet.IDNUMBER, pet);
    }

    // A record that names no base at all is reported by the player's, so that it does not vanish unnoticed.
    private bool AnswersFor(PetRecord pet) =>
        pet.BaseNo == BaseNo || (MyBase && GameHandler.Instance?.AllBases.All(other => other.BaseNo != pet.BaseNo) == true);

    /// <summary>Where the pet's uncollected earnings are kept.</summary>
    private static string PurseKey(PetRecord pet) => StaticVariables.AI_TotalEarning_PlayerPref(pet.Kind, pet.Id);

    private string? Refusal(Entity? g) =>
        g.Live is null ? "MovePetToBase → the brainrot is missing"
        : GameHandler.Instance is null ? "MovePetToBase → GameHandler.Instance is NULL"
        : !HasSpaceInBase() ? "Cannot move pet → Base is full!"
        : !HasFreePetSpot() ? "No free pet spots"
        : g!.Get<Triggers>() is null ? "MovePetToBase → Triggers component missing"
        : null;

    private int ChooseSlot(GameHandler hub)
    {
        List<int> free = GetFreePetSpots();
        if (!hub.IsTutorial || !MyBase || OneTimeSlot)
            return Rng.Pick(free);

        OneTimeSlot = true;
        return free[0];
    }

    private void SetCount(int count)
    {
        CurrentBrainRot = count;
        SaveBrainRotCount();
        UpdateBaseInfoTxt();
    }
}
