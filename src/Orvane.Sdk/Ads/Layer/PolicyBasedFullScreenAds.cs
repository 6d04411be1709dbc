using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>Ads that cover the game.</summary>
public interface IFullScreenAds<out TEvents>
{
    TEvents Events { get; }

    bool IsAdAvailable();

    bool IsHighValueAdAvailable();

    /// <summary>With no ad available, the show-failed event is raised before this returns.</summary>
    void ShowAd(string placementName);
}

/// <summary>The layer's rewarded ads.</summary>
public interface IRewardedAds : IFullScreenAds<IRewardedAdEvents>;

/// <summary>The layer's interstitials.</summary>
public interface IInterstitialAds : IFullScreenAds<IInterstitialAdEvents>;

/// <summary>Keeps one full-screen ad preloaded, shows it when the policies allow, and loads the next when it has gone.</summary>
public sealed class PolicyBasedFullScreenAds<TConfig>(
    FullScreenAdProvider adapter, IConfigService configService, AdSurroundings surroundings)
    : WaterfallAdManager(adapter.Provider, surroundings), IRewardedAds, IInterstitialAds
    where TConfig : AdWaterfallConfig
{
    private readonly FullScreenAdEvents events = new(adapter, surroundings);
    private bool isReloading;

    public override IAdWaterfall AdWaterfall { get; } =
        new AdWaterfall<TConfig>(adapter.Provider.LoadAdAsync, configService.GetHandle<TConfig>(), surroundings.Logger);

    IRewardedAdEvents IFullScreenAds<IRewardedAdEvents>.Events => events;

    IInterstitialAdEvents IFullScreenAds<IInterstitialAdEvents>.Events => events;

    public async Task InitializeAsync()
    {
        await adapter.Provider.InitializeAsync();
        events.Initialize();
        Preload().Forget();
        IsInitialized = true;
    }

    public bool IsHighValueAdAvailable() => IsAdAvailable() && LoadedAdConfig!.IsHighValue;

    public void ShowAd(string placementName)
    {
        var adType = adapter.AnalyticsAdTypeName;
        Analytics.Ads.UserTriesToShowAnAd(placementName, adType);
        var adUnitId = LoadedAdConfig?.AdUnitId;
        if (!IsAdAvailable(out var reason))
        {
            Analytics.Ads.AdShowFailed(placementName, reason, adType);
            Surroundings.Logger.LogError($"Ad show failed: {reason}");
            events.TriggerShowFailedEvent(new AdInfo(adUnitId, placementName));
            return;
        }

        LoadedAdConfig = null;
        Analytics.Ads.AdProviderShowRequest(placementName, adType);
        Surroundings.Logger.LogTrace("Requesting ShowAd from the Ad Provider. Ad Id:" + adUnitId);
        adapter.Provider.ShowAd(adUnitId!, placementName);
    }

    private async Task Preload()
    {
        // The preload policies gate only the first load.
        await WaitUntil(() => MayPreload, ApplicationEvents.ExitToken);
        adapter.Provider.AdShowFailed += Reload;
        adapter.Provider.AdHidden += Reload;
        await RunWaterfall();
    }

    private void Reload(IAdInfo spent) => ThreadInfo.RunOnMainThread(() => RunWaterfall().Forget());

    private async Task RunWaterfall()
    {
        // A failed show is followed by "hidden". Two runs at once would take each other's answers from the provider.
        if (isReloading)
            return;

        isReloading = true;
        try
        {
            await WaitUntil(() => Surroundings.Connectivity.IsInternetReachable, ApplicationEvents.ExitToken);
            LoadedAdConfig = await AdWaterfall.LoadAd(ApplicationEvents.ExitToken);
        }
        finally
        {
            isReloading = false;
        }
    }
}
