namespace Orvane.Sdk.Logging;

/// <summary>How serious a log message is.</summary>
public enum LogLevel
{
    Trace = 0,
    Info = 1000,
    Warning = 2000,
    Error = 3000,
}

/// <summary>A set of log levels, as filters name them.</summary>
[Flags]
public enum LogLevels
{
    Nothing = 0,
    Trace = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    Everything = ~0,
}

/// <summary>Relates single levels to sets of levels.</summary>
public static class LogLevelsExtensions
{
    public static bool Contains(this LogLevels levels, LogLevel logLevel) => levels.HasFlag(logLevel switch
    {
        LogLevel.Trace => LogLevels.Trace,
        LogLevel.Info => LogLevels.Info,
        LogLevel.Warning => LogLevels.Warning,
        LogLevel.Error => LogLevels.Error,
        _ => throw new ArgumentOutOfRangeException(nameof(logLevel)),
    });
}
