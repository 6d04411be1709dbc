using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>One shape for the rewarded and the interstitial provider, so that one class of the layer serves both.</summary>
public abstract class FullScreenAdProvider(IFullScreenAdProvider provider, string analyticsAdTypeName)
{
    /// <summary>Never raised for interstitials.</summary>
    public abstract event Action<IAdInfo, IAdReward>? AdRewardEarned;

    public IFullScreenAdProvider Provider { get; } = provider;

    public string AnalyticsAdTypeName { get; } = analyticsAdTypeName;
}

/// <summary>The rewarded provider in the common shape.</summary>
public sealed class FullScreenRewardedAdProvider(IRewardedAdProvider provider)
    : FullScreenAdProvider(provider, AdsAnalytics.RewardedVideoAdTypeName)
{
    public override event Action<IAdInfo, IAdReward>? AdRewardEarned
    {
        add => provider.AdRewardEarned += value;
        remove => provider.AdRewardEarned -= value;
    }
}

/// <summary>The interstitial provider in the common shape.</summary>
public sealed class FullScreenInterstitialAdProvider(IInterstitialAdProvider provider)
    : FullScreenAdProvider(provider, AdsAnalytics.InterstitialAdTypeName)
{
    public override event Action<IAdInfo, IAdReward>? AdRewardEarned { add { } remove { } }
}
