/*
 * Controls what the player can see and step on at a tower point: the build pad, the upgrade pad or
 * button, and the info panel. The mediator opens or closes upgrades, and an enemy gun closes the
 * build pad until it is destroyed. Each frame, OnUpdate measures the player's distance to a built
 * tower, showing the panel after a long enough stay and hiding it on departure. Pads change size
 * by tween, so each change first kills the one in progress.
 */
namespace Quorvex.Game.Towers.Points;

public abstract partial class BaseTowerPointView
{
    public readonly TriggerEventsSender buildTrigger = rig.BuildTrigger;

    /// <summary>Its parent is the upgrade pad, which appears and disappears with it.</summary>
    public readonly TriggerEventsSender upgradeTrigger = rig.UpgradeTrigger;

    /// <summary>The marking of the empty point. Its parent is hidden while an enemy gun stands here.</summary>
    public readonly Node buyCircleTrigger = rig.Plot;
    public readonly TowerInfoPanel towerInfoPanel = rig.InfoPanel;
    public float scalingTime = 0.25f;
    public float timeToShowPanel = 2;

    /// <summary>The point starts under an enemy gun, and can be built on once that is destroyed.</summary>
    public bool isEnemyTower;
    public Template? enemyTower;

    [Inject] private readonly LandmarksManager landmarksManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    /// <summary>
    /// While set, UpdateUpgradingArrow does nothing, so a currency change cannot bring back the
    /// arrow that DisableAllUpgradesPossibility has hidden.
    /// </summary>
    private bool upgradesDisabled;
    private bool hasHadEnemyTower;
    /// <summary>
    /// Seconds spent near the tower in this visit; zero also means that Leave has nothing to undo.
    /// </summary>
    private float timeOfPlayerCloseToTower;
    private bool needToShowTower = true;

    protected Node UpgradePad => upgradeTrigger.Node.Parent!;

    public Node GetUpgradePointTransform() => upgradeTrigger.Node;

    public void EnableUpgradePossibility()
    {
        if (disableUpgrade)
            return;

        var byButton = config.ShowUpgradeTowerButton;
        upgradesDisabled = false;
        if (byButton)
            towerInfoPanel.EnableUpgradeButton();
        else
            towerInfoPanel.DisableUpgradeButton();

        // A shrink still running from DisableAllUpgradesPossibility would switch the pad off when
        // it completes, so it is killed and the full scale restored at once.
        UpgradePad.KillTweens();
        UpgradePad.LocalScale = Vector3.One;
        SetUpgradePadActive(!byButton);
        // Comes last because the arrow depends on the cleared flag and on whether the upgrade
        // trigger is active.
        UpdateUpgradingArrow();
    }

    public virtual void DisableAllUpgradesPossibility()
    {
        upgradesDisabled = true;
        towerInfoPanel.DisableUpgradeButton();
        towerInfoPanel.UpdateArrow(false);
        UpgradePad.KillTweens();
        // The pad stays active until it has shrunk, or the animation would not be seen.
        UpgradePad.TweenScale(0, scalingTime).OnComplete(() => SetUpgradePadActive(false));
    }

    public void UpdateUpgradingArrow()
    {
        if (!upgradesDisabled)
            towerInfoPanel.UpdateArrow(CanAffordStep && CurrentTower is not null && !disableUpgrade && upgradeTrigger.Node.IsActive);
    }

    /// <summary>Puts the enemy gun on the point, once, and keeps the point closed until the gun is destroyed.</summary>
    public void SetUpEnemyTower()
    {
        // The mediator may ask again at each state update. The flag outlives the gun, so a
        // destroyed one does not come back.
        if (hasHadEnemyTower || enemyTower is null)
            return;

        hasHadEnemyTower = true;
        enemyTower.Instantiate<EnemyTowerView>(towersContainer).OnTowerDestroy.AddOnce(() => SetBuildPointActive(true));
        SetBuildPointActive(false);
    }

    public void SetBuildPointActive(bool isActive)
    {
        foreach (var part in (Node[])[buildTrigger.Node, buyCircleTrigger.Parent!])
        {
            part.KillTweens();
            // Showing activates the part before it grows, while hiding waits for the shrink to
            // end. The killed tween matters here too: an old hide could otherwise deactivate a
            // part that has just been shown.
            if (isActive)
                part.SetActive(true);

            part.TweenScale(isActive ? 1 : 0, scalingTime).OnComplete(() => part.SetActive(isActive));
        }
    }

    protected override void OnUpdate()
    {
        // A tower with no Info passes this check, because comparing null with 0 is false; a
        // showing level of 0 or less stops it.
        if (CurrentTower is not { } tower || tower.Info?.ShowingLevel <= 0)
            return;

        var distance = Node.DistanceTo(commonOptions.Player.Transform);
        // The start of a liberation counts as leaving, even if the player stays beside the tower.
        if (!landmarksManager.IsLiberatingActive && distance < playerOptions.TowerInfoShowingDistance)
            LingerNear(tower, distance);
        else if (timeOfPlayerCloseToTower != 0)
            Leave();
    }

    private void LingerNear(ITower tower, float distance)
    {
        timeOfPlayerCloseToTower += Time.Delta;
        if (timeOfPlayerCloseToTower < timeToShowPanel)
            return;

        // Buffs are read and the panel opened once per visit, on the first frame at or past
        // timeToShowPanel. The price colour below is refreshed each frame, as the balance may
        // change while the panel is open.
        if (needToShowTower)
        {
            // For ice towers the slowing trait takes the place of the damage trait.
            var damageBuff = tower.BalanceInfo.DamageType == TowerDamageType.Ice
                ? traitsManager.GetSettingsOfActiveTraitsByType<SlowEffectivnessTrait>(distance)
                : traitsManager.GetSettingsOfActiveTraitsByType<TowerDamageTrait>(distance);
            towerInfoPanel.ApplyBuffs(damageBuff, traitsManager.GetSettingsOfActiveTraitsByType<TowerAttackSpeedTrait>(distance));
            towerInfoPanel.Show();
        }

        needToShowTower = false;
        towerInfoPanel.UpdateColorOfUpgradePrice(CanAffordStep);
    }

    private void Leave()
    {
        timeOfPlayerCloseToTower = 0;
        needToShowTower = true;
        towerInfoPanel.Hide();
        UpdateUpgradingArrow();
    }

    private void UpdateTowerInfoPanel(BaseTowerView tower, int level, Template? next)
    {
        var balance = catalogue.BalanceOf(tower.balanceInfoId);
        // With no next template, or no sample tower for it, the panel gets null for the next
        // figures. Otherwise they are worked out with the present tower's damage type, so that
        // both columns compare the same kind of value.
        TowerFigures? nextFigures = next is not null && TowerCatalogue.SampleOf(next) is { } nextTower
            ? catalogue.FiguresOf(catalogue.BalanceOf(nextTower.balanceInfoId), balance.DamageType)
            : null;
        towerInfoPanel.UpdateTypeIcons(tower);
        towerInfoPanel.UpdateValues(level, catalogue.FiguresOf(balance), nextFigures, balance.DamageType, config.UpgradeIncrementAsPercent);
    }

    private void SetUpgradePadActive(bool active)
    {
        // The trigger is the pad's child, and UpdateUpgradingArrow reads its active state, so both
        // are switched together.
        upgradeTrigger.Node.SetActive(active);
        UpgradePad.SetActive(active);
    }
}
