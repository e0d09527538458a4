/*
 * Drives the game through the tight spots of the island and then of the arena, and takes a
 * screenshot at each. Every leg works on the same GameDriver and starts from wherever the previous
 * leg left the character, so the order in Run matters. Positions come from the layout classes, so
 * the route follows a change of the map. The island session has to quit before the level starts,
 * because only the last leg is played in the arena.
 */
using Spadetide.Content.Island;
using Spadetide.Content.LevelMode.Arena;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Testing.Endurance;

namespace Spadetide.Testing.Journeys;

/// <summary>
/// The cramped places where the camera has least room: backed into the arch, round the perk stands, through the fusion lab,
/// at the gift chest, swept from the flats by a wave, and along the arena's fences. The camera referee watches every frame.
/// </summary>
public sealed class CameraJourney : IJourney
{
    public void Run(GameDriver game)
    {
        // Constructing the referee with the driver is all the set-up it gets here, and it comes
        // before the first start so that no leg runs without it.
        _ = new CameraReferee(game, new Tally());
        game.StartAfterTutorial();
        BackIntoTheArch(game);
        CircleThePerkStands(game);
        ThroughTheFusionLab(game);
        AtTheGiftChest(game);
        SweptFromTheFlats(game);
        game.Quit();

        game.StartLevel();
        AlongTheFences(game);
    }

    private static void BackIntoTheArch(GameDriver game)
    {
        ThirdPersonCamera camera = game.Find<ThirdPersonCamera>();
        game.WalkTo(Layout.SeaGate - Vector3.UnitZ * 4);
        // The target lies one unit towards negative Z, so holding S moves the character the other
        // way, back to the gate four units behind it.
        game.Face(game.Player.Entity.Position - Vector3.UnitZ);
        game.HoldFor(0.6, Key.S);
        game.Shot("arch-backing-through");

        // Half the arch's width plus 2 lies beyond the edge of the opening, so this time the
        // character backs into the arch instead of through it.
        game.WalkTo(Layout.SeaGate + new Vector3(Layout.ArchWidth / 2 + 2, 0, -2));
        game.Face(game.Player.Entity.Position - Vector3.UnitZ);
        game.HoldFor(1.5, Key.S);
        game.Wait(0.5);
        game.Shot("arch-backed-into");

        float pitch = camera.Pitch;
        // The division turns 20 degrees into pixels of dragging. The check asks for a change of
        // more than 15, so from a pitch of 20 the camera must end below 5.
        game.TurnCamera(0, -20 / ThirdPersonCamera.DegreesPerPixel);
        game.Wait(0.5);
        game.Expect(camera.Pitch < pitch - 15, $"Dragging up left the camera looking {camera.Pitch:0}° down.");
        game.Shot("arch-lifted");
    }

    /// <summary>
    /// Offsets are in each stand's own space, half its size plus a small step, so the stops stay
    /// just outside it if its size or turn changes.
    /// </summary>
    private static void CircleThePerkStands(GameDriver game)
    {
        (Plot first, Plot last) = (Layout.PerkStands[0], Layout.PerkStands[^1]);
        (string Name, Vector3 At)[] round =
        [
            ("perks-front", first.ToWorld(new(0, 0, first.Depth / 2 + 1.5f))),
            ("perks-side", first.ToWorld(new(first.Width / 2 + 1.2f, 0, 0))),
            ("perks-behind", first.ToWorld(new(first.Width / 2 + 1.2f, 0, -first.Depth / 2 - 1.2f))),
            ("perks-behind-far", last.ToWorld(new(-last.Width / 2 - 1.2f, 0, -last.Depth / 2 - 1.2f))),
        ];
        foreach ((string name, Vector3 at) in round)
        {
            game.WalkTo(at);
            game.Wait(1.5);
            game.Shot(name);
        }
    }

    private static void ThroughTheFusionLab(GameDriver game)
    {
        Plot lab = Layout.FusionMachine;
        game.WalkTo(lab.ToWorld(new(0, 0, lab.Depth / 2 + 2)));
        game.Shot("fusion-lab-front");
        game.StepOnFusionPad(FusionSide.Left);
        game.Wait(1.5);
        game.Shot("fusion-pad");
        game.WalkTo(Layout.PlayerBase.Mouth);
        game.Face(Layout.PlayerBase.Position);
        game.Wait(1.5);
        game.Shot("base");
    }

    /// <summary>Facing the chest, and then with its open lid between the camera and the character.</summary>
    private static void AtTheGiftChest(GameDriver game)
    {
        Plot chest = Layout.DailyReward;
        game.WalkTo(chest.Mouth);
        game.Face(chest.Position);
        game.Wait(1);
        game.Shot("gift-chest");
        // This mirrors the chest's position across its mouth, where the character stands: with the
        // chest at 0 and the mouth at 3 the target is 6, directly away from the chest.
        game.Face(chest.Mouth + (chest.Mouth - chest.Position));
        game.Wait(1.5);
        game.Shot("gift-chest-behind");
    }

    private static void SweptFromTheFlats(GameDriver game)
    {
        game.WalkTo(Layout.SeaGate + Vector3.UnitZ * 6);
        game.Face(Layout.WaveStart);
        game.WaitForWave(within: 12);
        // The wave has already been waited for, so this limit covers only the hit. The last wait
        // leaves the character on its feet before Run quits.
        game.WaitUntil(() => game.Hub.Pf.IsRagdolled, 3, "the wave to hit");
        game.Wait(0.5);
        game.Shot("swept-away");
        game.WaitUntil(() => !game.Hub.Pf.IsRagdolled, 8, "the player to get up");
    }

    private static void AlongTheFences(GameDriver game)
    {
        Plot corner = ArenaLayout.Corners[0];
        foreach ((string name, float across) in new[] { ("fence-left", -4f), ("fence-right", 4f) })
        {
            // Both points share the same sideways offset, so the view runs straight along the
            // corner's own Z axis, once on each side of its middle.
            game.WalkTo(corner.ToWorld(new(across, 0, 1)));
            game.Face(corner.ToWorld(new(across, 0, 10)));
            game.Wait(1.5);
            game.Shot(name);
        }
    }
}
