namespace Quorvex.Game.Enemies.States;

/// <summary>Tells the missions about towers built on the current state and about battles finished. All the states share it.</summary>
public sealed class StateBuildingReports
{
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly EnemyTowerBuildedSignal enemyTowerBuilt = null!;
    [Inject] private readonly AllTowerBuildedSignal allTowersBuilt = null!;
    [Inject] private readonly BattleBuildingSignal battleBuilding = null!;

    /// <summary>Set once a finished battle has been reported, and cleared when the next attack starts.</summary>
    public bool IsBattleBuildingChecked { get; private set; }

    private bool MissionsAreDue => statesManager.CurrentEnemyStateNum >= config.MissionsShowingStateNum;

    public void ReportTower(IEnemyState state, string pointId, string tower, bool isFirstTower)
    {
        if (!config.EnableMissionsPopup && !MissionsAreDue || statesManager.CurrentEnemyState != state || !isFirstTower)
            return;

        var points = PointsOf(state);
        if (points.Exists(point => point.Id == pointId && point.CurrentTowerName == tower))
            enemyTowerBuilt.Dispatch();

        if (statesManager.GetCurrentPlayerState() is IEnemyState playerState && AllBuilt(points) && AllBuilt(PointsOf(playerState)))
            allTowersBuilt.Dispatch();
    }

    public void BeginBattle() => IsBattleBuildingChecked = false;

    /// <summary>Every state calls this when an attack ends; only the first call counts.</summary>
    public void ReportBattle()
    {
        if (IsBattleBuildingChecked || !MissionsAreDue || GlobalData.I.FirstInit)
            return;

        battleBuilding.Dispatch();
        IsBattleBuildingChecked = true;
    }

    private static List<BaseTowerPointView> PointsOf(IState state) =>
        [.. state.TowerPoints.Where(node => node.Exists()).Select(node => node.Get<BaseTowerPointView>()).OfType<BaseTowerPointView>()];

    private static bool AllBuilt(List<BaseTowerPointView> points) => points.Count > 0 && points.TrueForAll(point => point.IsBuilded);
}
