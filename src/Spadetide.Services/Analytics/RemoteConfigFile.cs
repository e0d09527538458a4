using System.Text.Json;
using Spadetide.Engine.Storage;
using Spadetide.Game.Platform;

namespace Spadetide.Services.Analytics;

/// <summary>The one JSON object in the data folder that stands for the server of both remote configurations.</summary>
public sealed class RemoteConfigFile(string folder, IReachability reachability)
{
    public const string FileName = "remote-config.json";

    private readonly string path = Path.Combine(folder, FileName);

    /// <summary>Raised with the values of each fetch that succeeds, whichever configuration asked for it.</summary>
    public event Action<IReadOnlyDictionary<string, RemoteValue>>? Fetched;

    /// <param name="done">Receives the values, which are none without a file, or null after logging why the fetch failed.</param>
    public void Fetch(Action<IReadOnlyDictionary<string, RemoteValue>?> done) => ServiceHost.Later(0, () =>
    {
        OrderedDictionary<string, RemoteValue>? values = Read();
        if (values is not null)
            Fetched?.Invoke(values);
        done(values);
    });

    private OrderedDictionary<string, RemoteValue>? Read()
    {
        if (!reachability.IsReachable)
            return Fail("the service is unreachable.");

        OrderedDictionary<string, RemoteValue> values = [];
        if (!File.Exists(path))
            return values;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Fail("it must hold one JSON object.");

            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                values[property.Name] = new RemoteValue(property.Value.ToString());
            return values;
        }
        catch (Exception problem) when (problem is JsonException || problem.IsFileProblem)
        {
            return Fail(SettingsFile.Describe(problem));
        }
    }

    private OrderedDictionary<string, RemoteValue>? Fail(string reason)
    {
        Log.Warning($"{path} was not fetched: {reason}");
        return null;
    }
}
