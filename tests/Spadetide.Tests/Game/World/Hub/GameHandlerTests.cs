/*
 * Covers the hub that ties the island together: the coin balance, minutes played, rewards for ads,
 * the buttons of each hand state and the guidance of the tutorial. Whatever a test stores in Saved
 * has to be there before Start, since loading reads it. Each load also adds one coin, which is why
 * the expected balances are one higher than the stored or paid amounts. The tutorial tests first
 * remove the FirstTutorial entry, so that the guidance runs again on the otherwise calm island.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.Monetisation;

namespace Spadetide.Tests.Game.World.Hub;

public sealed class GameHandlerTests : CalmIsland
{
    /// <summary>
    /// A balance that is no finite number counts as zero, so after the coin for loading it reads 1:
    /// this goes for plain text, for NaN and for 1e999, which overflows a double. A number stored
    /// as an integer is read like its text.
    /// </summary>
    [Theory]
    [InlineData("250", "251")]
    [InlineData("plenty", "1")]
    [InlineData("NaN", "1")]
    [InlineData("1e999", "1")]
    [InlineData(250, "251")]
    public void EveryLoadAddsOneCoinToWhateverBalanceCanBeRead(object stored, string balance)
    {
        Saved["TotalCoins"] = stored;
        Start();

        Assert.Equal(balance, Prefs.GetString("TotalCoins"));
        Assert.All(Hub.coinsTexts, label => Assert.Equal(balance, label.Value));
    }

    [Fact]
    public void EachMinuteOfPlayIsReportedAndCountedOnFromTheSave()
    {
        Saved["Timer"] = 4;
        Game.StartWithAds(IslandScene.Name);
        // The extra second makes sure that the second minute is complete. Starting from 4, the two
        // minutes are reported as 4 and 5, and 6 is saved for the next one.
        Game.Wait(2 * 60 + 1);

        string[] reported = [.. Game.Analytics().Where(line => line.Service == "events").Select(line => line.Name)];
        Assert.Equal(["Game_Played_For_4_Mins", "Game_Played_For_5_Mins"], reported.Where(name => name.EndsWith("_Mins", StringComparison.Ordinal)));
        Assert.Equal(6, Prefs.GetInt("Timer"));
    }

    [Fact]
    public void APriceIsPaidWholeOrNotAtAll()
    {
        Saved["TotalCoins"] = "99";
        Start();

        // The 99 stored coins and the one for loading make 100. A price of 100.5 is refused
        // without touching the balance, while 100 is paid and leaves exactly 0.
        Assert.Equal((false, 100, true), (Hub.TryPay(100.5), SavedGame.Coins, Hub.noEnoughCoin.Shown));
        Assert.Equal((true, 0), (Hub.TryPay(100), SavedGame.Coins));
    }

    [Fact]
    public void OneRewardedRequestWaitsAtATimeAndOnlyAYesPaysIt()
    {
        Start();

        // Without an ad service no request is answered, so the answers are the test's to give.
        MyAdsFunctions.instance?.RemoveFromEntity();
        Game.Frame();

        Hub.GetFreeCoins(500);
        // A refusal ends the waiting request, so the yes that follows finds nothing to pay.
        Hub.GiveRewardAfterRewardedAd(false);
        Hub.GiveRewardAfterRewardedAd(true);
        Assert.Equal(1, SavedGame.Coins);

        // An unknown reward still takes the single waiting place. The request for 500 coins is
        // therefore ignored, and the yes is spent on a reward that pays nothing.
        Hub.ShowRewardedAdFor("no such reward");
        Hub.GetFreeCoins(500);
        Hub.GiveRewardAfterRewardedAd(true);
        Assert.Equal(1, SavedGame.Coins);

        Hub.GetFreeCoins(500);
        Hub.GetFreeCoins(9000);
        Hub.GetStrengthBoost();
        // Of the three requests only the first is waiting, so the first yes pays 500 on top of 1
        // and the second pays nothing.
        Hub.GiveRewardAfterRewardedAd(true);
        Hub.GiveRewardAfterRewardedAd(true);
        Assert.Equal((501, false), (SavedGame.Coins, Hub.CanHold2Pets));
    }

    [Fact]
    public void AdBreaksPayInFourStepsThatStartOverWithTheScene()
    {
        Start();
        Assert.Equal(
            [(0, 10_000), (1, 20_000), (2, 35_000), (3, 100_000), (0, 10_000)],
            Enumerable.Range(0, 5).Select(_ => Claim()));
        // The fifth claim has already wrapped round to the first step, so this one was due to be
        // the second; loading the scene puts it back to the first.
        Start();
        Assert.Equal((0, 10_000), Claim());

        (int Step, double Paid) Claim()
        {
            // The balance is read inside each claim, so the coin added by a new load does not
            // distort the amount paid.
            double before = SavedGame.Coins;
            Hub.OpenRewardPanalInter();
            // Exactly one reward button may show its child 1, and that button's position is the
            // step being offered.
            int lit = Assert.Single(Hub.RewardBtns.Index(), step => step.Item.Child(1).Shown).Index;
            Game.Press(Key.Enter);
            Assert.False(Hub.InterstitialRewardPnl.Shown);
            return (lit, SavedGame.Coins - before);
        }
    }

    [Fact]
    public void EachHandStateOffersItsOwnButtons()
    {
        Game.Storing(101);
        Start();
        StandAt(BareGround);
        Entity[] emptyHanded = [Hub.PlayerMovementUi, Hub.ShovelEquipBtn, Hub.WeaponEquipBtn, Hub.PetList, Hub.TeleporingBtns];
        Entity[] all =
        [
            .. emptyHanded, Hub.AttackButton, Hub.WeaponInventoryBtn, Hub.ShovelInventoryBtn, Hub.StartShovelBtn, Hub.ShovelBtn,
            Hub.DiggingProression, Hub.DiscardButton, Hub.HatchBtn, Hub.SuperHatchBtn, Pf.ShovelObj, Pf.Weaponobj,
        ];
        Expect(PlayerState.None, emptyHanded);

        Game.TakeFromList(101);
        Expect(PlayerState.HoldingMyPet, emptyHanded);

        Game.Press(Key.Digit2);
        Expect(PlayerState.HoldingWeapon, [.. emptyHanded, Hub.AttackButton, Hub.WeaponInventoryBtn, Pf.Weaponobj]);
        Assert.Empty(Pf.Carried);

        Game.Press(Key.Digit1);
        Expect(PlayerState.HoldingShovel, [.. emptyHanded, Hub.ShovelInventoryBtn, Hub.StartShovelBtn, Pf.ShovelObj]);

        Game.Dig(halfway: () => Expect(PlayerState.Shoveling, Hub.ShovelBtn, Hub.DiggingProression, Pf.ShovelObj));
        Expect(PlayerState.HoldingPet, Hub.PlayerMovementUi, Hub.DiscardButton);

        Game.Press(Key.Q);
        Expect(PlayerState.None, emptyHanded);

        // As when a shop hands over a weapon while both hands are full.
        Hub.ActivateStrength();
        ReachForWild();
        ReachForWild();
        // Both brainrots need time to land, so that the weapon really meets two full hands and has
        // to empty them.
        Game.Wait(1.1);
        Hub.TakeWeapon();
        Expect(PlayerState.HoldingWeapon, [.. emptyHanded, Hub.AttackButton, Hub.WeaponInventoryBtn, Pf.Weaponobj]);
        Assert.Empty(Pf.Carried);

        void Expect(PlayerState state, params Entity[] shown)
        {
            Game.Wait(0.05);
            Assert.Equal(state, Hub.State);
            // The comparison includes the order, so the elements passed to Expect must follow
            // their order in the list of all elements. An element missing from that list is never
            // checked.
            Assert.Equal(shown, all.Where(element => element.Shown));
        }
    }

    [Fact]
    public void TheTipToClickAPetGoesOnEveryTripHomeOnceAPetIsInHand()
    {
        Saved.Remove("FirstTutorial");
        Game.Storing(101, 102);
        Start();
        // Two stored pets allow two trips. The tip must return on the second one, although the
        // first pet has already been taken and placed.
        foreach (int kind in (int[])[101, 102])
        {
            StandAt(BareGround);
            StandAt(Home.BaseHomePoint.Position);
            Assert.True(Hub.pickpetfromInventoryTut.Shown);

            Game.TakeFromList(kind);
            Assert.False(Hub.pickpetfromInventoryTut.Shown);
            Game.Press(Key.E);
            Game.Wait(0.1);
            Assert.False(Hub.pickpetfromInventoryTut.Shown);
        }
    }

    [Theory]
    [InlineData(false, "Follow the arrows and pick up a brainrot")]
    [InlineData(true, "Go to your base and click your pet in the list")]
    public void OnARestartOfTheTutorialItsLineAndItsArrowsLeadTheSameWay(bool petStored, string goal)
    {
        Saved.Remove("FirstTutorial");
        if (petStored)
            Game.Storing(101);
        Start();
        Game.Wait(1.1);

        Assert.True(Game.Sees(goal));
        Assert.True(Pf.waypoint.line.Enabled);
        Assert.Equal(petStored, Pf.waypoint.targetPoint == Home.BaseHomePoint);
    }

    [Fact]
    public void TheGuideLineGoesWithTheLastWildBrainrotAndComesBackWithTheNext()
    {
        Saved.Remove("FirstTutorial");
        Start();
        Game.Wait(1.1);
        foreach (string area in (string[])["Dig1", "Dig2"])
        {
            Assert.True(Pf.waypoint.line.Enabled && Pf.waypoint.targetPoint is not null);
            // No game time passes in this loop, so no replacement can appear and the area runs
            // empty. On the second pass of the outer loop the line must already have a target
            // again, with Dig1 empty.
            while (Hub.RotSpawner.GetRandomBrainRotFromArea(area) is { } wild)
                Hub.RotSpawner.RemoveBrainRot(wild, area);
            Game.Wait(0.6);
        }

        Assert.False(Pf.waypoint.line.Enabled);
        // Together with the 0.6 seconds above this passes the ten-second replacement delay, so a
        // wild brainrot is there to be pointed at again.
        Game.Wait(10);
        Assert.True(Pf.waypoint.line.Enabled && Pf.waypoint.targetPoint is not null);
    }
}
