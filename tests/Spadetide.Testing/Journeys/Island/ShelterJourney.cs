/*
 * Sits out two waves in two kinds of shelter, a refuge on the flats and the gateway in the wall.
 * For each it waits as the wave draws nearer, takes pictures on the way and checks at the end that
 * the player was not hit. Hears looks through the playing sounds to check the alarm and the roar.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Engine.Audio;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>The player heeds the notice and sits a wave out in a refuge, and the next one behind the wall.</summary>
public sealed class ShelterJourney : IJourney
{
    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        game.WalkTo(Layout.Flats[2].Centre);
        // A whole wave cycle is allowed, since the walk may end at any point in it.
        game.WaitUntil(() => game.Hub.WaveComingError.Shown, DangerPlay.WaveCycleSeconds, "the notice");
        game.Expect(game.Sees("SAFE refuge") && Hears(game, Sfx.WaveAlarm), "The notice is mute or gives no advice.");
        game.ShotAtEverySize("notice");

        Plot refuge = Layout.Refuges[5];
        game.WalkTo(refuge.Position);
        game.Face(refuge.Mouth + Vector3.UnitZ * 4);
        game.WaitForWave(within: 12);
        game.Expect(Hears(game, Sfx.WaveRoarLoop), "The wave is silent.");
        game.Shot("coming");
        game.WaitForWave(within: 0.6f);
        game.Shot("passing");
        game.WaitForAllClear();
        game.Expect(refuge.Contains(game.Hub.Player.Position) && !game.Hub.Pf.GotHit, "The wave reached into the refuge.");

        Vector3 gateway = Layout.SeaGate - Vector3.UnitZ;
        // Passing a point 2 units further inland first makes the last steps lead towards the sea.
        game.WalkTo(gateway - Vector3.UnitZ * 2);
        game.WalkTo(gateway);
        game.WaitForWave(within: 14);
        game.Shot("gateway");
        game.WaitForWave(within: 3);
        game.Wait(0.6);
        game.Shot("breaking");
        game.WaitUntil(() => game.Waves.activeWaveCount == 0, 20, "the all-clear");
        // Standing within 1 unit of the gateway also shows that nothing pushed the player away.
        game.Expect(game.Hub.Player.Position.DistanceTo(gateway) < 1 && !game.Hub.Pf.GotHit, "The wave came through the arch.");
    }

    private static bool Hears(GameDriver game, AudioClip clip) => game.App.Audio.Playing.Any(sound => sound.Clip == clip);
}
