/*
 * Runs the wave scheduler alone in a sandbox, with plain entities for waves, and watches which of
 * them are shown and when. AddScheduler builds the same stage for both tests and varies only the
 * difficulty and the chance of a double batch. Setting that chance to 0 or 1 takes the luck out of
 * the batch size. Time passes only through sandbox.Run, so the short steps in the second test can
 * close in on the moment a wave appears.
 */
using Spadetide.Game.World.Waves;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Waves;

public sealed class WaveManagerTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(5, 4)]
    public void TheDifficultyLimitsWhichWavesCome(int difficulty, int kinds)
    {
        WaveManager scheduler = AddScheduler(difficulty, twoWaveChance: 0);
        HashSet<Entity> seen = [];
        for (int second = 0; second < 500; second++)
        {
            sandbox.Run(1);
            seen.UnionWith(scheduler.Waves.Where(wave => wave.Shown));
            Assert.InRange(scheduler.activeWaveCount, 0, 1);
        }

        // Both sides are in the order of Waves, so this demands exactly the first kinds: at
        // difficulty 0, waves 0 and 1 must both have come in the 500 seconds, and waves 2 and 3
        // never.
        Assert.Equal(scheduler.Waves.Take(kinds), scheduler.Waves.Where(seen.Contains));
    }

    [Fact]
    public void ADoubleBatchKeepsItsTimesAndSwitchingOffAndOnStartsAfresh()
    {
        WaveManager scheduler = AddScheduler(difficulty: 0, twoWaveChance: 1);
        // The steps add up: the first wave must come between 6.9 and 7.2 seconds, and the second
        // between 9.9 and 10.2.
        ExpectWavesAfter(6.9f, 0);
        ExpectWavesAfter(0.3f, 1);
        ExpectWavesAfter(2.7f, 1);
        ExpectWavesAfter(0.3f, 2);

        scheduler.Entity.Hide();
        scheduler.Entity.Show();
        // No time has passed since the switch, so hiding must itself have cleared both waves. The
        // steps after it show that the first delay is counted from the start again.
        ExpectWavesAfter(0, 0);
        ExpectWavesAfter(6.9f, 0);
        ExpectWavesAfter(0.3f, 1);

        void ExpectWavesAfter(float seconds, int count)
        {
            sandbox.Run(seconds);
            // The scheduler's own count and the waves to be seen are checked together, so that
            // neither can drift from the other.
            Assert.Equal((count, count), (scheduler.activeWaveCount, scheduler.Waves.Count(wave => wave.Shown)));
        }
    }

    private static WaveManager AddScheduler(int difficulty, float twoWaveChance) => Stage.Root.Add(new WaveManager
    {
        Waves = [.. Enumerable.Range(0, 4).Select(_ => Stage.Root.AddChild("Wave"))],
        SpeedsOfWave = [5, 5, 5, 5],
        StartWavePos = Stage.Root.AddChild("Start", Vector3.UnitZ * 50),
        PosToMoveWave = Stage.Root.AddChild("End"),
        DifficultyLevel = difficulty,
        twoWaveChance = twoWaveChance,
    });
}
