/*
 * Walks the island with key presses and the driver's walking: Run does a plain jump, then hands
 * the player to Climb for the lookout tower and to Fly for a jump pad, and ends in a refuge. The
 * parts run in this order on one player entity, and each lets go of W before it returns, so that
 * the next can steer. The timeouts on the waits serve as checks too.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>A first walk: jump, climb the lookout, go out through the arch, fly off a jump pad and run into a refuge.</summary>
public sealed class IslandRunJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.Start(IslandScene.Name);
        game.Wait(0.5);
        game.Shot("start");
        Entity player = game.Player.Entity;

        game.Press(Key.Space);
        // The rise has to be seen first: the player starts on the ground, so waiting for
        // IsGrounded alone could end before the jump began.
        game.WaitUntil(() => player.Position.Y > 1, 1, "the jump to rise");
        game.WaitUntil(() => game.Player.IsGrounded, 1, "the jump to end");

        Climb(game, player);
        Fly(game, player);

        game.WalkTo(Layout.Refuges[3].Position);
        game.Shot("refuge");
    }

    private static void Climb(GameDriver game, Entity player)
    {
        // In the tower's own space, half its depth plus 2 is a point 2 units out from its edge.
        Vector3 foot = Layout.LookoutTower.ToWorld(new(0, 0, Layout.LookoutTower.Depth / 2 + 2));
        game.WalkTo(foot, within: 0.3f);
        game.Face(Layout.LookoutTower.Position);
        game.Hold(Key.W);
        game.WaitUntil(() => player.Position.Y > Layout.LookoutHeight / 2, 3, "the climb to be half done");
        game.Shot("ladder");
        game.WaitUntil(() => game.Player.IsGrounded && Layout.LookoutTower.Contains(player.Position), 3, "the top of the tower");
        game.Release(Key.W);
        game.Wait(0.5);
        game.Expect(MathF.Abs(player.Position.Y - Layout.LookoutHeight) < 0.1f, "The player does not stand on the lookout.");
        game.Shot("lookout");

        // Down the way it came, looking out: the ladder takes the player over the edge and the camera comes round behind.
        game.Face(Layout.LookoutTower.ToWorld(new(0, 0, Layout.LookoutTower.Depth)));
        game.Hold(Key.W);
        game.WaitUntil(() => player.Position.Y < Layout.LookoutHeight / 2, 5, "the climb down to be half done");
        // Checked halfway down, because a plain fall would pass the same height.
        game.Expect(player.Get<LadderAction>() is { IsClimbing: true }, "The player went down past the ladder.");
        game.Shot("ladder-down");
        game.WaitUntil(() => game.Player.IsGrounded && player.Position.Y < 0.1f, 5, "the way back down");
        game.Release(Key.W);
    }

    private static void Fly(GameDriver game, Entity player)
    {
        Vector3 pad = Layout.JumpPads[1];
        game.WalkTo(pad - new Vector3(0, 0, 5));
        game.Face(pad);
        game.Hold(Key.W);
        game.WaitUntil(() => player.Position.Y > 4, 3, "the pad to throw the player");
        game.Shot("jump-pad");
        game.WaitUntil(() => game.Player.IsGrounded, 3, "the landing");
        game.Release(Key.W);
        // The walk stops 5 units short of the pad and W stays held in flight; with a pad at Z 40,
        // the landing must lie beyond Z 58.
        game.Expect(player.Position.Z - pad.Z > 18, $"The pad threw the player only to {player.Position}.");
    }
}
