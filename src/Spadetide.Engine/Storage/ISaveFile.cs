namespace Spadetide.Engine.Storage;

/// <summary>Where the preferences rest between launches. Values are ints, floats and strings.</summary>
public interface ISaveFile
{
    /// <summary>Whether what it was last given cannot be saved for now. Any thread may ask.</summary>
    bool Failing { get; }

    /// <summary>
    /// Whether a save was there at launch that could not be read, as opposed to one that was read and found damaged. It is
    /// left untouched, and nothing is saved until the next launch, which tries it again.
    /// </summary>
    bool Unreadable { get; }

    /// <summary>Whether the save was found damaged at launch with no good backup, so that the game starts afresh.</summary>
    bool Lost { get; }

    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes over the snapshot and saves it whole, perhaps later and on another thread.</summary>
    void Write(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>Returns once the last snapshot is saved.</summary>
    void Close();
}

/// <summary>A save that lasts as long as the object: hand it to a second application to restart the game.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public bool Failing => false;

    public bool Unreadable => false;

    public bool Lost => false;

    public IReadOnlyDictionary<string, object> Read() => Values;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => Values = new Dictionary<string, object>(snapshot);

    public void Close() { }
}
