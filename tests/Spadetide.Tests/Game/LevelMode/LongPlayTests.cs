/*
 * Plays for a long time and then compares the world with the save. The first test lets the rivals
 * trade for twenty minutes while the player stays locked in, checking limits every second and the
 * records at the end. The second earns a pet on the island, plays a level with the same kind, and
 * makes sure that the island's entries have not changed.
 */
using Spadetide.Content.Island;
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class LongPlayTests : ArenaFixture
{
    [Fact]
    public void InTwentyMinutesRivalsBuyStealAndSellAndTheBooksStayTrue()
    {
        const int MostBrainrots = 6 * 15 + 8 + 6;
        Start();

        // On the terrace of a locked base the player is too far off to keep the rivals from their errands.
        Game.OwnBase.GatesClose(true, 9999);
        Game.OwnBase.ExtendBase();
        Game.WalkTo(Game.OwnBase.spots.Child(BaseInfo.GroundFloorSpots + 2));
        // Counted once the player's base is ready, so that any later difference is something left
        // behind or lost during play.
        int fixtures = CountFixtures();
        HashSet<AI_Info> bought = [], stolen = [];

        for (int second = 0; second < 20 * 60; second++)
        {
            Game.Idle(1);
            List<AI_Info> brainrots = Stage.Root.GetAllInChildren<AI_Info>();
            // Sold brainrots vanish from the stage, so both sets are gathered every second rather
            // than at the end.
            bought.UnionWith(brainrots.Where(brainrot => brainrot.purchased));
            stolen.UnionWith(brainrots.Where(brainrot => brainrot.stollen));
            Assert.InRange(brainrots.Count, 1, MostBrainrots);
            Assert.All(Game.LevelRivals, rival => Assert.True(
                rival.Entity.Position.DistanceTo(Game.OwnBase.aiHolder.Position) > 4, $"{rival} got into the locked base."));
        }

        int sold = bought.Count(brainrot => brainrot.Live is null && brainrot.baseInfoOld is null);
        Assert.True(bought.Count > 20 && stolen.Count > 10 && sold > 0,
            $"{bought.Count} bought, {stolen.Count} stolen, {sold} sold.");
        Assert.Equal(fixtures, CountFixtures());
        // No two open offers may share a supply point.
        Assert.Equal(Game.Offers.Count, Game.Offers.DistinctBy(offer => offer.SupplyPoint).Count());
        Assert.All(Env.AllBases, home => Assert.Equal(
            home.aiInfos.OfType<AI_Info>().Select(brainrot => brainrot.Kind).Order(), RecordedKinds(home.OwnerNumber)));
        // The stored number of each kind must match those alive, so every sale has to lower it
        // again. Kinds with none left on the stage are not compared.
        Assert.All(Stage.FindAll<AI_Info>().CountBy(brainrot => brainrot.Kind), alive =>
            Assert.Equal(alive.Value, Prefs.GetInt(StaticVariables.AI_Spawned_PlayerPref(alive.Key))));

        // Leaves out all that belongs to a brainrot, since those come and go.
        static int CountFixtures() => Stage.Root.Descendants().Count(entity => entity.GetInParents<AI_Info>() is null);
    }

    [Fact]
    public void TheIslandsPetsAreUntouchedByALevel()
    {
        Game.Start(IslandScene.Name).WaitUntil(() => Game.Hub.Pf.waypoint.targetPoint is not null, 2, "the guide line");
        int kind = Game.PickUpWild(Game.Hub.Pf.waypoint.targetPoint!).Kind;
        Game.CarryThroughArch();
        Game.TakeFromList(kind);
        int id = Game.PlaceInBase().IDNUMBER;
        Game.Wait(2);
        Game.Quit();
        var island = new Dictionary<string,
            object>(Game.Save.Values.Where(entry => entry.Key.Contains("Pet") || entry.Key.Contains($"{id}")));
        // Makes sure that the snapshot really holds the pet's earnings; without them the
        // comparison at the end would prove little.
        Assert.Contains(StaticVariables.AI_TotalEarning_PlayerPref(kind, id), island.Keys);

        // The level uses the pet's own kind, so a key shared between the two modes would be
        // overwritten.
        Stock(Player, kind, kind);
        Start();
        Game.Idle(3);
        FirstIn(Player).Sell(Owner(Player));
        // After the sale the first resident is the second of the two, so one is sold and the other
        // stolen.
        FirstIn(Player).Steel(Owner(0));
        Game.Idle(60);
        Game.Quit();

        Assert.All(island, entry => Assert.Equal(entry.Value, Game.Save.Values[entry.Key]));
    }
}
