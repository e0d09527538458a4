/*
 * Checks how a level ends and what surrounds that: the win and its reward, the time running out,
 * skipping, odd balances and gifts. Tests that need the goal to act call Game.StartLevel directly,
 * because the fixture's Start disables it. The last test builds the arena without a level
 * controller at all.
 */
using Spadetide.Content.LevelMode;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Tests.Game.LevelMode;

public sealed class LevelEndingTests : ArenaFixture
{
    /// <summary>
    /// The lock counts from 0 and the levels from 1. Level 3 is index 2, the frontier, so the lock
    /// moves to 3; level 2 lies behind it and changes nothing; level 10 is the last, so the lock
    /// stays at 9.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(2, 2, 2)]
    [InlineData(10, 9, 9)]
    public void AWinCountsUpAndPaysOnceAndUnlocksOnlyFromTheFrontier(int level, int lockFrom, int lockFromAfter)
    {
        Game.StartLevel(level, coins: 0);
        TotalNormalLevels = 10;
        Prefs.SetInt(NormalLevelLockFrom, lockFrom);
        Level.levelInfo.levelReward = 120;

        Level.CheckForLevelWin();
        // Neither a second win nor a failure after it may have any effect: the reward is paid once
        // and gameFail stays false.
        Level.CheckForLevelWin();
        Level.StartRoutine(Level.Level_Fail_Function(0));
        List<string> shown = [];
        for (int frame = 0; frame < 400; frame++, Game.Frame())
            shown.Add(Level.completeRewardCoinsText!.Value);

        // The count rises in steps of 50 and overshoots to 150 before it settles on the exact
        // reward of 120. Distinct drops the repeated frames and keeps the order.
        Assert.Equal(["", "+ 0", "+ 50", "+ 100", "+ 150", "+ 120"], shown.Distinct());
        Assert.Equal((120, lockFromAfter, false), (Level.totalCoins, Prefs.GetInt(NormalLevelLockFrom), Level.gameFail));
    }

    [Fact]
    public void ABaseThatStartsBeyondTheTargetStillHasSomethingToGain()
    {
        // The base and the coins already exceed the target at the start. A trifle must not win the
        // level, but a more valuable brainrot must.
        Stock(Player, 301);
        Game.StartLevel(coins: 9000).Wait(1);
        AI_Info trifle = Offer(1);
        trifle.Purchase(Owner(Player));
        Game.WaitUntil(() => trifle.StandsIn(Game.OwnBase), 15, "the brainrot to reach its spot");
        Game.Wait(0.1);
        Assert.False(Level.gameWin);

        Offer(201).Purchase(Owner(Player));

        Game.WaitUntil(() => Level.gameWin, 15, "the win");
    }

    [Fact]
    public void TheSelectionStaysWithinTheLevelsThatExist()
    {
        Game.Save.Values[NormalLevelLockFrom] = 9;
        Game.StartLevel(level: 11, withAds: true);
        Assert.Equal(10, Level.currentLevel);

        // Level 10 is stored as 9, and skipping the last level must not lead beyond it.
        Level.GetSkipLevel();
        Game.WatchRewardedAd();

        Assert.Equal((9, 9), (Prefs.GetInt(SelectedLevel), Prefs.GetInt(NormalLevelLockFrom)));
    }

    [Fact]
    public void AFailedLevelFallsSilentAndStaysSo()
    {
        Game.StartLevel().Idle(1);
        Assert.True(SoundController.instance!.musicAudioSource_GamePlay.IsPlaying);

        // Runs a full minute past the end of the time, so music that came back after the failure
        // would be noticed.
        Game.Idle(Game.Find<LevelGoal>().SecondsLeft + 60);

        Assert.True(Level.levelFailPanel.Shown);
        Assert.False(SoundController.instance.musicAudioSource_GamePlay.IsPlaying);
    }

    [Fact]
    public void ABalanceThatIsNoNumberReadsAsNothing()
    {
        Start();
        // One text is no number at all, the other parses to NaN; both must read as 0, while the
        // untouched rival keeps 2,500.
        Prefs.SetString(TotalCoins, "plenty");
        Prefs.SetString(TotalCoins.Numbered(0), "NaN");

        Game.Restart();

        Assert.Equal((0, 0, 2500), (Level.totalCoins, Game.LevelRivals[0].totalCoins, Game.LevelRivals[1].totalCoins));
    }

    [Fact]
    public void ARequestWhileOneIsPendingChangesNothing()
    {
        Game.StartLevel(coins: 0, withAds: true);

        Level.GetFreeCoins(700);
        // The free coins are still pending, so this request is dropped and the one ad that follows
        // pays only the 700.
        Level.GetPlayer(3);
        Game.WatchRewardedAd();

        Assert.Equal((700, 0), (Level.totalCoins, Prefs.GetInt(PlayerAds.Numbered(3))));
    }

    [Fact]
    public void TheTimedGiftsComeInTurnAndPayOnlyWhenClaimed()
    {
        Start(coins: 0);

        // The gifts go round in threes: the claims take rewards 0 and 2 and then 0 again, while
        // "No" passes over reward 1.
        foreach (string answer in new[] { "Claim", "No", "Claim", "Claim" })
        {
            Game.Idle(60.5);
            Game.Click(answer);
        }

        Assert.Equal(2 * Level.timerAdRewards[0] + Level.timerAdRewards[2], Level.totalCoins);
    }

    [Fact]
    public void WithoutAControllerTheArenaIsABackdrop()
    {
        Game.Start(new SceneDefinition("Backdrop", root => ArenaScene.AddArena(root, root.AddChild("No screen"))));
        EnvInfo env = Game.Find<EnvInfo>();

        // Nothing else sets up the arena here, so the test does. Brainrots must still appear, but
        // neither player nor rivals.
        env.SetupEnv();
        Game.Idle(10);

        Assert.NotEmpty(env.aiHolder.Children);
        Assert.DoesNotContain(Game.Find<PlayerInfo>().playerModels.Append(env.enemyHolder), figure => figure.Shown);
    }
}
