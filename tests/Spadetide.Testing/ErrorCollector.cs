using Microsoft.Extensions.Logging;

namespace Spadetide.Testing;

/// <summary>Keeps an application's log, so that a run can fail on any error it did not expect.</summary>
public sealed class ErrorCollector : ILogger
{
    private const int LinesKept = 4000;

    private readonly Queue<string> lines = [];
    private readonly List<string> errors = [];

    /// <summary>The latest lines of every level.</summary>
    public IReadOnlyCollection<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Errors that hold this text are no failure, whenever they come.</summary>
    public string? Tolerated { get; set; }

    /// <summary>How many of the <see cref="Lines"/> hold the text.</summary>
    public int Count(string text) => Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Ticks off the errors that hold the text, and fails when there was none.</summary>
    public void ExpectError(string text)
    {
        lock (lines)
        {
            if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
                throw new InvalidOperationException($"No error with \"{text}\" was logged.");
        }
    }

    public void ThrowIfAnyError()
    {
        lock (lines)
        {
            if (errors.Count > 0 && Tolerated is not null)
                errors.RemoveAll(error => error.Contains(Tolerated, StringComparison.Ordinal));
            if (errors.Count == 0)
                return;

            string report = string.Join('\n', errors.Distinct().Take(5));
            errors.Clear();
            throw new InvalidOperationException($"The game logged an error:\n{report}");
        }
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string line = formatter(state, exception);
        lock (lines)
        {
            lines.Enqueue(line);
            if (lines.Count > LinesKept)
                lines.Dequeue();
            if (logLevel >= LogLevel.Error)
                errors.Add($"{line}\n{exception}");
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
