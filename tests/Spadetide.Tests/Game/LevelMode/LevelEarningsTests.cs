/*
 * Checks that what a brainrot has earned but not yet handed over survives leaving the level and
 * coming back. Each test lets purses fill, leaves or restarts, and compares the old brainrots with
 * those rebuilt from the save. The old objects stay readable after their scene is gone, and their
 * totals are the expected values.
 */
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class LevelEarningsTests : ArenaFixture
{
    [Theory]
    [InlineData("retry")]
    [InlineData("menu")]
    [InlineData("next level")]
    public void UncollectedEarningsComeAlongToTheNextVisit(string way)
    {
        Stock(Player, 101, 304);
        Start(coins: 0);
        Game.Wait(3.5);
        List<AI_Info> before = Game.OwnBase.Residents;

        Leave(way);

        List<AI_Info> after = Game.OwnBase.Residents;
        // Equal purses would prove little if they were all 0, so each must have earned something.
        Assert.All(before, brainrot => Assert.True(brainrot.totalEarnings > 0));
        // The old purses are read only now, so they include whatever was earned while leaving,
        // such as during the wait for the win panel.
        Assert.Equal(before.Select(Purse), after.Select(Purse));
        Assert.Equal($"SELLS FOR {StaticVariables.PriceText(after[1].ResalePrice + after[1].totalEarnings)}", LabelOf(after[1]));
    }

    [Fact]
    public void EachBrainrotKeepsAPurseOfItsOwnUntilItIsSoldOrStolen()
    {
        // Two of the same kind stand side by side, so a purse stored by kind instead of by spot
        // would show up as a mix-up.
        Stock(Player, 101, 101, 102);
        Stock(0, 101);
        Start();
        Game.Wait(1.5);
        Game.OwnBase.Residents[0].Sell(Owner(Player));
        Game.Wait(1);
        // With spot 0 sold, the first resident is the one from spot 1. Once it is stolen, only the
        // 102 on spot 2 may still have a stored purse.
        AI_Info loot = Game.OwnBase.Residents[0];
        loot.Steel(Owner(0));
        loot.PlaceStollenAI(true);
        Game.Wait(1.5);
        List<List<double>> purses = PursesByBase();

        Level.Restart_Btn_Function();
        Game.EnterLevel();

        Assert.Equal(purses, PursesByBase());
        Assert.Equal([2], Enumerable.Range(0, Game.OwnBase.totalSpots)
            .Where(spot => Prefs.HasKey(StaticVariables.AI_Earning_For_Base_PlayerPref(Player, spot))));
    }

    [Fact]
    public void WhatARivalsBaseHasHandedOverIsNotCountedAgain()
    {
        Start();
        AI_Info brainrot = Offer(101);
        brainrot.Purchase(Owner(0));
        Game.WaitUntil(() => brainrot.StandsIn(Env.BaseOf(0)), 15, "the brainrot to reach its spot");
        double most = 0;
        // The highest total so far is updated first and then compared with the current one, so the
        // wait ends at the first drop, when the base has taken the earnings.
        Game.WaitUntil(() => (most = Math.Max(most, brainrot.totalEarnings)) > brainrot.totalEarnings, 31, "the hand-over");

        Game.Restart();

        Assert.Equal(brainrot.totalEarnings, Env.BaseOf(0).aiInfos[brainrot.spotNum]!.totalEarnings);
    }

    private static double Purse(AI_Info brainrot) => brainrot.totalEarnings;

    private List<List<double>> PursesByBase() => [.. Env.AllBases.Select(home => home.Residents.ConvertAll(Purse))];

    private static string LabelOf(AI_Info brainrot) =>
        brainrot.baseInfo!.spots.Child(brainrot.spotNum).GetInChildren<SpotValue>()!.Label.Value;

    /// <summary>
    /// Every way ends outside the running level, and the shared EnterLevel at the end goes back in.
    /// </summary>
    private void Leave(string way)
    {
        switch (way)
        {
            case "retry":
                Level.Restart_Btn_Function();
                break;
            case "menu":
                Level.Home_Btn_Function();
                Game.OpenLevelList();
                break;
            default:
                StaticVariables.TotalNormalLevels = 10;
                Level.CheckForLevelWin();
                Game.WaitUntil(() => Level.completeButtonsPanel.Shown, 30, "the win panel's buttons");
                Level.Next_Btn_Function();
                break;
        }

        Game.EnterLevel();
    }
}
