using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>Listens to the SDK for the length of one rewarded ad, and boils its events down to one outcome.</summary>
internal sealed class RewardedAdWatcher
{
    private Action<RewardedAdOutcome>? report;
    private bool hasStarted;

    public RewardedAdWatcher(Action<RewardedAdOutcome> report)
    {
        this.report = report;
        Events.onRewardedVideoAdStartedEvent += OnStarted;
        Events.onRewardedVideoAdRewardedEvent += OnRewarded;
        Events.onRewardedVideoAdShowFailedEvent += OnFailed;
        Events.onRewardedVideoAdClosedEvent += OnClosed;
    }

    public void Stop()
    {
        report = null;
        Events.onRewardedVideoAdStartedEvent -= OnStarted;
        Events.onRewardedVideoAdRewardedEvent -= OnRewarded;
        Events.onRewardedVideoAdShowFailedEvent -= OnFailed;
        Events.onRewardedVideoAdClosedEvent -= OnClosed;
    }

    private void OnStarted(AdInfo ad) => hasStarted = true;

    private void OnRewarded(VideoAdReward reward, AdInfo ad) => Finish(RewardedAdOutcome.Rewarded);

    private void OnFailed(AdInfo ad) => Finish(RewardedAdOutcome.Failed);

    private void OnClosed(AdInfo ad)
    {
        // Before our ad has started, this is the tail of the previous one. After, a provider may still send the reward.
        if (hasStarted)
            MainThread.Post(() => Finish(RewardedAdOutcome.Closed));
    }

    private void Finish(RewardedAdOutcome outcome)
    {
        var pending = report;
        Stop();
        pending?.Invoke(outcome);
    }
}
