namespace Quorvex.Game.Services.Advertising;

/// <summary>After a set number of won states, switches the timed interstitial on for a player who watches few rewarded ads.</summary>
public sealed class CheckIntersTimerShowingCommand : Command
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;

    public override void Execute()
    {
        var save = dataManager.SaveInfo;
        if (save.DoneLevelsCountingRewardeds != config.TimerCheckingDoneStates)
            return;

        Debugger.Log("CheckIntersTimerShowingCommand -> Execute -> Checking is enough rewarded watched for timer inter.");
        if (save.WatchedRewarded > config.MaxWatchedRewardedForTimer)
        {
            Debugger.Log("CheckIntersTimerShowingCommand -> Execute -> Enough rewarded watched, skipping timer inter.");
            return;
        }

        Debugger.Log("CheckIntersTimerShowingCommand -> Execute -> Not enough rewarded watched, enabling timer inter.");
        save.ShowIntersByTimer = true;
    }
}
