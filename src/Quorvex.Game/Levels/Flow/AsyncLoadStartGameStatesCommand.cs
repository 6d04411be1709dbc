namespace Quorvex.Game.Levels.Flow;

/// <summary>Loads, hidden, the next state and everything that can be seen from the states already passed.</summary>
public sealed class AsyncLoadStartGameStatesCommand : Command
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly StateLoadedSignal stateLoaded = null!;

    public override void Execute() => LoadLevelStartStates().Forget();

    private async Task LoadLevelStartStates()
    {
        Retain();
        initializeOptions.LoadingBar.Report(StartProgress.States, 0);
        gameModel.IsStartGameStatesLoaded = false;
        if (!statesManager.IsRandomLevel())
            await LoadSurroundings(initializeOptions.StatesMapLoader.CurrentMap);

        gameModel.IsStartGameStatesLoaded = true;
        LaunchMarks.Mark("states loaded");
        initializeOptions.LoadingBar.Report(StartProgress.States, 1);
        Release();
    }

    private async Task LoadSurroundings(EnemyStatesMap map)
    {
        var current = statesManager.CurrentEnemyStateNum;

        // Asked for together, they all arrive in the next frame rather than one a frame behind the loading screen.
        var loads = MissingStates(map, current).ConvertAll(entry => map.LoadState(entry.Id, initRemoteValues: entry.Order >= current, activateOnLoad: false));
        var loaded = new List<EnemiesStateView>();
        foreach (var load in loads)
        {
            if (await load is { } state)
                loaded.Add(state);
        }

        foreach (var state in loaded)
            ProcessStateLoaded(state);

        if (current > map.minMaxMapStateOrders.X)
            ProcessStateLoaded(map.playerState);

        loaded.ForEach(statesManager.AddState);
        statesManager.SortStates();
    }

    private List<UniqueStateData> MissingStates(EnemyStatesMap map, int current)
    {
        var catalogue = GlobalData.I.StatesData;
        List<UniqueStateData?> wanted = [catalogue.Find(current + 1)];
        for (var order = current; order >= map.minMaxMapStateOrders.X; order--)
        {
            if (catalogue.Find(order) is { } passed)
                wanted.AddRange(passed.NeighbourIds.Select(catalogue.Find).Prepend(passed));
        }

        return [.. wanted.OfType<UniqueStateData>().Distinct()
            .Where(entry => entry.Order <= map.minMaxMapStateOrders.Y && !statesManager.IsLoaded(entry.Id))];
    }

    private void ProcessStateLoaded(IState loaded)
    {
        // A stop that the camp has left gets back the towers that it held there.
        stateLoaded.Dispatch(loaded);

        // Activated for a moment so that its views register and take on the saved progress.
        var state = loaded.StateTransform;
        state.SetActive(true);
        state.LocalScale = ConstantsData.MinStateScale;
        state.SetActive(false);
        initializeOptions.LevelStartActivatingInfos.Add(StateReveal.ScaleIn(state, Vector3.One));
    }
}
