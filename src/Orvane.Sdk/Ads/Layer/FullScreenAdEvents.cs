/*
 * Relays a full-screen provider's events on the main thread and tracks whether an ad is in hand. A
 * load sets LoadedAd, and a show, successful or failed, clears it; the check in AdLayerEvents
 * turns that into AdAvailabilityChanged. One class serves both kinds, and the narrower interface
 * leaves out the reward.
 */
namespace Orvane.Sdk.Ads;

/// <summary>What happens to interstitials, told on the main thread.</summary>
public interface IInterstitialAdEvents
{
    event Action<IAdInfo?, bool>? AdAvailabilityChanged;

    event Action<IAdInfo>? AdShown;

    event Action<IAdInfo>? AdShowFailed;

    event Action<IAdInfo>? AdHidden;
}

/// <summary>What happens to rewarded ads, told on the main thread.</summary>
public interface IRewardedAdEvents : IInterstitialAdEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

/// <summary>Turns a full-screen provider's events into the layer's.</summary>
public sealed class FullScreenAdEvents(FullScreenAdProvider adapter, AdSurroundings surroundings)
    : AdLayerEvents(surroundings), IRewardedAdEvents
{
    public event Action<IAdInfo>? AdShown;

    public event Action<IAdInfo>? AdShowFailed;

    public event Action<IAdInfo>? AdHidden;

    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    public override void Initialize()
    {
        adapter.Provider.AdLoaded += OnLoaded;
        adapter.Provider.AdShown += OnShown;
        adapter.Provider.AdShowFailed += OnShowFailed;
        adapter.Provider.AdHidden += OnHidden;
        // Rewards come from the adapter itself, the other events from its provider.
        adapter.AdRewardEarned += OnRewardEarned;
        base.Initialize();
    }

    public override void Deinitialize()
    {
        adapter.Provider.AdLoaded -= OnLoaded;
        adapter.Provider.AdShown -= OnShown;
        adapter.Provider.AdShowFailed -= OnShowFailed;
        adapter.Provider.AdHidden -= OnHidden;
        adapter.AdRewardEarned -= OnRewardEarned;
        base.Deinitialize();
    }

    /// <summary>
    /// Raised directly, not queued, so the handlers have run before the caller continues. LoadedAd
    /// stays, because an ad that the policies turned down has not been used up.
    /// </summary>
    public void TriggerShowFailedEvent(IAdInfo ad) => AdShowFailed?.Invoke(ad);

    private void OnLoaded(IAdInfo ad) => Post(() => LoadedAd = ad);

    /// <summary>
    /// The event field is read when the queued action runs, so handlers added or removed in the
    /// meantime count.
    /// </summary>
    private void OnShown(IAdInfo ad) => Post(() => UseUp(ad, AdShown));

    private void OnShowFailed(IAdInfo ad) => Post(() => UseUp(ad, AdShowFailed));

    private void OnHidden(IAdInfo ad) => Post(() => AdHidden?.Invoke(ad));

    private void OnRewardEarned(IAdInfo ad, IAdReward reward) => Post(() => AdRewardEarned?.Invoke(ad, reward));

    private void UseUp(IAdInfo ad, Action<IAdInfo>? handlers)
    {
        LoadedAd = null;
        handlers?.Invoke(ad);
    }
}
