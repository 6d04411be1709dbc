namespace Orvane.Sdk.Logging;

/// <summary>Serves until start-up installs the logging pipeline.</summary>
public sealed class FallbackLoggerFactory : ILoggerFactory
{
    public ILogger Create(string? category) => new FallbackLogger();
}

/// <summary>Writes straight to the engine's log, unfiltered.</summary>
public sealed class FallbackLogger : ILogger
{
    /// <summary>For messages that must reach the engine's log whatever the pipeline's filter says.</summary>
    internal static ILogger Engine { get; } = new FallbackLogger();

    public void Log(LogLevel level, string? message, object? context = null, Exception? exception = null)
    {
        if (!string.IsNullOrEmpty(message))
            EngineLog.Write(level, exception is null ? message : $"{message}\n{exception}");
        else if (exception is not null)
            EngineLog.Exception(exception);
    }
}
