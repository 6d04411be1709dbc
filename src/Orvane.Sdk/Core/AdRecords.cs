namespace OrvaneGames.OrvaneTessel;

/// <summary>The kinds of ad. The ad layer serves rewarded videos, interstitials and banners.</summary>
public enum AdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
}

/// <summary>The class of a placement.</summary>
public enum AdPlacementType
{
    HighValue = 0,
    Default = 1,
    User = 2,
}

/// <summary>The edge of the screen that a banner keeps to.</summary>
public enum BannerPosition
{
    TOP = 0,
    BOTTOM = 1,
}

/// <summary>The sizes that a banner can be asked for in.</summary>
public enum BannerSize
{
    BANNER = 0,
    LARGE = 1,
    RECTANGLE = 2,
    SMART = 3,
}

/// <summary>The ad that a hub event is about. Its placement id is the ad unit.</summary>
public readonly record struct AdInfo(string? PlacementId, AdType AdType, AdPlacementType AdPlacementType = AdPlacementType.Default);

/// <summary>What a rewarded ad says that it paid.</summary>
public sealed record VideoAdReward(string? placementName, string rewardName, int rewardAmount);

/// <summary>How a banner looks.</summary>
public sealed record BannerStyle(BannerSize Size, BannerPosition Position, Color? BackgroundColor);

/// <summary>A banner and its style.</summary>
public sealed record BannerData(BannerStyle Style, AdInfo AdInfo = default);

/// <summary>What one impression earned.</summary>
public sealed record AdRevenueData
{
    public string AdPlatform { get; set; } = "";
    public string Currency { get; set; } = "";
    public double Revenue { get; set; }
    public string NetworkName { get; set; } = "";
    public string AdType { get; set; } = "";
    public string AdGroupType { get; set; } = "";
    public string ImpressionId { get; set; } = "";
    public string AdPlacamentName { get; set; } = "";
    public string AdUnitId { get; set; } = "";
    public string AdUnitName { get; set; } = "";
    public string AdGroupId { get; set; } = "";
    public string AdGroupName { get; set; } = "";
    public string AdGroupPriority { get; set; } = "";
    public string Precision { get; set; } = "";
    public string PlacementId { get; set; } = "";
}
