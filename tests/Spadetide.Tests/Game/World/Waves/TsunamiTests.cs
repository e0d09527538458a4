using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Game.Foundation;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Waves;

public sealed class TsunamiTests : IDisposable
{
    private const int Slowest = 0, Fastest = 3;

    private readonly GameDriver game = new();

    private bool IsDown => game.Hub.Player.Require<CharacterRagdoll>().IsDown;

    public void Dispose() => game.Dispose();

    [Fact]
    public void InTheTutorialAWavePassesThroughThePlayer()
    {
        game.Start(IslandScene.Name).Wait(1.5);
        SendWaveAt(Layout.Flats[5].Centre, Fastest);
        game.Wait(1);

        Assert.False(IsDown || game.Hub.Pf.GotHit);
    }

    [Fact]
    public void ASecondWavePassesOverWhoeverIsAlreadyDown()
    {
        game.StartAfterTutorial();
        SendWaveAt(Layout.Flats[5].Centre, Fastest - 1);
        game.Waves.ActivateWave(Fastest);
        game.Wait(6.3);

        Assert.False(IsDown);
        Assert.Single(game.Logged.Lines, "The player is down");
    }

    [Fact]
    public void AKnockDownThatEndsEarlyDoesNotShortenTheNext()
    {
        game.StartAfterTutorial();
        game.Waves.ActivateWave(Slowest);
        SendWaveAt(Layout.Flats[5].Centre, Fastest);
        game.Wait(0.5);
        game.Click("Go home");
        Assert.False(IsDown);

        game.Hub.Player.Position = Layout.Flats[5].Centre;
        game.WaitUntil(() => IsDown, 5, "the second wave");
        game.Wait(5.8);
        Assert.True(IsDown);
    }

    [Fact]
    public void FallingIntoTheSeaInMidDigFreesTheControlsAndTheDigger()
    {
        game.StartAfterTutorial();
        game.WalkTo(Layout.Flats[0].Centre + Vector3.UnitX * 15);
        game.Press(Key.Digit1);
        game.Press(Key.E);
        game.WaitUntil(() => game.Hub.Pf.Digger.isDigging, 1, "the dig to start");
        game.Hub.Player.Position = Layout.WaveStart + Vector3.UnitZ * 20;
        game.WaitUntil(() => game.Hub.Player.Position.Z < 0, 3, "the way home");

        Assert.Equal(PlayerState.HoldingShovel, game.Hub.State);
        game.WalkTo(Layout.Flats[0].Centre + Vector3.UnitX * 15);
        game.Dig();
    }

    private void SendWaveAt(Vector3 place, int wave)
    {
        game.Hub.Player.Position = place;
        game.Waves.ActivateWave(wave);
        game.WaitForWave(within: 1);
    }
}
