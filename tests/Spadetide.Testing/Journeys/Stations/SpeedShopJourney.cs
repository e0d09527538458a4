/*
 * Plays through the speed shop in one run and fails at the first expectation that does not hold.
 * Run calls four steps whose order matters, because each starts from the state that the one before
 * left: level 1 after the tutorial, 3 after two ads, the same after a restart. Only the last step
 * sets its own start, by writing level 49 into the save between two launches.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>The tutorial's end at the speed shop, then levels by ads, the toggle, a restart and the last level.</summary>
public sealed class SpeedShopJourney : IJourney
{
    private const string Hint = "Buy your first speed level!";

    public void Run(GameDriver game)
    {
        game.Save.Values[StaticVariables.TotalCoins] = "5000";
        game.StartWithAds(IslandScene.Name);
        EndTheTutorial(game);
        BuyWithAds(game);
        ComeBack(game);
        ReachTheLastLevel(game);
    }

    private static int Level(GameDriver game) => game.Hub.Pf.EnergySystem.SpeedUpgradeLevel;

    private static void Enter(GameDriver game) => game.StepOnPad(pad => pad.EggsSelection);

    /// <summary>
    /// The first visit has to leave the shop shut; placing a pet is what opens it.
    /// </summary>
    private static void EndTheTutorial(GameDriver game)
    {
        Enter(game);
        game.Expect(!game.Hub.EggsSelection.Shown, "The shop opens before the first pet is placed.");

        int kind = game.PickUpWild(game.Hub.Pf.waypoint.targetPoint!).Kind;
        game.CarryThroughArch();
        game.TakeFromList(kind);
        game.PlaceInBase();

        // The waypoint is read again: its target was a wild brainrot before, and by now has to be
        // the shop's pad.
        game.WalkTo(game.Hub.Pf.waypoint.targetPoint!, within: 0.3f);
        game.Expect(game.Sees(Hint), "The guide line does not end on the shop's pad.");
        Enter(game);
        game.ShotAtEverySize("tutorial");
        game.Press(Key.Enter);
        game.Expect(Level(game) == 1 && game.Player.MovementMultiplier > 1, "Enter did not buy a level.");
        game.Wait(0.2);
        game.Shot("bought");
        game.Expect(!game.Hub.MyTutorial && !game.Sees(Hint), "The tutorial goes on.");
    }

    private static void BuyWithAds(GameDriver game)
    {
        game.WatchAdFor("Watch for +2 LEVELS");
        game.Expect(Level(game) == 1 && game.Sees("1/2"), "The first of two ads was not just counted.");
        game.WatchAdFor("Watch for +2 LEVELS");
        game.Expect(Level(game) == 3 && game.Sees("0/2"), "The second ad did not pay for the offer.");

        // Read after the ads, so that the comparison covers the refused purchase alone.
        double coins = SavedGame.Coins;
        game.Click("Buy +3 LEVELS");
        game.Expect(game.Hub.noEnoughCoin.Shown && !game.Hub.EggsSelection.Shown, "Too few coins were not refused.");
        game.Expect(Level(game) == 3 && SavedGame.Coins == coins, "A refused offer changed something.");
    }

    private static void ComeBack(GameDriver game)
    {
        // Taken before the toggle sets the multiplier to 1. Matching it after the restart shows
        // that the levels were kept and that the game comes back at the fast speed.
        float paidFor = game.Player.MovementMultiplier;
        game.Click("FAST");
        game.Expect(game.Player.MovementMultiplier == 1 && game.Sees("SLOW"), "The toggle does not give the normal speed.");
        game.Shot("slow");

        game.Restart();
        game.Wait(0.2);
        game.Expect(game.Player.MovementMultiplier == paidFor && !game.Hub.MyTutorial,
            "A restart lost the levels or the tutorial's end.");
    }

    private static void ReachTheLastLevel(GameDriver game)
    {
        game.Quit();
        game.Save.Values["SpeedUpgradeLevel"] = 49;
        game.StartOwning(coins: 40e9);
        Enter(game);
        game.CheckLayout();
        game.Shot("last-level");
        // From 49, the offer of three levels has room for one, so the result must be 50 and not
        // 52.
        game.Click("Buy +3 LEVELS");
        game.Expect(Level(game) == 50 && game.Sees("MAX SPEED") && !game.CanClick("Buy +1 LEVEL"),
            "The last level is not the end.");
        game.CheckLayout();
        game.Shot("maxed");
    }
}
