/*
 * Plays the island as a beginner would and checks what guides the player: the guide line, the wave
 * alarm, the camera, tips and refusals. Each test drives the Game that it gets from GameFixture
 * with walks, clicks and waits, then reads the outcome from the hub or from the text in sight.
 * Time passes only through those calls, so a wait before an assertion is part of what is tested.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;

namespace Spadetide.Tests.Content.Island;

public sealed class GuidanceTests : GameFixture
{
    [Fact]
    public void TheGuideLineLeadsThroughTheArchAndNotIntoTheWall()
    {
        Game.Start(IslandScene.Name);
        Game.WalkTo(Layout.SpeedShop.Mouth - Vector3.UnitZ * 3);

        // The two lines are joined end to end, so a crossing in either of them, or between them,
        // is found.
        Vector3[] way = [.. Game.Hub.Pf.waypoint.startPoint!.Require<LineRenderer>().Points, .. Game.Hub.Pf.waypoint.line.Points];
        (Vector3 from, Vector3 to) = Assert.Single(way.Zip(way.Skip(1)), leg => leg.First.Z < 0 != leg.Second.Z < 0);
        // The share of the leg that lies before Z = 0: from Z -2 to Z 6 it is -2 / -8, a quarter
        // of the way.
        float crossing = float.Lerp(from.X, to.X, from.Z / (from.Z - to.Z));
        Assert.InRange(crossing, -Layout.ArchWidth / 2, Layout.ArchWidth / 2);
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(20, true)]
    public void OnlyAPlayerBeyondTheWallIsAlarmedByAWave(float z, bool exposed)
    {
        Game.StartAfterTutorial();
        Game.WalkTo(new Vector3(0, 0, z));
        Game.WaitUntil(() => Game.Hub.WaveComingError.Shown, DangerPlay.WaveCycleSeconds, "the notice");
        Game.Wait(0.3);
        Assert.Equal(exposed, Game.Sees("WAVE COMING"));

        Game.WaitForWave(within: 100);
        // One more frame lets the HUD show the state that the wait ended on.
        Game.Frame();
        Assert.Equal((exposed, !exposed), (Game.Sees("100 m"), Game.Sees("SAFE")));
    }

    [Fact]
    public void WithItsBackToAStallTheCharacterStaysInViewNoSteeperThanTheCamerasBound()
    {
        Game.StartAfterTutorial();
        Game.WalkTo(Layout.SpeedShop.ToWorld(Vector3.UnitZ * 1.5f));
        Game.Face(Game.Hub.Player.Position - Vector3.UnitZ);
        Game.Wait(2);

        Entity eye = Game.App.Visuals.MainCamera!.Entity;
        // The Y of a unit look vector is the sine of its pitch, so the bound in degrees, with half
        // a degree to spare, becomes a sine.
        float steepest = MathF.Sin((ThirdPersonCamera.SteepestLook + 0.5f) * Scalar.DegreesToRadians);
        Assert.InRange(Game.DistanceTo(Game.Hub.Pf.thirdPersonCamera), 3.5f, 11);
        Assert.True(eye.Forward.Y > -steepest, $"The camera looks {eye.Forward.Y:0.00} down.");
        Vector3 chest = Game.Hub.Player.Position + Vector3.Up;
        // A dot product above 0.9 keeps the chest within about 26 degrees of the view's centre.
        Assert.True(Vector3.Dot(eye.Forward, (chest - eye.Position).Direction) > 0.9f, "The character is out of the middle.");
    }

    [Fact]
    public void ABeginnersTipWaitsWhileAGearTrayIsOpenAboveTheTools()
    {
        const string Tip = "Fill your base with brainrots: every one earns coins";
        Game.StartAfterTutorial();
        Game.Press(Key.Digit1);
        Game.Click(Game.Hub.ShovelInventoryBtn);
        Game.Wait(5);
        Assert.Equal((true, false), (Game.Hub.ShovelInventory.Shown, Game.Sees(Tip)));

        Game.Click(Game.Hub.ShovelInventoryBtn);
        // The same button closes the tray, and the tip must then appear, which shows that it was
        // held back and not lost.
        Game.WaitUntil(() => Game.Sees(Tip), 5, "the tip");
    }

    [Fact]
    public void ANewRefusalTakesThePlaceOfTheLast()
    {
        Game.StartAfterTutorial();
        Game.Hub.noEnoughCoin.Show();
        Game.Hub.BaseFullError.Show();
        Assert.Equal((false, true), (Game.Hub.noEnoughCoin.Shown, Game.Hub.BaseFullError.Shown));
    }
}
