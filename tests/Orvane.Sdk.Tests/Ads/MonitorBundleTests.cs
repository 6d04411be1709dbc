/*
 * Checks that plug-ins called around an ad load cannot break it or one another. Rewarded monitors
 * are tested directly through their bundle with scripted answers, and the older pre-initialization
 * services through a whole launch. In both, a plug-in that throws is logged while the others still
 * get their turn.
 */
using Orvane.Sdk.Mediation;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Tests.AdLayer;

#pragma warning disable CS0618 // The older kind of plug-in must keep working.

public sealed class MonitorBundleTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the lines start empty.
    /// </summary>
    private readonly ListLogger logger = new();

    [Fact]
    public async Task EveryMonitorIsAskedAndOneThatThrowsCountsAsAPass()
    {
        Monitor[] monitors =
            [new(() => throw new IOException("broken")), new(() => Task.FromResult(false)), new(() => Task.FromResult(true))];

        Assert.False(await new RewardedAdMonitorBundle(monitors, logger).ValidateAdLoadAsync("A"));
        // The refusal of the second monitor does not stop the third from being asked.
        Assert.Equal([1, 1, 1], monitors.Select(monitor => monitor.Calls));
        Assert.Equal(["Error: Exception while calling IRewardedAdMonitor.ValidateAdLoadAsync (broken)"], logger.Lines);
        // Without the refusing monitor the result is true, so the one that throws has counted as a
        // pass.
        Assert.True(await new RewardedAdMonitorBundle([monitors[0], monitors[2]], logger).ValidateAdLoadAsync("A"));
    }

    [Fact]
    public async Task PreparationWaitsForTheSlowestAndReportsTheFirstFailureInTheList()
    {
        var slow = new TaskCompletionSource<bool>();
        var preparing = new RewardedAdMonitorBundle(
            [new Monitor(() => slow.Task), new Monitor(() => throw new IOException("second"))], logger)
            .BeforeAdLoadAsync("A");
        // The second monitor has already failed, but the bundle still waits for the first.
        Assert.False(preparing.IsCompleted);

        slow.SetException(new IOException("first"));
        await preparing;
        // Only the first failure in list order is logged, though it happened last, and awaiting
        // the bundle does not throw.
        Assert.Equal(["Error: Error while calling IRewardedAdMonitor.BeforeAdLoadAsync (first)"], logger.Lines);
    }

    [Fact]
    public void OlderServicesAreInitialisedOnceAndCalledBeforeLoadsWhicheverOfThemFail() => Device.LaunchOnce(launch =>
    {
        var working = new OlderService("working");
        // Subscribed before the launch, with the broken service first, so its exception comes
        // before the working one's turn.
        MediationPreInitializationService.Subscribers.AddRange(new OlderService("broken"), working);
        launch.ShipCatalog(Samples.Waterfall("interstitial", "I"));
        launch.Start();
        launch.Wait(0.2f);

        Assert.Equal(["start", "I"], working.Calls);
        launch.ExpectLogged("Exception while executing preloading Interstitial ad with pre-initialization service broken");
    });

    /// <summary>
    /// Gives the same scripted answer to both methods but counts only validations. The answer may
    /// throw at once instead of returning a failed task.
    /// </summary>
    private sealed class Monitor(Func<Task<bool>> answer) : IRewardedAdMonitor
    {
        public int Calls { get; private set; }

        public Task BeforeAdLoadAsync(string adUnitId) => answer();

        public Task<bool> ValidateAdLoadAsync(string adUnitId)
        {
            Calls++;
            return answer();
        }
    }

    private sealed class OlderService(string name) : MediationPreInitializationService(name)
    {
        public List<string> Calls { get; } = [];

        public override void BeforeInitialization() => Calls.Add("start");

        public override Task BeforeBannerLoad(string adUnitId) => Task.CompletedTask;

        public override Task BeforeRewardedVideoLoad(string adUnitId) => Task.CompletedTask;

        public override Task BeforeInterstitialLoad(string adUnitId)
        {
            // Noted before the throw, so a failing call is recorded too.
            Calls.Add(adUnitId);
            return ServiceName == "broken" ? throw new IOException() : Task.CompletedTask;
        }
    }
}
