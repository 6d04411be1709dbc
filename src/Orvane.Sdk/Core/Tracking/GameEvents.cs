namespace OrvaneGames.OrvaneTessel.Internal.Analytics;

/// <summary>An event whose whole meaning is in its name.</summary>
public sealed record DesignEvent(string Name, float Value = 0, IReadOnlyList<string>? Dimensions = null)
    : AnalyticsEvent(EventCategories.Design)
{
    public override string EventName => Name;

    public override DesignEventFormat ToDesignEventFormat() => new(Name, Value);
}

/// <summary>A named piece of progress began or ended.</summary>
public sealed record Progression(ProgressionStatus Status, string ProgressionName, int Score) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A currency came or went.</summary>
public sealed record ResourceFlow(
    ResourceFlowType FlowType, string Currency, float FlowAmount, float FinalAmount, string? ItemType, string? ItemId,
    ResourceFlowReason Reason, string? TriggeringEventId) : AnalyticsEvent(EventCategories.Resource);

/// <summary>The player got an item.</summary>
public sealed record ItemObtained(string ItemId, int ItemLevel, ItemFlowReason Reason, string? TriggeringEventId)
    : AnalyticsEvent(EventCategories.Item);

/// <summary>An attempt at a level began.</summary>
public sealed record LevelStarted(int LevelId, int Attempts) : AnalyticsEvent(EventCategories.Progression);

/// <summary>An attempt was lost.</summary>
public sealed record LevelFailed(int LevelId, string Reason, float? PercentCompleted) : AnalyticsEvent(EventCategories.Progression);

/// <summary>An attempt was won.</summary>
public sealed record LevelCompleted(int LevelId) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A level was won for the first time.</summary>
public sealed record LevelFirstCompletion(int LevelId, double Duration, int Attempts) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A tutorial step began for the first time.</summary>
public sealed record TutorialStepStarted(string Step) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A tutorial step was failed.</summary>
public sealed record TutorialStepFailed(string Step) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A tutorial step was finished for the first time.</summary>
public sealed record TutorialStepCompleted(string Step, double Duration) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A new player passed one step of a funnel.</summary>
public sealed record Checkpoint(string CheckpointId) : AnalyticsEvent(EventCategories.Progression);

/// <summary>A configuration request ended; the error is null after a success.</summary>
public sealed record EngineRequest(string RequestPath, string? UserId, string? Error, double Duration)
    : AnalyticsEvent(EventCategories.RemoteConfigurationFetch);
