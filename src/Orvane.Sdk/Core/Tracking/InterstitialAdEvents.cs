namespace OrvaneGames.OrvaneTessel.Internal.Analytics;

/// <summary>A step in the life of an interstitial.</summary>
public abstract record InterstitialAdEvent : LevelAdEvent
{
    protected InterstitialAdEvent(string step, string? placementName, int levelId)
        : base(placementName, AdsAnalytics.InterstitialAdTypeName, levelId) => DesignPrefix = "Interstitials:" + step;

    protected override string DesignPrefix { get; }
}

/// <summary>One has loaded.</summary>
public sealed record InterstitialAdReady(string? PlacementName, int LevelId) : InterstitialAdEvent("Ready", PlacementName, LevelId);

/// <summary>One did not load.</summary>
public sealed record InterstitialAdLoadFailed(string? PlacementName, int LevelId)
    : InterstitialAdEvent("LoadFailed", PlacementName, LevelId);

/// <summary>It came up.</summary>
public sealed record InterstitialAdShowSucceeded(string? PlacementName, int LevelId)
    : InterstitialAdEvent("ShowSucceeded", PlacementName, LevelId);

/// <summary>The provider could not show it.</summary>
public sealed record InterstitialAdShowFailed(string? PlacementName, int LevelId)
    : InterstitialAdEvent("ShowFailed", PlacementName, LevelId);

/// <summary>It went away.</summary>
public sealed record InterstitialAdClosed(string? PlacementName, int LevelId) : InterstitialAdEvent("Closed", PlacementName, LevelId);

/// <summary>It was clicked.</summary>
public sealed record InterstitialAdClicked(string? PlacementName, int LevelId) : InterstitialAdEvent("Clicked", PlacementName, LevelId);

/// <summary>The placement showed for the first time on this device.</summary>
public sealed record InterstitialAdFirstWatchedEver(string? PlacementName, int LevelId, long GameplaySeconds)
    : InterstitialAdEvent("FirstWatched", PlacementName, LevelId)
{
    public override DesignEventFormat ToDesignEventFormat() => base.ToDesignEventFormat() with { Value = GameplaySeconds };
}
