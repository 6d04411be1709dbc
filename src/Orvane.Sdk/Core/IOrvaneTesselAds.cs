using Orvane.Sdk.Ads;

namespace OrvaneGames.OrvaneTessel;

/// <summary>
/// The facade's ad calls. Until the SDK is initialised, queries answer no, shows are dropped, and banner settings wait. Placement ids
/// are never used: each ad type has one waterfall, whose units come from the configuration.
/// </summary>
public interface IOrvaneTesselAds : IOrvaneTesselInitialization
{
    private IAdverts? Ads => IsInitialized ? OrvaneTessel.Ads : null;

    /// <summary>Does nothing: the waterfall keeps its best ad loaded by itself.</summary>
    void LoadExtraRewardedVideoAd(string? placementId) { }

    /// <inheritdoc cref="LoadExtraRewardedVideoAd"/>
    void LoadHighValueRewardedVideoAd() { }

    /// <inheritdoc cref="LoadExtraRewardedVideoAd"/>
    void LoadExtraInterstitial(string? placementId) { }

    /// <inheritdoc cref="LoadExtraRewardedVideoAd"/>
    void LoadHighValueInterstitial() { }

    void ShowRewardedVideoAd(string placementName, string? placementId = null) => Ads?.Rewarded.ShowAd(placementName);

    void ShowHighValueRewardedVideoAd(string placementName) => ShowRewardedVideoAd(placementName);

    bool IsRewardedVideoAdAvailable(string? placementId = null) => Ads?.Rewarded.IsAdAvailable() ?? false;

    bool IsHighValueRewardedVideoAdAvailable() => Ads?.Rewarded.IsHighValueAdAvailable() ?? false;

    void ShowInterstitial(string placementName, string? placementId = null) => Ads?.Interstitial.ShowAd(placementName);

    void ShowHighValueInterstitial(string placementName) => ShowInterstitial(placementName);

    bool IsInterstitialAvailable(string? placementId = null) => Ads?.Interstitial.IsAdAvailable() ?? false;

    bool IsHighValueInterstitialAvailable() => Ads?.Interstitial.IsHighValueAdAvailable() ?? false;

    void LoadBanner(string? placementId = null) => LoadBanner(Color.Clear, placementId);

    void LoadBanner(Color color, string? placementId = null) => LoadBanner(BannerSize.BANNER, BannerPosition.BOTTOM, placementId, color);

    void LoadBanner(BannerPosition position, string? placementId = null) =>
        LoadBanner(BannerSize.BANNER, position, placementId, Color.Clear);

    void LoadBanner(BannerSize size, string? placementId = null) => LoadBanner(size, BannerPosition.BOTTOM, placementId, Color.Clear);

    /// <summary>Only the position is used; <see cref="SetBannerBackgroundColor"/> sets the colour.</summary>
    void LoadBanner(BannerSize size, BannerPosition position, string? placementId, Color backgroundColor)
    {
        SetBannerPosition(position);
        WhenInitialized(() => Ads!.Banner.LoadAd(null));
    }

    void ShowBanner(string? placementId = null) => Ads?.Banner.ShowAd();

    void HideBanner(string? placementId = null) => Ads?.Banner.HideAd();

    void DestroyBanner(string? placementId = null) => Ads?.Banner.DestroyAd();

    /// <summary>In screen pixels.</summary>
    int GetBannerHeight(string? placementId = null) => Ads?.Banner.GetAdRect().Height ?? 0;

    void SetBannerPosition(BannerPosition position, string? placementId = null) => WhenInitialized(() =>
        Ads!.Banner.AdStyle.Position = position == BannerPosition.TOP
            ? Orvane.Sdk.Ads.BannerPosition.Top
            : Orvane.Sdk.Ads.BannerPosition.Bottom);

    void SetBannerBackgroundColor(Color color, string? placementId = null) =>
        WhenInitialized(() => Ads!.Banner.AdStyle.BackgroundColor = color);

    List<BannerData> GetAllDisplayedBannerData()
    {
        if (Ads?.Banner.AdStyle is not { } style)
            return [];

        var position = style.Position == Orvane.Sdk.Ads.BannerPosition.Top ? BannerPosition.TOP : BannerPosition.BOTTOM;
        return [new BannerData(new BannerStyle(BannerSize.BANNER, position, style.BackgroundColor))];
    }
}
