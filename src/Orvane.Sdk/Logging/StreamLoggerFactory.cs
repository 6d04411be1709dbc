using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Logging;

/// <summary>The logging pipeline's factory: all its loggers feed one filtered stream.</summary>
public sealed class StreamLoggerFactory(IEnumerable<ILogOutput> outputs, IConfigHandle<LoggerConfig> configHandle) : ILoggerFactory
{
    private readonly FilteredLogStream stream = new(outputs, configHandle);

    public void Initialize() => stream.Initialize();

    public ILogger Create(string? category) => new StreamLogger(category, stream);
}

/// <summary>Wraps each call into a message of its category.</summary>
public sealed class StreamLogger(string? category, FilteredLogStream stream) : ILogger
{
    private readonly string[] sourceCategories = [.. WithPrefixes(category)];

    public void Log(LogLevel level, string? message, object? context = null, Exception? exception = null) =>
        stream.Log(new LogMessage(level, message, sourceCategories, SdkClock.UtcNow, exception, context));

    private static IEnumerable<string> WithPrefixes(string? category)
    {
        while (!string.IsNullOrEmpty(category))
        {
            yield return category;
            category = category[..Math.Max(0, category.LastIndexOf('.'))];
        }
    }
}
