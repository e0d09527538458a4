/*
 * Opens one islet's lock and lets the rivals roam until one stands on an islet.
 */
using Spadetide.Content.Island;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Stations;

public sealed class AreaLocksTests
{
    [Fact]
    public void RivalsGoToTheIsletThatWasOpenedAndToNoOther()
    {
        using GameDriver game = new GameDriver().StartAfterTutorial();
        game.Hub.WaveSystem.Hide();
        game.Hub.AllAreaLocks[0].UnLockArea();

        // Accepts any islet, so a rival that strayed to a closed one first would end the wait and
        // fail the comparison.
        Entity first = game.WaitForRival(rival => IsletUnder(rival.Entity) is not null, 900, "a rival on an islet").Entity;

        Assert.Same(Layout.Islets[0], IsletUnder(first));
    }

    private static Islet? IsletUnder(Entity walker) =>
        Layout.Islets.FirstOrDefault(islet => islet.Area.Ground.Contains(walker.Position));
}
