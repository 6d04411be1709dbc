namespace OrvaneGames.OrvaneTessel.Internal.Analytics;

/// <summary>The base of the ad layer's analytics events.</summary>
public abstract record AdEvent(string? PlacementName, string AdType) : AnalyticsEvent(EventCategories.Ad)
{
    public string? ImpressionId => null;
}

/// <summary>An ad event that says at which level it happened.</summary>
public abstract record LevelAdEvent(string? PlacementName, string AdType, int LevelId) : AdEvent(PlacementName, AdType)
{
    protected abstract string DesignPrefix { get; }

    public override DesignEventFormat ToDesignEventFormat() => new($"{DesignPrefix}:{PlacementName}:{LevelId}");
}

/// <summary>The game asked for an ad.</summary>
public sealed record UserTriesToShowAnAd(string? PlacementName, string AdType, int LevelId) : LevelAdEvent(PlacementName, AdType, LevelId)
{
    protected override string DesignPrefix => $"UserTriesToShowAnAd:{AdType}";
}

/// <summary>The request was passed on to the provider.</summary>
public sealed record AdProviderShowRequest(string? PlacementName, string AdType, int LevelId) : LevelAdEvent(PlacementName, AdType, LevelId)
{
    protected override string DesignPrefix => $"AdProviderShowRequest:{AdType}";
}

/// <summary>The request was refused.</summary>
public sealed record AdShowFailed(string? PlacementName, string AdType, int LevelId, string Reason)
    : LevelAdEvent(PlacementName, AdType, LevelId)
{
    protected override string DesignPrefix => $"AdShowFailed:{AdType}:{Reason}";
}

/// <summary>A banner was clicked.</summary>
public sealed record BannerAdClicked(string? PlacementName) : AdEvent(PlacementName, AdsAnalytics.BannerAdTypeName)
{
    public override DesignEventFormat ToDesignEventFormat() => new("Banners:Clicked");
}

/// <summary>A banner did not load.</summary>
public sealed record BannerAdLoadFailed(string? PlacementName) : AdEvent(PlacementName, AdsAnalytics.BannerAdTypeName)
{
    public override DesignEventFormat ToDesignEventFormat() => new("Banners:LoadFailed");
}
