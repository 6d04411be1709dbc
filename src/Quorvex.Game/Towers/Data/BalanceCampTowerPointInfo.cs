namespace Quorvex.Game.Towers.Data;

/// <summary>The stages of one kind of camp tower point, as the balance configuration carries them.</summary>
public sealed class BalanceCampTowerPointInfo
{
    public int PointType;
    public List<TowerUpgradingStageInfo> UpgradingStageInfos = [];
}
