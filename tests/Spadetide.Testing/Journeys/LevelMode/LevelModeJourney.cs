/*
 * Goes through the level mode as a new player would: a purchase, an added floor, a win with its
 * reward doubled, then the wheel, a theft undone, the lock, a theft of its own and a defeat. Each
 * step leaves the game where the next one starts, so their order is fixed. Steps that hang on
 * chance or on the clock go through KeepTrying, which carries on across the ends of levels, so
 * they may finish in a later level or try than they began in.
 */
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Testing.Journeys.LevelMode;

/// <summary>A first visit to the level mode, by input alone: all that can be done there, a win and a defeat.</summary>
public sealed class LevelModeJourney : IJourney
{
    /// <summary>
    /// Real seconds for one call of KeepTrying, with all its attempts and levels together.
    /// </summary>
    private const double PatienceSeconds = 1800;

    public void Run(GameDriver game)
    {
        game.StartWithAds(StaticVariables.MainMenuScene);
        game.OpenLevelList();
        game.EnterLevel();
        game.Expect(game.Sees("buy it with E"), "Nothing tells a new player what to do.");
        game.ShotAtEverySize("start");

        BuyOneAndExtend(game);
        Win(game);
        SeeTheNextCard(game);

        game.EnterLevel();
        SpinTheWheel(game);
        WinBackWhatIsStolen(game);
        Lock(game);
        Steal(game);
        Fail(game);
    }

    private static void BuyOneAndExtend(GameDriver game)
    {
        AI_Info offer = game.Offers.MinBy(brainrot => brainrot.price)!;
        // The walk stops once the game itself takes this offer as the one at hand, which the
        // purchase panel needs.
        game.WalkTo(offer.Entity, within: 0.2f, until: () => game.Level.playerInfo.aiInfo == offer);
        game.ShotAtEverySize("purchase");
        double before = game.Level.totalCoins;
        // The trade must come first in the condition, as the balance is compared after it.
        game.Expect(game.Trade(offer) && game.Level.totalCoins == before - offer.price, "The purchase did not cost its price.");
        game.WaitUntil(() => offer.StandsIn(game.OwnBase), 15, "the brainrot to reach its spot");

        game.UsePad("BUILD UP", "Add a floor");
        game.WatchRewardedAd();
        game.Shot("extended");
        game.WalkTo(game.OwnBase.spots.Child(BaseInfo.GroundFloorSpots + 2));
    }

    private static void Win(GameDriver game)
    {
        new Trader(game).PlayLevel();
        game.Expect(game.Level.gameWin, "The first level was not won.");
        (double before, int reward) = (game.Level.totalCoins, game.Level.levelInfo.levelReward);
        game.Wait(0.6);
        game.Shot("cheer");
        game.WaitUntil(() => game.CanClick("Next"), 15, "the win panel's buttons");
        game.ShotAtEverySize("won");
        game.WatchAdFor("Double");
        // The balance was read after the win but before the ad, and must not yet include the
        // reward: with a reward of 50 it has to grow by exactly 100.
        game.Expect(game.Level.totalCoins == before + 2 * reward && game.Sees($"+ {2 * reward}"), "The reward was not doubled.");
        game.Expect(!game.CanClick("Double"), "The reward can be doubled again.");
    }

    private static void SeeTheNextCard(GameDriver game)
    {
        game.Click("Menu");
        game.OpenLevelList();
        game.Expect(game.Sees("Played") && game.CanClick("Level 2") && !game.CanClick("Level 3"), "Just level 2 should be new.");
        game.Shot("next-card");
    }

    private static void SpinTheWheel(GameDriver game)
    {
        Triggers wheel = game.Level.envInfo.spinner;
        double before = game.Level.totalCoins;
        // The pad is found by the name of the wheel's own entity.
        game.UsePad(wheel.Entity.Name, "Spin");
        game.WatchRewardedAd();
        game.WaitUntil(() => game.Level.totalCoins > before, 5, "the wheel's prize");
        game.Face(wheel.Wheel!.Position);
        game.Wait(0.4);
        game.Shot("wheel");

        // The section that stopped highest is the winning one, and its label must read the same as
        // the rise in the balance, in the game's own currency format.
        Entity onTop = wheel.Wheel.Children.MaxBy(section => section.Position.Y)!;
        string paid = StaticVariables.ChangeIntToCurrencyFormat(game.Level.totalCoins - before);
        game.Expect(onTop.Child(0).Label(0).Value == paid, $"The wheel paid {paid}, which is not what it shows.");
    }

    // Rivals rob at random, and not while the player is near, so this may take more than one try at the level.
    private static void WinBackWhatIsStolen(GameDriver game) => KeepTrying(game, "a theft to undo", () =>
    {
        // Without a robber that has loot overhead there is nothing to undo yet. The player goes to
        // wait at the mouth of the first corner, and the attempt counts as failed until the next
        // round.
        if (game.Robber is not { overHeadAI: { } loot } thief)
        {
            // Someone already within 3 units stays put, which spares a walk on each round.
            if (game.Player.Entity.Position.DistanceTo(ArenaLayout.Corners[0].Mouth) > 3)
                game.WalkTo(ArenaLayout.Corners[0].Mouth, until: () => game.Level.IsOver);
            return false;
        }

        game.Face(thief.Entity.Position);
        game.Wait(0.4);
        game.Expect(game.Sees("Stop the thief"), "Nothing tells of the theft.");
        game.Shot("robbed");
        game.ChaseDown(thief);
        game.Wait(0.3);
        game.Shot("knocked-down");
        // Both are needed: the thief down and the loot back in its place. Otherwise KeepTrying
        // looks for another theft.
        return thief.fell && loot.StandsIn(game.OwnBase);
    });

    private static void Lock(GameDriver game)
    {
        game.UsePad("LOCK", "Lock 30 s");
        // The gate time counts down, so a lock of 30 may already have lost up to a second.
        game.Expect(game.OwnBase is { isGateOpen: false, gateTime: > 29 and <= 30 }, "The base is not locked for 30 s.");
        game.Face(Vector3.Zero);
        game.Wait(0.5);
        game.Shot("locked");
    }

    private static void Steal(GameDriver game) => KeepTrying(game, "a theft to succeed", () =>
    {
        // Takes the lowest earner from the bases that are open; with all gates shut there is none,
        // and the attempt is repeated later.
        AI_Info? loot = game.Level.envInfo.enemyBaseInfos.Where(home => home.isGateOpen).SelectMany(home => home.Residents)
            .MinBy(brainrot => brainrot.earningPerSec);
        if (loot is null || !game.Trade(loot))
            return false;

        // The walk to the middle breaks off if the loot stops being stolen on the way.
        game.WalkTo(Vector3.Zero, within: 22, until: () => !loot.stollen);
        game.Shot("stealing");
        game.CarryHome();
        // A carry that went wrong gives false here, so the whole theft is tried again.
        return loot.StandsIn(game.OwnBase);
    });

    private static void Fail(GameDriver game)
    {
        // This attempt does nothing but watch the clock, so the level is left to run down. Should
        // it end earlier, KeepTrying enters the next one and the watch begins again.
        KeepTrying(game, "the time to run out", () => game.Find<LevelGoal>().SecondsLeft < 2);
        game.WaitToSee("TIME'S UP!");
        game.ShotAtEverySize("failed");

        int level = game.Level.currentLevel;
        game.WatchAdFor("Skip");
        // The instance may be null while the scenes change; the comparison is then false and the
        // wait goes on.
        game.CloseAdsUntil(() => GamePlayManager.instance?.currentLevel == level + 1, 30, "the next level");
    }

    /// <summary>Repeats the attempt until it succeeds, going on to the next level or try whenever one ends.</summary>
    private static void KeepTrying(GameDriver game, string what, Func<bool> attempt)
    {
        // IsOver is tested before the attempt, so no attempt starts in a finished level. The idle
        // of 0.2 follows each round, also after the continue below.
        for (double giveUpAt = Clock.RealTime + PatienceSeconds; game.Level.IsOver || !attempt(); game.Idle(0.2))
        {
            game.Expect(Clock.RealTime < giveUpAt, $"Waited for {what} in vain.");
            if (!game.Level.IsOver)
                continue;
            // The level can be over before its panel has buttons, and EnterLevel needs one to go
            // on from.
            game.WaitUntil(() => game.CanClick("Next") || game.CanClick("Retry"), 20, "the end of the level");
            game.EnterLevel();
        }
    }
}
