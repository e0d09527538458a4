/*
 * Checks that a save survives the sudden death of the process writing it. Each trial of Run writes
 * a first save of known worth, has Kill start this same program as a victim on that folder, and
 * then loads the folder in a new game. The victim runs the hidden command, and tells its parent
 * through a line on standard output when it is well under way. The check rests on the total worth,
 * which the victim's moves must leave unchanged however often they are made.
 */
using System.CommandLine;
using System.Diagnostics;
using Spadetide.Content.Island;
using Spadetide.Engine.Storage;
using Spadetide.Testing;
using Spadetide.Testing.Endurance;

namespace Spadetide.Workbench.Endurance;

/// <summary>Kills a process that plays the island and saves in every frame, then starts the game on what it left on the disk.</summary>
internal static class KillsCommand
{
    /// <summary>
    /// Kill passes this name to the child process and CreateVictim registers it, so both have to
    /// use the same one.
    /// </summary>
    private const string VictimCommand = "save-until-killed";
    private const double Wealth = 1_000_000;
    /// <summary>
    /// The reprieve is drawn from 0 to 249 milliseconds, as the upper bound of Next is exclusive.
    /// It scatters the kills over the different stages of a write.
    /// </summary>
    private const int WarmUpFrames = 100, LongestReprieveMilliseconds = 250;

    /// <summary>
    /// Bounds the victim's whole life, warm-up included, so that it ends by itself if its parent is
    /// gone.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many processes to kill.", DefaultValueFactory = _ => 200 };
        Option<int> threads = Trials.ThreadsOption();
        var command = new Command("kills", "Kills the game while it saves, and checks each next start.") { count, threads };
        command.SetAction(given => Run(given.GetValue(count), given.GetValue(threads)));
        return command;
    }

    public static Command CreateVictim()
    {
        var folder = new Argument<string>("FOLDER");
        var command = new Command(VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(given => SaveUntilKilled(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(int count, int threads)
    {
        int midWrite = 0;
        int exitCode = Trials.Run([.. Enumerable.Range(1, count)], threads, _ =>
        {
            using var folder = new TemporaryFolder();
            WriteFirstSave(folder.Location);
            Kill(folder);
            // A .new file left behind marks a write that was cut off. It is looked for before
            // CheckNextStart opens a game on the same folder, and counted with Interlocked because
            // trials run on several threads.
            if (File.Exists(folder[$"{JsonSaveFile.FileName}.new"]))
                Interlocked.Increment(ref midWrite);
            CheckNextStart(folder.Location);
        });
        Console.WriteLine($"{midWrite} of the kills fell between the start of a write and its end");
        return exitCode;
    }

    private static void WriteFirstSave(string folder)
    {
        using var game = new GameDriver();
        var file = new JsonSaveFile(folder, game.Logged);
        file.Write(game.Owning(Wealth).Save.Values);
        // The file is closed before the victim opens the same folder from another process.
        file.Close();
    }

    private static void Kill(TemporaryFolder folder)
    {
        // The victim's own temporary files go where they are cleared away after it.
        ProcessStartInfo start = ChildProcess.OfThisProgram(VictimCommand, folder.Location);
        start.Environment["TMPDIR"] = folder.Location;
        start.RedirectStandardOutput = true;
        using Process victim = Process.Start(start)!;
        try
        {
            // ReadLine blocks until the victim reports that it is saving, and gives null if it
            // ended without doing so. Only then does the random wait begin, and an exit during it
            // also counts as a failure, since nothing would have been killed.
            if (victim.StandardOutput.ReadLine() is null || victim.WaitForExit(Random.Shared.Next(LongestReprieveMilliseconds)))
                throw new InvalidOperationException("The process ended by itself.");
        }
        finally
        {
            victim.Kill();
            // The victim must be gone before the folder is examined, or it could still be writing
            // there.
            victim.WaitForExit();
        }
    }

    private static void CheckNextStart(string folder)
    {
        using GameDriver game = StartFrom(folder);

        // Opening the island has added a coin again.
        double worth = PetShuffler.Worth(game.Hub) - 1;
        // An exact comparison works here because doubles hold whole numbers of this size exactly:
        // a worth of 1,000,001 less the added coin is 1,000,000.
        game.Expect(worth == Wealth, $"The save is worth {worth} coins in place of {Wealth}.");
    }

    private static void SaveUntilKilled(string folder)
    {
        using GameDriver game = StartFrom(folder);
        // The process number as the seed gives victims that run side by side different moves.
        var dice = new RandomSource(Environment.ProcessId);
        var alive = Stopwatch.StartNew();

        // A backup shows that saves are reaching the disk.
        MoveUntil(() => Clock.Frame > WarmUpFrames && File.Exists(Path.Combine(folder, $"{JsonSaveFile.FileName}.backup")));
        // This line releases the ReadLine in Kill, so it must not be printed before the backup
        // exists.
        Console.WriteLine("Saving.");
        // The condition is never met, so play goes on until the kill or until Patience runs out.
        MoveUntil(() => false);

        void MoveUntil(Func<bool> done)
        {
            while (!done() && alive.Elapsed < Patience)
            {
                PetShuffler.Move(game.Hub, dice);
                game.Frame();
            }
        }
    }

    // Loading the backup, or finding a file damaged, is logged as an error, on which the driver fails.
    private static GameDriver StartFrom(string folder)
    {
        var game = new GameDriver();
        // The save file reports to the game's own log, which is what makes a loading error fail
        // the driver. It has to be in place before Start, which reads the save.
        game.SaveOnDisk = new JsonSaveFile(folder, game.Logged);
        return game.Start(IslandScene.Name);
    }
}
