/*
 * Runs an endless cycle of waves from the moment it is enabled. WaveLoop waits until no wave is
 * active, gives the rivals the all-clear, keeps the calm, shows the notice, then warns the rivals
 * and starts SpawnWaveBatch. ActivateWave and FinishedWave add and remove indexes in
 * activeWaveIndexes, and that set is what holds the loop back.
 */
using Spadetide.Game.World.Hub;

namespace Spadetide.Game.World.Waves;

/// <summary>Sends waves across the flats for as long as it is shown: calm, a notice, then one or two waves.</summary>
public sealed class WaveManager : Component
{
    private static readonly SceneSlot<WaveManager> slot = new();

    private readonly HashSet<int> activeWaveIndexes = [];

    public static WaveManager? Instance => slot.Value;

    public required IReadOnlyList<Entity> Waves { get; init; }

    /// <summary>The seconds that each wave takes from start to end.</summary>
    public required IReadOnlyList<float> SpeedsOfWave { get; init; }

    public required Entity StartWavePos { get; init; }

    public required Entity PosToMoveWave { get; init; }

    /// <summary>Seconds of calm after the all-clear.</summary>
    public float timeForNextWave { get; init; } = 5;

    /// <summary>Seconds from the notice to the waves.</summary>
    public float waveEnableTime { get; init; } = 2;

    public float secondWaveDelay { get; init; } = 3;

    public float twoWaveChance { get; init; } = 0.35f;

    public int DifficultyLevel { get; init; }

    public int activeWaveCount => activeWaveIndexes.Count;

    /// <summary>
    /// The highest index that may be drawn, inclusive. Level 0 draws from waves 0 and 1, and any
    /// level but 0 and 1 draws from 0 to 3, so Waves and SpeedsOfWave need an entry for each.
    /// </summary>
    public int GetMaxWaveIndexByDifficulty() => DifficultyLevel switch
    {
        0 => 1,
        1 => 2,
        _ => 3,
    };

    public void ActivateWave(int index)
    {
        // A wave that is still under way is left alone; starting it again would throw it back to
        // the start.
        if (!activeWaveIndexes.Add(index))
            return;

        Entity wave = Waves[index];
        wave.KillTweens();
        wave.Position = StartWavePos.Position;
        wave.Show();
        wave.MoveTo(PosToMoveWave.Position, SpeedsOfWave[index]).Eased(Ease.Linear).OnComplete(() => FinishedWave(index));
    }

    protected override void OnCreated() => slot.Value = this;

    protected override void OnEnabled()
    {
        // Clears what an earlier run left behind, or the loop could wait for a wave whose tween is
        // gone.
        DisableAllWaves();
        StartRoutine(WaveLoop());
    }

    private void DisableAllWaves()
    {
        foreach (Entity wave in Waves)
        {
            wave.KillTweens();
            wave.Hide();
        }

        activeWaveIndexes.Clear();
    }

    private IEnumerator<Wait> WaveLoop()
    {
        while (true)
        {
            yield return Wait.Until(() => activeWaveCount == 0);
            // The set is empty on the first pass, so the all-clear also opens the cycle. By
            // default the waves follow it after 5 + 2 = 7 seconds.
            GameHandler.Instance?.ClearTsunami();
            yield return Wait.Seconds(timeForNextWave);

            Log.Info("Wave is coming");
            GameHandler.Instance?.WaveComingError.Show();
            yield return Wait.Seconds(waveEnableTime);

            // Rivals are warned only now, as the waves start, and not when the notice appears.
            GameHandler.Instance?.WarnTsunami();
            StartRoutine(SpawnWaveBatch());
        }
    }

    private IEnumerator<Wait> SpawnWaveBatch()
    {
        int choices = GetMaxWaveIndexByDifficulty() + 1;
        bool isDouble = Rng.Chance(twoWaveChance);
        int first = Rng.Range(0, choices);
        ActivateWave(first);
        if (!isDouble)
            yield break;

        yield return Wait.Seconds(secondWaveDelay);
        int second;
        // Draws again until the index differs. This ends because choices is at least 2.
        do
            second = Rng.Range(0, choices);
        while (second == first);
        ActivateWave(second);
    }

    private void FinishedWave(int waveIndex)
    {
        if (activeWaveIndexes.Remove(waveIndex))
            Waves[waveIndex].Hide();
    }
}
