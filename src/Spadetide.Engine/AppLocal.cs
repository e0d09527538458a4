namespace Spadetide.Engine;

/// <summary>
/// A value that reads like a static field but belongs to the running application: each launch starts with its own.
/// A disposable value is disposed with the application.
/// </summary>
public sealed class AppLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = AppLocalSlots.Next();

    public ref T Value
    {
        get
        {
            List<object?> locals = App.Current.Locals;
            while (locals.Count <= slot)
                locals.Add(null);

            if (locals[slot] is not Cell cell)
                locals[slot] = cell = new Cell { Value = initial is null ? default! : initial() };
            return ref cell.Value;
        }
    }

    private sealed class Cell : IDisposable
    {
        public required T Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

internal static class AppLocalSlots
{
    private static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
