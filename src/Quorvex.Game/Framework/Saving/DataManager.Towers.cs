namespace Quorvex.Game.Framework.Saving;

// The towers that stand on the two fixed maps.
public sealed partial class DataManager
{
    private const int LastFixedMap = 1;

    private bool canSaveTowers;

    public void AllowTowersSave() => canSaveTowers = true;

    public void BlockTowersSave() => canSaveTowers = false;

    public void SaveTowers()
    {
        if (!canSaveTowers || SaveInfo.CurrentMapNumber > LastFixedMap || GlobalData.I.IsEventLevelActivated)
            return;

        List<IState?> states = [.. statesOptions.EnemyStates.Where(state => state.Exists()
            && (!config.LandmarksEnabled || SaveInfo.SavedStates.Exists(saved => saved.Id == state.Id)))];
        states.Add(statesOptions.PlayerState);
        if (config.WaterLevel)
            states.Add(statesOptions.WaterEnemyState);

        var loaded = states.OfType<IState>().Select(state => state.Order).ToHashSet();
        var answered = states.SelectMany(PointsOf).Select(point => point.Id).Where(id => id.Length > 0).ToHashSet();
        SaveInfo.SavedTowerInfos.RemoveAll(tower => answered.Contains(tower.Id) || !IsOnLoadedState(tower.Id, loaded));
        foreach (var state in states)
            SaveStateTowerPoints(state);

        SaveToFile();
    }

    private void SaveStateTowerPoints(IState? state)
    {
        if (state is null)
            return;

        foreach (var point in PointsOf(state))
        {
            if (!point.MarkedForDestroy && Describe(point) is { } tower)
                SaveInfo.SavedTowerInfos.Add(tower);
        }
    }

    private static IEnumerable<ITowerPoint> PointsOf(IState? state) => state is null ? [] :
        state.TowerPoints.Concat(state.WinShowingObjects).Select(node => node.Get<ITowerPoint>()).OfType<ITowerPoint>();

    /// <summary>
    /// Only the points in the scene can tell what stands on them. The camp's points at the places it stopped before a launch
    /// come back only once their states are loaded, and a point of passed ground that has stayed hidden since the launch was
    /// never restored: what the save holds for the points of a loaded state that no point answers for is kept. The states of a
    /// map left behind are no longer loaded, and their towers go.
    /// </summary>
    private static bool IsOnLoadedState(string pointId, HashSet<int> loadedOrders) =>
        pointId.Split('_') is [var order, var index] && int.TryParse(order, out var stateOrder) && int.TryParse(index, out _)
        && loadedOrders.Contains(stateOrder);

    public void SaveSpecialTower(SpecialTowerPointView view)
    {
        if (SaveInfo.CurrentMapNumber > LastFixedMap)
            return;

        Change(save => Put(save.SavedSpecialTowers, new(view.Id, view.IsUpgradedToMax, view.CurrentUpgradePrice), tower => tower.Id));
    }

    public int GetPlayerTowersCount() => SaveInfo.SavedTowerInfos.Count(tower => tower.StageNumber >= 1 || !string.IsNullOrEmpty(tower.TowerId));

    public void UnlockTowerIfNeed(string unlockedTowerId)
    {
        if (!SaveInfo.UnlockedTowers.Contains(unlockedTowerId))
            Change(save => save.UnlockedTowers.Add(unlockedTowerId));
    }

    private SavedTowerInfo? Describe(ITowerPoint point)
    {
        if (config.EnableTowerBuyPopup)
            return point.CurrentTowerInfo is { } tower ? new SavedTowerInfo(point.Id, tower.Id, 0, point.SavedUpgradePrice) : null;

        var stage = point.CurrentUpgradingStageNum;
        return stage >= 1 ? new SavedTowerInfo(point.Id, "", stage, point.SavedUpgradePrice) : null;
    }
}
