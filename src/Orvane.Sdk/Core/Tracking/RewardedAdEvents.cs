namespace OrvaneGames.OrvaneTessel.Internal.Analytics;

/// <summary>A step in the life of a rewarded ad.</summary>
public abstract record RewardedAdEvent : LevelAdEvent
{
    protected RewardedAdEvent(string step, string? placementName, int levelId)
        : base(placementName, AdsAnalytics.RewardedVideoAdTypeName, levelId) => DesignPrefix = "Rewarded:" + step;

    protected override string DesignPrefix { get; }
}

/// <summary>A screen offered the ad.</summary>
public sealed record RewardedAdSuggested(string? PlacementName, int LevelId) : RewardedAdEvent("Suggested", PlacementName, LevelId);

/// <summary>The ad came up.</summary>
public sealed record RewardedAdOpened(string? PlacementName, int LevelId) : RewardedAdEvent("Opened", PlacementName, LevelId);

/// <summary>The provider could not show it.</summary>
public sealed record RewardedAdShowFailed(string? PlacementName, int LevelId) : RewardedAdEvent("Failed", PlacementName, LevelId);

/// <summary>The ad went away.</summary>
public sealed record RewardedAdClosed(string? PlacementName, int LevelId) : RewardedAdEvent("Closed", PlacementName, LevelId);

/// <summary>The ad paid.</summary>
public sealed record RewardedAdTaken(string? PlacementName, int LevelId) : RewardedAdEvent("Taken", PlacementName, LevelId);

/// <summary>The placement paid for the first time in this run.</summary>
public sealed record RewardedAdFirstTakenSession(string? PlacementName, int LevelId, long GameplaySeconds)
    : RewardedAdEvent("FirstWatchedSession", PlacementName, LevelId)
{
    public override DesignEventFormat ToDesignEventFormat() => new($"{DesignPrefix}:{PlacementName}", GameplaySeconds);
}

/// <summary>The placement paid for the first time on this device.</summary>
public sealed record RewardedAdFirstTakenEver(string? PlacementName, int LevelId, long GameplaySeconds)
    : RewardedAdEvent("FirstWatched", PlacementName, LevelId)
{
    public override DesignEventFormat ToDesignEventFormat() => new($"{DesignPrefix}:{PlacementName}", GameplaySeconds);
}
