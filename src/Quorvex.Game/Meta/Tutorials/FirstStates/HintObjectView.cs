namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>Something that is switched off while a hint runs.</summary>
/// <param name="objectToDisable">The node to switch.</param>
/// <param name="disableBeforeHint">Off already while the hint waits for money.</param>
public sealed record ObjectToDisable(Node objectToDisable, bool disableBeforeHint = false);

/// <summary>One step of the main tutorial, standing on the thing it leads to.</summary>
public sealed class HintObjectView : BaseView
{
    private const string SecondTowerId = "tower2";

    public required string Id;
    public required int OrderNum;

    /// <summary>The state number during which the hint shows.</summary>
    public required int ParentStateNum;

    public required HintType HintType;

    /// <summary>Whether there is a default and a replacement of this hint, of which the tutorial keeps one.</summary>
    public bool CanBeOverridden;

    public bool IsDefaultHint = true;
    public bool IsAdvancedTutorial;
    public Node? transformOverride;
    public bool turnObjectsOnWhenComplete = true;
    public List<ObjectToDisable> objectToDisableList = [];
    public int upgradePrice;

    /// <summary>
    /// For a lesson that teaches the upgrade of the tower on this pad: where no tower stands there when the lesson comes, as when
    /// the player built none, the nearest of the player's towers that can still be upgraded is taught instead.
    /// </summary>
    public BaseTowerPointView? upgradedPoint;

    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SetHintDirectionSignal setHintDirectionSignal = null!;
    [Inject] private readonly SpawnCurrencySignal spawnCurrencySignal = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowedSignal = null!;

    /// <summary>Carries the price that a tower hint waits for.</summary>
    public Signal<int> NotEnoughMoneySignal { get; } = new();

    public bool IsActivated { get; set; }

    public bool IsInProgress { get; private set; }

    public bool CanDisable { get; private set; }

    public void Show()
    {
        if (!Node.IsLive)
            return;

        if (HintType == HintType.Flag)
        {
            IsActivated = true;
            flagCapturingAllowedSignal.AddOnce(Begin);
        }
        else if (HintType != HintType.Tower)
        {
            Begin();
        }
        else if (!dataManager.IsDone(TutorialType.TowerUpgrade))
        {
            AimAtAStandingTower();
            BeginIfAffordable(Id == SecondTowerId ? playerOptions.DefaultGoldAmount : upgradePrice);
        }
    }

    private void AimAtAStandingTower()
    {
        if (upgradedPoint is null || CanBeUpgraded(upgradedPoint))
            return;

        var nearest = SceneLoader.FindAll<BaseTowerPointView>().Where(CanBeUpgraded)
            .MinBy(point => Vector3.DistanceSquared(point.Node.Position, upgradedPoint.Node.Position));
        if (nearest is null)
            return;

        upgradedPoint = nearest;
        transformOverride = nearest.GetUpgradePointTransform();
        upgradePrice = nearest.CurrentUpgradePrice;
    }

    private static bool CanBeUpgraded(BaseTowerPointView point) =>
        point.Node.IsLive && point.CurrentTower is not null && !point.isEnemyTower && !point.disableUpgrade && !point.IsUpgradedToMax;

    /// <summary>Gives back the objects that the hint switched off.</summary>
    public void Disable()
    {
        SwitchObjects(true, entry => turnObjectsOnWhenComplete || !entry.disableBeforeHint);
        IsInProgress = false;
    }

    public Node GetTarget() => HintType == HintType.Tower && config.ShowUpgradeTowerButton ? Node : transformOverride ?? Node;

    /// <summary>Whether this is an attack hint whose point has had its day.</summary>
    public bool SkipOldAttackPoint()
    {
        if (HintType != HintType.AttackTutorial)
            return false;

        // Its state has not been won yet, so it has never been active.
        if (!IsRegistered)
            return true;

        return ParentStateNum != statesManager.CurrentEnemyStateNum || !config.TutorFixes && Node.LocalScale == Vector3.Zero;
    }

    private void BeginIfAffordable(int price)
    {
        if (currencyManager.IsEnoughCurrency(CurrencyType.Soft, price))
        {
            Begin();
            return;
        }

        IsActivated = true;
        SwitchObjects(false, entry => entry.disableBeforeHint);
        NotEnoughMoneySignal.Dispatch(price);
    }

    private void Begin()
    {
        IsActivated = IsInProgress = CanDisable = true;
        SwitchObjects(false, _ => true);
        setHintDirectionSignal.Dispatch(GetTarget(), Id);
        if (HintType == HintType.Currency)
            spawnCurrencySignal.Dispatch(TutorialCoins.At(Node, playerOptions));
    }

    private void SwitchObjects(bool isActive, Func<ObjectToDisable, bool> which)
    {
        foreach (var entry in objectToDisableList.Where(which))
            entry.objectToDisable.SetActive(isActive);
    }
}
