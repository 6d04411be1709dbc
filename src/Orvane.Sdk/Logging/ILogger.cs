namespace Orvane.Sdk.Logging;

/// <summary>Where an SDK class writes its messages. Usable from any thread.</summary>
public interface ILogger
{
    void Log(LogLevel level, string? message, object? context = null, Exception? exception = null);

    void LogTrace(string message) => Log(LogLevel.Trace, message);

    void LogInfo(string message) => Log(LogLevel.Info, message);

    void LogWarning(string message) => Log(LogLevel.Warning, message);

    void LogError(string message) => Log(LogLevel.Error, message);

    void LogError(Exception exception, object? context = null) => Log(LogLevel.Error, "", context, exception);

    void LogError(string message, Exception exception) => Log(LogLevel.Error, message, null, exception);
}

/// <summary>Guards for code whose failure must be reported and must not spread.</summary>
public static class LoggerExtensions
{
    /// <summary>Runs the action; a failure is logged as an error under the message, or alone when there is none.</summary>
    public static void Guard(this ILogger logger, Action? action, string message = "")
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            logger.LogError(message, exception);
        }
    }

    /// <inheritdoc cref="Guard"/>
    public static async Task GuardAsync(this ILogger logger, Func<Task> action, string message = "")
    {
        try
        {
            await action();
        }
        catch (Exception exception)
        {
            logger.LogError(message, exception);
        }
    }
}
