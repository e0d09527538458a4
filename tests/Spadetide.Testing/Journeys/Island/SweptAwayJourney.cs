/*
 * Has the player caught by a wave twice, first while digging and then with a find in hand, and
 * ends with one more dig to show that play goes on. BeSweptAway holds what both cases share, from
 * the approach of the wave to the all-clear; Run sets up each case and checks what was lost.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Player;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>The player is swept away in mid-dig, then again with a find in hand, and plays on.</summary>
public sealed class SweptAwayJourney : IJourney
{
    // Far from the rivals' way, and from any wild brainrot that the dig key would pick instead.
    private static readonly Vector3 Spot = Layout.Flats[1].Centre + new Vector3(-13, 0, 6);

    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        game.WalkTo(Spot);
        game.Face(Layout.WaveStart);
        // The dig is started by keys and left running, because it must still be unfinished when
        // the wave comes.
        game.Press(Key.Digit1);
        game.Press(Key.E);
        game.WaitUntil(() => game.Hub.Pf.Digger.isDigging, 1, "the dig to start");
        Entity buried = game.Hub.Pf.Digger.CurrentBrainrot!;
        BeSweptAway(game, "digging");
        game.Expect(buried.Live is null && !game.Hub.Pf.Digger.IsBusy, "The dig was not abandoned.");

        game.WalkTo(Spot);
        // The dig waits for the notice, so that the find is in hand for the wave that was
        // announced.
        game.WaitUntil(() => game.Hub.WaveComingError.Shown, DangerPlay.WaveCycleSeconds, "the notice");
        Entity find = game.Dig().Entity;
        game.Face(Layout.SeaGate);
        BeSweptAway(game, "carrying");
        game.Expect(find.Live is null && !game.Hub.Pf.Inventory.HasAnyPet(), "The wave did not take the find.");

        game.WalkTo(Layout.Flats[0].Centre - Vector3.UnitZ * 11);
        game.Dig();
    }

    private static void BeSweptAway(GameDriver game, string doing)
    {
        PlayerData player = game.Hub.Pf;
        game.WaitForWave(within: 12);
        game.Shot($"{doing}-1-before");
        game.WaitUntil(() => player.IsRagdolled, 3, "the wave to hit");
        (Vector3 hitAt, double hitTime) = (player.Entity.Position, Clock.Time);
        game.Wait(0.3);
        game.Shot($"{doing}-2-hit");
        game.Wait(0.6);
        game.Shot($"{doing}-3-tumbling");
        game.Wait(2.6);
        game.CheckLayout();
        game.Shot($"{doing}-4-down");
        // Inland is towards lower Z: a player hit at Z 60 must lie below Z 54 by now.
        game.Expect(hitAt.Z - player.Entity.Position.Z > 6, "The wave did not carry the player inland.");

        game.WaitUntil(() => !player.IsRagdolled, 3, "the player to get up");
        // The three waits above take up 3.5 of the six seconds, so the last 2.5 fit into the
        // timeout of 3.
        game.Expect(Math.Abs(Clock.Time - hitTime - 6) < 0.1, "The player did not lie for six seconds.");
        game.Expect(player.Entity.Position.DistanceTo(Layout.PlayerStart) < 0.5f, "The player did not wash up at home.");
        // No wave may be left over, or the next part could meet this one again.
        game.WaitUntil(() => game.Waves.activeWaveCount == 0, 20, "the all-clear");
    }
}
