/*
 * Builds the errands for the island and for the levels, each an array of steps drawn by the dice.
 * Run carries them out one by one, may press something random in between, and gives up when the
 * scene changes or no character comes back into play. The steps are delegates, so a target is
 * chosen when its step runs, not when the errand is drawn. Any returns null when there is nothing
 * to choose, and Walk ignores a null target, so the errand goes on without it.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.LevelMode;
using Spadetide.Game.Platform;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Stations;

namespace Spadetide.Testing.Endurance;

// Pure chance would never carry two pets to the fusion machine. No step relies on the one before it having worked.
public sealed partial class RandomPlayer
{
    private const int MostStrokes = 40;

    private Action[] IslandErrand(GameHandler hub)
    {
        // An errand with several numbers comes up more often, and numbers without a case of their
        // own ramble.
        return dice.Range(0, 14) switch
        {
            0 or 1 => [() => Walk(NearbyWild(), () => hub.PickBtn.Shown), Use, () => Idle(dice.Range(0, 1.5f)), GoHome],
            2 => [GoDigging, () => Press(Key.Digit1), Dig, GoHome],
            3 => [TakeAnyPet, () => Walk(hub.Pf.PlayerBase.BaseHomePoint), Use],
            4 => [() => Walk(Any(hub.Pf.PlayerBase.AllBrainRots)?.Entity, () => hub.SellBtn.Shown), () => Press(Key.X)],
            5 => [.. Fill(FusionSide.Left), .. Fill(FusionSide.Right), () => StepOn(FusionSide.Mid), Use, () => Press(Key.Enter)],
            6 => [() => Walk(Stage.Find<SpinningWheel>()!.Entity), Use, WatchForASpin, () => Idle(1), Use],
            7 or 8 or 9 => [() => Walk(AnyStation()), Fidget, Fidget, Use, Fidget, () => Press(Key.Enter)],
            10 => [() => Press(Key.Digit2), () => Attack(Any(hub.AllAis)?.Entity)],
            11 => [() => Walk(Any(Stage.FindAll<AI_Info>())?.Entity), Use],
            _ => Ramble(),
        };

        Entity? NearbyWild() =>
            Any(hub.RotSpawner.ParentContainer.Children.OrderBy(wild => wild.Position.DistanceTo(hub.Player.Position)).Take(8));

        Entity? AnyStation() => Any(Stage.FindAll<ObjectTrigger>().Where(pad => !pad.IsPet && !pad.ResetCollider))?.Entity;

        // Crossing the line in Z ends the walk, so the exact point need not be reached.
        void GoHome() => Walk(() => Layout.PlayerStart, () => hub.Player.Position.Z < -2);

        void GoDigging() => Walk(() => Layout.Flats[0].Centre, () => hub.Player.Position.Z > 2 * Layout.FlatsStart);

        void Dig()
        {
            Idle(0.1);
            Use();
            // One stroke in ten or so is a fidget, which may end the dig or leave the island, so
            // state and hub are checked again before each stroke. The limit ends a dig that would
            // go on and on.
            for (int stroke = 0; stroke < MostStrokes && hub.State == PlayerState.Shoveling && hub.Live is not null; stroke++)
                (dice.Chance(0.1f) ? (Action)Fidget : Use)();
        }

        void TakeAnyPet()
        {
            // Chooses among the first three usable pet tiles, and clicks nothing if there are
            // none.
            if (Any(game.UsableButtons().Where(button => hub.Petselectbtns.Contains(button.Entity)).Take(3)) is { } tile)
                Click(tile);
        }

        void WatchForASpin()
        {
            Press(Key.Enter);
            Idle(ServiceView.RewardSeconds + 1);
        }

        void StepOn(FusionSide side) =>
            Walk(Stage.FindAll<ObjectTrigger>().First(pad => pad.IsFusiinMachine && pad.FusionSide == side).Entity);

        // Runs while the errand is being built, but only lists the steps; the pet is chosen later,
        // on the pad.
        Action[] Fill(FusionSide side) => [() => StepOn(side), TakeAnyPet, Use];
    }

    private Action[] ArenaErrand(GamePlayManager level)
    {
        return dice.Range(0, 11) switch
        {
            0 or 1 or 2 => [() => Approach(game.Offers), Use],
            3 or 4 => [() => Approach(Loot()), Use, () => Walk(game.OwnBase.aiHolder, () => level.playerInfo.overHeadAI is null)],
            5 => [() => Approach(game.OwnBase.Residents), () => Press(Key.X)],
            6 or 7 => [() => Walk(Any(Stage.FindAll<Triggers>().Where(thing => thing.aiInfo is null))?.Entity), Use, Fidget],
            8 => [() => Attack((game.Robber ?? Any(game.LevelRivals))?.Entity)],
            _ => Ramble(),
        };

        IEnumerable<AI_Info> Loot() => level.envInfo.enemyBaseInfos.SelectMany(home => home.Residents);

        void Approach(IEnumerable<AI_Info> brainrots)
        {
            // The walk can end early, once the game itself has the wanted brainrot in aiInfo.
            if (Any(brainrots) is { } wanted)
                Walk(wanted.Entity, () => level.playerInfo.aiInfo == wanted);
        }
    }

    // The longer dashes end in the sea.
    private Action[] Ramble() =>
        [() => Dash(dice.InsideUnitCircle(), dice.Pick([1, 3, 10])), Fidget, Fidget, () => Idle(dice.Pick([0, 1, 5]))];

    private void Use()
    {
        Press(Key.E);
        Idle(dice.Range(0, 0.2f));
    }

    private void Attack(Entity? rival)
    {
        Entity attacker = Referee.CharacterInPlay!.Entity;
        // Walk asks this before each stride, and only while the rival lives, so F is pressed again
        // and again within 3 metres. The 1 in 100 chance gives up after 100 strides on average, at
        // least five seconds at a multiplier of 1.
        Walk(rival, () =>
        {
            if (attacker.Position.DistanceTo(rival!.Position) < 3)
                game.Press(Key.F);
            return dice.Chance(0.01f) || attacker.Live is null;
        });
    }

    private T? Any<T>(IEnumerable<T> things) where T : class => things.ToList() is { Count: > 0 } list ? dice.Pick(list) : null;
}
