/*
 * Plays the game at random for a given number of simulated hours, cut into stints that Trials.Run
 * shares out among threads. Each stint builds its own driver and player from its seed, so stints
 * share only the tally. That tally is printed once Trials.Run has returned, when no stint is still
 * adding to it.
 */
using System.CommandLine;
using Spadetide.Testing;
using Spadetide.Testing.Endurance;

namespace Spadetide.Workbench.Endurance;

/// <summary>Random play in stints. Each has a seed and a save of its own, so one that fails can be played again alone.</summary>
internal static class SoakCommand
{
    private const double StintHours = 0.25;

    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Simulated hours.", DefaultValueFactory = _ => StintHours };
        var seed = new Option<int>("--seed") { Description = "The first stint's seed.", DefaultValueFactory = _ => 1 };
        Option<int> threads = Trials.ThreadsOption();
        var command = new Command("soak", "Lets a random player loose on the game, without a window.") { hours, seed, threads };
        command.SetAction(given => Run(given.GetValue(hours), given.GetValue(seed), given.GetValue(threads)));
        return command;
    }

    private static int Run(double hours, int firstSeed, int threads)
    {
        var total = new Tally();
        // A part of a stint counts as a whole one: 1 hour gives 4 stints, and 0.3 hours gives 2,
        // since 1.2 is rounded up. Their seeds run on from the first.
        List<int> seeds = [.. Enumerable.Range(firstSeed, (int)Math.Ceiling(hours / StintHours))];
        int exitCode = Trials.Run(seeds, threads, seed => PlayStint(seed, total));
        Console.WriteLine(total);
        return exitCode;
    }

    private static void PlayStint(int seed, Tally total)
    {
        using var game = new GameDriver { Seed = seed };
        // The start depends on the seed alone, so replaying a seed by itself brings back the same
        // kind of save.
        if (seed % 2 == 0)
            Saves.MakeRich(game);

        var player = new RandomPlayer(game);
        try
        {
            player.PlayUntil(() => player.SecondsPlayed >= TimeSpan.FromHours(StintHours).TotalSeconds);
            Console.WriteLine($"ok    {seed}");
        }
        catch
        {
            Console.WriteLine($"The last moves of seed {seed}:\n  {string.Join("\n  ", player.LastMoves)}");
            // Trials.Run counts a stint as failed only if the exception reaches it.
            throw;
        }
        finally
        {
            // Stints end on several threads at once. A failed stint adds its tally too.
            lock (total)
                total.Add(player.Tally);
        }
    }
}
