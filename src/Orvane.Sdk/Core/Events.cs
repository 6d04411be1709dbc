/*
 * Passes ad and start-up results to the game's handlers through one private slot per event. The
 * public events have custom accessors that add to and remove from a slot, and only the internal
 * methods here raise it. OrvaneBridge calls SubscribeToAdEvents when start-up completes, which
 * hooks the ad layer's banner, interstitial and rewarded events to these slots, then calls
 * RaiseInitialized. CoreInitializer raises the privacy event earlier, in the first phase. The
 * slots are static, so handlers stay registered until they are removed.
 */
using Orvane.Sdk.Ads;

namespace OrvaneGames.OrvaneTessel;

/// <summary>
/// The hub through which the SDK's results reach the game, on the main thread. Adding a handler that is there already does nothing,
/// and a handler that fails does not keep the event from the others.
/// </summary>
public static class Events
{
    private static readonly Slot<Action> Initialized = new(), PrivacyFlowCompleted = new();
    private static readonly Slot<Action<bool, AdInfo>> RewardedAvailability = new();
    private static readonly Slot<Action<VideoAdReward, AdInfo>> Rewarded = new();
    private static readonly Slot<Action<AdInfo>> RewardedStarted = new(), RewardedClosed = new(), RewardedFailed = new();
    private static readonly Slot<Action<AdInfo>> InterReady = new(), InterShown = new(), InterFailed = new(), InterClosed = new();
    private static readonly Slot<Action<AdInfo>> BannerLoaded = new(), BannerFailed = new();

    public static event Action onInitialized { add => Initialized.Add(value); remove => Initialized.Remove(value); }

    public static event Action OnPrivacyFlowCompleted
    {
        add => PrivacyFlowCompleted.Add(value);
        remove => PrivacyFlowCompleted.Remove(value);
    }

    public static event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent
    {
        add => RewardedAvailability.Add(value);
        remove => RewardedAvailability.Remove(value);
    }

    public static event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent
    {
        add => Rewarded.Add(value);
        remove => Rewarded.Remove(value);
    }

    public static event Action<AdInfo> onRewardedVideoAdStartedEvent
    {
        add => RewardedStarted.Add(value);
        remove => RewardedStarted.Remove(value);
    }

    public static event Action<AdInfo> onRewardedVideoAdClosedEvent
    {
        add => RewardedClosed.Add(value);
        remove => RewardedClosed.Remove(value);
    }

    public static event Action<AdInfo> onRewardedVideoAdShowFailedEvent
    {
        add => RewardedFailed.Add(value);
        remove => RewardedFailed.Remove(value);
    }

    public static event Action<AdInfo> onInterstitialAdReadyEvent { add => InterReady.Add(value); remove => InterReady.Remove(value); }

    public static event Action<AdInfo> onInterstitialAdShowSucceededEvent
    {
        add => InterShown.Add(value);
        remove => InterShown.Remove(value);
    }

    public static event Action<AdInfo> onInterstitialAdShowFailedEvent
    {
        add => InterFailed.Add(value);
        remove => InterFailed.Remove(value);
    }

    public static event Action<AdInfo> onInterstitialAdClosedEvent { add => InterClosed.Add(value); remove => InterClosed.Remove(value); }

    public static event Action<AdInfo> onBannerAdLoadedEvent { add => BannerLoaded.Add(value); remove => BannerLoaded.Remove(value); }

    public static event Action<AdInfo> onBannerAdLoadFailedEvent { add => BannerFailed.Add(value); remove => BannerFailed.Remove(value); }

    internal static void RaiseInitialized() => Initialized.Raise(handler => handler());

    internal static void RaisePrivacyFlowCompleted() => PrivacyFlowCompleted.Raise(handler => handler());

    /// <summary>
    /// Call this once per ad layer: each call hooks up new delegates, so a second call on the same
    /// object would raise every game event twice.
    /// </summary>
    internal static void SubscribeToAdEvents(IAdverts ads)
    {
        ads.Banner.Events.AdLoaded += Relay(BannerLoaded, AdType.Banner);
        ads.Banner.Events.AdLoadFailed += Relay(BannerFailed, AdType.Banner);

        var interstitial = ads.Interstitial.Events;
        interstitial.AdShown += Relay(InterShown, AdType.Interstitial);
        interstitial.AdShowFailed += Relay(InterFailed, AdType.Interstitial);
        interstitial.AdHidden += Relay(InterClosed, AdType.Interstitial);
        // The ad layer reports both gaining and losing an ad here, but the game's event means only
        // "ready", so a change to unavailable is dropped.
        interstitial.AdAvailabilityChanged += (ad, available) =>
        {
            if (available)
                Relay(InterReady, AdType.Interstitial)(ad);
        };

        var rewarded = ads.Rewarded.Events;
        rewarded.AdShown += Relay(RewardedStarted, AdType.RewardedVideo);
        rewarded.AdShowFailed += Relay(RewardedFailed, AdType.RewardedVideo);
        rewarded.AdHidden += Relay(RewardedClosed, AdType.RewardedVideo);
        // Unlike the interstitial case, both directions are passed on, with the flag as the first
        // argument. The ad may be null, and the AdInfo then carries a null unit id.
        rewarded.AdAvailabilityChanged += (ad, available) =>
            RewardedAvailability.Raise(handler => handler(available, new AdInfo(ad?.AdUnitId, AdType.RewardedVideo)));
        rewarded.AdRewardEarned += (ad, reward) => Rewarded.Raise(handler =>
            handler(new VideoAdReward(reward.AdPlacementName, reward.Name, reward.Amount), new AdInfo(ad.AdUnitId, AdType.RewardedVideo)));
    }

    /// <summary>
    /// Builds a handler for the ad layer that turns its ad into the game's AdInfo. The type is
    /// fixed when the relay is made, because one AdInfo shape serves all ad types. The conversion
    /// runs inside the guarded call, once for each handler.
    /// </summary>
    private static Action<IAdInfo?> Relay(Slot<Action<AdInfo>> slot, AdType type) =>
        ad => slot.Raise(handler => handler(new AdInfo(ad?.AdUnitId, type)));

    /// <summary>
    /// An ordered list of handlers in place of a multicast delegate, which would stop at the first
    /// handler that throws.
    /// </summary>
    private sealed class Slot<THandler>
        where THandler : Delegate
    {
        private readonly List<THandler> handlers = [];

        public void Add(THandler handler)
        {
            // Delegates are equal when they have the same method and target, so subscribing the
            // same instance method twice leaves one entry, and one removal is enough to take it
            // out.
            if (!handlers.Contains(handler))
                handlers.Add(handler);
        }

        public void Remove(THandler handler) => handlers.Remove(handler);

        public void Raise(Action<THandler> call)
        {
            // Iterates over a copy, because a handler may subscribe or unsubscribe while it runs,
            // and changing the list during enumeration would throw. A handler removed during a
            // raise can still get that call; one added gets the next.
            foreach (var handler in handlers.ToArray())
                Log.Guard(call, handler);
        }
    }
}
