/*
 * Checks that saves on disk survive damage, locks, failed writes and quick successions of writes.
 * Most tests call Launch several times on one temporary folder, each call being a full run that
 * loads the save, changes it and writes it on closing. Between runs they spoil or block the files,
 * then compare the values, the store's status flags, the log and the bytes on disk. Errors that a
 * test provokes must be claimed with ExpectError, because Dispose fails the test over any that
 * remain.
 */
using System.Text;
using Spadetide.Engine.Storage;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Storage;

public sealed class JsonSaveFileTests : IDisposable
{
    /// <summary>
    /// A limit for waiting on writes that finish in the background. A passing test goes on as soon
    /// as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder folder = new();
    private readonly ErrorCollector logged = new();

    private string SavePath => folder[JsonSaveFile.FileName];

    public void Dispose()
    {
        folder.Dispose();
        logged.ThrowIfAnyError();
    }

    [Fact]
    public void ValuesComeBackInTheNextLaunch()
    {
        Launch(prefs =>
        {
            prefs.SetInt("int", int.MinValue);
            prefs.SetFloat("float", 0.1f);
            prefs.SetFloat("whole float", 3);
            // JSON has no number for NaN, so the next launch is expected to give the fallback, 7.
            prefs.SetFloat("not a number", float.NaN);
            prefs.SetString("text", "\"Zoë\"\n🦀");
            // Half of a surrogate pair has no valid UTF-8 form, so only the "a" before it is
            // checked later.
            prefs.SetString("half a character", "a\uD83E");
        });

        Launch(prefs =>
        {
            Assert.Equal(int.MinValue, prefs.GetInt("int"));
            Assert.Equal((0.1f, 3), (prefs.GetFloat("float"), prefs.GetFloat("whole float")));
            Assert.Equal(7, prefs.GetFloat("not a number", 7));
            Assert.Equal("\"Zoë\"\n🦀", prefs.GetString("text"));
            Assert.StartsWith("a", prefs.GetString("half a character"));
        });
    }

    /// <summary>
    /// The cases are an empty file, a cut one, plain text, an array where an object is needed, and
    /// text with the byte FF, which is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3, \"na")]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": \"\u00FF\"}")]
    public void ADamagedSaveIsKeptAndTheBackupLoaded(string damage)
    {
        Launch(prefs => prefs.SetInt("coins", 1));
        // The second launch saves 2 and leaves the older save, with 1, as the backup. Without it
        // there would be no backup to load.
        Launch(prefs => prefs.SetInt("coins", 2));
        File.WriteAllText(SavePath, damage, Encoding.Latin1);

        // The backup's 1 plus 10 gives 11. SaveLost stays false because the backup was good.
        Launch(prefs => Assert.Equal((11, false), (prefs.Increase("coins", 10), prefs.SaveLost)));

        logged.ExpectError("is damaged");
        logged.ExpectError("Loaded the backup");
        Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-1", Encoding.Latin1));
        // The backup must still hold 1, so the damaged file was not made the new backup. The line
        // break after the 1 tells it from 11.
        Assert.Contains("\"coins\": 1\n", File.ReadAllText($"{SavePath}.backup").ReplaceLineEndings("\n"));
        Launch(prefs => Assert.Equal(11, prefs.GetInt("coins")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedSaveWithNoGoodBackupStartsAfreshAndSaysSo(bool backupDamaged)
    {
        Launch(prefs => prefs.SetInt("coins", 1));
        Launch(prefs => prefs.SetInt("coins", 2));
        File.WriteAllText(SavePath, "{\"coins\": ");
        if (backupDamaged)
            File.WriteAllText($"{SavePath}.backup", "[");
        else
            File.Delete($"{SavePath}.backup");

        // The fallback 0 is read and the loss is reported, yet this run can save, since the
        // damaged file has been moved aside.
        Launch(prefs => Assert.Equal((0, true, false), (prefs.GetInt("coins"), prefs.SaveLost, prefs.CannotSave)));

        logged.ExpectError("is damaged");
        Assert.True(File.Exists($"{SavePath}.damaged-1"));
        Assert.Equal(backupDamaged, File.Exists($"{SavePath}.backup.damaged-1"));
        // The loss is reported in the run that finds it and not in the one after.
        Launch(prefs => Assert.False(prefs.SaveLost));
    }

    // Ways for a save to be there and yet not be read, which stop even an administrator. Each gives back a way to undo it.
    private static readonly Dictionary<string, Func<string, Action>> Unreadable = new()
    {
        ["locked by another program"] = save =>
        {
            // While this stream is open with no sharing, opening the save again fails. Disposing
            // the stream is the way to undo it.
            FileStream claim = File.Open(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return claim.Dispose;
        },
        ["hidden behind a folder of its name"] = save =>
        {
            string aside = $"{save}.elsewhere";
            File.Move(save, aside);
            Directory.CreateDirectory(save);
            // The file inside keeps the folder from being empty, so it cannot be removed by a
            // plain delete.
            File.WriteAllText(Path.Combine(save, "note"), "a folder's own file");
            return () =>
            {
                // The folder has to go first, because the save cannot move back while its name is
                // taken.
                Directory.Delete(save, recursive: true);
                File.Move(aside, save);
            };
        },
    };

    public static TheoryData<string> WaysToBeUnreadable => [.. Unreadable.Keys];

    [Theory]
    [MemberData(nameof(WaysToBeUnreadable))]
    public void ASaveThatCannotBeReadIsLeftAsItWasForTheWholeRun(string way)
    {
        Launch(prefs => prefs.SetInt("coins", 1));
        Launch(prefs => prefs.SetInt("coins", 2));
        // Taken before the save is blocked, since a locked file could not be read here and a moved
        // one would appear under another name.
        Dictionary<string, string> before = FolderContents();

        Action undo = Unreadable[way](SavePath);
        // Opened here and not through Launch, because the block has to be lifted in the middle of
        // the run.
        using (var app = new App(new AppOptions { SaveFile = new JsonSaveFile(folder.Location, logged) }))
        {
            // The backup, one save older, stands in for the run.
            Assert.Equal((1, true, true), (app.Prefs.GetInt("coins"), app.Prefs.SaveUnreadable, app.Prefs.CannotSave));

            // The trouble may pass within the run; the save that was not read must still not be written over.
            undo();
            app.Prefs.SetInt("coins", 50);
            app.Prefs.Flush();
            app.Tick();
            Assert.True(app.Prefs.CannotSave);
        }

        logged.ExpectError("cannot be read");
        logged.ExpectError("Loaded the backup");
        // Names and bytes must both match, so this also rules out leftover files such as a damaged
        // copy.
        Assert.Equal(before, FolderContents());
        Launch(prefs => Assert.Equal((2, false), (prefs.GetInt("coins"), prefs.SaveUnreadable)));
    }

    [Fact]
    public void WithTheSaveUnreadAndTheBackupDamagedTheRunPlaysFromDefaultsAndTouchesNeither()
    {
        Launch(prefs => prefs.SetInt("coins", 1));
        Launch(prefs => prefs.SetInt("coins", 2));
        File.WriteAllText($"{SavePath}.backup", "{\"coins\": ");
        Dictionary<string, string> before = FolderContents();

        Action undo = Unreadable["locked by another program"](SavePath);
        // A save that could not be read is not counted as lost, so SaveUnreadable is true and
        // SaveLost false.
        Launch(prefs => Assert.Equal((0, true, false), (prefs.GetInt("coins"), prefs.SaveUnreadable, prefs.SaveLost)));
        // Must come before the folder is read again, as the lock would stop that too.
        undo();

        logged.ExpectError("cannot be read");
        logged.ExpectError("is left as it is");
        Assert.Equal(before, FolderContents());
    }

    [Fact]
    public void ValuesTheGameDoesNotUnderstandReadAsDefaultsAndAreKept()
    {
        // The long number does not fit an int and the vast one overflows a double, so they survive
        // only if their text is kept as written.
        string[] entries = ["\"list\": [1,true]", "\"flag\": true", "\"long\": 123456789012345678", "\"vast\": 1e999"];
        File.WriteAllText(SavePath, $"{{{string.Join(',', entries)}}}", Encoding.UTF8);

        Launch(prefs =>
        {
            // Only the flag has a meaning as a number: true is 1.
            Assert.All(prefs.Keys, key =>
                Assert.Equal((key == "flag" ? 1 : 5, "none"), (prefs.GetInt(key, 5), prefs.GetString(key, "none"))));
            // A change makes the store write the file anew, which puts the untouched entries to
            // the test.
            prefs.SetInt("coins", 1);
        });

        Assert.All([.. entries, "\"coins\": 1"], entry => Assert.Contains(entry, File.ReadAllText(SavePath)));
    }

    [Fact]
    public void AFailedWriteLeavesTheSaveAloneAndIsTriedAgain()
    {
        Launch(prefs => prefs.SetInt("coins", 1));
        string before = File.ReadAllText(SavePath);
        // A folder with the name of the file that a new save is first written to makes each
        // attempt fail until it is removed.
        DirectoryInfo obstacle = Directory.CreateDirectory($"{SavePath}.new");
        var file = new JsonSaveFile(folder.Location, logged, retryDelay: TimeSpan.FromMilliseconds(5));

        Assert.False(file.Failing);
        file.Write(new Dictionary<string, object> { ["coins"] = 2 });
        // Write returns before the outcome is known, so the test waits for the log. Failing is
        // checked straight after, so it must be set no later than the line appears.
        AwaitLine("cannot be saved");
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.True(file.Failing);

        obstacle.Delete();
        // No second Write is made: the waiting snapshot has to be retried by itself.
        AwaitLine("Saving works again");
        Assert.False(file.Failing);
        file.Close();
        logged.ExpectError("cannot be saved");
        Launch(prefs => Assert.Equal(2, prefs.GetInt("coins")));
    }

    [Fact]
    public void AFolderMissingAtLaunchCountsAsFailingUntilASaveGetsThrough()
    {
        string missing = folder["missing"];
        using var app = new App(new AppOptions { SaveFile = new JsonSaveFile(missing, logged, TimeSpan.FromMilliseconds(5)) });
        // Nothing has been written yet, so the missing folder must be noticed at launch.
        Assert.True(app.Prefs.CannotSave);

        Directory.CreateDirectory(missing);
        app.Prefs.SetInt("coins", 1);
        app.Prefs.Flush();
        app.Tick();
        Assert.True(SpinWait.SpinUntil(() => !app.Prefs.CannotSave, Patience), "The save never got through.");
    }

    [Fact]
    public void ClosingWaitsForTheNewestOfManySnapshots()
    {
        var file = new JsonSaveFile(folder.Location, logged);
        for (int coins = 1; coins <= 500; coins++)
            file.Write(new Dictionary<string, object> { ["coins"] = coins });
        // Close must not return before the newest snapshot is on disk. Whether earlier ones were
        // written is not checked.
        file.Close();

        Launch(prefs => Assert.Equal(500, prefs.GetInt("coins")));
    }

    /// <summary>Every file in the folder, by name, with its bytes.</summary>
    private Dictionary<string, string> FolderContents() => Directory
        .EnumerateFiles(folder.Location, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder.Location, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private void AwaitLine(string text) =>
        Assert.True(SpinWait.SpinUntil(() => logged.Lines.Any(line => line.Contains(text)), Patience), $"No \"{text}\".");

    /// <summary>
    /// Each call reads the folder afresh, and disposing the application completes its save before
    /// the next call.
    /// </summary>
    private void Launch(Action<PreferenceStore> play)
    {
        using var app = new App(new AppOptions { SaveFile = new JsonSaveFile(folder.Location, logged) });
        play(app.Prefs);
    }
}
