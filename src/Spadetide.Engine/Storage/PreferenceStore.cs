using System.Globalization;
using System.Text.Json;

namespace Spadetide.Engine.Storage;

/// <summary>
/// The save: ints, floats and strings by key. Players edit it by hand, so a value is read wherever its meaning is plain, and
/// one that cannot be read is kept aside before the game goes on from the default. Snapshots are taken only at the end of a
/// frame, so an operation is saved whole or not at all.
/// </summary>
public sealed class PreferenceStore(ISaveFile file, GameLog log)
{
    /// <summary>What is added to a key to name the one beside it that keeps a value which could not be read.</summary>
    public const string AsideSuffix = "_Unreadable";

    private const double AutosaveSeconds = 5;

    private readonly Dictionary<string, object> values = new(file.Read());
    private readonly HashSet<string> keptAside = [];
    private bool changed;
    private bool flushRequested;
    private double lastSaveTime;

    /// <summary>A copy, since reading a value may keep it aside under a new key.</summary>
    public IReadOnlyList<string> Keys => [.. values.Keys];

    /// <summary>True while progress cannot be saved. The game goes on, and the last good save stays as it was.</summary>
    public bool CannotSave => file.Failing;

    /// <summary>
    /// True when the save could not be read at launch, so the game plays from its backup, or else from defaults, and saves
    /// nothing.
    /// </summary>
    public bool SaveUnreadable => file.Unreadable;

    /// <summary>True when the save was found damaged at launch with no good backup, so the game started afresh.</summary>
    public bool SaveLost => file.Lost;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A whole number, also when it is written as 12.0 or as text; a flag written as true or false is 1 or 0.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) switch
    {
        int value => value,
        JsonElement { ValueKind: JsonValueKind.True } => 1,
        JsonElement { ValueKind: JsonValueKind.False } => 0,
        var other => StoredNumbers.TryReadWhole(other, out int whole) ? whole : Unreadable(key, other, fallback, "is not a whole number"),
    };

    // The file does not tell the float 1 from the int 1. A float that the game wrote comes back as that very float, and
    // not by way of a double.
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float value when float.IsFinite(value) => value,
        int value => value,
        JsonElement json when json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && float.IsFinite(value) => value,
        var other => StoredNumbers.TryRead(other, out double number) && float.IsFinite((float)number)
            ? (float)number
            : Unreadable(key, other, fallback, "is not a number"),
    };

    /// <summary>Text. A whole number reads as its digits, so that a list or a name of one number is not lost.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string value => value,
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        var other => Unreadable(key, other, fallback, "is not text"),
    };

    /// <summary>
    /// The entries of a list kept as text between commas. Written by hand, it may also be a JSON list, or one entry as a
    /// number.
    /// </summary>
    public IReadOnlyList<object> GetList(string key) => values.GetValueOrDefault(key) switch
    {
        JsonElement { ValueKind: JsonValueKind.Array } json => [.. json.EnumerateArray().Select(entry => (object)entry)],
        JsonElement { ValueKind: JsonValueKind.Number } json => [json],
        _ => GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries),
    };

    /// <summary>JSON kept as text, or written into the save as it is, as an object or a list.</summary>
    public string GetJson(string key) => values.GetValueOrDefault(key) switch
    {
        JsonElement { ValueKind: JsonValueKind.Object or JsonValueKind.Array } json => json.GetRawText(),
        _ => GetString(key),
    };

    /// <summary>A flag is on only when it holds exactly 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A number kept as text, or written as a number. What is not a finite number reads as the fallback.</summary>
    public double GetNumber(string key, double fallback = 0)
    {
        object? value = values.GetValueOrDefault(key);
        return StoredNumbers.TryRead(value, out double number) ? number : Unreadable(key, value, fallback, "is not a number");
    }

    /// <summary>A date and time kept as text, or null when there is none that parses.</summary>
    public DateTime? GetDate(string key)
    {
        object? value = values.GetValueOrDefault(key);
        return value is string text
            && (DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
                || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date))
            ? date
            : Unreadable<DateTime?>(key, value, null, "is not a date");
    }

    /// <summary>
    /// Copies what a key holds to the key beside it, once a run, and logs it, so that the game can go on from a default and
    /// write over the key without losing what the player had there.
    /// </summary>
    public void KeepAside(string key, string problem)
    {
        if (!values.TryGetValue(key, out object? value) || !keptAside.Add(key))
            return;

        string text = value switch
        {
            JsonElement json => json.GetRawText(),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };
        Set(key + AsideSuffix, text);
        log.Warning($"The saved \"{key}\" {problem}. It is kept as it was under \"{key}{AsideSuffix}\": {text}");
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFlag(string key, bool on = true) => Set(key, on ? 1 : 0);

    /// <summary>Numbers and dates are written in the invariant format, so a change of region cannot garble them.</summary>
    public void SetNumber(string key, double value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetDate(string key, DateTime value) => Set(key, value.ToString("G", CultureInfo.InvariantCulture));

    /// <summary>Adds to a stored count, without wrapping round, and returns the new count.</summary>
    public int Increase(string key, int amount = 1)
    {
        int count = int.CreateSaturating((long)GetInt(key) + amount);
        Set(key, count);
        return count;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Asks for a save at the end of this frame.</summary>
    public void Flush() => flushRequested = true;

    internal void EndFrame(double realTime)
    {
        if (!flushRequested && realTime - lastSaveTime < AutosaveSeconds)
            return;

        (flushRequested, lastSaveTime) = (false, realTime);
        SaveChanges();
    }

    // Written even when nothing changed, so that a save which was recovered from its backup is put back.
    internal void Close()
    {
        changed = true;
        SaveChanges();
        file.Close();
    }

    // A value that is absent, empty or null has nothing in it to keep.
    private T Unreadable<T>(string key, object? value, T fallback, string problem)
    {
        bool holdsNothing = value is null or JsonElement { ValueKind: JsonValueKind.Null } || (value is string text && string.IsNullOrWhiteSpace(text));
        if (!holdsNothing)
            KeepAside(key, problem);
        return fallback;
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void SaveChanges()
    {
        if (changed)
            file.Write(new Dictionary<string, object>(values));
        changed = false;
    }
}
