namespace Orvane.Sdk.Configuration;

/// <summary>How long fetched outside content stays in its cache.</summary>
[Config("sdk-config-expandable", CanCreateManually = false)]
public sealed class ExpandableConfig
{
    public int ExternCacheRetentionDays { get; set; } = 7;

    public int ExternCacheRetentionSessions { get; set; } = 30;

    // Clamped, because a patched day count past what a time span holds would otherwise stop the configuration starting.
    public TimeSpan ExternCacheRetentionDuration => TimeSpan.FromDays(Math.Clamp(ExternCacheRetentionDays, 0, TimeSpan.MaxValue.Days));
}
