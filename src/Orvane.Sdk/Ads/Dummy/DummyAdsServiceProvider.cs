namespace Orvane.Sdk.Ads.Dummy;

/// <summary>The factory of the placeholder providers, which need no ad network.</summary>
public sealed class DummyAdsServiceProvider
    : IServiceProvider<IRewardedAdProvider>, IServiceProvider<IInterstitialAdProvider>, IServiceProvider<IBannerAdProvider>
{
    private readonly DummyRewardedAdProvider rewarded = new();
    private readonly DummyInterstitialAdProvider interstitial = new();
    private readonly DummyBannerAdProvider banner = new();

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => rewarded;

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => interstitial;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => banner;
}

/// <summary>The paths of the templates that the application must register for the placeholders.</summary>
public static class DummyAdTemplates
{
    public const string RewardedAd = "OrvaneDummyAds/RewardedAd";
    public const string InterstitialAd = "OrvaneDummyAds/InterstitialAd";
    public const string BannerAd = "OrvaneDummyAds/BannerAd";
    public const string LoadAdPromptContainer = "OrvaneDummyAds/LoadAdPromptContainer";
    public const string AdLoadPrompt = "OrvaneDummyAds/AdLoadPrompt";
}
