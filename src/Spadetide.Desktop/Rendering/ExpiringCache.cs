namespace Spadetide.Desktop.Rendering;

/// <summary>Keeps what the graphics driver holds for an object, and frees it once the object has long gone undrawn.</summary>
internal sealed class ExpiringCache<TKey, TValue>(Func<TKey, TValue> create, Action<TValue> free) : IDisposable
    where TKey : class
{
    private const int FramesPerSweep = 600;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frames;

    public TValue Get(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
            entries[key] = entry = new Entry(create(key));
        entry.Used = true;
        return entry.Value;
    }

    public void EndFrame()
    {
        if (++frames >= FramesPerSweep)
            Sweep();
    }

    /// <summary>Frees all that was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        frames = 0;
        foreach ((TKey key, Entry entry) in entries)
        {
            if (!entry.Used)
            {
                free(entry.Value);
                entries.Remove(key);
            }

            entry.Used = false;
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            free(entry.Value);
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public bool Used { get; set; }
    }
}
