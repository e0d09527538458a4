using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Spadetide.Engine.Storage;

/// <summary>
/// The save on disk. It is never written in place, so a crash or a full disk at any moment leaves a whole save behind, and
/// the one before it as a backup.
/// </summary>
public sealed class JsonSaveFile : ISaveFile
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan UsualRetryDelay = TimeSpan.FromSeconds(5);

    private readonly string path;
    private readonly ILogger log;
    private readonly SaveFormat format = new();
    private readonly BackgroundSaver saver;
    private bool damagedFileInPlace;
    private bool foundDamage;

    // A folder that could not be made at launch takes no save, though the first write may be minutes away.
    private volatile bool folderMissing;

    /// <param name="retryDelay">How long to wait before trying a failed write again.</param>
    public JsonSaveFile(string folder, ILogger log, TimeSpan? retryDelay = null)
    {
        path = Path.Combine(folder, FileName);
        this.log = log;
        saver = new BackgroundSaver(WriteNow, retryDelay ?? UsualRetryDelay, log);
        folderMissing = !Directory.Exists(folder);
    }

    public bool Failing => Unreadable || folderMissing || saver.Failing;

    public bool Unreadable { get; private set; }

    public bool Lost { get; private set; }

    private string BackupPath => $"{path}.backup";

    public IReadOnlyDictionary<string, object> Read()
    {
        try
        {
            if (TryRead(path) is { } values)
                return values;

            damagedFileInPlace = File.Exists(path);
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            LeaveUnread(problem);
        }

        try
        {
            // With the save unread, the folder stays as it is: a damaged backup is then only passed over.
            if (TryRead(BackupPath, setAside: !Unreadable) is not { } backup)
            {
                Lost = foundDamage && !Unreadable;
                return new Dictionary<string, object>();
            }

            log.LogError("Loaded the backup {Backup} in place of the save.", BackupPath);
            return backup;
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            LeaveUnread(problem);
            return new Dictionary<string, object>();
        }
    }

    // A save that could not be read is still the player's, and a lock or a fault that passes within the run must not let
    // this run's fresh start replace it.
    public void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        if (!Unreadable)
            saver.Submit(snapshot);
    }

    public void Close() => saver.Finish();

    private void LeaveUnread(Exception problem)
    {
        if (!Unreadable)
        {
            log.LogError("The save cannot be read ({Reason}); it is left as it is, and nothing is saved until the next launch.",
                problem.Message);
        }

        Unreadable = true;
    }

    /// <summary>Null when there is no such file, or when what it holds is damaged, which is then moved aside if so asked.</summary>
    /// <exception cref="IOException">The file is there but cannot be read, and stays as it is.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    private Dictionary<string, object>? TryRead(string file, bool setAside = true)
    {
        FileStream stream;
        try
        {
            stream = File.OpenRead(file);
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        try
        {
            using (stream)
                return format.Read(stream);
        }
        catch (JsonException problem)
        {
            foundDamage = true;
            log.LogError("The save {File} is damaged ({Reason}) {Outcome}", file, problem.Message,
                setAside ? TrySetAside(file) : "and is left as it is.");
            return null;
        }
    }

    private static string TrySetAside(string file)
    {
        try
        {
            return $"and is kept as {SetAside(file)}.";
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            return $"and could not be moved aside: {problem.Message}";
        }
    }

    private static string SetAside(string file)
    {
        string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(file, kept);
        return kept;
    }

    private void WriteNow(IReadOnlyDictionary<string, object> snapshot)
    {
        string temporary = $"{path}.new";
        using (FileStream stream = File.Create(temporary))
        {
            format.Write(snapshot, stream);
            stream.Flush(flushToDisk: true);
        }

        // Replacing a damaged save would make it the backup, over the good one.
        if (damagedFileInPlace && File.Exists(path))
            SetAside(path);
        damagedFileInPlace = false;

        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
        folderMissing = false;
    }
}
