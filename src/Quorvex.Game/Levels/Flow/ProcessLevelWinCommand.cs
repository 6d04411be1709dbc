namespace Quorvex.Game.Levels.Flow;

/// <summary>At the moment of a win, loads in the background the states that the player will see next.</summary>
public sealed class ProcessLevelWinCommand : Command
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly InitializeOptions initializeOptions = null!;

    public override void Execute()
    {
        // The counter has not moved yet.
        var nextOrder = statesManager.CurrentEnemyStateNum + 1;
        var map = initializeOptions.StatesMapLoader.CurrentMap;

        // A map that holds all its states in the scene has nothing to fetch.
        if (map.useAsyncStateLoading && !GlobalData.I.IsEventLevelActivated && nextOrder <= map.minMaxMapStateOrders.Y)
            LoadNextEnemyState(map, nextOrder).Forget();
    }

    private async Task LoadNextEnemyState(EnemyStatesMap map, int order)
    {
        Retain();
        foreach (var id in IdsAround(order, map.minMaxMapStateOrders.Y))
        {
            if (statesManager.IsLoaded(id) || await map.LoadState(id, initRemoteValues: true, activateOnLoad: false) is not { } state)
                continue;

            statesManager.AddState(state);
            statesManager.SortStates();
            state.Node.SetActive(true);
        }

        Release();
    }

    private static IEnumerable<string> IdsAround(int order, int lastOrder)
    {
        var catalogue = GlobalData.I.StatesData;
        if (catalogue.Find(order) is not { } next)
            return [];

        // The state after next is often also a neighbour of the next one; each is asked for once, even when its load fails.
        var ids = next.NeighbourIds.Prepend(next.Id);
        return (order < lastOrder && catalogue.Find(order + 1) is { } afterNext ? ids.Prepend(afterNext.Id) : ids).Distinct();
    }
}
