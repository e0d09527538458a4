using Spadetide.Content.Island;
using Spadetide.Content.Island.Waves;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>Each of the four waves on its way from the open sea to the wall, one as a player meets it, and the four rivals.</summary>
public sealed class WavesJourney : IJourney
{
    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        game.StartAfterTutorial();
        foreach (Entity rival in game.Hub.AllAis.Select(rival => rival.Entity))
        {
            game.LookFrom(rival.ToWorld(new(1.5f, 2, 4)), rival.Position + Vector3.Up * 1.3f);
            game.Shot($"rival-{game.Hub.AllAis.FindIndex(other => other.Entity == rival)}");
        }

        for (int i = 0; i < WaveKind.All.Count; i++)
        {
            // Switching the scheduler off and on starts a calm that is long enough for any one wave.
            game.Hub.WaveSystem.Hide();
            game.Hub.WaveSystem.Show();
            game.Waves.ActivateWave(i);
            Follow(game, game.Waves.Waves[i].Child(0), WaveKind.All[i].Name.ToLowerInvariant());
        }

        Meet(game, kind: 2);
    }

    /// <summary>
    /// Through the player's own camera: out on the flats, turned to the sea and looking up a little to take in the crest,
    /// while the wave is still 25 m off.
    /// </summary>
    private static void Meet(GameDriver game, int kind)
    {
        // The scheduler stays off on the way, so that no wave of its own comes first.
        game.LookAsPlayer();
        game.Hub.WaveSystem.Hide();
        game.WalkTo(Layout.Flats[2].Centre);
        game.Hub.WaveSystem.Show();
        game.Waves.ActivateWave(kind);
        game.Face(Layout.WaveStart);
        game.TurnCamera(right: 0, down: -60);
        game.WaitForWave(within: 25);
        game.Shot($"{WaveKind.All[kind].Name.ToLowerInvariant()}-met");
    }

    private static void Follow(GameDriver game, Entity face, string name)
    {
        ShootAt(172, "rising", from: new(12, 3, 150), target: new(0, 6, 185));
        ShootAt(130, "far", from: new(0, 3.7f, 45), target: new(0, 0, 65));
        ShootAt(85, "near", from: new(17, 4, 62), target: new(0, 4, 86));
        ShootAt(58, "side", from: new(-19, 8, 44), target: new(0, 3, 60));
        game.LookFrom(new(16, 9, -24), Layout.SeaGate + Vector3.Up * 5);
        game.WaitUntil(() => !face.IsActive, 30, "the wave to break");
        game.Wait(0.5);
        game.Shot($"{name}-breaking");
        game.Wait(2);

        void ShootAt(float z, string view, Vector3 from, Vector3 target)
        {
            game.LookFrom(from, target);
            game.WaitUntil(() => face.Position.Z < z, 30, "the wave to come");
            game.Shot($"{name}-{view}");
        }
    }
}
