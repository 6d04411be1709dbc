namespace Orvane.Sdk.Ads;

/// <summary>Why an ad cannot be shown. <see cref="Unknown"/> is also the answer when it can.</summary>
public enum AdUnavailableReason
{
    Unknown = 0,
    ModuleNotInitialized = 1,
    RejectedByAdPolicy = 2,
    AdNotLoaded = 3,
    RejectedByAdProvider = 4,
    AdLoading = 5,
}

/// <summary>What an ad object needs besides its provider and its configuration.</summary>
public sealed record AdSurroundings(ITypedAdBlocker AdBlocker, IGameClock GameClock, IConnectivity Connectivity, ILogger Logger);

/// <summary>Keeps one ad loaded through a waterfall.</summary>
public interface IWaterfallAdManager
{
    /// <summary>The unit of the ad that is loaded and not yet used up.</summary>
    AdPlacementConfig? LoadedAdConfig { get; }

    bool IsAdAvailable(out AdUnavailableReason reason);
}

/// <summary>What full-screen ads and the banner have in common.</summary>
public abstract class WaterfallAdManager(IAdProvider provider, AdSurroundings surroundings) : IWaterfallAdManager
{
    public AdPlacementConfig? LoadedAdConfig { get; protected set; }

    public abstract IAdWaterfall AdWaterfall { get; }

    protected AdSurroundings Surroundings => surroundings;

    protected bool IsInitialized { get; set; }

    protected bool MayPreload => surroundings.AdBlocker.CanPreloadAd() && surroundings.Connectivity.IsInternetReachable;

    public bool IsAdAvailable() => IsAdAvailable(out _);

    public bool IsAdAvailable(out AdUnavailableReason reason)
    {
        reason = FindObstacle();
        return reason == AdUnavailableReason.Unknown;
    }

    /// <summary>Looks once a second.</summary>
    protected async Task WaitUntil(Func<bool> condition, CancellationToken cancellation)
    {
        while (!condition())
            await surroundings.GameClock.Delay(TimeSpan.FromSeconds(1), cancellation);
    }

    private AdUnavailableReason FindObstacle()
    {
        if (!IsInitialized)
            return AdUnavailableReason.ModuleNotInitialized;
        if (!surroundings.AdBlocker.CanShowAd())
            return AdUnavailableReason.RejectedByAdPolicy;
        if (LoadedAdConfig is null)
            return AdWaterfall.IsInProgress ? AdUnavailableReason.AdLoading : AdUnavailableReason.AdNotLoaded;
        return provider.CanShowAd(LoadedAdConfig.AdUnitId) ? AdUnavailableReason.Unknown : AdUnavailableReason.RejectedByAdProvider;
    }
}
