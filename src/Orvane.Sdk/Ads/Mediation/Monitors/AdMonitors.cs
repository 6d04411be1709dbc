using Orvane.Sdk.Ads;

namespace Orvane.Sdk.Mediation;

/// <summary>A plug-in that takes part in every interstitial load and show. Each implementation is found and created by itself.</summary>
public interface IInterstitialAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    bool ValidateAdCanShow(string adUnitId) => true;

    /// <summary>The unit's load is spent: displayed, failed or refused. The monitor may never have seen it succeed.</summary>
    void AdLoadConsumed(string adUnitId) { }
}

/// <summary>The same for rewarded ads. It is a separate interface so that one class can treat the two differently.</summary>
public interface IRewardedAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string rewardedAdUnitId) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string rewardedAdUnitId) => Task.FromResult(true);

    bool ValidateAdCanShow(string rewardedAdUnitId) => true;

    void AdLoadConsumed(string rewardedAdUnitId) { }
}

/// <summary>The same for banners, whose showing cannot be vetoed.</summary>
public interface IBannerAdMonitor
{
    Task Initialize() => Task.CompletedTask;

    Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => Task.CompletedTask;

    Task<bool> ValidateAdLoadAsync(string adUnitId) => Task.FromResult(true);

    void AdLoadConsumed(string adUnitId) { }
}
