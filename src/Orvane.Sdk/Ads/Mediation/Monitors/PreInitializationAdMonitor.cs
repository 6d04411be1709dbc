/*
 * Lets services registered in the older Subscribers list take part in ad loads as an ordinary
 * monitor. PreInitializationAdMonitor maps each format's preparation to the matching controller
 * method, and the controller calls the services in order. Validation and consumption keep the
 * interfaces' defaults, so these services can delay a load but not refuse it.
 */
using Orvane.Sdk.Ads;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation;

#pragma warning disable CS0618 // These two classes are what keeps the older kind of plug-in working.

/// <summary>Presents the registered pre-initialization services to the providers as one monitor.</summary>
public sealed class PreInitializationAdMonitor : IInterstitialAdMonitor, IRewardedAdMonitor, IBannerAdMonitor
{
    /// <summary>
    /// The controller copies the list when this monitor is created, so a service added to
    /// Subscribers later is not called.
    /// </summary>
    private readonly PreInitializationController controller =
        new(MediationPreInitializationService.Subscribers, LoggerFactory.Create("Orvane.Sdk.Mediation"));

    /// <summary>
    /// Only the interstitial interface is given an Initialize. The rewarded and banner ones keep
    /// the empty default, so initializing the monitor for those formats does not run the services
    /// again.
    /// </summary>
    Task IInterstitialAdMonitor.Initialize()
    {
        controller.BeforeInitialization();
        return Task.CompletedTask;
    }

    Task IInterstitialAdMonitor.BeforeAdLoadAsync(string adUnitId) => controller.BeforeInterstitialAdLoad(adUnitId);

    Task IRewardedAdMonitor.BeforeAdLoadAsync(string adUnitId) => controller.BeforeRewardedVideoAdLoad(adUnitId);

    Task IBannerAdMonitor.BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => controller.BeforeBannerAdLoad(adUnitId);
}

/// <summary>Calls the services one after another. A failure is logged and the next service is still called.</summary>
public sealed class PreInitializationController(IEnumerable<MediationPreInitializationService> services, ILogger logger)
{
    private readonly MediationPreInitializationService[] services = [.. services];

    public void BeforeInitialization()
    {
        foreach (var service in services)
            logger.Guard(service.BeforeInitialization, "Exception while executing BeforeInitialization for service " + service.ServiceName);
    }

    public Task BeforeInterstitialAdLoad(string adUnitId) =>
        BeforeLoad("Interstitial", service => service.BeforeInterstitialLoad(adUnitId));

    public Task BeforeRewardedVideoAdLoad(string adUnitId) =>
        BeforeLoad("Rewarded Video", service => service.BeforeRewardedVideoLoad(adUnitId));

    public Task BeforeBannerAdLoad(string adUnitId) => BeforeLoad("Banner", service => service.BeforeBannerLoad(adUnitId));

    private async Task BeforeLoad(string adName, Func<MediationPreInitializationService, Task> call)
    {
        // Each service is awaited before the next starts, so their times add up: 200 ms and 300 ms
        // hold the load back for about 500 ms.
        foreach (var service in services)
        {
            await logger.GuardAsync(
                () => call(service),
                $"Exception while executing preloading {adName} ad with pre-initialization service {service.ServiceName}");
        }
    }
}
