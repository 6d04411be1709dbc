/*
 * Queues the provider's load events to the main thread and raises them again there, keeping
 * LoadedAd current for the availability check in AdLayerEvents. Nothing is relayed until
 * Initialize has subscribed.
 */
namespace Orvane.Sdk.Ads;

/// <summary>How banner loads end, told on the main thread.</summary>
public interface IBannerAdEvents
{
    event Action<IAdInfo>? AdLoaded;

    event Action<IAdInfo>? AdLoadFailed;
}

/// <summary>Turns the banner provider's events into the layer's.</summary>
public sealed class BannerAdEvents(IAdProviderEvents provider, AdSurroundings surroundings) : AdLayerEvents(surroundings), IBannerAdEvents
{
    public event Action<IAdInfo>? AdLoaded;

    public event Action<IAdInfo>? AdLoadFailed;

    public override void Initialize()
    {
        provider.AdLoaded += OnLoaded;
        provider.AdLoadFailed += OnLoadFailed;
        base.Initialize();
    }

    public override void Deinitialize()
    {
        provider.AdLoaded -= OnLoaded;
        provider.AdLoadFailed -= OnLoadFailed;
        base.Deinitialize();
    }

    /// <summary>
    /// Raises nothing itself: the next availability check finds no ad and reports the change if an
    /// ad was last reported available.
    /// </summary>
    public void MarkAdAsUnloaded() => LoadedAd = null;

    private void OnLoaded(IAdInfo ad) => Post(() =>
    {
        LoadedAd = ad;
        AdLoaded?.Invoke(ad);
    });

    private void OnLoadFailed(IAdInfo ad) => Post(() => AdLoadFailed?.Invoke(ad));
}
