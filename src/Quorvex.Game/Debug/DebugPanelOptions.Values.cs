/*
 * Binds the values and buttons of the options panel to the running game. Game values are fetched
 * afresh at each read, chiefly through Wrapper, and the actions pass the numbers typed into the
 * settable properties on to DebuggerWrapper, which does the work. Typing such a number changes
 * nothing in the game until its action runs, except for DoneRandomLevels and AddedHoursAmoutn,
 * whose setters act at once. While Wrapper is null, calls through it are skipped and values read
 * through it come back as null, 0 or an empty string.
 */
using System.ComponentModel;

namespace Quorvex.Game.Debug;

// The values of the options panel. Those of the main context read as nothing until it has started.
public sealed partial class DebugPanelOptions
{
    private const string DebugInfo = "Debug Info";
    private const string LevelActions = "Level Actions";
    private const string Notifications = "DailyLogin/Notifications Actions";
    private const string RandomLevelActions = "Random Level Actions";
    private const string AdsActions = "Ads Actions";
    private const string Currencys = "Currencys";
    private const string DebugActions = "Debug Actions";
    private const string TimeActions = "Time Actions";
    private const string RemoteConfigInfo = "Remote Config Info";
    private const string PlayerClone = "Player Clone";

    /// <summary>
    /// Looked up at each use instead of being stored, because DebuggerWrapper.Init puts the newest
    /// instance into Debugger.Wrapper; a kept reference would go on commanding an older one after a
    /// reload.
    /// </summary>
    private static DebuggerWrapper? Wrapper => Debugger.Wrapper;

    [Category(DebugInfo)] public float TimeScale => Time.Scale;
    /// <summary>
    /// Nullable, so that a context that has not started shows as no value and cannot be mistaken
    /// for a real false.
    /// </summary>
    [Category(DebugInfo)] public bool? IsIntersEnabled => Wrapper?.Ads.IsIntersEnabled;
    [Category(DebugInfo)] public bool? IsIntersAllowed => Wrapper?.Ads.IsIntersAllowedByState;
    [Category(DebugInfo)] public bool? IsIntersCooldownReady => Wrapper?.Ads.IsIntersCooldownReady;
    [Category(LevelActions)] public int LoadedStateNumber { get; set; }
    [Category(Notifications)] public int ScheduleBonusInMinutes { get; set; }
    [Category(Notifications)] public int ScheduleNotificationInMinutes { get; set; }
    [Category(Notifications)] public int NotificationRepeatInMinutes { get; set; }

    /// <summary>
    /// Reads and writes the save record in use directly, with no separate action to press. Before
    /// the context has started it reads 0 and a typed number is dropped.
    /// </summary>
    [Category(RandomLevelActions)]
    public int DoneRandomLevels
    {
        get => Wrapper?.Data.SaveInfo.DoneRandomLevelsCount ?? 0;
        set => Wrapper?.SetDoneRandomLevelsCount(value);
    }

    [Category(AdsActions)] public int MenuOfferNum { get; set; }
    /// <summary>
    /// Shows the offer that ShowMenuOffer would send. The number is held within the list: with
    /// three offers, 7 gives the third and -2 the first.
    /// </summary>
    [Category(AdsActions)] public string SelectedMenuOffer => Wrapper is { } wrapper ? Debugger.MenuOfferAt(wrapper.Config, MenuOfferNum) : "";
    [Category(AdsActions)] public bool? ForceEnableTimerInter => Wrapper?.Config.ForceEnableTimerInter;
    [Category(AdsActions)] public int? MinWatchedRewardsForTimer => Wrapper?.Config.MaxWatchedRewardedForTimer;
    [Category(AdsActions)] public int? TimerCheckingDoneStates => Wrapper?.Config.TimerCheckingDoneStates;
    [Category(AdsActions)] public float? InterByTimerShowingDelay => Wrapper?.Config.InterByTimerShowingDelay;
    /// <summary>
    /// Shared by the three currency setters, so one typed amount can be applied to hard, soft and
    /// ticket balances in turn.
    /// </summary>
    [Category(Currencys)] public int AmountOfCurrency { get; set; }
    /// <summary>
    /// Used by both SaveBackup and LoadBackup; the same number must be set to load what was saved
    /// under it.
    /// </summary>
    [Category(DebugActions)] public int BackupFileId { get; set; }

    /// <summary>Shifts the clock for this run only; nothing is saved.</summary>
    [Category(TimeActions)]
    public float AddedHoursAmoutn
    {
        get => DateManager.AddedHoursAmount;
        set
        {
            // The amount is stored before the flag is raised, so the shift is never switched on
            // with an outdated amount. Setting 0 brings the shift back to zero hours but leaves
            // the flag raised.
            DateManager.AddedHoursAmount = value;
            DateManager.ShouldUseAddedHours = true;
        }
    }

    /// <summary>
    /// Read from the static config and not through Wrapper, so it has an answer even before the
    /// main context has started.
    /// </summary>
    [Category(RemoteConfigInfo)] public bool IsConfigInitialized => OrvaneGames.Ostrel.Config.Initialized;
    [Category(RemoteConfigInfo)] public int? InterGlobalDelayTime => Wrapper?.Config.InterGlobalDelayTime;
    [Category(RemoteConfigInfo)] public int? InterAfterRewardedDelayTime => Wrapper?.Config.InterAfterRewardedDelayTime;
    [Category(RemoteConfigInfo)] public int? InterTimerStartState => Wrapper?.Config.InterTimerStartState;
    [Category(RemoteConfigInfo)] public int? CompleteInterTimerStartState => Wrapper?.Config.CompleteInterTimerStartState;
    [Category(RemoteConfigInfo)] public double? CoinsButtonShowingDelay => Wrapper?.Config.CoinsButtonShowingDelay;
    [Category(RemoteConfigInfo)] public double? CoinsButtonShowingTime => Wrapper?.Config.CoinsButtonShowingTime;
    [Category(PlayerClone)] public int? PlayerCloneFirstState => Wrapper?.Config.PlayerCloneFirstState;
    [Category(PlayerClone)] public float? PlayerCloneLifeTime => Wrapper?.Config.PlayerCloneLifeTime;
    [Category(PlayerClone)] public float? PlayerCloneButtonShowTime => Wrapper?.Config.PlayerCloneButtonShowTime;
    [Category(PlayerClone)] public float? PlayerCloneButtonHideTime => Wrapper?.Config.PlayerCloneButtonHideTime;

    [Category(LevelActions)] public void LoadEnemyState() => Wrapper?.LoadEnemyState(LoadedStateNumber);
    [Category(LevelActions)] public void LoseLevel() => Wrapper?.LoseLevel();
    [Category(LevelActions)] public void RestartState() => Wrapper?.RestartState();
    [Category(LevelActions)] public void WinLevel() => Wrapper?.WinLevel();
    [Category(LevelActions)] public void FinishWave() => Wrapper?.WinWave();
    [Category(LevelActions)] public void FinishStage() => Wrapper?.WinStage();
    [Category(LevelActions)] public void KillAllEnemies() => Wrapper?.KillAllEnemies();
    [Category(LevelActions)] public void SellAllStateTowers() => Wrapper?.SellAllStateTowers();
    [Category(RandomLevelActions)] public void LoadRandomLevel() => Wrapper?.LoadRandomLevel();
    [Category(AdsActions)] public void ShowBanner() => Wrapper?.ShowBanner();
    [Category(AdsActions)] public void HideBanner() => Wrapper?.HideBanner();
    [Category(AdsActions)] public void ShowOffer_Entered() => Wrapper?.ShowOffer_Entered();
    /// <summary>
    /// Requests a popup for the OnWaveStarted case; which wave is running is not checked here.
    /// </summary>
    [Category(AdsActions)] public void ShowOffer_LastWave() => Wrapper?.ShowOffer_WaveStarted();
    /// <summary>
    /// Sends the id worked out by SelectedMenuOffer at this moment, so a change of MenuOfferNum
    /// needs no other step first.
    /// </summary>
    [Category(AdsActions)] public void ShowMenuOffer() => Wrapper?.SwitchMenuOffer(SelectedMenuOffer);
    [Category(AdsActions)] public void ResetMenuOffer() => Wrapper?.SwitchMenuOffer("");

    [Category(Notifications)]
    public void ScheduleBonusAndNotifications() =>
        Wrapper?.ScheduleBonusAndNotifications(ScheduleBonusInMinutes, ScheduleNotificationInMinutes, NotificationRepeatInMinutes);

    /// <summary>
    /// Replaces the balance instead of adding to it. A typed 0 empties the balance, and a negative
    /// amount ends as 0 too, because the wrapper raises it to that floor.
    /// </summary>
    [Category(Currencys)] public void SetHardCurrencys() => Wrapper?.SetAmountOfCurrencys(CurrencyType.Hard, AmountOfCurrency);
    [Category(Currencys)] public void SetSoftCurrencys() => Wrapper?.SetAmountOfCurrencys(CurrencyType.Soft, AmountOfCurrency);
    [Category(Currencys)] public void SetTickets() => Wrapper?.SetAmountOfCurrencys(CurrencyType.Ticket, AmountOfCurrency);
    [Category(DebugActions)] public void BuyStarterPack() => Wrapper?.BuyStarterpack();
    [Category(DebugActions)] public void CopyLogsWithStackTrace() => Wrapper?.CopyLogsWithStackTrace();
    [Category(DebugActions)] public void CopyLogs() => Wrapper?.CopyLogs();
    [Category(DebugActions)] public void SaveBackup() => Wrapper?.SaveBackup(BackupFileId);
    [Category(DebugActions)] public void LoadBackup() => Wrapper?.LoadBackup(BackupFileId);
    [Category(DebugActions)] public void FatPlayer() => Wrapper?.FatPlayer();
    /// <summary>
    /// Goes to Debugger and not through Wrapper, so the panel can be switched even when no context
    /// is running.
    /// </summary>
    [Category(DebugActions)] public void ChangeDebuggerVersion() => Debugger.FlipOldDebugger();
    [Category(DebugActions)] public void DeleteSaves() => Wrapper?.DeleteSaves();

    [Category(DebugActions)]
    public void ShowOpenScenes()
    {
        // ShowOpenScenes is static and cannot be called with ?. on an instance, so the check for a
        // running context is written out.
        if (Wrapper is not null)
            DebuggerWrapper.ShowOpenScenes();
    }
}
