namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>The rules of the special event: entering a level, the free entries, the difficulties and the growth of its waves.</summary>
public sealed class SpecialEventManager
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SpecialEventOptions options = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;

    /// <summary>The difficulty being played; none outside an event level.</summary>
    public EventDifficultyInfo? CurrentDifficultyInfo =>
        GlobalData.I.IsEventLevelActivated ? (EnemyStatesMap.Instance as EventEnemyStatesMap)?.CurrentDifficultyInfo : null;

    private SaveInfo Save => dataManager.SaveInfo;

    public void Init()
    {
        if (GlobalData.I.IsEventLevelActivated)
            waveFinished.AddListener(AddMultipliersIncreaseStepForNextWave);
    }

    /// <summary>Spends a free entry if one is left, and starts the game again on the event's map.</summary>
    public void LoadEventLevel()
    {
        GlobalData.I.IsEventLevelActivated = true;

        // The reload reads the save back from its file: what the running fight has earned would vanish with it.
        dataManager.ForceSaveCombatProggression();
        if (Save.EventDailyFreeAttemptsCount > 0)
        {
            Save.EventDailyFreeAttemptsCount--;
            dataManager.CheckAndSaveToFile(false);
        }

        GlobalConfigHelper.PreviousSceneName = SceneLoader.Active.Name;
        SceneLoader.Load("LoadingScene");
    }

    /// <summary>Refills the free entries at the first check of a calendar day. Leftovers are lost.</summary>
    public void UpdateEventDailyFreeAttemptsCount()
    {
        if (!IsBeforeToday(Save.LastEventFreeAttemptsResetDate))
            return;

        Save.LastEventFreeAttemptsResetDate = DateManager.Now;
        Save.EventDailyFreeAttemptsCount = config.EventDailyFreeAttemptsCount;
        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>Unlocks and selects the next difficulty, unless an older one was replayed.</summary>
    public void ProcessEventLevelFinished()
    {
        var selected = Save.SelectedSpecialEventDifficultyLevel;
        if (Save.DoneSpecialEventDifficultyLevels != selected || selected >= options.DifficultyLevelsCount)
            return;

        var done = ++Save.DoneSpecialEventDifficultyLevels;
        Save.SelectedSpecialEventDifficultyLevel = Math.Clamp(done, 0, options.DifficultyLevelsCount - 1);
        if (done != options.DifficultyLevelsCount)
            Save.NeedShowNewDifficultyUnlocked = true;
    }

    public bool NeedShowSpecialEventPopupOnSessionStart() =>
        config.EnableSpecialEvent
        && config.ShowEventPopupOnSessionStart
        && statesManager.CurrentEnemyStateNum >= config.SpecialEventActivatingStateNum
        && IsBeforeToday(Save.LastEventPopupOnStartShowingDate);

    public void AddMultipliersIncreaseStepForNextWave()
    {
        if (CurrentDifficultyInfo is not { } difficulty || statesManager.CurrentEnemyState is not EnemiesStateView state)
            return;

        state.enemyHpMultiplier += difficulty.WaveMultiplierHPIncreaseStep;
        state.enemySpeedMultiplier += difficulty.WaveMultiplierSpeedIncreaseStep;
    }

    private bool IsBeforeToday(DateTime moment) => moment.Date < DateManager.Now.Date;
}
