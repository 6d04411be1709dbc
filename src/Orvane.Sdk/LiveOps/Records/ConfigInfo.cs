namespace Orvane.Sdk.LiveOps;

/// <summary>Where a configuration came from.</summary>
public enum ConfigSource
{
    None = 0,
    Embedded = 1,
    LocalCache = 2,
    Remote = 3,
}

/// <summary>Describes the configuration in force.</summary>
public sealed record ConfigInfo(ConfigSource Source);

/// <summary>The report of one finished configuration request. The error is null after a success.</summary>
public sealed record CompletedRequestInfo(string RequestPath, string? UserId, TimeSpan Duration, string? Error);

/// <summary>Switches that ask the server for help with debugging.</summary>
public sealed record DebugOptions(bool ShowUserAttributesWarnings = false);

/// <summary>A complete, verified configuration, local or fetched.</summary>
public sealed record LiveOpsResponse(
    ConfigResponseData LiveOpsData, SegmentConfigs? SegmentationData, ConfigSource Source, bool WillProduceSameConfigAsPrevious = false)
{
    public bool RequireClientSideSegmentation => SegmentationData is not null;
}
