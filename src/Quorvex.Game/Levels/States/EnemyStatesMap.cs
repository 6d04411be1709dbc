namespace Quorvex.Game.Levels.States;

/// <summary>The root of a map: its road, water and home state, and the loading of its enemy states as they are needed.</summary>
public class EnemyStatesMap : Component
{
    /// <summary>The lowest (X) and highest (Y) order of this map's states.</summary>
    public required (int X, int Y) minMaxMapStateOrders;

    /// <summary>With <see cref="useAsyncStateLoading"/>, filled in the order the loads end.</summary>
    public List<EnemiesStateView> stateViews = [];

    public required Spline pathSpline;
    public required WaterSurface mapWater;
    public required PlayerStateView playerState;
    public required Node propsContainer;
    public bool initTutorias = true;
    public required Node enemyStatesContainer;

    /// <summary>Further objects of the map that are revealed at level start.</summary>
    public List<InitializeActivatingInfo> activatingInfos = [];

    public bool useAsyncStateLoading;
    public Node? propsContainerDebug;

    /// <summary>The map that loaded last.</summary>
    public static EnemyStatesMap? Instance { get; private set; }

    public bool InitTutorials => initTutorias;

    public StatesOptions StatesOptions { get; private set; } = null!;

    public InitializeOptions InitializeOptions { get; private set; } = null!;

    public void SetOptions(StatesOptions statesOptions, InitializeOptions initializeOptions) =>
        (StatesOptions, InitializeOptions) = (statesOptions, initializeOptions);

    /// <summary>Loads the state to fight and those behind it, back to where the camp stands.</summary>
    public virtual async Task LoadStartStates(int currentStateNumber, SaveInfo? saveInfo)
    {
        Instance = this;
        if (!useAsyncStateLoading)
            return;

        stateViews = [];
        var reveals = InitializeOptions.LevelStartActivatingInfos;
        List<Task<EnemiesStateView?>> loads = [LoadState(currentStateNumber, initRemoteValues: true, activateOnLoad: true)];
        if (currentStateNumber <= minMaxMapStateOrders.X)
        {
            playerState.Node.SetActive(true);
            reveals.AddRange(playerState.GetInitializeActivatingInfos(InitializeOptions));
        }

        for (var order = currentStateNumber - 1; order >= minMaxMapStateOrders.X; order--)
        {
            loads.Add(LoadState(order, initRemoteValues: false, activateOnLoad: true));
            if (GlobalData.I.StatesData.Find(order) is { HasCampPosition: true })
                break;
        }

        foreach (var load in loads)
        {
            if (await load is { } state)
                reveals.AddRange(state.GetInitializeActivatingInfos(InitializeOptions));
        }

        reveals.AddRange(activatingInfos);
    }

    public virtual Task<EnemiesStateView?> LoadState(int stateOrder, bool initRemoteValues, bool activateOnLoad) =>
        GlobalData.I.StatesData.Find(stateOrder) is { } entry
            ? LoadState(entry, initRemoteValues, activateOnLoad)
            : Task.FromResult(Skip("Cant`t find state with state order: " + stateOrder));

    public virtual Task<EnemiesStateView?> LoadState(string stateId, bool initRemoteValues, bool activateOnLoad) =>
        GlobalData.I.StatesData.Find(stateId) is { } entry
            ? LoadState(entry, initRemoteValues, activateOnLoad)
            : Task.FromResult(Skip("Cant`t find state with state id: " + stateId));

    public virtual async Task<EnemiesStateView?> LoadState(UniqueStateData enemyStateInfo, bool initRemoteValues, bool activateOnLoad)
    {
        if (string.IsNullOrWhiteSpace(enemyStateInfo.AdressableId))
            return Skip("AdressableId is null or empty in state " + enemyStateInfo.Id);

        if (await LoadState(enemyStateInfo.AdressableId) is not { } state)
            return Skip("EnemyStatesMap -> LoadEnemyStateByOrder -> No state prefab: " + enemyStateInfo.Id);

        if (initRemoteValues)
            ApplyLevelsTable(enemyStateInfo.Id, state);

        StatesOptions.EnemyStates.Add(state);
        if (activateOnLoad)
            state.Node.SetActive(true);

        return state;
    }

    public async Task<EnemiesStateView?> LoadState(string assetId)
    {
        var instance = await Assets.InstantiateAsync(assetId, enemyStatesContainer);
        if (instance?.Get<EnemiesStateView>() is not { } state)
            return Skip("State not loaded: " + assetId);

        stateViews.Add(state);
        return state;
    }

    /// <summary>The menu shows only the stretch of road between two fractions, over water drawn with depth.</summary>
    public void SetMenuLook(bool isOn)
    {
        // The water shades its shallows without reading a depth texture, so the camera has no depth switch to turn.
        mapWater.DepthShading = isOn;
        mapWater.Apply();
        if (!isOn)
            ClipRoad(0, 1);
    }

    public void ClipRoad(double from, double to) => pathSpline.Node.Get<RoadRenderer>()?.Clip(from, to);

    /// <summary>Authoring: reports every wave object that a state lists more than once.</summary>
    public void CheckUniqueBarracks()
    {
        foreach (var state in stateViews)
        {
            foreach (var _ in state.WaveObjects.Where(wave => state.WaveObjects.Count(other => other == wave) > 1))
                Debugger.LogError("Double added wave:" + state.Id);
        }
    }

    /// <summary>Authoring: hands each state the props that stand at its own index in the debug container.</summary>
    public void MoveProps()
    {
        foreach (var state in stateViews)
            state.stateProps = propsContainerDebug?.Children.ElementAtOrDefault(state.Node.SiblingIndex) ?? state.stateProps;

        foreach (var state in stateViews)
            state.stateProps?.SetParent(state.Node);
    }

    private static void ApplyLevelsTable(string id, EnemiesStateView state)
    {
        if (GameInitializer.StatesConfig is null)
            Debugger.LogError("GameInitializer.StatesConfig is null");

        if ((GameInitializer.StatesConfig?.GetValueOrDefault(id) ?? GameInitializer.DefaultStatesConfig?.GetValueOrDefault(id)) is { } record)
            RemoteInitializator.Instance.InitRemoteStateInfo(record, state);
        else
            Debugger.LogError("stateInfo is null");
    }

    private static EnemiesStateView? Skip(string reason)
    {
        Debugger.LogError(reason);
        return null;
    }
}
