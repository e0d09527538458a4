/*
 * Checks the rivals and their bases: names, attacks, income and theft. The fights are brought
 * about by walking the player up to a rival until it swings or hits. Where rivals would disturb a
 * result, the test disables or hides them first.
 */
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class LevelRivalTests : ArenaFixture
{
    [Theory]
    [InlineData("YOU", "Your BASE")]
    [InlineData("", "Your BASE")]
    [InlineData("Sandy", "Sandy's BASE")]
    public void EachBaseIsNamedForItsOwner(string playerName, string board)
    {
        Start();
        Prefs.SetString(StaticVariables.PlayerName, playerName);
        // The boards were written when the level started, so they have to be named again after the
        // name has changed.
        foreach (BaseInfo home in Env.AllBases)
            home.AssignBaseName();

        Assert.Equal(board, Env.BaseOf(Player).baseNameText.Value);
        Assert.All(Env.AllBases.Where(home => !home.IsPlayers), home =>
        {
            Assert.Contains(home.OwnerName, StaticVariables.Names);
            Assert.Equal(home.OwnerName + "'s BASE", home.baseNameText.Value);
        });
    }

    [Fact]
    public void ARivalHitsAPlayerWhoComesNearAndThenRestsForSixSeconds()
    {
        Start();
        EnemyInfo rival = Game.LevelRivals[0];
        Game.WalkTo(rival.Entity, until: () => rival.weaponTrigger.weaponSwing);
        Game.WaitUntil(() => !rival.readyToAttack, 10, "the attack");
        // The rest is timed from the moment the rival stops being ready, not from the start of its
        // swing.
        double swungAt = Clock.Time;

        Game.WaitUntil(() => rival.readyToAttack, 10, "the end of the rest");

        Assert.Equal(6, Clock.Time - swungAt, tolerance: 0.2);
    }

    [Fact]
    public void ARivalsHitPushesThePlayerAFewStepsBackAndSaysWhoItWas()
    {
        Start();
        EnemyInfo rival = Game.LevelRivals[0];
        Knockback player = Level.playerInfo.Entity.Require<Knockback>();
        Game.WalkTo(rival.Entity, until: () => player.IsReeling);
        Game.WaitUntil(() => player.IsReeling, 10, "the hit");
        // The place is noted as the reeling begins; 1.5 seconds later the push must have moved the
        // player 2 to 3 units.
        Vector3 hitAt = player.Entity.Position;
        Game.Wait(1.5);

        Assert.InRange(player.Entity.Position.DistanceTo(hitAt), 2, 3);
        Assert.True(Game.Sees($"{rival.Entity.Require<Triggers>().baseInfo!.OwnerName} hit you!"));
    }

    [Fact]
    public void ARivalsBaseHandsOverItsEarningsAndThePlayersKeepsThem()
    {
        Stock(Player, 1);
        Stock(0, 1);
        Start();
        (AI_Info mine, AI_Info theirs) = (FirstIn(Player), FirstIn(0));
        EnemyInfo rival = Game.LevelRivals[0];
        // Rivals that are switched off neither buy nor steal, so their coins can change only
        // through the hand-over.
        Game.LevelRivals.ForEach(other => other.Enabled = false);

        Game.Idle(31);

        Assert.InRange(mine.totalEarnings, 27 * mine.earningPerSec, 31 * mine.earningPerSec);
        // Both bases hold the same kind, so both have earned the same. The player's share is all
        // in the purse, while the rival's is split between its purse and its coins above 2,500.
        Assert.Equal((5000, 2500 + mine.totalEarnings), (Level.totalCoins, rival.totalCoins + theirs.totalEarnings));
        Assert.True(rival.totalCoins > 2500);
    }

    [Fact]
    public void AThiefWhoIsLockedInStillGetsHomeWithTheLoot()
    {
        Stock(2, 201);
        Start();
        (AI_Info loot, EnemyInfo thief) = (FirstIn(2), Game.LevelRivals[3]);
        // The owner is out of the way and cannot interfere with the theft.
        Game.LevelRivals[2].Entity.Hide();
        thief.agent.Warp(loot.Entity.Position);

        loot.Steel(thief.trigger);
        // The gates stay shut for 60 seconds but the loot must be home within 20, so the thief
        // cannot simply wait for them to open.
        Env.BaseOf(2).GatesClose(true, 60);

        Game.WaitUntil(() => loot.StandsIn(Env.BaseOf(3)), 20, "the loot to reach the thief's base");
    }
}
