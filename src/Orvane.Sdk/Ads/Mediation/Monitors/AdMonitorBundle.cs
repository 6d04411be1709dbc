/*
 * Passes each stage of an ad load on to a list of monitors and merges their answers. The three
 * monitor interfaces share no base, so the sealed bundles wrap each monitor's methods as delegates
 * in a Member, and the loops here work on those alone. Preparations run side by side in
 * SafeWhenAll, while the other operations take the monitors one by one in list order. The calls go
 * through the logger's guards, so one bad monitor does not stop the rest.
 */
using Orvane.Sdk.Ads;

namespace Orvane.Sdk.Mediation;

/// <summary>
/// All the monitors of one ad type behind one object. A monitor's failure is logged and counts as a pass; nothing here throws.
/// </summary>
public abstract class AdMonitorBundle(string interfaceName, IEnumerable<AdMonitorBundle.Member> monitors, ILogger logger)
{
    /// <summary>
    /// The bundles pass a lazy Select, so the copy runs it once instead of building new members for
    /// each loop.
    /// </summary>
    private readonly Member[] monitors = [.. monitors];

    public async Task Initialize()
    {
        foreach (var monitor in monitors)
            await logger.GuardAsync(monitor.Initialize, Failure(nameof(Initialize)));
    }

    /// <summary>Every monitor is asked, also after one has refused.</summary>
    public async Task<bool> ValidateAdLoadAsync(string adUnitId)
    {
        // Starts as true, so an empty list passes. A monitor that throws never reaches the
        // assignment and leaves the verdict as it was: pass, throw, refuse gives false, and pass,
        // throw, pass gives true.
        var verdict = true;
        foreach (var monitor in monitors)
            await logger.GuardAsync(async () => verdict &= await monitor.ValidateLoad(adUnitId), Failure(nameof(ValidateAdLoadAsync)));
        return verdict;
    }

    public bool ValidateAdCanShow(string adUnitId)
    {
        var verdict = true;
        // The &= operator does not short-circuit, so later monitors are still called after a
        // refusal.
        foreach (var monitor in monitors)
            logger.Guard(() => verdict &= monitor.CanShow(adUnitId), Failure(nameof(ValidateAdCanShow)));
        return verdict;
    }

    public void AdLoadConsumed(string adUnitId)
    {
        foreach (var monitor in monitors)
            logger.Guard(() => monitor.Consumed(adUnitId), Failure(nameof(AdLoadConsumed)));
    }

    /// <summary>Starts all the monitors at once and waits for the slowest. Only the failure of the first in the list is logged.</summary>
    protected async Task SafeWhenAll(string adUnitId, IReadOnlyBannerStyle? style)
    {
        // The async lambda turns an exception thrown before a monitor returns its task into a
        // failed task. Calling BeforeLoad directly would let it escape ConvertAll, and the
        // remaining monitors would not start.
        var tasks = Array.ConvertAll(monitors, async monitor => await monitor.BeforeLoad(adUnitId, style));
        // These options replace the default behaviour, so returning to the caller's context has to
        // be requested explicitly. The providers call the mediation SDK right after this and are
        // bound to the main thread.
        await Task.WhenAll(tasks).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        // The task has already ended. Awaiting it again inside the guard rethrows its exception
        // there, which gets it logged. A cancelled task counts as failed too.
        if (Array.Find(tasks, task => !task.IsCompletedSuccessfully) is { } failed)
            await logger.GuardAsync(() => failed, $"Error while calling {interfaceName}.BeforeAdLoadAsync");
    }

    private string Failure(string operation) => $"Exception while calling {interfaceName}.{operation}";

    /// <summary>One monitor's operations for this ad type.</summary>
    public sealed record Member(
        Func<Task> Initialize,
        Func<string, IReadOnlyBannerStyle?, Task> BeforeLoad,
        Func<string, Task<bool>> ValidateLoad,
        Func<string, bool> CanShow,
        Action<string> Consumed);
}

/// <inheritdoc/>
public abstract class FullScreenAdMonitorBundle(string interfaceName, IEnumerable<AdMonitorBundle.Member> monitors, ILogger logger)
    : AdMonitorBundle(interfaceName, monitors, logger)
{
    /// <summary>
    /// The null style is harmless because the full-screen members ignore that argument.
    /// </summary>
    public Task BeforeAdLoadAsync(string adUnitId) => SafeWhenAll(adUnitId, null);
}

/// <inheritdoc/>
public sealed class InterstitialAdMonitorBundle(IEnumerable<IInterstitialAdMonitor> monitors, ILogger logger) : FullScreenAdMonitorBundle(
    nameof(IInterstitialAdMonitor),
    monitors.Select(
        m => new Member(m.Initialize, (id, _) => m.BeforeAdLoadAsync(id), m.ValidateAdLoadAsync, m.ValidateAdCanShow, m.AdLoadConsumed)),
    logger);

/// <inheritdoc/>
public sealed class RewardedAdMonitorBundle(IEnumerable<IRewardedAdMonitor> monitors, ILogger logger) : FullScreenAdMonitorBundle(
    nameof(IRewardedAdMonitor),
    monitors.Select(
        m => new Member(m.Initialize, (id, _) => m.BeforeAdLoadAsync(id), m.ValidateAdLoadAsync, m.ValidateAdCanShow, m.AdLoadConsumed)),
    logger);

/// <inheritdoc/>
public sealed class BannerAdMonitorBundle(IEnumerable<IBannerAdMonitor> monitors, ILogger logger) : AdMonitorBundle(
    nameof(IBannerAdMonitor),
    monitors.Select(
        m => new Member(m.Initialize, (id, style) => m.BeforeAdLoadAsync(id, style!), m.ValidateAdLoadAsync, _ => true, m.AdLoadConsumed)),
    logger)
{
    /// <summary>
    /// Being the only way into SafeWhenAll for banners, this is what makes the style! in the member
    /// above hold.
    /// </summary>
    public Task BeforeAdLoadAsync(string adUnitId, IReadOnlyBannerStyle bannerStyle) => SafeWhenAll(adUnitId, bannerStyle);
}
