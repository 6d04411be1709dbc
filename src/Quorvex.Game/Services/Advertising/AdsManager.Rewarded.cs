namespace Quorvex.Game.Services.Advertising;

/// <summary>Rewarded ads. They are counted when they are asked for, whether or not the player then watches them.</summary>
public sealed partial class AdsManager
{
    private RewardedAdWatcher? rewardedWatcher;

    public bool IsRewaredeAvailalble => Sdk.IsRewardedVideoAdAvailable();

    public int RewardedVideoAdCount => rvAdsCount;

    /// <summary>Asks for an ad that pays nothing.</summary>
    public void ShowRewarded(string rewardedName) => Request(rewardedName, new RewardedAdRequest(null, null, null));

    /// <summary>Asks for an ad and calls exactly one of the callbacks. With no ad to show, that happens before this returns.</summary>
    /// <param name="owner">Once this is destroyed, neither callback runs.</param>
    public RewardedAdRequest ShowRewarded(string rewardedName, Component? owner, Action onRewarded, Action? onNotRewarded = null) =>
        ShowRewarded(rewardedName, owner, onRewarded, _ => onNotRewarded?.Invoke());

    /// <inheritdoc cref="ShowRewarded(string, Component?, Action, Action?)"/>
    public RewardedAdRequest ShowRewarded(
        string rewardedName, Component? owner, Action onRewarded, Action<RewardedAdOutcome> onNotRewarded) =>
        Request(rewardedName, new RewardedAdRequest(owner, onRewarded, onNotRewarded));

    private RewardedAdRequest Request(string rewardedName, RewardedAdRequest request)
    {
        var highValue = config.EnableHVARewarded && Sdk.IsHighValueRewardedVideoAdAvailable();
        if (!highValue && !IsRewaredeAvailalble)
        {
            networkManager.ShowNoConnectionIfNeeded();
            request.Finish(RewardedAdOutcome.Unavailable);
            return request;
        }

        SetTimerPausedByAd(config.PauseInterTimerOnRV);
        // Any outcome lets the timed interstitial run again: an ad closed before its reward would otherwise hold it until another
        // ad ends or the game reloads.
        rewardedWatcher = new RewardedAdWatcher(outcome =>
        {
            canUpdateInterTimer = true;
            request.Finish(outcome);
            RecordOutcome(outcome);
        });

        if (highValue)
            Sdk.ShowHighValueRewardedVideoAd(rewardedName);
        else
            Sdk.ShowRewardedVideoAd(rewardedName);

        eventsManager.LogClasterEvent(ClasterEventType.RV_Watched);
        SaveAdWatched();
        Preferences.Set(RewardedCountKey, ++rvAdsCount);
        ChangeInterstitialDelay();
        return request;
    }

    private void SaveAdWatched()
    {
        var now = DateManager.Now;
        Save.WatchedRewarded++;
        WriteToBothRecords(save => save.LastRewardedDate = now);
        Save.IsLastAdRewarded = true;
        Log.Info($"AdsManager: save watched rewarded AD, lastRewardedDate = {now}");
        dataManager.CheckAndSaveToFile();
        dataManager.ImmediatelySave();
    }

    private void RecordOutcome(RewardedAdOutcome outcome)
    {
        if (outcome == RewardedAdOutcome.Failed)
            Debugger.Log("RewardedFailed");
        if (outcome != RewardedAdOutcome.Rewarded)
            return;

        rewardedWatched.Dispatch();
        Save.LastRewardedDate = DateManager.Now;
        Save.IsLastAdRewarded = true;
        Log.Info($"AdsManager: ProcessRewardedEnd LastRewardedDate = {Save.LastRewardedDate}");
        dataManager.CheckAndSaveToFile();
    }
}
