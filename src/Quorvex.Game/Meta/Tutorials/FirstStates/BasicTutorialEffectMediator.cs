/*
 * Leads the player along the hint row by moving one index, View.TargetNum, forward as game signals
 * arrive. Once play is going, Begin switches the node off, resumes at the second tower hint or
 * starts the row from its beginning, depending on the Basic and Advanced flags kept by
 * DataManager. The handlers for coins, towers and attacks close their step through CompleteStep or
 * FinishStep, which advance the index without showing the hint reached. Showing is a separate act,
 * done by SetCurrent or SetNextTargetDirection.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>Walks the row of hints of the guided first level and reports each step.</summary>
public sealed class BasicTutorialEffectMediator : BaseMediator<BasicTutorialEffectView>
{
    private const int FirstStateAfterTutorial = 2;
    /// <summary>
    /// An index into the hint row. After the coins, the first level reaches it two ways: a tower
    /// moves the index from 1 to 2 and the attack to 3, or an attack with the tower step undone
    /// advances it twice, from 1 to 3.
    /// </summary>
    private const int SecondTowerHint = 3;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal onCurrencyAmountUpdatedSignal = null!;
    [Inject] private readonly StartAttackSignal startAttackSignal = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWinSignal = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowedSignal = null!;
    [Inject] private readonly SpawnCurrencySignal spawnCurrencySignal = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgradedSignal = null!;
    [Inject] private readonly OnSceneViewUnloadingStartedSignal onSceneViewUnloadingStartedSignal = null!;

    private bool isSecondState;
    private string? upgradedTowerID;
    private int currentUpgradePrice;

    /// <summary>The first tower has been bought with the tutorial's coins.</summary>
    private bool IsAllTutorialCoinsSpent => dataManager.IsDone(TutorialType.Tower);

    private bool CanAffordTower => currencyManager.IsEnoughCurrency(CurrencyType.Soft, playerOptions.DefaultGoldAmount);

    /// <summary>
    /// Queried anew on each read; OfType drops the nulls left by objects that have no tower point.
    /// </summary>
    private IEnumerable<BaseTowerPointView> HomeTowerPoints =>
        statesManager.GetCurrentPlayerState().WinShowingObjects.Select(node => node.Get<BaseTowerPointView>()).OfType<BaseTowerPointView>();

    /// <summary>
    /// The arms are tried in order, so with EnableMenu false the upgrade popup counts as the last
    /// screen even when ShowMenuAfterLevel is true.
    /// </summary>
    private SceneViewType LastScreenOfLevel => config switch
    {
        { EnableMenu: false } => SceneViewType.UpgradePlayerPopup,
        { ShowMenuAfterLevel: true } => SceneViewType.Menu,
        _ => SceneViewType.StateWinPopup,
    };

    protected override void OnRegister() => After(Wait.Until(() => gameModel.IsGameGoing), Begin);

    private void Begin()
    {
        // From enemy state 2 on, both tutorials are marked done, so the test below switches the
        // row off.
        if (statesManager.CurrentEnemyStateNum >= FirstStateAfterTutorial)
        {
            dataManager.FinishTutorial(TutorialType.Basic);
            dataManager.FinishTutorial(TutorialType.Advanced);
        }

        if (dataManager.IsDone(TutorialType.Basic) && dataManager.IsDone(TutorialType.Advanced))
        {
            Node.SetActive(false);
            return;
        }

        Listen(towerUpgradedSignal, ProcessTowerUpgraded);
        Listen(startAttackSignal, ProcessAttackStarted);
        if (dataManager.IsDone(TutorialType.Basic))
            ResumeInSecondState();
        else
            BeginFirstLevel();
    }

    private void ResumeInSecondState()
    {
        // The index of a new view is -1, so resuming sets it directly instead of stepping through
        // the first level's hints.
        View.TargetNum = SecondTowerHint;
        isSecondState = true;
        // A point counts as used once it holds a tower or its upgrading stage is above zero. With
        // such a point, or too little gold, this hint is skipped and hint 4 is shown.
        upgradedTowerID = HomeTowerPoints.FirstOrDefault(point => point.CurrentUpgradingStageNum > 0 || point.CurrentTowerInfo is not null)?.Id;
        ShowCurrentOrSkip(CanAffordTower && upgradedTowerID is null);
    }

    private void BeginFirstLevel()
    {
        hintsManager.GetHintByType(HintType.StartLevel)?.Skip();
        // Each GetNextHint moves the index on from -1, so the end-of-frame call below shows hint 0
        // on a fresh start, hint 1 when the coins were collected, and hint 2 when the tower is
        // done too.
        if (dataManager.IsDone(TutorialType.Basic_CurrencyCollecting))
        {
            View.GetNextHint()?.Skip();
            if (dataManager.IsDone(TutorialType.Tower))
                View.GetNextHint()?.Skip();
        }
        else
        {
            Listen(onCurrencyAmountUpdatedSignal, CheckCoinsCollected);
            // The index stays at -1 until the end of the frame, so the first step is reported by
            // its literal number.
            Analytics.TutorialStepStarted(0);
            spawnCurrencySignal.Dispatch(TutorialCoins.At(View.initCurrencyPoint, playerOptions));
        }

        Listen(flagCapturingAllowedSignal, ReportStepStarted);
        Listen(processStateWinSignal, ProcessStateWin);
        After(Wait.EndOfFrame, SetNextTargetDirection);
    }

    private void CheckCoinsCollected(CurrencyType type)
    {
        // The currency type is not looked at: what ends the step is a soft balance of at least
        // one.
        if (!currencyManager.IsEnoughCurrency(CurrencyType.Soft, 1))
            return;

        onCurrencyAmountUpdatedSignal.RemoveListener(CheckCoinsCollected);
        CompleteStep(HintType.Currency);
        ReportStepStarted();
    }

    private void ProcessTowerUpgraded(string pointId, string tower, bool isFirstTower)
    {
        CompleteStep(HintType.Tower);
        // The latest point replaces any earlier one, and AimAtUpgrade finds its tower by this ID.
        upgradedTowerID = pointId;
        ReportStepStarted();
    }

    private void ProcessAttackStarted()
    {
        dataManager.FinishTutorial(TutorialType.Basic);
        // Attacking with the tower step undone reports that step as failed and advances past it,
        // so that the completion below belongs to the attack step.
        if (!IsAllTutorialCoinsSpent)
        {
            Analytics.TutorialStepFailed();
            FinishStep(HintType.Tower);
            ReportStepStarted();
        }

        CompleteStep(HintType.AttackTutorial);
        // Tested before the flag is set: on a fresh start the first attack only marks the second
        // state and the next one aims, while a resumed run aims at its first attack.
        if (isSecondState)
            AimAtUpgrade();

        isSecondState = true;
    }

    private void AimAtUpgrade()
    {
        // With no matching tower, or an index past the end of the row, nothing is aimed and no
        // wait for money begins.
        if (HomeTowerPoints.FirstOrDefault(point => point.Id == upgradedTowerID) is not { } tower || View.GetCurrent() is not { } hint)
            return;

        hint.Target = config.ShowUpgradeTowerButton ? tower.Node : tower.GetUpgradePointTransform();
        // The price is read once, here; later balance checks compare against this value.
        currentUpgradePrice = tower.CurrentUpgradePrice;
        Listen(onCurrencyAmountUpdatedSignal, CheckUpgradeAffordable);
    }

    private void CheckUpgradeAffordable(CurrencyType type)
    {
        if (type != CurrencyType.Soft || !currencyManager.IsEnoughCurrency(type, currentUpgradePrice))
            return;

        // The hint was only aimed until now and appears once the upgrade can be paid for. Removing
        // the listener keeps later coins from repeating this.
        SetCurrent();
        dataManager.FinishTutorial(TutorialType.Advanced);
        onCurrencyAmountUpdatedSignal.RemoveListener(CheckUpgradeAffordable);
    }

    private void ProcessStateWin()
    {
        Analytics.TutorialStepCompleted();
        // The next hint waits until the level's last screen starts to close.
        Listen(onSceneViewUnloadingStartedSignal, ContinueAfterLevel);
    }

    private void ContinueAfterLevel(SceneViewInfo closing)
    {
        if (closing.Type != LastScreenOfLevel)
            return;

        onSceneViewUnloadingStartedSignal.RemoveListener(ContinueAfterLevel);
        ShowCurrentOrSkip(CanAffordTower);
        ReportStepStarted();
    }

    private void ShowCurrentOrSkip(bool show)
    {
        // For example, at index 3 without the gold for a tower, hint 3 is skipped and hint 4
        // becomes active.
        if (show)
        {
            SetCurrent();
            return;
        }

        View.GetCurrent()?.Skip();
        SetNextTargetDirection();
    }

    private void SetCurrent() => View.GetCurrent()?.SetActive();

    private void SetNextTargetDirection()
    {
        // Must be read before GetNextHint, which moves the index; at index -1 there is no former
        // hint to disable.
        var former = View.GetCurrent();
        var next = View.GetNextHint();
        next?.SetActive();
        former?.Disable();
        Debugger.Log("Set next target direction: " + next?.Node.Name);
    }

    private void CompleteStep(HintType type)
    {
        Analytics.TutorialStepCompleted();
        FinishStep(type);
    }

    private void FinishStep(HintType type)
    {
        // Called only to advance the index. The loop then disables hints by type, wherever they
        // stand in the row.
        View.GetNextHint();
        foreach (var hint in View.navigationHints.Where(hint => hint.HintType == type))
            hint.Disable();
    }

    private void ReportStepStarted() => Analytics.TutorialStepStarted(View.TargetNum);
}
