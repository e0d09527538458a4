/*
 * Makes a save by long play, then tries the game on spoiled copies of it. Run first pairs each
 * chosen key with each kind of damage, and then spoils many keys at once under random play.
 * Trials.Run spreads both lists over the given threads, and DamagedSave carries out the single
 * trial. The exit code combines both rounds.
 */
using System.CommandLine;
using Spadetide.Testing.Endurance;

namespace Spadetide.Workbench.Endurance;

internal static class DamageCommand
{
    private const double MinutesOnTheSave = 40, MinutesOnEachMix = 5;
    private const int MixesForEachDamage = 4;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Of the player who makes the save.", DefaultValueFactory = _ => 1 };
        var sample = new Option<bool>("--sample") { Description = "Takes only one of the keys that differ just in a number." };
        Option<int> threads = Trials.ThreadsOption();
        var command = new Command("damage", "Spoils each key of a well-played save in turn, and plays both modes with it.")
        {
            seed, sample, threads,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(sample), given.GetValue(threads)));
        return command;
    }

    private static int Run(int seed, bool sample, int threads)
    {
        var save = new DamagedSave(Saves.WellPlayed(seed, MinutesOnTheSave));
        IReadOnlyList<string> keys = sample ? save.KeysOfEachFamily : save.Keys;
        Damage[] damages = Enum.GetValues<Damage>();

        Console.WriteLine($"Each of {keys.Count} keys in turn:");
        // Every key meets every kind of damage, so 10 keys and 3 kinds would give 30 trials.
        List<(string Key, Damage Damage)> singles = [.. from key in keys from damage in damages select (key, damage)];
        int exitCode = Trials.Run(singles, threads, trial => save.CheckKey(trial.Key, trial.Damage));

        Console.WriteLine("Half of the keys at once, with a random player:");
        // The seeds run on from the given one, so seed 1 plays mixes 1 to 4 with each kind of
        // damage. The same option thus fixes both the save and the mixes.
        List<(int Seed, Damage Damage)> mixes =
            [.. from mix in Enumerable.Range(seed, MixesForEachDamage) from damage in damages select (mix, damage)];
        // The first round is already over here, so its failure does not keep the second from
        // running, and a failure in either leaves the code other than zero.
        return exitCode | Trials.Run(mixes, threads, trial => save.PlayAtRandom(trial.Damage, trial.Seed, MinutesOnEachMix));
    }
}
