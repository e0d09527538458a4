using System.Runtime.CompilerServices;
using Spadetide.Content;
using Spadetide.Testing;

namespace Spadetide.Tests.Content;

// Times belong to the workbench's benchmark. These hold on any machine.
public sealed class PerformanceTests
{
    [Fact]
    public void TheBusiestIslandKeepsToItsAllocationBudget()
    {
        using var game = new GameDriver();
        game.StartOnBusyIsland();
        game.Wait(10);

        Assert.InRange(game.BytesPerFrameOver(seconds: 30), 0, BusyIsland.BytesPerFrameBudget);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingKeepsAliveAnIslandThatWasLeft(bool backOnTheIsland)
    {
        using var game = new GameDriver();
        game.StartOnBusyIsland();
        game.Wait(10);
        WeakReference hub = Watch(game);

        game.App.Stage.Load(StaticVariables.MainMenuScene);
        game.Frames(2);
        if (backOnTheIsland)
        {
            game.EnterBusyIsland();
            game.Wait(1);
        }

        GC.Collect();

        Assert.False(hub.IsAlive);
    }

    [Fact]
    public void AnIslandThatWasLeftIsCollectedBeforeTheNextIsBuilt()
    {
        using var game = new GameDriver();
        game.StartOnBusyIsland();
        game.App.Stage.CompactsBetweenScenes = true;
        game.Wait(1);
        WeakReference hub = Watch(game);

        game.App.Stage.Load(StaticVariables.MainMenuScene);
        game.Frames(2);
        game.App.Stage.Load(StaticVariables.GamePlayScene);
        game.Frame();

        // With no collection of the test's own: the scene change has made it.
        Assert.False(hub.IsAlive);
    }

    [Fact]
    public void TheRehearsalNeedsNoOutsideServices()
    {
        var log = new ErrorCollector();
        Rehearsal.Run(log);
        log.ThrowIfAnyError();
    }

    // In a frame of its own, where no temporary can outlive the call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(GameDriver game) => new(game.Hub);
}
