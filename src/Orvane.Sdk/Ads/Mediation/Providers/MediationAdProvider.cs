using Orvane.Sdk.Ads;
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Mediation;

/// <summary>What a mediation provider works with.</summary>
public sealed record MediationServices(IMediationSdk Sdk, ILogger Logger, IMediationInitializer Initializer, AdAnalytics Analytics);

/// <summary>
/// The load scheme of all three formats: the monitors prepare, the SDK loads, the monitors judge. A load is answered by the format's
/// next callback, whatever its unit, so callers keep to one load at a time. Main thread only.
/// </summary>
public abstract class MediationAdProvider(MediationServices services, AdType format, AdMonitorBundle monitors)
    : AdProviderEvents(services.Logger)
{
    private Action<bool>? answerPendingLoads;

    protected IMediationSdk Sdk => services.Sdk;

    protected AdAnalytics Analytics => services.Analytics;

    protected AdMonitorBundle Monitors => monitors;

    protected AdType Format => format;

    public async Task InitializeAsync()
    {
        RegisterCallbacks(Sdk.CallbacksOf(format));
        await monitors.Initialize();
        await Analytics.Initialize();
        await services.Initializer.Initialize();
    }

    protected virtual void RegisterCallbacks(MediationCallbacks callbacks)
    {
        callbacks.Loaded += (adUnitId, ad) =>
        {
            Analytics.RegisterAdLoaded(adUnitId, ad);
            answerPendingLoads?.Invoke(true);
        };
        callbacks.LoadFailed += (adUnitId, error) =>
        {
            Analytics.RegisterAdLoadFailed(adUnitId, error);
            answerPendingLoads?.Invoke(false);
        };
    }

    /// <param name="request">Asks the SDK for the ad.</param>
    /// <param name="failureMessage">Logged when the request throws.</param>
    protected async Task<bool> Load(string adUnitId, Func<Task> request, string failureMessage)
    {
        var loaded = await DoLoadAsync(adUnitId, request, failureMessage);
        if (!loaded)
            Discard(adUnitId);
        return RaiseLoadResult(loaded, new Ads.AdInfo(adUnitId));
    }

    /// <summary>Lets go of whatever was prepared for a load that can no longer lead to a display.</summary>
    protected virtual void Discard(string adUnitId) => monitors.AdLoadConsumed(adUnitId);

    protected void DisableAutoRetries(string adUnitId) => Sdk.SetExtraParameter(format, adUnitId, "disable_auto_retries", "true");

    private async Task<bool> DoLoadAsync(string adUnitId, Func<Task> request, string failureMessage)
    {
        var answer = new TaskCompletionSource<bool>();
        answerPendingLoads += Answer;
        try
        {
            await request();
            await answer.Task;
        }
        catch (Exception exception)
        {
            Logger.LogError(failureMessage, exception);
            return false;
        }
        finally
        {
            answerPendingLoads -= Answer;
        }

        return await answer.Task && await monitors.ValidateAdLoadAsync(adUnitId);

        void Answer(bool loaded) => answer.TrySetResult(loaded);
    }
}
