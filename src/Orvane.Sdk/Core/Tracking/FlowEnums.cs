namespace OrvaneGames.OrvaneTessel;

/// <summary>Where a piece of progress stands.</summary>
public enum ProgressionStatus
{
    Undefined = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
}

/// <summary>Whether a currency came or went.</summary>
public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}

/// <summary>Why a currency came or went.</summary>
public enum ResourceFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    InAppPurchase = 2,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

/// <summary>Why an item was obtained.</summary>
public enum ItemFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    InAppPurchase = 2,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}
