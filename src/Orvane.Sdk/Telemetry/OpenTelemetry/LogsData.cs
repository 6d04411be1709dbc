using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>An OTLP log document.</summary>
public sealed class LogsData
{
    public List<ResourceLogs> ResourceLogs { get; } = [];

    public int GetLogRecordsCount() => ResourceLogs.SelectMany(resource => resource.ScopeLogs).Sum(scope => scope.LogRecords.Count);
}

/// <summary>The records of one source.</summary>
public sealed class ResourceLogs
{
    [JsonProperty("resource")]
    public Resource Resources { get; } = new();

    public List<ScopeLogs> ScopeLogs { get; } = [];
}

/// <summary>The records of one scope.</summary>
public sealed class ScopeLogs
{
    public ScopeInfo Scope { get; } = new();

    public List<LogRecord> LogRecords { get; } = [];
}

/// <summary>One exported log message.</summary>
public readonly record struct LogRecord(ulong TimeUnixNano, int SeverityNumber, LogRecordBody Body, IReadOnlyList<IMetricLabel> Attributes);

/// <summary>The text of a record.</summary>
public readonly record struct LogRecordBody(string? StringValue);
