namespace Orvane.Sdk.Logging;

/// <summary>A destination of the logging pipeline. It is pushed one batch at a time.</summary>
public interface ILogOutput
{
    bool ConsumesDiscardedLogs => false;

    void Initialize();

    /// <exception cref="LogOutputUnusableException">The output will never work again.</exception>
    void Push(IEnumerable<LogMessage> messages);
}

/// <summary>Thrown by a log output that asks to be removed for good.</summary>
public sealed class LogOutputUnusableException(string message) : Exception(message);
