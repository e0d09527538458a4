using System.Text;
using System.Text.Json.Nodes;
using Spadetide.Engine.Storage;

namespace Spadetide.Services.Analytics;

/// <summary>
/// The file that all analytics go to, one JSON object a line. At its size limit it starts afresh, keeping the one before.
/// </summary>
public sealed class AnalyticsJournal(string folder, long sizeLimit = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    private readonly string path = Path.Combine(folder, FileName);
    private bool broken;

    /// <summary>The player has agreed. Until then, and after a refusal, nothing is recorded.</summary>
    public bool IsAllowed { get; set; }

    public void Record(string service, string name, IEnumerable<(string Key, object Value)> parameters)
    {
        if (!IsAllowed || broken)
            return;

        var values = new JsonObject();
        foreach ((string key, object value) in parameters)
            values[key] = value is double number && double.IsFinite(number) ? number : $"{value}";
        var entry = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name, ["parameters"] = values };
        Append(Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n"));
    }

    private void Append(byte[] line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                file.MoveTo($"{path}.previous", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            broken = true;
            Log.Warning($"{FileName} cannot be written; the game goes on without it. {problem.Message}");
        }
    }
}
