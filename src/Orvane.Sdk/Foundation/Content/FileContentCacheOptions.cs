namespace Orvane.Sdk.Foundation;

/// <summary>How long unread content is kept: until both limits are exceeded.</summary>
public sealed record FileRetentionPolicy(TimeSpan Duration, int NumberOfSessions);

/// <summary>The settings of one content cache.</summary>
public sealed record FileContentCacheOptions(FileRetentionPolicy RetentionPolicy)
{
    public bool SendMetrics { get; init; } = true;

    public string? CacheName { get; init; }
}
