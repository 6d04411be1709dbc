/*
 * Defines the questions asked before an ad is loaded or shown, once with the ad type as an
 * argument and once bound to a single type. TypedAdBlocker joins the two by passing its own type
 * along on each call; it stores no answers, so a change in the wrapped blocker shows at once.
 * ManualAdBlocker ignores the type.
 */
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>Says whether ads may load and show now.</summary>
public interface IAdBlocker
{
    bool IsAdTypeAllowed(AdType adType);

    bool CanPreloadAd(AdType adType);

    bool CanShowAd(AdType adType);

    string CreateCannotShowAdMessage(AdType adType);
}

/// <summary>A blocker's answers for one ad type.</summary>
public interface ITypedAdBlocker
{
    bool IsAdAllowed();

    bool CanPreloadAd();

    bool CanShowAd();

    string CreateCannotShowAdMessage();
}

/// <inheritdoc cref="ITypedAdBlocker"/>
public sealed class TypedAdBlocker(IAdBlocker adBlocker, AdType adType) : ITypedAdBlocker
{
    public bool IsAdAllowed() => adBlocker.IsAdTypeAllowed(adType);

    public bool CanPreloadAd() => adBlocker.CanPreloadAd(adType);

    public bool CanShowAd() => adBlocker.CanShowAd(adType);

    public string CreateCannotShowAdMessage() => adBlocker.CreateCannotShowAdMessage(adType);
}

/// <summary>Allows all ads or none.</summary>
public sealed record ManualAdBlocker(bool AreAdsAllowed) : IAdBlocker
{
    public bool IsAdTypeAllowed(AdType adType) => AreAdsAllowed;

    public bool CanPreloadAd(AdType adType) => AreAdsAllowed;

    public bool CanShowAd(AdType adType) => AreAdsAllowed;

    /// <summary>
    /// The text is the same even when ads are allowed, so it means something only after a refusal.
    /// </summary>
    public string CreateCannotShowAdMessage(AdType adType) => "Ads are blocked.";
}
