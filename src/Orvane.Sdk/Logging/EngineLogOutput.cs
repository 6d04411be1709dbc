using System.Text;
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Logging;

/// <summary>Writes the pipeline's messages to the engine's log, with their exceptions and stack traces.</summary>
public sealed class EngineLogOutput(IConfigHandle<LoggerConfig> configHandle) : ILogOutput
{
    public void Initialize() => configHandle.FollowUpdates();

    public void Push(IEnumerable<LogMessage> messages)
    {
        // In the editor the stream has written each message already, at the moment it was logged.
        if (ApplicationInfo.IsEditor)
            return;

        foreach (var message in messages)
            Write(message, configHandle.Config.PrefixLogMessageWithItsCategory);
    }

    internal static void Write(LogMessage message, bool prefixWithCategory)
    {
        var text = new StringBuilder(prefixWithCategory ? $"[{message.Category}] " : "").Append(message.Message);
        for (var exception = message.Exception; exception is not null; exception = exception.InnerException)
            text.Append(exception == message.Exception ? "\n" : "\nRethrow as ").Append($"{exception.GetType().Name}: {exception.Message}");
        if (StackTraceText.Format(message.StackTrace) is { Length: > 0 } stack)
            text.Append('\n').Append(stack);

        EngineLog.Write(message.Level, text.ToString());
    }
}
