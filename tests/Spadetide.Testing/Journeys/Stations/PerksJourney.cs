/*
 * Goes along the perk stands with money for two perks only. Speed and jump are bought, luck is
 * refused until an ad brings coins, and strength is started by an ad. The perks then run down
 * while the journey waits, and jump is started once more for free. Visit steps on a stand's pad
 * and photographs it, and StepBack leaves the pad so that it can be stepped on anew.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Island.Stations.Boosts;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>Down the row of perk stands: be refused once, start all four perks by coins and ads, and see them run out.</summary>
public sealed class PerksJourney : IJourney
{
    public void Run(GameDriver game)
    {
        const double Change = 100;
        // After speed and jump exactly 100 coins are left, too few for luck.
        game.Owning(PerkStands.SpeedPrice + PerkStands.JumpPrice + Change).StartWithAds(IslandScene.Name);

        Visit(game, PerkType.Speed);
        game.Press(Key.Enter);
        game.Expect(game.Player.MovementMultiplier == 2 && game.Sees("40"), "The speed perk did not start.");
        game.Wait(0.2);
        game.Shot("speed-started");

        Visit(game, PerkType.Jump);
        game.Press(Key.Enter);
        game.Press(Key.Space);
        // Climbing above 5 within a second is the proof of the perk, as the multiplier is not read
        // here.
        game.WaitUntil(() => game.Player.Entity.Position.Y > 5, 1, "a boosted jump");
        game.WaitUntil(() => game.Player.IsGrounded, 2, "the landing");

        Visit(game, PerkType.Luck);
        game.Press(Key.Enter);
        game.Expect(game.Hub.noEnoughCoin.Shown && !game.Hub.LuckBoostPnl.Shown, "Too few coins were not refused.");
        // The refusal must leave the 100 coins alone and start no countdown.
        game.Expect(SavedGame.Coins == Change && !game.Hub.LuckBoostBtn.Shown, "A refused perk changed something.");
        game.WatchAdFor("Free coins");
        // The pad answers to being stepped on, so the player leaves it first and comes back for
        // the offer.
        StepBack(game);
        game.StepOnPad(pad => pad is { IsPerkTrigger: true, Perktype: PerkType.Luck });
        game.Press(Key.Enter);
        game.Expect(game.Sees("x1.5"), "The luck perk did not start.");

        Visit(game, PerkType.Strength);
        game.WatchAdFor("FREE");
        game.Expect(game.Hub.CanHold2Pets, "The ad did not start the strength perk.");
        StepBack(game);
        game.StepOnPad(pad => pad is { IsPerkTrigger: true, Perktype: PerkType.Strength });
        // Coming back while strength runs must bring the notice in place of the shop panel.
        game.Expect(game.Hub.STRENGTHERROR.Shown && !game.Hub.StrengthShopPnl.Shown, "Strength is on offer while it runs.");
        game.ShotAtEverySize("running");

        game.WaitUntil(() => !game.Hub.JumpBoostBtn.Shown, 40, "the jump perk to end");
        // Speed was started before jump, so both multipliers must be back at 1 when the jump
        // button is gone.
        game.Expect(game.Player is { MovementMultiplier: 1, JumpMultiplier: 1 }, "A perk outlasts its countdown.");
        game.Expect(!game.Hub.STRENGTHERROR.Shown, "The notice does not hide itself.");

        game.StepOnPad(pad => pad is { IsPerkTrigger: true, Perktype: PerkType.Jump });
        // Noted just before the ad, to show that this second start costs nothing.
        double coins = SavedGame.Coins;
        game.WatchAdFor("FREE");
        game.Expect(game.Player.JumpMultiplier > 1 && SavedGame.Coins == coins, "The ad did not start the jump perk for free.");
    }

    private static void StepBack(GameDriver game) => game.WalkTo(game.Player.Entity.Position - Vector3.UnitZ * 4);

    private static void Visit(GameDriver game, PerkType perk)
    {
        // The perk is a parameter here and no constant, so it is compared with == and not matched
        // by a pattern as in Run.
        game.StepOnPad(pad => pad.IsPerkTrigger && pad.Perktype == perk);
        game.CheckLayout();
        game.Shot(perk.ToString().ToLowerInvariant());
    }
}
