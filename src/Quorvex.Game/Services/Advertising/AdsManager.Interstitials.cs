/*
 * Takes an interstitial from request to aftermath. ShowInter and ShowUnskippableInter apply their
 * gates and hand over to ShowInterstitial, which writes the ad date, subscribes to the SDK's
 * events and only then asks for the ad. The events come back through ProcessInterstitialSucceed,
 * ProcessInterstitialEnd or ProcessInterstitialFailed, and each of these lets the timer run again
 * and drops the handlers. The saved dates feed IsIntersCooldownReady, so one ad holds back the
 * next.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Advertising;

/// <summary>The gates that an interstitial must pass, its showing, and what follows it.</summary>
public sealed partial class AdsManager
{
    public const string NO_ADS_ID = "no_ads";

    private const float InterShowingDelay = 1.5f;
    private const float WaveInterDelay = 1;

    /// <summary>
    /// Starts from zero with each manager, unlike isAdsCount, which Init reads back from the
    /// preferences. The offers are paced by this one.
    /// </summary>
    private int sessionIsAdsCount;
    private bool interSkippedOnce;

    /// <summary>
    /// The kind of the last ad picks both the date and the cooldown. The comparison is strict: with
    /// a cooldown of 60, exactly 60 seconds is still too early.
    /// </summary>
    public bool IsIntersCooldownReady => Save.IsLastAdRewarded
        ? SecondsSince(Save.LastRewardedDate) > interRewardTimerCooldown
        : SecondsSince(Save.LastInterDate) > interTimerCooldown;

    public bool IsIntersAllowedByState => statesManager.CurrentEnemyState.Order >= config.InterTimerStartState;

    private bool IsHighValueInterAvailable => config.EnableHVAInters && Sdk.IsHighValueInterstitialAvailable();

    private bool IsAnyInterAvailable => Sdk.IsInterstitialAvailable() || IsHighValueInterAvailable;

    public void ShowInter(string interName, bool withDelay = false)
    {
        Log.Info("Trying to Show Inter");
        // The order matters: with interstitials disabled the second test is not reached, so the
        // first-wave rule is not used up.
        if (!IsIntersEnabled || !PassFirstWaveRule())
            return;

        LogLastAdTimes();
        if (!IsIntersCooldownReady || !IsIntersAllowedByState)
            Log.Info($"Inter is not possible to show. Cooldown ready: {IsIntersCooldownReady}. Allowed by state: {IsIntersAllowedByState}");
        else if (withDelay)
            executor.After(Wait.Seconds(InterShowingDelay), () => ShowInterstitial(interName));
        else
            ShowInterstitial(interName);
    }

    /// <summary>Ignores the state gate, the first-wave rule and the rule rows.</summary>
    public void ShowUnskippableInter(string interName)
    {
        Log.Info("Trying to Unskippable Inter");
        if (!IsIntersEnabled || !IsIntersCooldownReady)
        {
            Log.Info($"Inter is not possible to show. Cooldown ready: {IsIntersCooldownReady}");
            return;
        }

        LogLastAdTimes();
        SetInterSkipped();
        ShowInterstitial(interName);
    }

    /// <summary>Uses up the first-wave rule.</summary>
    public void SetInterSkipped() => interSkippedOnce = true;

    public bool WillShowStateCompleteInter() =>
        config.EnableIntersOnStateWinNoThanks
        && IsIntersEnabled
        && IsIntersCooldownReady
        && statesManager.CurrentEnemyState.Order >= config.CompleteInterTimerStartState
        && IsAnyInterAvailable;

    public void ShowOfferTypePopup(SceneViewType type, BaseOfferData? offerData) => viewsManager.ShowDialogPopup(type, offerData);

    /// <summary>A context's first request is refused when it comes in the first wave.</summary>
    private bool PassFirstWaveRule()
    {
        // The flag is set before the wave is tested, so a refusal costs one request: the first in
        // wave 0 fails, and the second passes even if it is still wave 0.
        if (config.EnableIntersOnAttackStart || interSkippedOnce)
            return true;

        SetInterSkipped();
        return statesManager.CurrentEnemyStateWaveNum > 0;
    }

    private void ShowWaveStartInter()
    {
        Log.Info("Process Interstitial At Wave");
        TryGetRuleRow(out var row);
        // A matching row overrides the config switch, even to turn the ad off. A null row, from no
        // rule mode or no match, falls back to the switch.
        if (row?.WaveStart ?? config.EnableIntersOnWaveStart)
            ShowInter("wave_started_inter");
    }

    /// <summary>
    /// Tests only that an ad is available; cooldown and state are the callers' business.
    /// </summary>
    private void ShowInterstitial(string interName)
    {
        if (IsAnyInterAvailable)
        {
            eventsManager.LogClasterEvent(ClasterEventType.IS_Watched);
            // Written before the ad opens, so the cooldown already counts while it is on screen; a
            // close writes it again with the later time.
            SaveWatchedInter();
            ListenToInter();
            SetTimerPausedByAd(interName == TimerInterName || config.PauseInterTimerOnIS);
            if (IsHighValueInterAvailable)
                Sdk.ShowHighValueInterstitial(interName);
            else
                Sdk.ShowInterstitial(interName);
        }
        else
        {
            Debugger.Log("AdsManager -> ShowInterstitial -> !OrvaneTessel.Instance.IsInterstitialAvailable");
        }

        // Runs even when no ad was available, so the delays follow the rule row that matches now.
        ChangeInterstitialDelay();
    }

    private void SaveWatchedInter()
    {
        // One reading of the clock serves all the dates, and it restarts the timed interstitial's
        // delay as well.
        var now = lastInterByTimerDate = DateManager.Now;
        WriteToBothRecords(save => save.LastInterDate = now);
        Save.IsLastAdRewarded = false;
        dataManager.ImmediatelySave();
    }

    // The carry-over is heard first on a close, so that this manager, when it is still there to record the close, clears it after.
    private void ListenToInter()
    {
        Events.onInterstitialAdClosedEvent += AdsHelper.SaveRuntimeInterWatchedData;
        Events.onInterstitialAdClosedEvent += ProcessInterstitialEnd;
        Events.onInterstitialAdShowSucceededEvent += ProcessInterstitialSucceed;
        Events.onInterstitialAdShowFailedEvent += ProcessInterstitialFailed;
    }

    private void StopListeningToInter()
    {
        Events.onInterstitialAdClosedEvent -= ProcessInterstitialEnd;
        Events.onInterstitialAdShowSucceededEvent -= ProcessInterstitialSucceed;
        Events.onInterstitialAdShowFailedEvent -= ProcessInterstitialFailed;
    }

    private void ReleaseInter()
    {
        canUpdateInterTimer = true;
        StopListeningToInter();
        // Kept out of StopListeningToInter because that also runs when the context ends, where
        // this handler has to remain.
        Events.onInterstitialAdClosedEvent -= AdsHelper.SaveRuntimeInterWatchedData;
    }

    private void ProcessInterstitialFailed(AdInfo adInfo)
    {
        ReleaseInter();
        Debugger.Log("InterstitialFailed");
    }

    private void ProcessInterstitialEnd(AdInfo adInfo)
    {
        ReleaseInter();
        SaveWatchedInter();
        AdsHelper.NeedToRuntimeSaveLastInter = false;
        Log.Info("AdsManager -> Process interstitial end");
    }

    private void ProcessInterstitialSucceed(AdInfo adInfo)
    {
        ProcessInterstitialEnd(adInfo);
        Preferences.Set(InterstitialCountKey, ++isAdsCount);
        sessionIsAdsCount++;

        // The count has just been raised, so it is at least 1 here. When both offers are due, the
        // subscription wins and the no-ads pack is not tried.
        if (IsOfferDue(config.SubscriptionAfterFirstIS, config.SubscriptionAfterNIS, config.InterCountToShowSubscription))
            ShowOffer(SceneViewType.SubscriptionPopup, config.RegularSubscriptionId);
        else if (IsOfferDue(config.NoAdsAfterFirstIS, config.NoAdsAfterNIS, config.InterCountToShowNoAds) && !config.EnableTockens)
            ShowOffer(SceneViewType.NoAdsPackPopup, NO_ADS_ID);
    }

    /// <summary>
    /// With a period of 3 the offer is due at 3, 6 and 9, and afterFirst adds 1. A period of 0
    /// turns the repeat off and must be tested before the remainder, which would divide by zero.
    /// </summary>
    private bool IsOfferDue(bool afterFirst, bool afterEveryNth, int period) =>
        (afterFirst && sessionIsAdsCount == 1) || (afterEveryNth && period != 0 && sessionIsAdsCount % period == 0);

    private void ShowOffer(SceneViewType type, string offerId)
    {
        if (viewsManager.DialogPopupsOrder.Exists(popup => popup.Type == type))
            Log.Info($"Try to show duplicate offer popup. Aborted. Type: {type}");
        else
            ShowOfferTypePopup(type, iapManager.FindOfferData(offerId));
    }

    private void LogLastAdTimes()
    {
        Log.Info($"LastISTime: {Save.LastInterDate}");
        Log.Info($"LastRVTime : {Save.LastRewardedDate}");
        Log.Info($"TimeElapsedAfterLastIS: {SecondsSince(Save.LastInterDate)}");
        Log.Info($"TimeElapsedAfterLastRV: {SecondsSince(Save.LastRewardedDate)}");
    }
}
