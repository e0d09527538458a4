/*
 * Plays one fixed series of inputs under a seed and compares the resulting entity poses and save
 * values as text.
 */
using Spadetide.Engine.Input;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

public sealed class IslandReplayTests
{
    [Fact]
    public void TheSameSeedAndInputsGiveTheSameIslandAndTheSameSave()
    {
        List<string> first = StateAfterPlaying(seed: 7);

        Assert.Equal(first, StateAfterPlaying(seed: 7));
        // Another seed must give another state, or the equality above would prove nothing.
        Assert.NotEqual(first, StateAfterPlaying(seed: 8));
    }

    // Played blind, so that it goes on whatever the rivals and the waves do to the player.
    private static List<string> StateAfterPlaying(int seed)
    {
        using GameDriver game = new GameDriver { Seed = seed }.StartAfterTutorial();
        game.Press(Key.Digit1);
        game.HoldFor(6.5, Key.W, Key.Space);
        for (int tap = 0; tap < 60; tap++)
            game.HoldFor(0.1, Key.E);
        game.HoldFor(3, Key.S);
        game.Wait(45);

        // The poses are read before Quit and the save after it, so what quitting writes is
        // compared too.
        List<string> poses = [.. Stage.Root.Descendants().Select(entity => $"{entity.Path} {entity.Shown} {entity.WorldMatrix}")];
        game.Quit();
        // Sorting keeps the order of the save's entries out of the comparison.
        return [.. poses, .. game.Save.Values.Select(entry => $"{entry.Key} = {entry.Value}").Order()];
    }
}
