/*
 * Connects a tower point's view to the save, the level state and the game's signals. Registration
 * subscribes the handlers, settles the point's id and stages, restores the saved tower and price,
 * and then opens, closes or hides the point to suit the current state. Later signals run that last
 * step again, sell the tower, or refresh the view's prices and arrow. When the view reports a
 * built or upgraded tower, the payment state shared with the paying code is reset and the news is
 * dispatched.
 */
namespace Quorvex.Game.Towers.Points;

/// <summary>Restores a tower point from the save, shows or hides it with its state, and reports what is built on it.</summary>
public abstract partial class BaseTowerPointMediator<TView> : BaseMediator<TView>
    where TView : BaseTowerPointView
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly TowerOptions towerOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgraded = null!;
    [Inject] private readonly TowerDestroyedSignal towerDestroyed = null!;
    [Inject] private readonly ProcessStateWinSignal stateWon = null!;
    [Inject] private readonly SellAllStateTowersSignal sellAllStateTowers = null!;
    [Inject] private readonly BuildAllTowers buildAllTowers = null!;
    [Inject] private readonly StartAttackSignal attackStarted = null!;
    [Inject] private readonly AttackFinishedSignal attackFinished = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly LandmarkUnliberatedSignal liberationAbandoned = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyUpdated = null!;

    private IState? ParentState => statesManager.GetObjectParentState(Node);

    protected override void OnRegister()
    {
        Listen(stateWon, ProcessStateWin);
        Listen(sellAllStateTowers, ProcessForceSellAllStateTowers);
        Listen(towerDestroyed, OnTowerDestroyed);
        Listen(buildAllTowers, View.UpgradeToMax);
        Listen(currencyUpdated, View.UpdateUpgradingArrow);
        Listen(View.OnTowerBuiltSignal, () => ProcessTowerUpdated(true));
        Listen(View.OnTowerUpgradedSignal, () => ProcessTowerUpdated(false));
        Listen(View.towerInfoPanel.UpgradeClicked, View.Upgrade);
        Listen(View.towerInfoPanel.Hidden, View.UpdateUpgradingArrow);
        if (config.LandmarksEnabled)
        {
            Listen(attackStarted, UpdatePointState);
            Listen(attackFinished, UpdatePointState);
            Listen(liberationStarted, View.SetPayIncrement);
            Listen(liberationAbandoned, View.SetPayIncrement);
        }

        // The order matters. The id is the key for both the replacement stages and the saved
        // tower, the stages must be in place before Restore reads them, and UpdatePointState
        // depends on the tower that Restore puts on the point.
        CalculatePointId();
        OverrideUpgradingStagesIfNeed();
        Restore();
        UpdatePointState();
    }

    protected virtual void CalculatePointId()
    {
        // An id already set on the view is kept; otherwise it comes from the state's order and the
        // node's place among its siblings, so reordering such points changes the ids that saves
        // are matched by.
        if (View.Id.Length == 0)
            View.Id = TowerPointId.Of(ParentState?.Order, Node.SiblingIndex);
    }

    protected virtual void OverrideUpgradingStagesIfNeed()
    {
        if (!config.OverrideTowerPoints)
            return;

        // Without an entry for this state, or for this point within it, the view keeps its own
        // stages.
        var points = config.OverridenTowerPoints.Find(state => state.StateId == ParentState?.Id)?.TowerPointInfos;
        if (points?.Find(point => point.TowerPointId == View.Id) is { } replacement)
            View.OverrideUpgradingStages(replacement.UpgradingStages);
    }

    /// <summary>Between fights, landmarks send the player back over won ground, so every point is open then.</summary>
    protected virtual void UpdatePointState()
    {
        if (!config.LandmarksEnabled)
        {
            InactivateTowersIfNeed(false);
            SetUpEnemyTowerIfNeed();
        }
        else if (gameModel.IsLevelGoing)
        {
            InactivateTowersIfNeed(false);
        }
        else if (View.CurrentTower is not null && !View.IsUpgradedToMax)
        {
            // Gives back the upgrade controls that InactivateTowersIfNeed may have taken away
            // during the level.
            View.EnableUpgradePossibility();
        }
        else
        {
            Node.SetActive(true);
        }
    }

    /// <summary>On ground that the camp has left behind, towers stay as they are and empty points go.</summary>
    protected void InactivateTowersIfNeed(bool ignoreLandmarks)
    {
        if (!statesManager.NeedHideTowerPointsOnState(ParentState, ignoreLandmarks))
            return;

        if (View.CurrentTower is null)
            Node.SetActive(false);
        else
            View.DisableAllUpgradesPossibility();
    }

    protected void SetUpEnemyTowerIfNeed()
    {
        // The gun goes only on an empty point in the state the enemy now holds; SetUpEnemyTower
        // itself guards against a second one.
        if (View.isEnemyTower && ParentState == statesManager.CurrentEnemyState && View.CurrentTower is null)
            View.SetUpEnemyTower();
    }

    private void Restore()
    {
        var saved = dataManager.SaveInfo.SavedTowerInfos.Find(tower => tower.Id == View.Id);
        // A popup point resumes with the tower it finds in the save, and starts empty at stage 0
        // if none matches. A fixed-stage point resumes by stage number. The saved price is passed
        // on in each case.
        if (View.BuysInPopup && FindSavedTower(saved) is { } tower)
            View.Init(this, tower, saved.SavedPrice);
        else
            View.Init(this, View.BuysInPopup ? 0 : saved.StageNumber, saved.SavedPrice);
    }

    /// <summary>A save made with fixed stages names no tower; the stage's template then tells which it was.</summary>
    private TowerInfo? FindSavedTower(SavedTowerInfo saved)
    {
        if (!string.IsNullOrEmpty(saved.TowerId))
            return towerOptions.AllTowers.Find(tower => tower.Id == saved.TowerId);

        // Stage numbers count from 1, so stage 2 reads element 1. Stage 0, or a number beyond the
        // list, yields a null path instead of an exception.
        var path = View.upgradingStages.ElementAtOrDefault(saved.StageNumber - 1)?.Prefab.ToDescription();
        return towerOptions.AllTowers.Find(tower => tower.PrefabPath == path);
    }

    private void ProcessStateWin()
    {
        // Waits for the end of the frame so that the point reads the state after the frame's other
        // work on the win.
        if (Node.IsLive)
            After(Wait.EndOfFrame, UpdatePointState);
    }

    // Any tower destroyed anywhere lets this point offer its buy popup again.
    private void OnTowerDestroyed() => isPopupOpened = false;

    private void ProcessForceSellAllStateTowers()
    {
        // The signal reaches each registered point, so the check limits the sale to towers
        // standing inside the player's current state.
        if (View.CurrentTower is not null && Node.IsInside(statesManager.GetCurrentPlayerState().StateTransform))
            View.Sell();
    }

    private void ProcessTowerUpdated(bool isFirstTower)
    {
        // The coins of the finished step have bought something; if they stayed on record, a later
        // exit would start a timer that pays them back.
        ForgetRefund();
        // The circle must fill again before the next step takes coins, even if the player has not
        // moved.
        currentFillingTime = 0;

        // The visit's popup has done its work: should this tower be sold under the player, the empty point offers it again.
        isPopupOpened = false;
        RecordTutorial(TutorialType.Tower);
        // A first tower records just the basic tutorial; an upgrade records both, so it also
        // covers a save that lacks the first.
        if (!isFirstTower)
            RecordTutorial(TutorialType.TowerUpgrade);

        towerUpgraded.Dispatch(View.Id, View.CurrentTowerName!, isFirstTower);
    }

    private void RecordTutorial(TutorialType tutorial)
    {
        if (!dataManager.SaveInfo.DoneTutorials.Contains(tutorial))
            dataManager.AddDoneTutorial(tutorial, true);
    }
}
