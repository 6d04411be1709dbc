using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>What every provider reports, and all that a banner provider does. Providers may raise their events on any thread.</summary>
public interface IAdProviderEvents
{
    event Action<IAdInfo>? AdLoaded;

    event Action<IAdInfo>? AdLoadFailed;

    event Action<IAdInfo>? AdClicked;

    event Action<AdRevenueData>? AdRevenuePaid;
}

/// <summary>What a provider of ads that cover the game reports besides.</summary>
public interface IInterstitialAdProviderEvents : IAdProviderEvents
{
    event Action<IAdInfo>? AdShown;

    event Action<IAdInfo>? AdShowFailed;

    event Action<IAdInfo>? AdHidden;
}

/// <summary>What a rewarded provider reports besides.</summary>
public interface IRewardedAdProviderEvents : IInterstitialAdProviderEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}

/// <summary>Holds a provider's events. A subscriber's failure is logged and does not stop the provider.</summary>
public abstract class AdProviderEvents(ILogger logger) : IRewardedAdProviderEvents
{
    public event Action<IAdInfo>? AdLoaded;

    public event Action<IAdInfo>? AdLoadFailed;

    public event Action<IAdInfo>? AdShown;

    public event Action<IAdInfo>? AdShowFailed;

    public event Action<IAdInfo>? AdHidden;

    public event Action<IAdInfo>? AdClicked;

    public event Action<AdRevenueData>? AdRevenuePaid;

    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected ILogger Logger => logger;

    /// <returns>The outcome that it was given.</returns>
    protected bool RaiseLoadResult(bool loaded, IAdInfo ad)
    {
        (loaded ? AdLoaded : AdLoadFailed).SafeInvoke(ad, logger);
        return loaded;
    }

    protected void RaiseShown(IAdInfo ad) => AdShown.SafeInvoke(ad, logger);

    protected void RaiseShowFailed(IAdInfo ad) => AdShowFailed.SafeInvoke(ad, logger);

    protected void RaiseHidden(IAdInfo ad) => AdHidden.SafeInvoke(ad, logger);

    protected void RaiseClicked(IAdInfo ad) => AdClicked.SafeInvoke(ad, logger);

    protected void RaiseRevenuePaid(AdRevenueData revenue) => AdRevenuePaid.SafeInvoke(revenue, logger);

    protected void RaiseRewardEarned(IAdInfo ad, IAdReward reward) => AdRewardEarned.SafeInvoke(ad, reward, logger);
}
