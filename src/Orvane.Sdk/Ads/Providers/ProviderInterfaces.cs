using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads;

/// <summary>What really loads and shows ads of one type.</summary>
public interface IAdProvider : IAdProviderEvents
{
    /// <summary>Called once, before anything else.</summary>
    Task InitializeAsync();

    bool CanShowAd(string adUnitId);
}

/// <summary>
/// A provider of ads that cover the game. Its analytics name is held by its adapter, <see cref="FullScreenAdProvider"/>, which
/// the two kinds are wrapped in, so that a provider need not know what the ad layer reports it as.
/// </summary>
public interface IFullScreenAdProvider : IAdProvider, IInterstitialAdProviderEvents
{
    /// <summary>The outcome comes back as events.</summary>
    void ShowAd(string adUnitId, string? placementName);

    /// <returns>Whether an ad of the unit is loaded now.</returns>
    Task<bool> LoadAdAsync(string adUnitId);
}

/// <summary>A provider of interstitials.</summary>
public interface IInterstitialAdProvider : IFullScreenAdProvider;

/// <summary>A provider of rewarded ads.</summary>
public interface IRewardedAdProvider : IFullScreenAdProvider, IRewardedAdProviderEvents;

/// <summary>A provider of banners.</summary>
public interface IBannerAdProvider : IAdProvider
{
    void ShowAd(string adUnitId);

    /// <summary>The banner stays loaded.</summary>
    void HideAd(string adUnitId);

    void DestroyAd(string adUnitId);

    IReadOnlyBannerStyle? GetAdStyle(string adUnitId);

    void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style);

    Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style);

    /// <summary>In screen pixels from the bottom left; all zero when nothing is shown.</summary>
    IntRect GetAdRect(string adUnitId);
}
