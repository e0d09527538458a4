/*
 * Visits the stations one after another in a single game: the daily gift, the wheel, the base
 * extension and the gate of the first islet. Each has its own method, which steps on the pad,
 * photographs the panel and checks the outcome. Run then restarts and checks that the results were
 * saved. Walks towards the islet begin with a wait at the arch until all is clear.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>Claims the daily gift, spins the wheel, extends the base and opens an islet. All of it outlasts a restart.</summary>
public sealed class GiftsJourney : IJourney
{
    public void Run(GameDriver game)
    {
        // Days count from 0, so 2 makes the third day's gift the one to claim.
        game.Save.Values["CurrentDay"] = 2;
        game.PastTutorial();
        game.StartWithAds(IslandScene.Name);
        ClaimGift(game);
        Spin(game);
        ExtendBase(game);
        OpenIslet(game);

        game.Restart();
        game.Expect(game.Hub.Pf.PlayerBase is { TotalBrainRots: 20, BaseUpgradeTrigger.Shown: false }, "The base has shrunk.");
        // Only the first islet was opened, so the other two must still be shut.
        game.Expect(game.Hub is { AllowGrassLand: true, AllowSnowLand: false, AllowDesertLand: false },
            "The rivals' islets are wrong.");
        game.StepOnPad(pad => pad.IsDailyReward);
        // Just after the claim the countdown reads 23:59 and something. The cut-off text fits from
        // 23:50 to 23:59, so the time the journey itself takes does no harm.
        game.Expect(!game.CanClick("CLAIM") && game.Sees("23:5"), "The gift is not counting down.");
        WaitAtTheArchForCalm(game);
        // The way to the centre leads through the gate, which has to have stayed open.
        game.WalkTo(Layout.Islets[0].Area.Centre);
    }

    private static void ClaimGift(GameDriver game)
    {
        game.StepOnPad(pad => pad.IsDailyReward);
        game.WaitToSee("Reward Ready!");
        game.ShotAtEverySize("daily");
        game.Press(Key.Enter);
        game.Expect(SavedGame.Coins == 500_001, "The third day did not pay.");
        game.CheckLayout();
        game.Shot("daily-claimed");
    }

    private static void Spin(GameDriver game)
    {
        game.StepOnPad(pad => pad.IsSpinningWheel);
        // Stepping from one pad to the next must have closed the gift's panel, and without a spin
        // the wheel cannot be turned.
        game.Expect(!game.Hub.DailyReward.Shown && !game.CanClick("SPIN"), "The wrong things are on offer.");
        game.CheckLayout();
        game.Shot("wheel-no-spins");
        game.WatchAdFor("GET A SPIN");
        game.WaitToSee("Spins (1)");
        game.ShotAtEverySize("wheel");
        game.SpinWheel();
        game.WaitToSee("YOU WON", timeout: 0.1);
        game.CheckLayout();
        game.Shot("wheel-prize");
        // The panel has to stay away while the prize is shown, and the wait below then gives it 3
        // seconds to come back with the spin used up.
        game.Expect(!game.Hub.SpinningWheelPanal.Shown, "The wheel gives no time to enjoy the prize.");
        game.WaitToSee("Spins (0)", timeout: 3);
    }

    private static void ExtendBase(GameDriver game)
    {
        game.StepOnPad(pad => pad.BaseExtention);
        game.ShotAtEverySize("base-space");
        game.WatchAdFor("EXTEND");
        game.Expect(game.Hub.Pf.PlayerBase.TotalBrainRots == 20 && !game.Hub.MoreSpaceScreen.Shown, "The base has not grown.");
        game.Shot("base-extended");
    }

    private static void WaitAtTheArchForCalm(GameDriver game)
    {
        // Stops 3 short of the gate along Z, to wait there before going out.
        game.WalkTo(Layout.SeaGate - Vector3.UnitZ * 3);
        game.WaitForAllClear();
    }

    private static void OpenIslet(GameDriver game)
    {
        Islet islet = Layout.Islets[0];
        WaitAtTheArchForCalm(game);
        game.StepOnPad(pad => pad is { IsIslandTrigger: true, IslandIdx: 0 });
        game.ShotAtEverySize("gate");
        // Walks against the shut gate for a second. The player must still be on the bridge, give
        // or take half a unit.
        game.HoldFor(1, Key.W);
        game.Expect(islet.Bridge.Contains(game.Player.Entity.Position, margin: 0.5f), "The shut gate let the player through.");

        // The push may have led off the pad, so it is stepped on again to have the offer up.
        game.StepOnPad(pad => pad is { IsIslandTrigger: true, IslandIdx: 0 });
        game.Click("UNLOCK");
        // First the ad is cut short, which must leave the islet shut; only the ad watched to its
        // end may open it.
        game.SkipRewardedAd();
        game.Expect(!game.Hub.AllowGrassLand, "An ad that was cut short opened the islet.");
        game.WatchAdFor("UNLOCK");
        game.Shot("gate-open");
        game.Expect(game.Hub.AllowGrassLand && !game.Hub.IslandUnlockPanal.Shown, "The islet did not open.");
        game.WalkTo(islet.Area.Centre);
    }
}
