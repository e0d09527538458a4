using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Brainrots;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

/// <summary>How a careful player at the starting speed fares against the rivals and the waves.</summary>
public sealed class DangerBalanceTests
{
    private const int Trips = 21;
    private const float ReactionSeconds = 1, PatienceSeconds = 8;

    private static readonly Vector3 BehindWall = Layout.SeaGate - Vector3.UnitZ * 4;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void MostFindsFromTheNearAreasGetHome(int area)
    {
        using var game = new GameDriver { Seed = area }.StartAfterTutorial();
        int home = Enumerable.Range(0, Trips).Count(trip => Fetch(game, Layout.Flats[area - 1], delay: trip % 4 * 2));

        Assert.InRange(home, Trips * 2 / 3, Trips);
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(4, 3, false)]
    [InlineData(6, 1, false)]
    [InlineData(6, 3, true)]
    public void OnlyInTheFarthestAreaCanAWaveWinTheRaceToARefuge(int area, int wave, bool caught)
    {
        using var game = new GameDriver().StartAfterTutorial();
        game.Hub.WaveSystem.Hide();
        game.Hub.Player.Position = Layout.Flats[area - 1].Centre;
        game.Hub.After(game.Waves.waveEnableTime, () => game.Waves.ActivateWave(wave));

        Assert.Equal(caught, !Shelter(game));
    }

    /// <param name="delay">Seconds between the all-clear and setting out.</param>
    private static bool Fetch(GameDriver game, DigArea area, float delay)
    {
        game.WaitUntil(() => !game.Hub.Pf.GotHit, 7, "the player to get up");
        game.WalkTo(BehindWall);
        game.WaitForAllClear();
        game.Wait(delay);
        do
        {
            AI_Info wild = game.NearestWild(area.Centre).Require<AI_Info>();
            if (!Run(game, wild.Entity.Position, done: () => !wild.IsFreeToTake))
                return false;

            // Only someone with a find in hand is hunted, so it pays to let the rivals who are on their way out go by.
            double patientUntil = Clock.Time + PatienceSeconds;
            while (Clock.Time < patientUntil && IsRivalComing(game) && !game.Hub.WaveComingError.Shown)
                game.Frame();
        }
        while (!game.Hub.PickBtn.Shown);

        game.Press(Key.E);
        int stored = Stored(game);

        // Rivals come down the middle, so the way home keeps to the side for as long as it can.
        float side = MathF.CopySign(13, game.Hub.Player.Position.X);
        Vector3[] way = area.Number == 1 ? [BehindWall] : [Ground(new(side, 0, 28)), Ground(new(side, 0, 12)), BehindWall];
        return way.All(place => Run(game, place, done: () => false)) && Stored(game) > stored;
    }

    private static Vector3 Ground(Vector3 point) =>
        NavMesh.TrySample(point, 5, NavAreas.All, out Vector3 ground) ? ground : point;

    private static int Stored(GameDriver game) => game.Hub.Pf.Inventory.Pets.Sum(pet => pet.quantity);

    private static bool IsRivalComing(GameDriver game) => game.Hub.AllAis.Any(rival =>
        rival.currentBehaviour == AIBehaviour.GoingToCollectBrainRot
        && rival.Entity.Position.Z < game.Hub.Player.Position.Z + 10);

    /// <summary>Makes for the goal, by way of a refuge whenever a wave is announced. False when a wave wins.</summary>
    private static bool Run(GameDriver game, Vector3 goal, Func<bool> done)
    {
        while (true)
        {
            game.WalkTo(goal, within: 1, until: () => done() || IsDown() || MustShelter());
            if (IsDown() || !MustShelter())
                return !IsDown();

            if (!Shelter(game))
                return false;
        }

        bool IsDown() => game.Hub.Pf.GotHit;

        bool MustShelter() => game.Hub.WaveComingError.Shown && game.Hub.Player.Position.Z > Layout.Flats[1].Centre.Z;
    }

    private static bool Shelter(GameDriver game)
    {
        game.Wait(ReactionSeconds);
        Vector3 here = game.Hub.Player.Position;
        Vector3 refuge = Layout.Refuges.MinBy(plot => plot.Position.DistanceTo(here)).Position;
        game.WalkTo(refuge, within: 2, until: () => game.Hub.Pf.GotHit);
        game.WaitUntil(() => game.Hub.Pf.GotHit || game.Waves.activeWaveCount == 0, 30, "the all-clear");
        return !game.Hub.Pf.GotHit;
    }
}
