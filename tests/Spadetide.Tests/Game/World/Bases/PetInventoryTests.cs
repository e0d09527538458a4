/*
 * Checks the pet inventory and its saved JSON: which kinds are listed, in what order, and what
 * survives damaged or hand-edited text. Taking a pet from the list puts it in hand without
 * lowering its count; placing it in the base does. Tests put a value under PetInventory_Save or
 * store pets through the inventory, and a further Start shows what was written back. Text that
 * cannot be read is kept under PetInventory.UnreadableSaveKey.
 */
using System.Text.Json;
using Spadetide.Content.Creatures;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Bases;

namespace Spadetide.Tests.Game.World.Bases;

public sealed class PetInventoryTests : CalmIsland
{
    /// <summary>
    /// Read from the prefs on each use, so a check sees the latest save.
    /// </summary>
    private static string Json => Prefs.GetString("PetInventory_Save");

    [Fact]
    public void KindsAreSavedInTheOrderTheyCameAndLeaveOnlyWhenPlaced()
    {
        Start();
        foreach (int kind in (int[])[5, 101, 101, 101])
            Pf.Inventory.StorePetWithNumber(kind);

        Game.TakeFromList(101);
        // Switching away from the pet in hand leaves the count of its kind at 3.
        Game.Press(Key.Digit1);
        Assert.Equal("""{"pets":[{"petNumber":5,"quantity":1},{"petNumber":101,"quantity":3}]}""", Json);

        Game.TakeFromList(101);
        Game.PlaceInBase();
        Game.TakeFromList(5);
        Game.PlaceInBase();
        Assert.False(Game.CanClick(CreatureCatalog.Find(5)!.Name));

        // Placing the last 5 removed its entry, so this adds a new one at the end, after 101.
        Pf.Inventory.StorePetWithNumber(5);
        Start();
        Assert.Equal("""{"pets":[{"petNumber":101,"quantity":2},{"petNumber":5,"quantity":1}]}""", Json);
        Assert.Equal(["2", "1"], Hub.Petselectbtns.Select(tile => tile.Label(1).Value));
    }

    [Theory]
    [InlineData("""{"pets":[{"petNumber":5,"quan""")]
    [InlineData("""{"pets":7}""")]
    public void AnUnreadableInventoryIsKeptAsideAndStartsEmpty(string text)
    {
        Saved["PetInventory_Save"] = text;
        Start();
        Assert.False(Pf.Inventory.HasAnyPet());
        Assert.Equal(1, TimesLogged("not valid JSON"));

        // Storing a pet writes a fresh save; the next load must find it while the old text stays
        // under its own key.
        Pf.Inventory.StorePetWithNumber(3);
        Start();
        Assert.Equal(1, Pf.Inventory.CountOf(3));
        Assert.Equal(text, Prefs.GetString(PetInventory.UnreadableSaveKey));
    }

    /// <summary>
    /// An entry without a quantity counts as none, null entries and unknown kinds are skipped, and
    /// two entries of one kind add up: 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"pets":[{"petNumber":5}]}""", 0)]
    [InlineData("""{"v":2,"pets":[null,{"petNumber":77777,"quantity":1},{"quantity":2,"petNumber":5,"x":[]}]}""", 2)]
    [InlineData("""{"pets":[{"petNumber":5,"quantity":2},{"petNumber":5,"quantity":1}]}""", 3)]
    public void OddButValidJsonIsReadAsFarAsItGoes(string text, int fives)
    {
        Saved["PetInventory_Save"] = text;
        Start();
        Assert.Equal(fives, Pf.Inventory.CountOf(5));
        Assert.Equal(0, Pf.Inventory.CountOf(77777));
        Assert.Equal(text.Contains("77777") ? 1 : 0, TimesLogged("a kind that does not exist"));
        Assert.False(Prefs.HasKey(PetInventory.UnreadableSaveKey));
    }

    /// <summary>
    /// A quoted 5 and 2.0 pass as whole numbers, but 1.5, many and true do not. One unreadable
    /// entry sets the whole text aside, while the readable ones still count.
    /// </summary>
    [Theory]
    [InlineData("""{"pets":[{"petNumber":5,"quantity":2}]}""", true, false)]
    [InlineData("""{"pets":[{"petNumber":"5","quantity":2.0}]}""", false, false)]
    [InlineData("""{"pets":[{"petNumber":5,"quantity":2},{"petNumber":3,"quantity":1.5}]}""", false, true)]
    [InlineData("""{"pets":[{"petNumber":3,"quantity":"many"},{"petNumber":5,"quantity":"2"}]}""", false, true)]
    [InlineData("""{"pets":[7,{"petNumber":5,"quantity":2},{"petNumber":true,"quantity":1}]}""", true, true)]
    public void AHandEditedInventoryKeepsWhatCanBeReadAndSetsAsideWhatCannot(string text, bool asObject, bool keptAside)
    {
        // The save may hold the inventory as a JSON object instead of text, and both forms must
        // load.
        Saved["PetInventory_Save"] = asObject ? JsonDocument.Parse(text).RootElement.Clone() : text;
        Start();
        Assert.Equal((2, 0), (Pf.Inventory.CountOf(5), Pf.Inventory.CountOf(3)));

        Pf.Inventory.StorePetWithNumber(5);
        Start();
        Assert.Equal(3, Pf.Inventory.CountOf(5));
        Assert.Equal(keptAside ? text : "", Prefs.GetString(PetInventory.UnreadableSaveKey));
        Assert.Equal(keptAside ? 1 : 0, TimesLogged("cannot be read"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APetFromTheListIsNotStoredASecondTime(bool besideAWildOne)
    {
        Game.Storing(101);
        Start();
        Game.TakeFromList(101);
        if (besideAWildOne)
        {
            Hub.ActivateStrength();
            ReachForWild();
            Game.WaitToCarry();
        }
        else
        {
            StandAt(BareGround);
            Hub.TakeBrainRot();
        }

        Game.CarryThroughArch();
        // The pet in hand was still counted in the inventory, so carrying it through the arch must
        // leave 101 at 1; a wild pet beside it raises the total to 2.
        Assert.Equal(1, Pf.Inventory.CountOf(101));
        Assert.Equal(besideAWildOne ? 2 : 1, Pf.Inventory.Pets.Sum(pet => pet.quantity));
        Assert.Empty(Pf.Carried);
    }
}
