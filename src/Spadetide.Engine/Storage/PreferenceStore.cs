using System.Globalization;

namespace Spadetide.Engine.Storage;

/// <summary>
/// The save: ints, floats and strings by key. A key of the wrong type reads as its default. Snapshots are taken only at the
/// end of a frame, so an operation is saved whole or not at all.
/// </summary>
public sealed class PreferenceStore(ISaveFile file)
{
    private const double AutosaveSeconds = 5;

    private readonly Dictionary<string, object> values = new(file.Read());
    private bool changed;
    private bool flushRequested;
    private double lastSaveTime;

    public IEnumerable<string> Keys => values.Keys;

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

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    // The file does not tell the float 1 from the int 1.
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float value when float.IsFinite(value) => value,
        int value => value,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A flag is on only when it holds exactly 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A number kept as text. What is not a finite number reads as the fallback.</summary>
    public double GetNumber(string key, double fallback = 0)
    {
        string text = GetString(key);
        bool parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            || double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out value);
        return parsed && double.IsFinite(value) ? value : fallback;
    }

    /// <summary>A date and time kept as text, or null when there is none that parses.</summary>
    public DateTime? GetDate(string key)
    {
        string text = GetString(key);
        return DateTime.TryParseExact(text, "G", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime value)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value) ? value : null;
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
