/*
 * Plays the island through the driver and checks what waves and the sea do to the player. The
 * tests differ first in how they start: one stays in the tutorial, and the others go past it with
 * StartAfterTutorial. SendWaveAt then puts the player in place and launches a wave there, and
 * IsDown asks the ragdoll anew at each reading. The waits matter, because they bracket the length
 * of a knock-down.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;

namespace Spadetide.Tests.Game.World.Waves;

public sealed class TsunamiTests : GameFixture
{
    private const int Slowest = 0, Fastest = 3;

    private bool IsDown => Game.Hub.Player.Require<CharacterRagdoll>().IsDown;

    [Fact]
    public void InTheTutorialAWavePassesThroughThePlayer()
    {
        Game.Start(IslandScene.Name).Wait(1.5);
        SendWaveAt(Layout.Flats[5].Centre, Fastest);
        Game.Wait(1);

        Assert.False(IsDown || Game.Hub.Pf.GotHit);
    }

    [Fact]
    public void ASecondWavePassesOverWhoeverIsAlreadyDown()
    {
        Game.StartAfterTutorial();
        SendWaveAt(Layout.Flats[5].Centre, Fastest - 1);
        Game.Waves.ActivateWave(Fastest);
        Game.Wait(6.3);

        // Being up again after the wait is not enough, since a second knock-down could have ended
        // too. The single log line shows that only one happened.
        Assert.False(IsDown);
        Assert.Single(Game.Logged.Lines, "The player is down");
    }

    [Fact]
    public void AKnockDownThatEndsEarlyDoesNotShortenTheNext()
    {
        Game.StartAfterTutorial();
        // The slowest wave goes first, so that it is still on its way when the fastest has already
        // knocked the player down and "Go home" has ended that.
        Game.Waves.ActivateWave(Slowest);
        SendWaveAt(Layout.Flats[5].Centre, Fastest);
        Game.Wait(0.5);
        Game.Click("Go home");
        Assert.False(IsDown);

        Game.Hub.Player.Position = Layout.Flats[5].Centre;
        Game.WaitUntil(() => IsDown, 5, "the second wave");
        // By now at least 6.3 seconds have passed since the first knock-down, the wait after which
        // the test above finds the player up again. An end left over from the first would
        // therefore show here.
        Game.Wait(5.8);
        Assert.True(IsDown);
    }

    [Fact]
    public void FallingIntoTheSeaInMidDigFreesTheControlsAndTheDigger()
    {
        Game.StartAfterTutorial();
        Game.WalkTo(Layout.Flats[0].Centre + Vector3.UnitX * 15);
        Game.Press(Key.Digit1);
        Game.Press(Key.E);
        Game.WaitUntil(() => Game.Hub.Pf.Digger.isDigging, 1, "the dig to start");
        Game.Hub.Player.Position = Layout.WaveStart + Vector3.UnitZ * 20;
        // The flats and the sea lie at positive Z, so a negative Z means that the player has been
        // brought back.
        Game.WaitUntil(() => Game.Hub.Player.Position.Z < 0, 3, "the way home");

        Assert.Equal(PlayerState.HoldingShovel, Game.Hub.State);
        Game.WalkTo(Layout.Flats[0].Centre + Vector3.UnitX * 15);
        Game.Dig();
    }

    private void SendWaveAt(Vector3 place, int wave)
    {
        Game.Hub.Player.Position = place;
        Game.Waves.ActivateWave(wave);
        Game.WaitForWave(within: 1);
    }
}
