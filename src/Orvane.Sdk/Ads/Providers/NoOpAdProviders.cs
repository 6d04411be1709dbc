/*
 * Implements the rewarded, interstitial and banner providers without ever having an ad. A load
 * raises AdLoadFailed inside the call and then returns a completed task with false, so subscribers
 * hear of the failure before the caller has the task.
 */
using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.Ads;

/// <summary>Stands in when no module provides an ad type: every load fails at once.</summary>
public abstract class NoOpAdProvider() : AdProviderEvents(LoggerFactory.Create(typeof(NoOpAdProvider))), IFullScreenAdProvider
{
    public Task InitializeAsync() => Task.CompletedTask;

    public bool CanShowAd(string adUnitId) => false;

    public void ShowAd(string adUnitId, string? placementName) { }

    /// <summary>
    /// RaiseLoadResult returns the outcome it is given, so the one false both picks the failure
    /// event and becomes the result.
    /// </summary>
    public Task<bool> LoadAdAsync(string adUnitId) => Task.FromResult(RaiseLoadResult(false, new AdInfo(adUnitId)));
}

/// <inheritdoc/>
public sealed class NoOpRewardedAdProvider : NoOpAdProvider, IRewardedAdProvider;

/// <inheritdoc/>
public sealed class NoOpInterstitialAdProvider : NoOpAdProvider, IInterstitialAdProvider;

/// <inheritdoc/>
public sealed class NoOpBannerAdProvider : NoOpAdProvider, IBannerAdProvider
{
    public void ShowAd(string adUnitId) { }

    public void HideAd(string adUnitId) { }

    public void DestroyAd(string adUnitId) { }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => null;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style) { }

    /// <summary>
    /// The placement goes into the failure event here, while the load by unit alone leaves it null.
    /// </summary>
    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        Task.FromResult(RaiseLoadResult(false, new AdInfo(adUnitId, placementName)));

    /// <summary>
    /// The default rectangle is all zero, which the interface defines as nothing shown.
    /// </summary>
    public IntRect GetAdRect(string adUnitId) => default;
}
