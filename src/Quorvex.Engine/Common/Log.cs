/*
 * Passes log entries straight to whoever listens to Written, and keeps nothing, so an entry
 * written before anyone subscribes is lost. The Guard methods run callbacks and turn what they
 * throw into entries through Exception.
 */
namespace Quorvex.Engine.Common;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace);

/// <summary>The process's log. Any thread may write; listeners are called on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogType.Log, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogType.Warning, message, ""));

    /// <summary>
    /// The stack trace is gathered only when there is a listener, because ?. skips the arguments
    /// too.
    /// </summary>
    public static void Error(string message) => Written?.Invoke(new LogEntry(LogType.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception, object? source = null)
    {
        var message = $"{exception.GetType().Name}: {exception.Message}{(source is null ? "" : $" ({source})")}";
        Written?.Invoke(new LogEntry(LogType.Exception, message, exception.ToString()));
    }

    /// <summary>Runs somebody else's callback; an exception is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        // The callback travels as the argument, so the lambda captures nothing. Without the null
        // test, a missing callback would be logged as an exception.
        if (callback is not null)
            Guard(static action => action(), callback);
    }

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
