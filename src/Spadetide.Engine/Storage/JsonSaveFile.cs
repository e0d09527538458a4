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

    public bool Failing => folderMissing || saver.Failing;

    private string BackupPath => $"{path}.backup";

    public IReadOnlyDictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
            return values;

        damagedFileInPlace = File.Exists(path);
        if (TryRead(BackupPath) is not { } backup)
            return new Dictionary<string, object>();

        log.LogError("Loaded the backup {Backup} in place of the save.", BackupPath);
        return backup;
    }

    public void Write(IReadOnlyDictionary<string, object> snapshot) => saver.Submit(snapshot);

    public void Close() => saver.Finish();

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            using FileStream stream = File.OpenRead(file);
            return format.Read(stream);
        }
        catch (Exception problem) when (problem is JsonException || problem.IsFileProblem)
        {
            log.LogError("The save {File} is damaged ({Reason}) {Outcome}", file, problem.Message, TrySetAside(file));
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
