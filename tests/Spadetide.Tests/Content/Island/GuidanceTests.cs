using Spadetide.Content.Island;
using Spadetide.Engine.Graphics;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

public sealed class GuidanceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGuideLineLeadsThroughTheArchAndNotIntoTheWall()
    {
        game.Start(IslandScene.Name);
        game.WalkTo(Layout.SpeedShop.Mouth - Vector3.UnitZ * 3);

        Vector3[] way = [.. game.Hub.Pf.waypoint.startPoint!.Require<LineRenderer>().Points, .. game.Hub.Pf.waypoint.line.Points];
        (Vector3 from, Vector3 to) = Assert.Single(way.Zip(way.Skip(1)), leg => leg.First.Z < 0 != leg.Second.Z < 0);
        float crossing = float.Lerp(from.X, to.X, from.Z / (from.Z - to.Z));
        Assert.InRange(crossing, -Layout.ArchWidth / 2, Layout.ArchWidth / 2);
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(20, true)]
    public void OnlyAPlayerBeyondTheWallIsAlarmedByAWave(float z, bool exposed)
    {
        game.StartAfterTutorial();
        game.WalkTo(new Vector3(0, 0, z));
        game.WaitUntil(() => game.Hub.WaveComingError.Shown, DangerPlay.WaveCycleSeconds, "the notice");
        game.Wait(0.3);
        Assert.Equal(exposed, game.Sees("WAVE COMING"));

        game.WaitForWave(within: 100);
        game.Frame();
        Assert.Equal((exposed, !exposed), (game.Sees("100 m"), game.Sees("SAFE")));
    }

    [Fact]
    public void WithItsBackToAStallTheCharacterIsWatchedFromAbove()
    {
        game.StartAfterTutorial();
        game.WalkTo(Layout.SpeedShop.ToWorld(Vector3.UnitZ * 1.5f));
        game.Face(game.Hub.Player.Position - Vector3.UnitZ);
        game.Wait(2);
        Assert.InRange(game.DistanceTo(game.Hub.Pf.thirdPersonCamera), 3.5f, 11);
    }

    [Fact]
    public void ANewRefusalTakesThePlaceOfTheLast()
    {
        game.StartAfterTutorial();
        game.Hub.noEnoughCoin.Show();
        game.Hub.BaseFullError.Show();
        Assert.Equal((false, true), (game.Hub.noEnoughCoin.Shown, game.Hub.BaseFullError.Shown));
    }
}
