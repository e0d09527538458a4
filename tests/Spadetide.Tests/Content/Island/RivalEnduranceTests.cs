/*
 * Runs the island for half an hour of game time under four seeds, two of them with the islets
 * open, and checks that the rivals never stall. Simulate steps the frames itself and lets one
 * Diary per rival observe after every frame. The diaries gather deliveries, rests, falls and
 * visited areas, which are judged at the end, while a rival off the mesh fails the run at once.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Rivals;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

public sealed class RivalEnduranceTests(ITestOutputHelper output)
{
    /// <summary>
    /// At 0.05 s a frame, 1800 s come to at most 36,000 frames.
    /// </summary>
    private const float Seconds = 30 * 60, FrameSeconds = 0.05f;

    [Fact]
    public Task InHalfAnHourEveryRivalKeepsWorkingAndEveryOpenAreaIsVisited() => Task.WhenAll(
        new (int Seed, bool IsletsOpen)[] { (1, false), (2, false), (3, true), (4, true) }
            .Select(run => Task.Run(() => Simulate(run.Seed, run.IsletsOpen))));

    private void Simulate(int seed, bool isletsOpen)
    {
        using var game = new GameDriver { Seed = seed };
        // The save must hold the opened islets before the game starts from it; with isletsOpen
        // false the loop ends at once.
        for (int islet = 0; isletsOpen && islet < Layout.Islets.Count; islet++)
            game.Save.Values[$"Island{islet}"] = 1;
        game.StartAfterTutorial();
        Diary[] diaries = [.. game.Hub.AllAis.Select(rival => new Diary(rival))];
        while (Clock.Time < Seconds)
        {
            game.Frame(FrameSeconds);
            Array.ForEach(diaries, diary => diary.Observe());
        }

        output.WriteLine($"Seed {seed}: {string.Join<Diary>("; ", diaries)}");
        // The check on all diaries would pass on an empty list, so their number is settled first.
        Assert.Equal(4, diaries.Length);
        Assert.All(diaries, diary => Assert.True(diary is { Deliveries: >= 5, LongestStill: < 60 }, $"Seed {seed}: {diary}"));
        // Equality works both ways: an open area left out fails, and so does a closed one that was
        // entered. The layout must list its areas in ascending NavArea order to match.
        Assert.Equal(
            (isletsOpen ? Layout.DigAreas : Layout.Flats).Select(area => area.NavArea),
            diaries.SelectMany(diary => diary.Visited).Distinct().Order());
    }

    private sealed class Diary(AiControl rival)
    {
        private readonly HashSet<int> delivered = [];
        /// <summary>
        /// The spot that the rival last left by more than 1 unit, and when; shuffling about within
        /// that distance still counts as standing.
        /// </summary>
        private (Vector3 Place, double Since) rest;
        private bool wasDown;
        private int falls;

        public int Deliveries => delivered.Count;

        public double LongestStill { get; private set; }

        public HashSet<NavMeshArea> Visited { get; } = [];

        public void Observe()
        {
            Vector3 place = rival.Entity.Position;
            if (place.DistanceTo(rest.Place) > 1)
                rest = (place, Clock.Time);
            LongestStill = Math.Max(LongestStill, Clock.Time - rest.Since);
            // Only the change from upright to down counts, so a fall that lasts many frames is one
            // fall.
            falls += rival.isRagdolled && !wasDown ? 1 : 0;
            wasDown = rival.isRagdolled;
            // The newest find stays last for many frames, but the set keeps its number once. An
            // empty base or an empty last place adds nothing.
            if (rival.hisBase.AllBrainRots is [.., { } newest])
                delivered.Add(newest.IDNUMBER);

            if (Layout.DigAreas.FirstOrDefault(area => area.Ground.Contains(place)) is { } underfoot)
                Visited.Add(underfoot.NavArea);
            // A rival that has been knocked down may be thrown off the mesh, so only one on its
            // feet is held to it.
            if (!rival.isRagdolled && !(rival.agent.IsOnMesh && NavMesh.TrySample(place, 0.5f, NavAreas.All, out _)))
                Assert.Fail($"{rival.Entity.Name} left the mesh at {place}.");
        }

        public override string ToString() =>
            $"{rival.Entity.Name} delivered {Deliveries}, fell {falls} times, stood for {LongestStill:0} s at most";
    }
}
