/*
 * Checks the bases where pets stand: placing, hatching, selling, extending, and loading them again
 * from the save. Tests write records with SavePlacedPet, Storing or Saved, act through the hub,
 * the keys or the base itself, and compare the live base with the saved keys. A second Start loads
 * the world from what was saved, which tells lasting state from the state of one visit. Home is
 * the player's base and Hub.AllBases[0] serves as a rival's, where capacity and selling follow
 * other rules.
 */
using System.Text.Json;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.World.Bases;

public sealed class BaseTests : CalmIsland
{
    [Fact]
    public void AFullBaseOffersItsOneExtensionAndThenRefuses()
    {
        // Fills slots 0 to 9, the whole of a base that has not been extended.
        for (int slot = 0; slot < 10; slot++)
            SavePlacedPet(1000 + slot, kind: 1, slot);
        // Eleven are stored so that ten can fill the extension and the last one meets the final
        // refusal.
        Game.Storing(Enumerable.Repeat(2, 11));
        Start();
        StandAt(Home.BaseHomePoint.Position);

        PlaceOne();
        Assert.True(Hub.MoreSpaceScreen.Shown);
        // The refused pet is not used up: the inventory still counts 11, though one was taken in
        // hand.
        Assert.Equal(("TOTAL PETS: 10 / 10", 11), (Home.PetQuantityTxt.Value, Pf.Inventory.CountOf(2)));

        // The second purchase must add nothing: the free spots end up as 10 to 19, not 10 to 29.
        Hub.BuyMoreSpace();
        Hub.BuyMoreSpace();
        Assert.Equal(Enumerable.Range(10, 10), Home.GetFreePetSpots());
        for (int i = 0; i < 11; i++)
            PlaceOne();
        Assert.True(Hub.BaseFullError.Shown);

        // After the reload 20 pets stand in the base and one of kind 2 is left, because the
        // eleventh attempt consumed nothing.
        Start();
        Assert.Equal(("TOTAL PETS: 20 / 20", 1), (Home.PetQuantityTxt.Value, Pf.Inventory.CountOf(2)));
        Assert.Equal((20, 1), (Prefs.GetInt("PlayerBaseSize"), Prefs.GetInt("PlayerBaseFullUnlock2")));
        Assert.True(Home.BaseLock!.Shown);

        void PlaceOne()
        {
            Game.TakeFromList(2);
            Game.Wait(0.1);
            Game.Press(Key.E);
        }
    }

    /// <summary>
    /// Each row sets up one obstacle: another base, no free slot, or no coins. The other two are
    /// kept out of the way, for instance with 1e9 coins, so the logged text must name that one
    /// cause.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1e9, "WRONG BASE TO PUT EGG IN")]
    [InlineData(true, true, 1e9, "NO ENOUGH SPACE IN YOUR BASE")]
    [InlineData(true, false, 0, "NO ENOUGH COINS")]
    public void ASuperHatchSaysWhatStandsInItsWay(bool own, bool full, double coins, string refusal)
    {
        // The loop condition includes full, so no pet is saved when the base should have room.
        for (int slot = 0; full && slot < 10; slot++)
            SavePlacedPet(1000 + slot, kind: 1, slot);
        Saved["TotalCoins"] = $"{coins}";
        Game.Storing(101);
        Start();
        Game.TakeFromList(101);
        Hub.SetPriceForSuperHatch();
        StandAt(Home.BaseHomePoint.Position);
        // Only the hub's current base number is changed; the player still stands at home.
        if (!own)
            Hub.CurrentBaseNo = Hub.AllBases.First(other => !other.MyBase).BaseNo;

        Hub.DropPetInSuperHatchBase();

        Assert.Equal(1, TimesLogged(refusal));
        // A wrong base raises neither notice on screen, a full base raises the first, and a lack
        // of coins the second.
        Assert.Equal((full, own && !full), (Hub.BaseFullError.Shown, Hub.noEnoughCoin.Shown));
        Assert.Equal("SUPER HATCH FOR " + StaticVariables.ChangeIntToCurrencyFormat(Pf.Carried.Single().price), Hub.SuperHatchBtn.Label(0).Value);
    }

    [Fact]
    public void PlacingWritesTheRecordsAndSellingDeletesThemForHalfThePrice()
    {
        Game.Storing(101);
        Start();
        Game.TakeFromList(101);
        AI_Info pet = Game.PlaceInBase();
        (int id, int slot) = (pet.IDNUMBER, Prefs.GetInt($"Pet_{pet.IDNUMBER}_Slot"));
        Assert.Equal($"{id}", Prefs.GetString("Pet_List"));
        // The 2 is the number of the player's base: a value in the pet's own record, and part of
        // the key names for the slot and the counter.
        Assert.Equal((101, 2), (Prefs.GetInt($"Pet_{id}_Name"), Prefs.GetInt($"Pet_{id}_Base")));
        Assert.Equal((1, 1), (Prefs.GetInt($"2_PetSpot_{slot}"), Prefs.GetInt("Base_2_CurrentBrainRots")));
        Assert.InRange(pet.Entity.Position.DistanceTo(Home.BasePetSpots[slot].Position), 0, 0.01f);

        Game.WalkTo(pet.Entity, within: 0.6f);
        Game.Wait(2);
        // Read after the walk and the wait, so that coins gained on the way do not enter the
        // difference and the sale price stands alone.
        double before = SavedGame.Coins;
        Assert.True(Game.Sees("Sell For $ " + StaticVariables.ChangeIntToCurrencyFormat(pet.price / 2)));
        Game.Press(Key.X);

        Assert.Equal(before + pet.price / 2, SavedGame.Coins);
        // The pet's own records and its purse are deleted, while the list, the slot and the
        // counter belong to the base and are reset but stay as keys.
        Assert.DoesNotContain(Saved.Keys, key => key.StartsWith($"Pet_{id}_", StringComparison.Ordinal) || key == $"AI_101_Total_Earning_{id}");
        Assert.Equal<object>(["", 0, 0], [Saved["Pet_List"], Saved[$"2_PetSpot_{slot}"], Saved["Base_2_CurrentBrainRots"]]);
        Assert.False(Hub.SellBtn.Shown);
    }

    [Fact]
    public void OnlyAPetPlacedInThisVisitHatchesAndThenWandersItsBase()
    {
        Game.Storing(101, 5);
        Start();
        Game.TakeFromList(101);
        AI_Info pet = Game.PlaceInBase();
        Game.WalkTo(pet.Entity, within: 0.6f);
        Game.Wait(0.2);
        Assert.Equal((true, true), (Hub.HatchBtn.Shown, pet.ReadyToHatch.Shown));

        // The key that would hatch it places the pet in hand instead, until the weapon takes the pet's place.
        Game.TakeFromList(5);
        Game.Wait(0.1);
        Assert.False(Hub.HatchBtn.Shown);
        Game.Press(Key.Digit2);
        Game.Wait(0.4);
        Game.Press(Key.E);
        Game.Wait(1.5);
        Assert.Equal((false, false, true), (Hub.HatchBtn.Shown, pet.ReadyToHatch.Shown, pet.isWandering));
        // The distance is measured from the fixed spot of the saved slot, since the pet may
        // already have begun to move.
        Vector3 plinth = Home.BasePetSpots[Prefs.GetInt($"Pet_{pet.IDNUMBER}_Slot")].Position;
        Game.WaitUntil(() => pet.Entity.Position.DistanceTo(plinth) > 1, 5, "the pet to wander off its plinth");

        // Loading again ends the visit: the pet can be sold and still earns, but E no longer
        // hatches it and it does not wander.
        Start();
        AI_Info reloaded = Home.AllBrainRots.Single();
        Game.WalkTo(reloaded.Entity, within: 0.6f);
        Game.Wait(0.2);
        Assert.Equal((true, false, false), (Hub.SellBtn.Shown, Hub.HatchBtn.Shown, reloaded.ReadyToHatch.Shown));
        Game.Press(Key.E);
        Game.Wait(1.5);
        Assert.Equal((false, true), (reloaded.isWandering, reloaded.startEarnings));
    }

    /// <summary>
    /// Memory decides the rival's capacity: 4096 megabytes gives room for 3 pets, and one megabyte
    /// more gives room for 4.
    /// </summary>
    [Theory]
    [InlineData(4096, 3)]
    [InlineData(4097, 4)]
    public void AFullRivalBaseSellsItsTwoNewestPetsAndPaysNobody(int megabytes, int capacity)
    {
        Game.Device = new DeviceInfo { MemoryMegabytes = megabytes };
        Start();
        Base rivals = Hub.AllBases[0];
        double coins = SavedGame.Coins;

        for (int kind = 1; kind <= capacity + 1; kind++)
        {
            // Runs before each arrival and makes room when the base is full. With a capacity of 3,
            // pets 1, 2 and 3 fill it, 2 and 3 are sold before 4 arrives, and 1 and 4 remain.
            rivals.CheckForSell();
            rivals.MovePetToBase(Spawn(kind).Entity);
        }

        Game.Wait(2);
        StandAt(rivals.AllBrainRots[0].Entity.Position);
        Assert.Equal((coins, false), (SavedGame.Coins, Hub.SellBtn.Shown));
        Start();
        // For a capacity of 4 this expects kinds 1, 2 and 5: the two oldest and the one that came
        // after the sale.
        Assert.Equal([.. Enumerable.Range(1, capacity - 2), capacity + 1], Hub.AllBases[0].AllBrainRots.Select(pet => pet.Kind));
        Assert.Equal($"TOTAL PETS: {capacity - 1} / {capacity}", Hub.AllBases[0].PetQuantityTxt.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoldPetLeavesNoPurseBehindEvenInTheFrameItEarns(bool mine)
    {
        Start();
        Base home = mine ? Home : Hub.AllBases[0];
        // The rival sells when it is full, so its base is filled to capacity, while a sale by the
        // player needs just one pet.
        List<AI_Info> pets = [.. Enumerable.Range(1, mine ? 1 : home.TotalBrainRots).Select(kind => Spawn(kind))];
        pets.ForEach(pet => home.MovePetToBase(pet.Entity));
        // This call stops right after an earning, and the one below measures a whole period.
        // Running one frame fewer than that makes the next frame the one that earns: with a period
        // of 60 frames, 59 are run and the sale falls before the 60th.
        FramesToNextEarning(pets[0]);
        Game.Frames(FramesToNextEarning(pets[0]) - 1);

        if (mine)
            home.SellPet(pets[0].IDNUMBER, pets[0]);
        else
            home.CheckForSell();
        // In this frame the sold pet would have earned; a purse written now would outlive its pet.
        Game.Frame();

        List<AI_Info> sold = pets.FindAll(pet => pet.Live is null);
        Assert.Equal(mine ? 1 : 2, sold.Count);
        Assert.All(sold, pet => Assert.False(Prefs.HasKey(StaticVariables.AI_TotalEarning_PlayerPref(pet.Kind, pet.IDNUMBER))));

        int FramesToNextEarning(AI_Info pet)
        {
            double before = pet.totalEarnings;
            int frames = 0;
            for (; pet.totalEarnings == before; frames++)
                Game.Frame();
            return frames;
        }
    }

    [Fact]
    public void BrokenRecordsAreLoggedAndHoldNeitherASlotNorCapacity()
    {
        // Six of the seven records are bad: kinds 0 and 77777 are refused, 1004 claims the slot of
        // 1003, slot 99 lies outside the base, 1006 loses its slot below, and 1007 names base 99.
        // That makes the six log lines expected later.
        SavePlacedPet(1001, kind: 0, slot: 0);
        SavePlacedPet(1002, kind: 77777, slot: 1);
        SavePlacedPet(1003, kind: 3, slot: 2);
        SavePlacedPet(1004, kind: 4, slot: 2);
        SavePlacedPet(1005, kind: 5, slot: 99);
        SavePlacedPet(1006, kind: 6, slot: 3);
        SavePlacedPet(1007, kind: 7, slot: 4, baseNo: 99);
        Saved.Remove("Pet_1006_Slot");
        // The list also gets a word, an empty item and a repeated 1003, which must neither stop
        // the loading nor bring back a second pet.
        Saved["Pet_List"] = $"junk,,{Saved["Pet_List"]},1003";
        string list = (string)Saved["Pet_List"];
        Start();

        Assert.Equal(1003, Assert.Single(Home.AllBrainRots).IDNUMBER);
        Assert.Equal("TOTAL PETS: 1 / 10", Home.PetQuantityTxt.Value);
        // Only slot 2 is missing here, so the rejected pets leave their slots free.
        Assert.Equal([0, 1, 3, 4, 5, 6, 7, 8, 9], Home.GetFreePetSpots());
        Assert.Equal(6, TimesLogged("records are broken"));
        // The list as it stood before loading is kept under a second key, so the ids that were
        // dropped are not lost.
        Assert.Equal(list, Prefs.GetString("Pet_List_Unreadable"));
    }

    [Theory]
    [InlineData("1003", new[] { 1003 })]
    [InlineData("1003.0", new[] { 1003 })]
    [InlineData("\"1003.0,1004\"", new[] { 1003, 1004 })]
    [InlineData("\"1003, 1004.0\"", new[] { 1003, 1004 })]
    [InlineData("[1003, 1004.0]", new[] { 1003, 1004 })]
    [InlineData("[\"1003\", 1004]", new[] { 1003, 1004 })]
    public void AListOfIdsWrittenByHandStillBringsBackItsPets(string list, int[] ids)
    {
        // The kind follows from the id, so 1003 is saved as kind 3 in slot 0 and 1004 as kind 4 in
        // slot 1.
        foreach ((int slot, int id) in ids.Index())
            SavePlacedPet(id, kind: id - 1000, slot);
        // Replaces the list that SavePlacedPet built with the form written by hand.
        Saved["Pet_List"] = AsTheSaveHoldsIt(list);
        Game.Storing(5);
        Start();
        Assert.Equal(ids, Home.AllBrainRots.Select(pet => pet.IDNUMBER));

        Game.TakeFromList(5);
        AI_Info placed = Game.PlaceInBase();
        Start();
        // Placing a pet extends the list, and the second load must find both the old ids and the
        // new one in it.
        Assert.Equal([.. ids, placed.IDNUMBER], Home.AllBrainRots.Select(pet => pet.IDNUMBER));
        Assert.False(Prefs.HasKey("Pet_List_Unreadable"));
    }

    [Fact]
    public void ANewPetNeverGetsAnIdThatIsInUseNorThePurseOfASoldOne()
    {
        Saved["AI_1_Total_Earning_4567"] = "900";
        Start();
        // Marks 1000 to 9998 as used except 4567, so the new pet has to get that id, where an old
        // purse of 900 waits and must not be inherited.
        Prefs.SetString("Pet_List", string.Join(',', Enumerable.Range(1000, 8999).Where(id => id != 4567)));
        AI_Info pet = Spawn(1);

        Home.MovePetToBase(pet.Entity);

        Assert.Equal((4567, 0), (pet.IDNUMBER, pet.totalEarnings));
    }

    // As the save file reads a value written by hand: text and whole numbers that fit an int as themselves, and any other
    // JSON as it is.
    private static object AsTheSaveHoldsIt(string json) => JsonDocument.Parse(json).RootElement.Clone() switch
    {
        { ValueKind: JsonValueKind.String } text => text.GetString()!,
        { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out int whole) => whole,
        var other => other,
    };
}
