namespace Quorvex.Game.Config.LevelsTable;

/// <summary>Replaces the upgrade stages of some tower points of one state.</summary>
public sealed class StateOverrideTowerPointsInfo
{
    public string StateId { get; set; } = "";
    public List<StateOverrideTowerPointInfo> TowerPointInfos { get; set; } = [];
}

/// <summary>The upgrade stages that one tower point uses instead of its own.</summary>
public sealed class StateOverrideTowerPointInfo
{
    public string TowerPointId { get; set; } = "";
    public List<TowerUpgradingStageInfo> UpgradingStages { get; set; } = [];
}
