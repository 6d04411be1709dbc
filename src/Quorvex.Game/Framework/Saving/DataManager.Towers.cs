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

        var hidden = states.SelectMany(HiddenPointIds).ToHashSet();
        SaveInfo.SavedTowerInfos.RemoveAll(tower => !hidden.Contains(tower.Id));
        foreach (var state in states)
            SaveStateTowerPoints(state);

        SaveToFile();
    }

    private void SaveStateTowerPoints(IState? state)
    {
        if (state is null)
            return;

        foreach (var node in state.TowerPoints.Concat(state.WinShowingObjects))
        {
            if (node.Get<ITowerPoint>() is { MarkedForDestroy: false } point && Describe(point) is { } tower)
                SaveInfo.SavedTowerInfos.Add(tower);
        }
    }

    /// <summary>
    /// A point that has stayed hidden since the launch was never restored from the save, so it cannot tell what stands on it:
    /// what the save holds for it is kept, under the name it takes once shown.
    /// </summary>
    private static IEnumerable<string> HiddenPointIds(IState? state) => state is null ? [] :
        state.TowerPoints.Concat(state.WinShowingObjects).Where(node => node.Get<ITowerPoint>() is { Id.Length: 0 })
            .Select(node => $"{state.Order}_{node.SiblingIndex}");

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
            return point.CurrentTowerInfo is { } tower ? new SavedTowerInfo(point.Id, tower.Id, 0, point.CurrentUpgradePrice) : null;

        var stage = point.CurrentUpgradingStageNum;
        return stage >= 1 ? new SavedTowerInfo(point.Id, "", stage, point.CurrentUpgradePrice) : null;
    }
}
