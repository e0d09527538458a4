/*
 * Turns each log call into a timestamped line for the file and echoes the text of errors to the
 * console. Log, the flush timer and Dispose all go through Guarded, whose lock covers the file,
 * its size and the set of shown texts, so the other private methods rely on being called from
 * inside it. A file problem ends writing to the file for good, while errors still reach the
 * console.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Spadetide.Engine.Storage;

/// <summary>
/// Writes every line to a file that starts afresh at a size limit, keeping the one before. Only errors reach the console,
/// each once, since a fault in a frame tends to recur in every frame. Safe to use from any thread.
/// </summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string FileName = "spadetide.log";

    private const int MostConsoleLines = 100;
    private static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly HashSet<string> shown = [];
    private readonly string path;
    private readonly TextWriter console;
    private readonly long sizeLimit;
    private readonly Timer flusher;
    private StreamWriter? file;
    /// <summary>
    /// Bytes appended since the file was opened, counted here because the writer buffers up to a
    /// second of lines.
    /// </summary>
    private long size;

    public LogFile(string folder, TextWriter console, long sizeLimit = 1 << 20)
    {
        (path, this.console, this.sizeLimit) = (Path.Combine(folder, FileName), console, sizeLimit);
        Guarded(StartAfresh);
        flusher = new Timer(_ => Guarded(() => file?.Flush()), null, FlushInterval, FlushInterval);
    }

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string text = formatter(state, exception);
        string trace = exception is null ? "" : $"{Environment.NewLine}{exception}";
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} [{logLevel}] {text}{trace}");
        Guarded(() =>
        {
            // Passes the text without time or trace, so that a recurring error matches its earlier
            // showing.
            if (logLevel >= LogLevel.Error)
                Show(text);
            Append(line);
        });
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
        flusher.Dispose();
        Guarded(CloseFile);
    }

    private void Append(string line)
    {
        if (file is null)
            return;

        // With the default limit of 1,048,576, a size of 1,048,500 and a line of 100 bytes start a
        // new file. A line longer than the limit is still written whole.
        int length = file.Encoding.GetByteCount(line) + file.NewLine.Length;
        if (size + length > sizeLimit)
            StartAfresh();
        file.WriteLine(line);
        size += length;
    }

    private void StartAfresh()
    {
        CloseFile();
        if (File.Exists(path))
            File.Move(path, $"{path}.previous", overwrite: true);
        (file, size) = (new StreamWriter(path), 0);
    }

    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    private void Show(string text)
    {
        if (shown.Count < MostConsoleLines && shown.Add(text))
            console.WriteLine(text);
    }

    private void Guarded(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception problem) when (problem.IsFileProblem)
            {
                // With no file, Append returns at once and nothing reopens it.
                file = null;
                Show($"The log cannot be written; the game goes on without it. {problem.Message}");
            }
        }
    }
}
