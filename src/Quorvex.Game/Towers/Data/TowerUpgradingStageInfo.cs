namespace Quorvex.Game.Towers.Data;

/// <summary>One step of a tower point: the tower it builds and its price in coins.</summary>
public sealed class TowerUpgradingStageInfo
{
    public int UpgradePrice;
    public TowerType Prefab;

    /// <summary>Points change the prices of their stages, so they never share one.</summary>
    public TowerUpgradingStageInfo Copy() => new() { UpgradePrice = UpgradePrice, Prefab = Prefab };
}
