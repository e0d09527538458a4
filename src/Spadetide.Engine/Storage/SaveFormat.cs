using System.Text.Json;

namespace Spadetide.Engine.Storage;

/// <summary>
/// One flat JSON object. A value that the game has not changed is written back as it was read, so lists, flags and long
/// numbers left by another version survive.
/// </summary>
internal sealed class SaveFormat
{
    private Dictionary<string, (object Value, JsonElement Source)> asRead = [];

    /// <exception cref="JsonException">The text is not a whole JSON object.</exception>
    public Dictionary<string, object> Read(Stream stream)
    {
        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, (object Value, JsonElement Source)> entries = [];
        try
        {
            foreach (JsonProperty entry in document.RootElement.Clone().EnumerateObject())
                entries[entry.Name] = (ValueOf(entry.Value), entry.Value);
        }
        catch (InvalidOperationException problem)
        {
            throw new JsonException("It is not an object with valid text.", problem);
        }

        asRead = entries;
        return entries.ToDictionary(entry => entry.Key, entry => entry.Value.Value);
    }

    public void Write(IReadOnlyDictionary<string, object> values, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach ((string key, object value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (asRead.TryGetValue(key, out var read) && ReferenceEquals(read.Value, value))
                json.WriteRawValue(read.Source.GetRawText());
            else
                WriteValue(json, value);
        }

        json.WriteEndObject();
    }

    // Any other number stays as it was written, so that a sum of money loses no digits to a float.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        _ => element,
    };

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        if (value is string text)
            json.WriteStringValue(text);
        else if (value is int whole)
            json.WriteNumberValue(whole);
        else if (value is float number && float.IsFinite(number))
            json.WriteNumberValue(number);
        else
            json.WriteNullValue();
    }
}
