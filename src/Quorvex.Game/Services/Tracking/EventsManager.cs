/*
 * Callers report what happened through the Log methods; most build a text with CreateEventString
 * and send it through TrackEvent, while levels, checkpoints and currency flows use SDK calls of
 * their own. Timed events store a start time under an id in progressionEventStartDates, and the
 * finishing call reads it to work out the seconds. Init must run once per instance: it starts the
 * currency summaries and subscribes to the ad events, so a second call would double both.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Services.Tracking;

/// <summary>
/// The game's analytics: everyone tells it what happened, and it words that for the SDK. A design event is one text, a name and its
/// values with colons between.
/// </summary>
public sealed partial class EventsManager
{
    private const string ReviveEvent = "revive_button";
    private const string PowerUpEvent = "power-up";
    private const string WaveEvent = "wave";

    private readonly Dictionary<string, DateTime> progressionEventStartDates = [];

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    private int currentWaveNumber = -1;

    /// <summary>
    /// Random levels are added on top of the campaign: state 40 with 5 random levels done gives 45.
    /// </summary>
    public int Level => statesManager.CurrentEnemyStateNum + dataManager.SaveInfo.DoneRandomLevelsCount;

    public int LastWave => statesManager.CurrentEnemyStateWaveNum;

    public int PlayerLevel => statsHelper.GetCurrentPlayerXpLevel();

    /// <summary>Event levels are no part of the campaign, so they send no level or wave events.</summary>
    private static bool IsInEventLevel => GlobalData.I.IsEventLevelActivated;

    /// <summary>
    /// Without values the result is the bare name. A null value leaves an empty field, so the later
    /// ones keep their places.
    /// </summary>
    public static string CreateEventString(string name, params object?[] parameters) => string.Join(':', [name, .. parameters]);

    public void Init()
    {
        executor.StartCoroutine(SendFlowSummaries());
        Events.onInterstitialAdShowSucceededEvent += OnInterstitialShow;
        Events.onInterstitialAdClosedEvent += OnInterstitialClosed;
        // The ad events hold a reference to this object through the handlers, so they are removed
        // in this callback; left in place, they would go on reporting ads for it.
        ContextWatcher.Attach(executor, () =>
        {
            Events.onInterstitialAdShowSucceededEvent -= OnInterstitialShow;
            Events.onInterstitialAdClosedEvent -= OnInterstitialClosed;
        });
    }

    public EventId TrackEvent(string eventString)
    {
        Debugger.Log("Logging event: " + eventString);
        return Analytics.DesignEvent(eventString);
    }

    public string GetDefaultPlayerArguments(bool withPlayerLevel = false) => $"{Level}:{LastWave}{PlayerLevelSuffix(withPlayerLevel)}";

    public string GetDefaultLevelArguments(bool withPlayerLevel = false) =>
        $"{Level}{PlayerLevelSuffix(withPlayerLevel)}:{dataManager.GetPlayerTowersCount()}";

    /// <summary>Stores the event for the next start to send, since this run may not get another chance.</summary>
    public void SaveAppQuitEventData()
    {
        if (dataManager.SaveInfo is not { } save)
            return;

        save.LastAppQuitEventString = CreateEventString("app_quit", GetDefaultPlayerArguments());
        dataManager.CheckAndSaveToFile();
    }

    /// <param name="setAmount">The new count; when negative, the count goes up by one.</param>
    public void LogClasterEvent(ClasterEventType type, int setAmount = -1) =>
        ClasterEventsManager.Instance?.ProcessClasterEvent(type, setAmount);

    public void LogLevelStart()
    {
        // The SDK gets one more than Level, so level 0 starts as 1, while the texts built here
        // carry Level unchanged.
        if (!IsInEventLevel)
            Analytics.LevelStarted(Level + 1);
    }

    public EventId? LogLevelWin() => IsInEventLevel ? null : Analytics.LevelCompleted();

    /// <param name="reason">Not sent: <see cref="LogFailReason"/> reports it.</param>
    public void LogLevelFail(string reason = "")
    {
        if (!IsInEventLevel)
            Analytics.LevelFailed();
    }

    public void LogWaveEvent(ProgressionStatus status)
    {
        if (IsInEventLevel)
            return;

        if (status == ProgressionStatus.Start)
        {
            // The number is fixed at the start, so later events of the wave name the same wave
            // even if LastWave has moved on by then.
            currentWaveNumber = LastWave;
            SaveProgressionEventStartTime(WaveEvent);
        }

        var text = CreateEventString(WaveEvent, Level, currentWaveNumber, status);
        // The start time stays stored, so several later events can be measured from the same
        // start. At the start itself the duration is 0 and is left out: wave:12:3:Start, and after
        // 45 seconds wave:12:3:Complete:45.
        var seconds = GetProgressionEventDuration(WaveEvent, removeFromContainer: false);
        TrackEvent(seconds > 0 ? CreateEventString(text, seconds) : text);
    }

    public void LogReviveButtonClick() => StartProgression(ReviveEvent, ReviveEvent);

    public void LogReviveFinished() => CompleteProgression(ReviveEvent, ReviveEvent);

    /// <summary>
    /// The name goes into the text, but the start time is stored under the shared id, so one
    /// power-up is timed at a time.
    /// </summary>
    public void LogPowerUpButtonClick(string powerUpName) => StartProgression(PowerUpEvent, CreateEventString(PowerUpEvent, powerUpName));

    public void LogPowerUpFinished(string powerUpName) => CompleteProgression(PowerUpEvent, CreateEventString(PowerUpEvent, powerUpName));

    public void LogTutorialStepCheckpoint(TutorialCheckpointType checkpointType)
    {
        if (RemoteConfigOptions.Instance.InventoryEnabled)
            return;

        Log.Info($"<color=cyan>Tutorial step checkpoint got: {checkpointType}</color>");
        Analytics.Checkpoint(checkpointType.ToDescription());
    }

    /// <summary>Negative numbers are left out.</summary>
    public void LogInventoryFunnelCheckpoint(InventoryCheckpointType checkpointType, int firstNum = -1, int secondNum = -1)
    {
        if (!RemoteConfigOptions.Instance.InventoryEnabled)
            return;

        // Zero counts as a number: WaveEnd with 0 and 2 gives wave_end_0_2, and with no numbers
        // plain wave_end.
        var id = checkpointType.ToDescription() + (firstNum >= 0 ? $"_{firstNum}" : "") + (secondNum >= 0 ? $"_{secondNum}" : "");
        Log.Info($"<color=cyan>Inventory funnel checkpoint got: {id}</color>");
        Analytics.Checkpoint(id);
    }

    private void Track(string name, params object?[] values) => TrackEvent(CreateEventString(name, values));

    private string PlayerLevelSuffix(bool wanted) => wanted ? $":{PlayerLevel}" : "";

    private void StartProgression(string id, string subject)
    {
        SaveProgressionEventStartTime(id);
        Track(subject, GetDefaultPlayerArguments(), ProgressionStatus.Start);
        TrackProgression(ProgressionStatus.Start, id);
    }

    private void CompleteProgression(string id, string subject)
    {
        // Here the seconds come before the status, the other way round from wave events:
        // revive_button:12:3:8:Complete. Reading the duration also removes the start time, so a
        // second finish without a new start reports 0.
        Track(subject, GetDefaultPlayerArguments(), GetProgressionEventDuration(id, removeFromContainer: true), ProgressionStatus.Complete);
        TrackProgression(ProgressionStatus.Complete, id);
    }

    private static void TrackProgression(ProgressionStatus status, string id)
    {
        if (!IsInEventLevel)
            OrvaneTessel.Instance.TrackProgressionEvent(status, id);
    }

    private void SaveProgressionEventStartTime(string id) => progressionEventStartDates[id] = DateManager.Now;

    private int GetProgressionEventDuration(string id, bool removeFromContainer)
    {
        if (!progressionEventStartDates.TryGetValue(id, out var start))
        {
            Debugger.Log("Trying to get progression event without event start date. Id: " + id);
            return 0;
        }

        if (removeFromContainer)
            progressionEventStartDates.Remove(id);
        // The cast drops fractions, so 8.9 seconds become 8. A result of 0 can mean less than a
        // second or no stored start.
        return (int)(DateManager.Now - start).TotalSeconds;
    }

    /// <summary>
    /// Both ad events send the plain state number, without the random levels that Level adds.
    /// </summary>
    private void OnInterstitialShow(AdInfo adInfo) => Track("inter_start", statesManager.CurrentEnemyStateNum, LastWave);

    private void OnInterstitialClosed(AdInfo adInfo) => Track("inter_finish", statesManager.CurrentEnemyStateNum, LastWave);
}
