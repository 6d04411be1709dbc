/*
 * Runs the banner from load to removal. LoadAd walks the waterfall in the background and keeps the
 * result in LoadedAdConfig, whose ad unit id the show, hide, style and destroy calls pass to the
 * provider. A show that is not possible yet is remembered and tried again when the events report
 * an ad available. A load goes ahead only after InitializeAsync has finished.
 */
using Orvane.Sdk.Configuration;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>The layer's banner.</summary>
public interface IBannerAds
{
    IBannerAdEvents Events { get; }

    IBannerStyle AdStyle { get; }

    void LoadAd(string? placementName);

    /// <summary>A banner that cannot be shown now is shown as soon as it can, unless it is hidden first.</summary>
    void ShowAd();

    void HideAd();

    IntRect GetAdRect();

    void DestroyAd();
}

/// <summary>Loads one banner on request, and keeps the provider up to date with its style.</summary>
public sealed class PolicyBasedBannerAdProvider : WaterfallAdManager, IBannerAds
{
    private readonly IBannerAdProvider provider;
    private readonly BannerAdEvents events;
    private readonly BannerStyle style;
    private CancellationTokenSource? load;
    private string? placementName = "defaultPlacementName";
    private bool showIsPending;

    public PolicyBasedBannerAdProvider(IBannerAdProvider provider, IConfigService configService, AdSurroundings surroundings)
        : base(provider, surroundings)
    {
        this.provider = provider;
        events = new BannerAdEvents(provider, surroundings);

        var handle = configService.GetHandle<BannerWaterfallConfig>();
        // A copy, so that changes made through AdStyle do not reach the config's default.
        style = new BannerStyle(handle.Config.DefaultBannerStyle);
        style.PropertyChanged += (_, _) => PushStyle();
        // The lambda reads placementName at each attempt and passes the live style object, so an
        // attempt sees the values of that moment.
        AdWaterfall = new AdWaterfall<BannerWaterfallConfig>(
            adUnitId => provider.LoadAdAsync(adUnitId, placementName, style), handle, LoggerFactory.Create("Orvane.Sdk.Ads.AdWaterfall"));
    }

    public override IAdWaterfall AdWaterfall { get; }

    public IBannerAdEvents Events => events;

    public IBannerStyle AdStyle => style;

    public async Task InitializeAsync()
    {
        await provider.InitializeAsync();
        events.Initialize();
        events.AdAvailabilityChanged += (_, available) =>
        {
            if (available && showIsPending)
                ShowAd();
        };
        // Set last, because it releases a waiting Load, whose result the events must already be
        // subscribed to hear.
        IsInitialized = true;
    }

    public void LoadAd(string? placementName)
    {
        // Only the newest request goes on. Load stores its own source in the field before its
        // first wait, so the next call finds it here.
        load?.Cancel();
        this.placementName = placementName;
        Load().Forget();
    }

    public void ShowAd()
    {
        Analytics.Ads.UserTriesToShowAnAd(placementName, AdsAnalytics.BannerAdTypeName);
        showIsPending = !IsAdAvailable(out var reason);
        if (!showIsPending)
        {
            Analytics.Ads.AdProviderShowRequest(placementName, AdsAnalytics.BannerAdTypeName);
            provider.ShowAd(LoadedAdConfig!.AdUnitId);
        }
        else if (reason == AdUnavailableReason.RejectedByAdPolicy)
        {
            Surroundings.Logger.LogWarning(
                "Ad cannot be shown due to ad policies. Banner will be shown automatically when ad policies allow it, "
                + "unless you call HideAd() in the meantime.");
        }
    }

    public void HideAd()
    {
        // A show that is still waiting is only cancelled, without a call to the provider, so
        // CancelPendingShow has to come before the availability check.
        if (IsInitialized && !CancelPendingShow() && IsAdAvailable())
            provider.HideAd(LoadedAdConfig!.AdUnitId);
    }

    public void DestroyAd()
    {
        if (!IsInitialized || CancelPendingShow() || LoadedAdConfig is null)
            return;

        provider.DestroyAd(LoadedAdConfig.AdUnitId);
        events.MarkAdAsUnloaded();
        LoadedAdConfig = null;
    }

    public IntRect GetAdRect() => LoadedAdConfig is null ? default : provider.GetAdRect(LoadedAdConfig.AdUnitId);

    private async Task Load()
    {
        // Overlapping loads share the field, but each has its own source, disposed on leaving.
        // Clearing the field keeps a later LoadAd from cancelling a disposed source, which would
        // throw.
        using var own = load = CancellationTokenSource.CreateLinkedTokenSource(ApplicationEvents.ExitToken);
        try
        {
            // A load asked for before the provider has started waits for it, as it waits for the policies and the network.
            await WaitUntil(() => IsInitialized && MayPreload, own.Token);
            LoadedAdConfig = await AdWaterfall.LoadAd(own.Token);
        }
        finally
        {
            // A later load may have taken the field meanwhile.
            if (load == own)
                load = null;
        }
    }

    /// <summary>
    /// Reads and clears the flag in one step; true means that a show was waiting.
    /// </summary>
    private bool CancelPendingShow() => Interlocked.Exchange(ref showIsPending, false);

    private void PushStyle()
    {
        // Without a loaded banner nothing is pushed, as the next load is given the same style
        // object, changes included.
        if (LoadedAdConfig is not null)
            provider.SetAdStyle(LoadedAdConfig.AdUnitId, style);
    }
}
