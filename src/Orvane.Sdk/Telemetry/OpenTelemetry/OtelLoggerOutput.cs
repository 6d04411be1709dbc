/*
 * Push turns a batch of log messages into one OTLP document and posts it through TelemetryRelay
 * without waiting for the result. Nothing is sent before Initialize has run, while recording is
 * off or while the network is unreachable, and messages pushed then are not kept. Each message
 * that passes the filter becomes a record with a severity number, a trimmed body and optional
 * attributes. A running count that is never reset limits how many records leave this instance.
 */
using Orvane.Sdk.Configuration;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>Whether and where log messages are exported, and how much of them.</summary>
[Config("opentelemetry-logger-config")]
public sealed class OtelLoggerConfig : RelayConfig
{
    public bool RecordLogs { get; set; }
    public string AppName { get; set; } = "";
    public LogLevel MinimumLogLevel { get; set; } = LogLevel.Error;

    /// <summary>The most records exported in one run.</summary>
    public int MaxLogsCount { get; set; } = 10;

    public int MaxMessageLength { get; set; } = 200;
    public int MaxStackTraceLength { get; set; } = 200;
}

/// <summary>Resource attributes that every log document carries after the application's name.</summary>
public static class OtelResourceLabels
{
    public static IReadOnlyList<IMetricLabel> Snapshot { get; } = [];
}

/// <summary>Posts the first few serious messages of a run to the relay. A batch that would pass the cap is dropped whole.</summary>
public sealed class OtelLoggerOutput(IConfigHandle<OtelLoggerConfig> configHandle, ILogger logger, INetworkInformation networkInfo)
    : ILogOutput
{
    private static readonly string OwnCategory = typeof(OtelLoggerOutput).FullName!;

    private readonly IConfigHandle<OtelLoggerConfig> configHandle = configHandle.FollowUpdates();
    private bool initialized;
    private int sentLogsCount;

    public void Initialize() => initialized = true;

    public void Push(IEnumerable<LogMessage> messages)
    {
        // Read once, so that the checks, the trimming and the post all work from the same config
        // object.
        var config = configHandle.Config;
        if (!initialized || !config.RecordLogs || !networkInfo.IsNetworkReachable)
            return;

        var document = CreateLogsData(messages, config);
        var count = document.GetLogRecordsCount();
        // Adding first and comparing the result keeps concurrent pushes from both taking the last
        // places. With a cap of 10 and 8 already counted, a batch of 3 makes 11 and is dropped;
        // the count stays at 11, so later batches are dropped too.
        if (count > 0 && Interlocked.Add(ref sentLogsCount, count) <= config.MaxLogsCount)
            TelemetryRelay.SinkToRelay(config, document, "logs", logger).Forget();
    }

    private static LogsData CreateLogsData(IEnumerable<LogMessage> messages, OtelLoggerConfig config)
    {
        // Our own messages are left out, or a failing relay would feed itself.
        var scope = new ScopeLogs();
        scope.LogRecords.AddRange(messages
            .Where(message => message.Level >= config.MinimumLogLevel && !IsOwnMessage(message))
            .Select(message => CreateLogRecord(message, config)));

        var resource = new ResourceLogs { ScopeLogs = { scope } };
        resource.Resources.Attributes.AddRange([new MetricLabel("app", config.AppName), .. OtelResourceLabels.Snapshot]);
        return new LogsData { ResourceLogs = { resource } };
    }

    private static bool IsOwnMessage(LogMessage message) => message.Category == OwnCategory;

    private static LogRecord CreateLogRecord(LogMessage message, OtelLoggerConfig config) => new(
        TelemetryRelay.ToUnixNano(message.Timestamp), ToSeverityNumber(message), CreateBody(message, config),
        CreateAttributes(message, config));

    private static LogRecordBody CreateBody(LogMessage message, OtelLoggerConfig config)
    {
        // The limit covers message and exception together, and the exception stands last, so it is
        // cut first.
        var text = message.Exception is null ? message.Message : $"{message.Message}\n{message.Exception}";
        return new LogRecordBody(Trim(text, config.MaxMessageLength));
    }

    private static List<IMetricLabel> CreateAttributes(LogMessage message, OtelLoggerConfig config)
    {
        var attributes = new List<IMetricLabel>();
        if (!string.IsNullOrEmpty(message.Category))
            attributes.Add(new MetricLabel("log.category", message.Category));
        // The pattern also rejects null, so a message without a stack trace gets no attribute
        // instead of an empty one.
        if (StackTraceText.Format(message.StackTrace) is { Length: > 0 } stack)
            attributes.Add(new MetricLabel("log.stack", Trim(stack, config.MaxStackTraceLength)));

        return attributes;
    }

    /// <summary>
    /// OTLP numbers severities in bands of four: trace starts at 1, info at 9, warning at 13, error
    /// at 17 and fatal at 21. An error with an exception but no text of its own is sent as fatal.
    /// Levels not listed become 0, which means unspecified.
    /// </summary>
    private static int ToSeverityNumber(LogMessage message) => message.Level switch
    {
        LogLevel.Trace => 1,
        LogLevel.Info => 9,
        LogLevel.Warning => 13,
        LogLevel.Error => string.IsNullOrEmpty(message.Message) && message.Exception is not null ? 21 : 17,
        _ => 0,
    };

    /// <summary>
    /// Clamping keeps the range valid: a limit of 200 on 50 characters keeps all 50, and a negative
    /// limit gives an empty string. Null stays null.
    /// </summary>
    private static string? Trim(string? value, int maxLength) => value?[..Math.Clamp(maxLength, 0, value.Length)];
}
