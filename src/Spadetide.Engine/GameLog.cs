using Microsoft.Extensions.Logging;

namespace Spadetide.Engine;

/// <summary>The development log of one application.</summary>
public sealed class GameLog(ILogger logger)
{
    /// <summary>Raised for every line, for panels that mirror the log.</summary>
    public event Action<LogLevel, string>? Written;

    public void Info(string text) => Write(LogLevel.Information, text, null);

    public void Warning(string text) => Write(LogLevel.Warning, text, null);

    public void Error(string text, Exception? exception = null) => Write(LogLevel.Error, text, exception);

    /// <summary>Runs a callback so that its failure is logged with its owner and the frame goes on.</summary>
    public void Guard(Action? action, SceneObject? owner)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Failure(exception, owner);
        }
    }

    public void Failure(Exception exception, SceneObject? owner) =>
        Error($"{owner?.ToString() ?? "A callback"} failed: {exception.Message}", exception);

    private void Write(LogLevel level, string text, Exception? exception)
    {
        logger.Log(level, default, text, exception, static (line, _) => line);
        Written?.Invoke(level, text);
    }
}
