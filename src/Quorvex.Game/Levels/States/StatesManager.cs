namespace Quorvex.Game.Levels.States;

/// <summary>Knows the loaded states, which one is fought and which one is home, and books the end of a level.</summary>
public sealed class StatesManager
{
    /// <summary>The map number from which levels are generated.</summary>
    public const int GeneratedMapNumber = 2;

    [Inject] private readonly StatesOptions statesOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly LevelPlayEndSignal levelPlayEndSignal = null!;
    [Inject] private readonly TryShowRateUsSignal tryShowRateUsSignal = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffectSignal = null!;
    [Inject] private readonly ProcessStateWinSignal processLevelWinSignal = null!;
    [Inject] private readonly CheckIntersTimerShowingSignal checkIntersTimerShowingSignal = null!;
    [Inject] private readonly OnStateChangedSignal onStateChangedSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    /// <summary>How many states of the fixed maps are captured, which is also the order of the one to fight.</summary>
    public int CurrentEnemyStateNum { get; set; }

    public bool WaterLevelInProgress { get; set; }

    /// <summary>How many waves of the fight at sea are beaten, and how many it has; the lose popup tells them.</summary>
    public (int Done, int Total) WaterLevelWaves { get; set; }

    public bool WaitForRocketFromLastStageExplode { get; set; }

    public bool BarrackIsSpawning { get; set; }

    /// <summary>The state fought now, or the last loaded one when none has the current number. Unset until <see cref="Init"/>.</summary>
    public IEnemyState CurrentEnemyState { get; private set; } = null!;

    /// <summary>The loaded enemy states, ascending by order.</summary>
    public List<IEnemyState> States { get; } = [];

    public int CurrentEnemyStateWaveNum => GetCurrentWaveNumber();

    private SaveInfo Save => dataManager.SaveInfo;

    private static bool IsEventLevel => GlobalData.I.IsEventLevelActivated;

    public void Init()
    {
        // The map hands its states over in the order their loads ended; the fallbacks below want them by order.
        States.AddRange(statesOptions.EnemyStates);
        SortStates();
        CurrentEnemyStateNum = Save.SavedStates.Count(state => state.IsFinished);
        MoveOnFromFinishedMap();
        onSceneViewUnloadedSignal.AddListener(TryShowLoginBonus);
        SetCurrentEnemyState();
    }

    /// <summary>
    /// Whether a save on the second map has every fixed state captured, so that the generated levels are what it plays. A save
    /// written after the last wave of a map was beaten but before its flag was taken counts that state as captured, yet the win
    /// that moves on to the next map never came. Only the states of the fixed maps have templates of their own.
    /// </summary>
    public static bool HasWonTheSecondMap(SaveInfo save) =>
        save.CurrentMapNumber == 1 && GlobalData.I.StatesData.Find(save.SavedStates.Count(state => state.IsFinished)) is not { AdressableId.Length: > 0 };

    // Without this a map whose last state was left that way would have nothing left to fight. The ship to the second map waits
    // on the first one, while the generated levels are loaded in place of the second map.
    private void MoveOnFromFinishedMap()
    {
        if (IsEventLevel)
            return;

        var firstMapWon = Save.CurrentMapNumber == 0 && CurrentEnemyStateNum > initializeOptions.StatesMapLoader.CurrentMap.minMaxMapStateOrders.Y;
        if (!firstMapWon && !HasWonTheSecondMap(Save))
            return;

        Save.CurrentMapNumber++;
        dataManager.SaveToFile();
    }

    /// <summary>Announces the state that was current, and only then chooses the new one.</summary>
    public void SetCurrentEnemyState()
    {
        onStateChangedSignal.Dispatch(CurrentEnemyState);
        CurrentEnemyState = FindState(CurrentEnemyStateNum) ?? States.LastOrDefault() ?? CurrentEnemyState;
    }

    public void AddState(IEnemyState state) => States.Add(state);

    public void SortStates() => States.Sort((one, other) => one.Order.CompareTo(other.Order));

    public IEnemyState? FindState(int order)
    {
        foreach (var state in States)
        {
            if (state.Order == order)
                return state;
        }

        return null;
    }

    public bool IsLoaded(string id) => States.Exists(state => state.Id == id);

    public bool IsLastState(IState state) => States.Count > 0 && States[^1].Id == state.Id;

    /// <summary>The home state: the one captured last, or the territory the map starts on.</summary>
    public IState GetCurrentPlayerState() => FindState(CurrentEnemyStateNum - 1) ?? (IState)statesOptions.PlayerState;

    public IState? GetObjectParentState(Node node) =>
        statesOptions.EnemyStates.Find(state => state.Exists() && node.IsInside(state.Node))
        ?? (IState?)(statesOptions.PlayerState is { } home && node.IsInside(home.Node) ? home : null);

    public bool IsRandomLevel() => Save.CurrentMapNumber >= GeneratedMapNumber || IsEventLevel;

    /// <summary>How many waves of the current state are done.</summary>
    public int GetCurrentWaveNumber()
    {
        if (Save.SavedStates is not [.., var last])
            return 0;

        if (last.Id == CurrentEnemyState.Id)
            return last.DoneWavesCount;

        return IsRandomLevel() ? CurrentEnemyState.WaveObjects.Count(wave => !wave.IsActive) : 0;
    }

    public bool NeedHideTowerPointsOnState(IState? state, bool ignoreLandmarks)
    {
        if (state is null || IsRandomLevel())
            return false;

        var home = GetCurrentPlayerState();
        if (!config.LandmarksEnabled || ignoreLandmarks)
            return state.Order < home.Order && HasCampMovedPast(state, home);

        if (state.Order > home.Order)
            return state.Order != home.Order + 1;

        // Between fights the towers of old states stay, because a landmark there may be fought for.
        return state.Order < home.Order && gameModel.IsLevelGoing
            && States.Exists(later => later.Order > state.Order && later.Order <= home.Order && later.ChangeCampPosition);
    }

    public void ProcessCurrentStateWin()
    {
        levelPlayEndSignal.Dispatch();
        if (gameModel.IsLevelLose || gameModel.IsLevelWin)
            return;

        tryShowRateUsSignal.Dispatch();
        startStateWinEffectSignal.Dispatch(CurrentEnemyState);
        eventsManager.LogLevelWin();
        processLevelWinSignal.Dispatch();

        if (!IsRandomLevel())
            CurrentEnemyStateNum++;
        else if (!IsEventLevel && Save.CurrentMapNumber == GeneratedMapNumber)
            Save.DoneRandomLevelsCount++;

        eventsManager.LogClasterEvent(ClasterEventType.LevelAchieved, CurrentEnemyStateNum);
        Save.DoneLevelsCountingRewardeds++;
        checkIntersTimerShowingSignal.Dispatch();

        if (!IsRandomLevel() && FindState(CurrentEnemyStateNum) is null)
            Save.CurrentMapNumber++;

        dataManager.SaveAll(false, false);
        SetCurrentEnemyState();
    }

    public void ProcessCurrentStateLose()
    {
        levelPlayEndSignal.Dispatch();
        dataManager.SaveAll(false, false);
        ReloadAfterLeavingLevel();
    }

    public void ProcessRestartState()
    {
        levelPlayEndSignal.Dispatch();
        foreach (var state in (IState[])[CurrentEnemyState, GetCurrentPlayerState()])
            DestroyStateTowers(state.TowerPoints.Concat(state.WinShowingObjects));

        dataManager.SaveResettedState();
        ReloadAfterLeavingLevel();
    }

    /// <summary>Marks the points so that the save written next leaves their towers out.</summary>
    public void DestroyStateTowers(IEnumerable<Node> points)
    {
        foreach (var point in points)
            point.Get<ITowerPoint>()?.MarkForDestroy();
    }

    public void TryShowLoginBonus(SceneViewInfo closed)
    {
        if (!config.EnableDailyLoginReward || !config.EnableDailyLoginRewardAfterLevel)
            return;

        int? levelPlayed = closed.Type switch
        {
            SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW => CurrentEnemyStateNum,
            SceneViewType.StateLosePopup or SceneViewType.StateLosePopupNEW => CurrentEnemyStateNum + 1,
            _ => null,
        };
        if (levelPlayed is null || levelPlayed < config.LevelToOpenDailyLoginBonus)
            return;

        if (Save.SavedLoginBonusData is null)
            dataManager.DefaultSaveInfo.SavedLoginBonusData = new SavedLoginBonusData();

        if (statsHelper.IsDailyLoginRewardReady())
            viewsManager.ShowDialogPopup(SceneViewType.DailyLoginReward);
    }

    private bool HasCampMovedPast(IState state, IState home)
    {
        if (home is IEnemyState { ChangeCampPosition: true })
            return true;

        for (var order = home.Order - 1; order >= state.Order; order--)
        {
            var between = statesOptions.EnemyStates.Find(view => view.Order == order);
            if (between is null || order != state.Order && between.ChangeCampPosition)
                return true;
        }

        return false;
    }

    private static void ReloadAfterLeavingLevel()
    {
        GlobalConfigHelper.PreviousSceneName = SceneLoader.Active.Name;
        GameReload.Start();
    }
}
