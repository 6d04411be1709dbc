namespace Quorvex.Game.Services.Advertising;

/// <summary>After a set number of won states, switches the timed interstitial on for a player who watches few rewarded ads.</summary>
public sealed class CheckIntersTimerShowingCommand : Command
{
    private const string LogPrefix = "CheckIntersTimerShowingCommand -> Execute -> ";

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;

    public override void Execute()
    {
        var save = dataManager.SaveInfo;
        if (save.DoneLevelsCountingRewardeds != config.TimerCheckingDoneStates)
            return;

        Debugger.Log(LogPrefix + "Checking is enough rewarded watched for timer inter.");
        if (save.WatchedRewarded > config.MaxWatchedRewardedForTimer)
        {
            Debugger.Log(LogPrefix + "Enough rewarded watched, skipping timer inter.");
            return;
        }

        Debugger.Log(LogPrefix + "Not enough rewarded watched, enabling timer inter.");
        save.ShowIntersByTimer = true;
    }
}
