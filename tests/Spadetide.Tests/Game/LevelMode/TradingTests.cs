/*
 * Follows a brainrot through purchase, theft, return and sale, and then covers the base's gates
 * and the prize wheel. Stock fills bases before Start sets up the level; after that the tests call
 * Purchase, Steel, PlaceStollenAI or Sell directly, as the player or as a numbered rival, and let
 * frames or seconds pass for walks and timers. Results are read from coin balances, from the
 * residents of a base and from RecordedKinds, which shows what would survive a restart. Restarting
 * in the middle of an action checks that nothing paid for is lost.
 */
using Spadetide.Game.LevelMode;
using Spadetide.Game.World.Brainrots;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class TradingTests : ArenaFixture
{
    /// <summary>
    /// Kind 1 costs 300 and a base has eight spots: 299 coins are one too few, eight taken spots
    /// leave no room, and 300 coins with seven taken succeed and leave 0.
    /// </summary>
    [Theory]
    [InlineData(299, 0, 299, "You Do Not Have Enough Coins")]
    [InlineData(300, 8, 300, "You Do Not Have Any Empty Spots!")]
    [InlineData(300, 7, 0, null)]
    public void APurchaseNeedsThePriceAndASpot(double coins, int spotsTaken, double coinsAfter, string? refusal)
    {
        Stock(Player, [.. Enumerable.Range(101, spotsTaken)]);
        Start(coins);
        AI_Info offer = Offer(1);

        offer.Purchase(Owner(Player));
        // The rival asks for the same offer straight away. It must get the offer if the player was
        // refused, and must not take it over if the player has paid.
        offer.Purchase(Owner(0));
        Game.Frames(2);

        Assert.Equal(coinsAfter, Level.totalCoins);
        Assert.Equal(refusal is null ? Player : 0, offer.baseInfo!.OwnerNumber);
        Assert.True(refusal is null ? !Level.normalMessage.Shown : Game.Sees(refusal));
    }

    /// <summary>
    /// Kind 1 costs 300, so 165 is half of that plus three payments of 5. Kind 304 brings 15,500
    /// plus three payments of 510, and its half price is also credited in full to each rival, on
    /// top of the 2,500 they hold.
    /// </summary>
    [Theory]
    [InlineData(1, 165, 0)]
    [InlineData(304, 15_500 + 3 * 510, 15_500)]
    public void ASalePaysHalfThePriceAndTheEarningsOnceAndRivalsShareALargeOne(int kind, double paid, double shared)
    {
        Stock(Player, kind);
        Start(coins: 0);
        AI_Info brainrot = FirstIn(Player);
        // Half a second beyond the third payment keeps the count of payments clear of a boundary.
        Game.Wait(3.5);

        brainrot.Sell(Owner(Player));
        // The second sale must add nothing to the balance.
        brainrot.Sell(Owner(Player));

        Assert.Equal(paid, Level.totalCoins);
        Assert.All(Game.LevelRivals, rival => Assert.Equal(2500 + shared, rival.totalCoins));
        Assert.Empty(RecordedKinds(Player));
    }

    [Fact]
    public void ABrainrotThatIsPaidForSurvivesACrashOnItsWalk()
    {
        Start();
        Offer(2).Purchase(Owner(Player));
        // No frame runs between the purchase and the flush, so what is flushed was recorded by the
        // purchase itself and not on arrival at the base.
        Prefs.Flush();
        Game.Frame();

        Game.CrashAndRestart();

        Assert.Equal(2, Game.OwnBase.Residents.Single().Kind);
    }

    [Fact]
    public void LeavingLosesNeitherAWalkingNorACarriedBrainrot()
    {
        Stock(Player, 102, 101);
        Stock(0, 202, 201);
        Start();
        Game.LevelRivals[1].agent.Warp(Env.aiSpawnPoints.Child(0).Position);
        Game.Frames(3);
        // Three brainrots are under way when the level is left: 101 in the hands of rival 1, 201
        // in the player's, and the purchased 2 on its walk. Stolen ones return to the base they
        // came from, and the purchase counts as delivered.
        Game.OwnBase.Residents[1].Steel(Owner(1));
        Env.BaseOf(0).Residents[1].Steel(Owner(Player));
        Offer(2).Purchase(Owner(Player));
        Game.Frame();

        Level.Restart_Btn_Function();
        Game.EnterLevel();

        Assert.Equal([2, 101, 102], Game.OwnBase.Residents.Select(brainrot => brainrot.Kind).Order());
        Assert.Equal([201, 202], RecordedKinds(0));
        Assert.Empty(RecordedKinds(1));
    }

    [Fact]
    public void AnOwnerWhoIsRobbedWhileCarryingLootKeepsHoldOfIt()
    {
        Stock(Player, 101);
        Stock(0, 201);
        Start();
        (AI_Info mine, AI_Info loot) = (FirstIn(Player), FirstIn(0));
        loot.Steel(Owner(Player));
        mine.Steel(Owner(1));

        // True completes the theft, so 101 is now recorded for rival 1. This must not clear what
        // the robbed player carries, and 201 stays unrecorded for the player because it has not
        // been placed.
        mine.PlaceStollenAI(true);

        Assert.Same(loot, Level.playerInfo.overHeadAI);
        Assert.Equal([101], RecordedKinds(1));
        Assert.Empty(RecordedKinds(Player));
    }

    [Fact]
    public void LootThatFindsItsBaseFullIsDestroyed()
    {
        Stock(Player, 1, 2, 3, 4, 5, 6, 7, 8);
        Start();
        AI_Info loot = FirstIn(Player);
        loot.Steel(Owner(0));
        // The theft frees one of the eight spots and this purchase claims it, so when false sends
        // the loot home there is no room left.
        Offer(9).Purchase(Owner(Player));

        loot.PlaceStollenAI(false);
        Game.Frames(2);

        Assert.Null(loot.Live);
        Assert.True(Game.Sees("The Pet Is Destroyed!"));
    }

    [Fact]
    public void ARobbedRivalCatchesAThiefWhoDawdlesAndGetsItsBrainrotBack()
    {
        Stock(0, 201);
        Start();
        AI_Info loot = FirstIn(0);
        loot.Steel(Owner(Player));
        Vector3 stoodAt = Game.Player.Entity.Position;

        // The player stands still with the loot, so it can only be lost to the rival coming after
        // it.
        Game.WaitUntil(() => Level.playerInfo.overHeadAI is null, 15, "the rival's swing");
        Game.Wait(1);

        Assert.True(loot.StandsIn(Env.BaseOf(0)));
        Assert.True(Game.Player.Entity.Position.DistanceTo(stoodAt) > 2, "The player was not knocked back.");
    }

    [Fact]
    public void ClosedGatesLetAVisitorOutButNotIn()
    {
        Start();
        BaseInfo rivals = Env.BaseOf(0);
        // The player has to be inside before the gates close, since the last step shows that a
        // closed gate stops the way in.
        Game.WalkTo(rivals.aiHolder);
        rivals.GatesClose(true, 60);

        Game.WalkTo(rivals.Entity.ToWorld(new Vector3(0, 0, 14)));

        Assert.Throws<JourneyException>(() => Game.WalkTo(rivals.aiHolder));
    }

    [Fact]
    public void EverySpinPaysTheSectionUnderThePointerOnce()
    {
        Start(coins: 0);
        Triggers wheel = Env.spinner;
        for (int spin = 0; spin < 6; spin++)
        {
            double before = Level.totalCoins;
            wheel.StartSpin();
            Game.Idle(1);
            // A second start in the middle of a spin must be ignored; otherwise the balance would
            // not differ by exactly one prize.
            wheel.StartSpin();
            Game.Idle(4);

            // The pointer is at the top, so the section whose centre is highest is the one that
            // pays.
            Entity onTop = wheel.Wheel!.Children.MaxBy(section => section.Position.Y)!;
            Assert.Equal(onTop.Require<Triggers>().triggerNum, Level.totalCoins - before);
        }
    }

    [Fact]
    public void ASpinPaidForWithAnAdAndCutShortByQuittingIsSpunAgainWithoutAnAdAndPaysOnce()
    {
        Start(withAds: true);
        Game.UsePad(Env.spinner.Entity.Name, "Spin");
        Game.WatchRewardedAd();
        Assert.True(Env.spinner.isSpinning);
        Game.Restart();

        // Read after the restart, so that the difference below is what the repeated spin pays.
        double before = Level.totalCoins;
        Game.WalkTo(Env.spinner.Entity, within: 0.3f);
        Game.WaitUntil(() => Level.spinBtn.Shown, 0.5, "the wheel's button");
        Assert.True(Level.spinBtn.Child(0).Shown, "The spin that the ad paid for is offered for another ad.");
        Game.Click(Level.spinBtn.Child(0));
        Game.Frame();
        Assert.False(Game.SeesFullScreenAd, "The spin that the ad paid for asked for another ad.");
        Game.WaitUntil(() => Level.totalCoins > before, 5, "the wheel's prize");
        Entity onTop = Env.spinner.Wheel!.Children.MaxBy(section => section.Position.Y)!;
        Assert.Equal(onTop.Require<Triggers>().triggerNum, Level.totalCoins - before);

        // Paid once: the next spin is for an ad again.
        Game.Restart();
        Game.UsePad(Env.spinner.Entity.Name, "Spin");
        Game.WatchRewardedAd();
    }

    [Fact]
    public void ALockGoesOnWhereItStoppedAndThenGivesThePadsBack()
    {
        Start();
        Level.GetLockBase();
        Assert.True(Game.OwnBase.isGateOpen, "Without an ad service the request should have been refused.");
        Level.LockBaseFree();
        Game.Idle(12);

        Game.Restart();
        // The lock lasts 30 seconds: 12 ran before the restart, so 18 must remain. Starting over
        // would show 30, and forgetting the lock would show none.
        Assert.Equal(18, Game.OwnBase.gateTime, tolerance: 0.2);
        Assert.DoesNotContain(Game.OwnBase.baseLockTimerCollider, pad => pad.Shown);
        Game.Idle(18.5);

        Assert.True(Game.OwnBase.isGateOpen);
        Assert.All(Game.OwnBase.baseLockTimerCollider, pad => Assert.True(pad.Shown));
    }
}
