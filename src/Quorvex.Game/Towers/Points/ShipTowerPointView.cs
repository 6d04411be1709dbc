namespace Quorvex.Game.Towers.Points;

/// <summary>A tower point on the ship. Its towers reach farther, since the enemy keeps its distance at sea.</summary>
public sealed class ShipTowerPointView(TowerPointRig rig) : BaseTowerPointView(rig)
{
    public float rangeMultiplier = 1.5f;

    public void InitTriggerPosition(Node direction) => UpgradePad.TurnPadTowards(Node, direction);

    protected override void CreateStageTower(int stageNum) =>
        Enlarge(PlaceStageTower(Catalogue.TemplateOf(upgradingStages[stageNum].Prefab), stageNum));

    protected override void CreateStageTower(TowerInfo info)
    {
        var tower = PlaceBoughtTower(Catalogue.TemplateOf(info), info);
        Enlarge(tower);
        tower.SetLookAtSpline(false);
    }

    private void Enlarge(BaseTowerView tower)
    {
        tower.rangeRadius.Radius *= rangeMultiplier;
        spawnTowerAnim.LocalScale = new Vector3(rangeMultiplier);
    }
}

/// <summary>The ship belongs to no state, so its points are never hidden or overridden.</summary>
public sealed class ShipTowerPointMediator : BaseTowerPointMediator<ShipTowerPointView>
{
    protected override void CalculatePointId() => View.Id = $"{Node.SiblingIndex}_ship";

    protected override void OverrideUpgradingStagesIfNeed()
    {
    }

    protected override void UpdatePointState()
    {
    }
}
