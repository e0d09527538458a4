using Spadetide.Content.Island;
using Spadetide.Engine.Input;
using Spadetide.Game.World.Player;
using Spadetide.Testing;

namespace Spadetide.Tests.Content.Island;

/// <summary>
/// How a new player fares who knows nothing of the dangers: digs in the two nearest areas, and walks straight home with each
/// find, whatever comes.
/// </summary>
public sealed class FirstDigsTests(ITestOutputHelper output)
{
    private const int Seeds = 5, DigsPerSeed = 24;

    private static readonly Vector3 BehindWall = Layout.SeaGate - Vector3.UnitZ * 3;

    // Across the near end of an area, where a player fresh through the arch would stop to dig.
    private static readonly float[] Across = [-9, 3, 12, -3, 9, -12];

    private enum Outcome
    {
        Home,
        Wave,
        Rival,
    }

    [Fact]
    public async Task ANewPlayerBringsHomeTwoOfThreeDigsFromTheNearAreas()
    {
        Outcome[][] seeds = await Task.WhenAll(Enumerable.Range(1, Seeds).Select(seed => Task.Run(() => Play(seed))));
        foreach ((int index, Outcome[] outcomes) in seeds.Index())
        {
            Dictionary<Outcome, int> count = outcomes.CountBy(outcome => outcome).ToDictionary();
            output.WriteLine($"Seed {index + 1}: {count.GetValueOrDefault(Outcome.Home)} of {outcomes.Length} home, "
                + $"{count.GetValueOrDefault(Outcome.Wave)} lost to waves, {count.GetValueOrDefault(Outcome.Rival)} to rivals");
        }

        int home = seeds.Sum(outcomes => outcomes.Count(outcome => outcome == Outcome.Home));
        Assert.True(home * 3 >= Seeds * DigsPerSeed * 2, $"Only {home} of {Seeds * DigsPerSeed} finds came home.");
    }

    private static Outcome[] Play(int seed)
    {
        using var game = new GameDriver { Seed = seed }.StartAfterTutorial();
        return [.. Enumerable.Range(0, DigsPerSeed).Select(dig => DigAndCarryHome(game, dig))];
    }

    private static Outcome DigAndCarryHome(GameDriver game, int dig)
    {
        DigArea area = Layout.Flats[dig % 2];
        Vector3 spot = new(Across[dig % Across.Length], 0, area.Ground.Position.Z - area.Ground.Depth / 2 + 5);
        bool? found;
        do
        {
            game.WaitUntil(() => !game.Hub.Pf.GotHit, PlayerData.RagdollSeconds + 1, "the player to get up");
            game.WalkTo(spot, within: 1, until: () => game.Hub.Pf.GotHit);
            found = game.Hub.Pf.GotHit ? null : Dig(game);
        }
        while (found is null);

        if (found == false)
            return Outcome.Wave;

        int stored = Stored(game);
        game.WalkTo(BehindWall, until: () => game.Hub.State != PlayerState.HoldingPet);
        return Stored(game) > stored ? Outcome.Home : game.Hub.Pf.GotHit ? Outcome.Wave : Outcome.Rival;
    }

    /// <summary>True with the find in hand, false when a wave broke off the dig, null when it came before the dig began.</summary>
    private static bool? Dig(GameDriver game)
    {
        game.Press(Key.Digit1);
        game.WaitUntil(() => game.Hub.StartShovelBtn.IsActive || game.Hub.Pf.GotHit, 1, "the button that starts a dig");
        if (game.Hub.Pf.GotHit)
            return null;

        game.Click(game.Hub.StartShovelBtn);
        for (int stroke = 0; stroke < game.Hub.Pf.Digger.ClickesRequired && !game.Hub.Pf.GotHit; stroke++)
        {
            game.Press(Key.E);
            game.Wait(0.15);
        }

        game.WaitUntil(() => game.Hub.State == PlayerState.HoldingPet || game.Hub.Pf.GotHit, 2, "the find or the wave");
        return !game.Hub.Pf.GotHit;
    }

    private static int Stored(GameDriver game) => game.Hub.Pf.Inventory.Pets.Sum(pet => pet.quantity);
}
