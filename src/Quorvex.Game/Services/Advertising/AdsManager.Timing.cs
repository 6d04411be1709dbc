namespace Quorvex.Game.Services.Advertising;

/// <summary>The delays between interstitials, the rule rows that can replace them, and the interstitial that comes by itself.</summary>
public sealed partial class AdsManager
{
    private const string TimerInterName = "timer_inter";

    private double interTimerCooldown;
    private double interRewardTimerCooldown;
    private double interByTimerShowingDelay;
    private DateTime lastInterByTimerDate;
    private DateTime? unfocusTime;
    private bool canUpdateInterTimer = true;
    private bool latestAdPausesTimer;

    private bool IsTimerInterDue =>
        (Save.ShowIntersByTimer || config.ForceEnableTimerInter)
        && SecondsSince(lastInterByTimerDate) > interByTimerShowingDelay
        && IsIntersEnabled
        && IsIntersCooldownReady;

    /// <summary>Finds the row of the first rule mode that is on.</summary>
    /// <param name="row">Null when no mode is on, or when the mode has no row that matches.</param>
    /// <returns>Whether any rule mode is on.</returns>
    public bool TryGetRuleRow(out ISBaseParameters? row)
    {
        row = null;
        if (config.EnableEvoISByLevel)
            row = config.LevelParameters.Find(rule => rule.Level == statesManager.CurrentEnemyStateNum + 1);
        else if (config.EnableEvoISBySession)
            row = config.SessionParameters.Find(rule => rule.Session == GlobalData.I.SessionCount);
        else if (config.EnablePresureISByRV)
            row = config.RVParameters.Find(rule => rule.Day == DateManager.DaysPlayed && rule.RvWatched <= rvAdsCount);
        else
            return false;
        return true;
    }

    /// <summary>Without a rule mode the delays stay as they are; they are logged either way.</summary>
    private void ChangeInterstitialDelay()
    {
        if (TryGetRuleRow(out var row))
            SetDelays(row);

        Log.Info($"InterGlobalDelay: {interTimerCooldown}");
        Log.Info($"InterRewardedDelay: {interRewardTimerCooldown}");
    }

    private void SetDelays(ISBaseParameters? row)
    {
        interTimerCooldown = row?.TimerInterval ?? config.InterGlobalDelayTime;
        interRewardTimerCooldown = row?.TimerInterval ?? config.InterAfterRewardedDelayTime;
        interByTimerShowingDelay = row?.TimerInterval ?? config.InterByTimerShowingDelay;
    }

    private void SetTimerPausedByAd(bool paused)
    {
        latestAdPausesTimer = paused;
        canUpdateInterTimer = !paused;
    }

    private IEnumerator<Wait> RunInterTimer()
    {
        commonOptions.InterTimerText.Text = "";
        var foundNoAd = false;
        while (true)
        {
            // Frames go on behind an ad's page and in a window without focus; nothing may come up there.
            if (!canUpdateInterTimer || (latestAdPausesTimer && Time.IsHeld))
                lastInterByTimerDate += TimeSpan.FromSeconds(Time.RealDelta);

            // After a miss we look again on every frame, but quietly, or the log would fill up.
            if (!Time.IsHeld && App.HasFocus && IsTimerInterDue && (!foundNoAd || IsAnyInterAvailable))
            {
                foundNoAd = !IsAnyInterAvailable;
                ShowTimerInter();
            }

            yield return Wait.Frame;
        }
    }

    private void ShowTimerInter()
    {
        Debugger.Log("TimerInterShowingCommand -> Exectue Showing timer inter!");
        commonOptions.InterTimerText.Text = "";
        Log.Info(
            $"AdsManager.Show interstitial, time passed since last RV: {SecondsSince(Save.LastRewardedDate)}, "
            + $"interRewardTimerCooldown: {interRewardTimerCooldown}, time passed since last inter {SecondsSince(Save.LastInterDate)}, "
            + $"interTimerCooldown: {interTimerCooldown}, DataManager.SaveInfo.IsLastAdRewarded: {Save.IsLastAdRewarded}");
        ShowInterstitial(TimerInterName);
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused && unfocusTime is { } since)
            lastInterByTimerDate += DateManager.Now - since;
        unfocusTime = focused ? null : DateManager.Now;
    }
}
