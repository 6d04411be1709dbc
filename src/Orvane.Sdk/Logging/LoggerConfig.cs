using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Logging;

/// <summary>What the logging pipeline lets through and how it dresses it.</summary>
[Config("sdk-logger")]
public sealed class LoggerConfig
{
    public LogFilter LogFilter { get; set; } = new();

    public StackTraceOptions StackTraceOptions { get; set; } = new();

    /// <summary>Outputs that get the discarded messages too, besides those that ask for them.</summary>
    public List<Type?> OutputsForDiscardedLogs { get; set; } = [];

    public bool PrefixLogMessageWithItsCategory { get; set; }
}

/// <summary>Allowed levels by category; the longest matching prefix of a category decides.</summary>
public sealed class LogFilter
{
    private const LogLevels AllButTrace = LogLevels.Info | LogLevels.Warning | LogLevels.Error;

    public LogLevels DefaultAllowedLogLevels { get; set; } = LogLevels.Everything;

    public Dictionary<string, LogLevels> CategorySpecificFilters { get; set; } = new()
    {
        ["Orvane.Sdk"] = AllButTrace,
        ["OrvaneGames"] = AllButTrace,
    };

    public bool IsDiscarded(LogMessage message)
    {
        foreach (var category in message.SourceCategories)
        {
            if (CategorySpecificFilters?.TryGetValue(category, out var allowed) == true)
                return !allowed.Contains(message.Level);
        }

        return !DefaultAllowedLogLevels.Contains(message.Level);
    }
}

/// <summary>Which messages carry a stack trace.</summary>
public sealed class StackTraceOptions
{
    public LogLevels LogLevelsWithStackTrace { get; set; } = LogLevels.Warning | LogLevels.Error;

    public bool EnableFileInfo { get; set; } = true;
}
