namespace Orvane.Sdk.LiveOps;

/// <summary>Holds the player's live-ops state. Used from the main thread, where both change events arrive too.</summary>
public interface ILiveOpsService
{
    event Action? ConfigUpdated;

    event Action? SegmentationInfoUpdated;

    /// <summary>Not necessarily raised on the main thread.</summary>
    event Action<CompletedRequestInfo>? RequestCompleted;

    ConfigGroup? GeneralConfigGroup { get; }

    SegmentationInfo SegmentationInfo { get; }

    LiveOpsApplication? LiveOpsApplication { get; }

    DebugOptions DebugOptions { get; }

    Task Initialize(string token);

    /// <summary>Never fails: after trouble the groups already in place stay.</summary>
    Task FetchConfig(string userId);

    /// <summary>Sends attributes at once, or with the first fetch when none has succeeded yet. Never fails.</summary>
    Task PushAttributes(string userId, IReadOnlyDictionary<string, object?> attributes);
}
