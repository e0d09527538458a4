namespace Spadetide.Testing.Endurance;

/// <summary>Saves to start from.</summary>
public static class Saves
{
    /// <summary>Past the tutorial, with coins for anything and pets to place and fuse.</summary>
    public static void MakeRich(GameDriver game)
    {
        int[] kinds = [1, 2, 3, 101, 901];
        game.Owning(coins: 5e10, [.. kinds.SelectMany(kind => Enumerable.Repeat(kind, 6))]);
    }

    /// <summary>What a rich random player leaves behind, after at least that long and once it owns pets in both modes.</summary>
    public static Dictionary<string, object> WellPlayed(int seed, double minutes)
    {
        using var game = new GameDriver { Seed = seed };
        MakeRich(game);
        new RandomPlayer(game).PlayUntilItHas(minutes, "island: placements", "levels: purchases by the player");
        game.Quit();
        return game.Save.Values;
    }
}
