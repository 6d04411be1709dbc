namespace Quorvex.Game.Towers.Points;

/// <summary>A tower point that the camp lays out beside itself wherever it stops. Its towers cost half.</summary>
public sealed class CampTowerPointView(TowerPointRig rig) : BaseTowerPointView(rig)
{
    public required Prefabs Type;

    [Inject] private readonly IGameModel gameModel = null!;

    public override bool IsCampTower => true;

    protected override float PriceShare => 0.5f;

    public void InitTriggerPosition(Node direction) => UpgradePad.TurnPadTowards(Node, direction);

    public override void DisableAllUpgradesPossibility()
    {
        base.DisableAllUpgradesPossibility();
        gameModel.BlockHealCamp = false;
    }
}

/// <summary>Landmarks do not reopen the points of a camp that has moved on.</summary>
public sealed class CampTowerPointMediator : BaseTowerPointMediator<CampTowerPointView>
{
    protected override void UpdatePointState()
    {
        InactivateTowersIfNeed(true);
        SetUpEnemyTowerIfNeed();
    }
}
