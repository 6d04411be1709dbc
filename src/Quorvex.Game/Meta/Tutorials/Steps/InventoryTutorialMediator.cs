/*
 * Starts the menu tutorials one at a time and records each as done when its run finishes. An
 * attempt comes on the first frame, on a signal, or right after another tutorial ends; it looks
 * only at the first open tutorial and, if that is not due yet, leaves waitsForScreen set. The
 * closing of the last reward screen then gives a second chance, this time to the first tutorial
 * that is due. Every start passes through StartEffect, which remembers the type that
 * ProcessFinished later records.
 */
namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>Decides which menu tutorial starts when, and records it as done.</summary>
public sealed class InventoryTutorialMediator : BaseMediator<InventoryTutorialView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly UpgradesManager upgradesManager = null!;
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnMenuWeaponTutorialEnded onMenuWeaponTutorialEnded = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStepSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorialSignal = null!;
    [Inject] private readonly ForceFinishTutorialSignal forceFinishTutorialSignal = null!;
    [Inject] private readonly TryActivateTutorialSignal tryActivateTutorialSignal = null!;

    private TutorialType type;
    private bool waitsForScreen;

    /// <summary>
    /// With no offer that enables a free chest, the answer is also locked, so the shop tutorial is
    /// not forced then either.
    /// </summary>
    private bool IsFreeChestLocked =>
        config.ChestShopOfferInfos.Find(offer => offer.EnableFreeChestInShop) is not { } chest || iapManager.IsChestShopOfferLocked(chest);

    protected override void OnRegister()
    {
        Listen(View.tutorialHandler.FinishTutorial, ProcessFinished);
        // StartEffect cleared the flag when the run began; without setting it again, the next
        // closing screen would be ignored and the dropped tutorial not retried there.
        Listen(View.RunDropped, () => waitsForScreen = true);
        Listen(setUpTutorialStepSignal, View.tutorialHandler.SetNextStepReferences);
        Listen(forceFinishTutorialSignal, View.tutorialHandler.ForceFinish);
        Listen(forceActivateTutorialSignal, ForceActivateTutorial);
        Listen(tryActivateTutorialSignal, TryActivateTutorials);
        Listen(onSceneViewUnloadedSignal, ProcessSceneViewUnloaded);
    }

    protected override void OnFirstFrame()
    {
        if (config.EnableMenu)
            TryActivateTutorials();
    }

    private void TryActivateTutorials()
    {
        // Take(1) comes before the IsDue test, so an earlier tutorial holds back the later ones:
        // with selection open but not due and an upgrade due, nothing starts here and the wait
        // begins.
        foreach (var open in OpenTutorials(withSelection: !config.NewEquipTutor).Take(1))
        {
            waitsForScreen = !IsDue(open);
            if (!waitsForScreen)
                StartEffect(open, alternative: false);
        }
    }

    private void ProcessSceneViewUnloaded(SceneViewInfo closed)
    {
        if (!waitsForScreen || !config.EnableMenu || !EndsRewardScreens(closed.Type))
            return;

        // Here the filter comes before Take(1), so in that same case the upgrade starts. Selection
        // is offered whatever NewEquipTutor says.
        foreach (var due in OpenTutorials(withSelection: true).Where(IsDue).Take(1))
            StartEffect(due, alternative: false);
    }

    private void ForceActivateTutorial(TutorialType forced)
    {
        // The shop's only step asks for the free chest, and could never end while that is locked.
        if (!dataManager.IsDone(forced) && !View.tutorialHandler.InProgress && !(forced == TutorialType.Shop && IsFreeChestLocked))
            StartEffect(forced, alternative: true);
    }

    private void StartEffect(TutorialType started, bool alternative)
    {
        // Leaving before the assignment below keeps the running tutorial's type, which
        // ProcessFinished still needs.
        if (gameModel.TutorialInProgress)
            return;

        (type, waitsForScreen) = (started, false);
        // The check is handed over as a callback, so the view can ask again later; it captures the
        // started type, not the field.
        View.StartEffect(started, alternative, () => IsDue(started));
    }

    private void ProcessFinished()
    {
        // Cleared before the last call, as StartEffect refuses while it is set; the type is
        // likewise recorded first, so that OpenTutorials no longer yields it.
        gameModel.TutorialInProgress = false;
        dataManager.FinishTutorial(type);
        onMenuWeaponTutorialEnded.Dispatch();
        TryActivateTutorials();
    }

    /// <summary>The scheduled tutorials that are still to do, in the order they are taught.</summary>
    private IEnumerable<TutorialType> OpenTutorials(bool withSelection)
    {
        TutorialType[] selection = withSelection ? [TutorialType.WeaponSelection] : [];
        TutorialType[] items = config.BlockMergeAndUpgradeTutorials ? [] : [TutorialType.UpgradeWeaponInMenu, TutorialType.ItemsMerge];
        return selection.Concat(items).Where(tutorial => !dataManager.IsDone(tutorial));
    }

    private bool IsDue(TutorialType tutorial) => tutorial switch
    {
        TutorialType.WeaponSelection =>
            statesManager.CurrentEnemyStateNum >= config.InventoryTutorialLevel && dataManager.SaveInfo.SavedInventoryWeaponInfos.Count > 0,
        // Either run ends at a press that only an affordable upgrade or a full set of three makes possible; without one it could never end.
        TutorialType.UpgradeWeaponInMenu => statesManager.CurrentEnemyStateNum >= config.InventoryUpgradeTutorialLevel && CanUpgradeEquippedItem,
        _ => statesManager.CurrentEnemyStateNum >= config.MergeUnlockLevel && recycleAndMergeManager.IsMergeAvailable(),
    };

    private bool CanUpgradeEquippedItem =>
        dataManager.SaveInfo.SelectedInventoryWeaponInfos.Concat(dataManager.SaveInfo.SelectedInventoryEquipmentInfos).Any(upgradesManager.CanUpgradeItem);

    /// <summary>
    /// Whichever of the two popups closes while the other is neither open nor coming counts as the
    /// end; the win popup also waits for the chest one.
    /// </summary>
    private bool EndsRewardScreens(SceneViewType closed) => closed switch
    {
        SceneViewType.ReceivePopup => !viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.StateWinPopupNEW),
        SceneViewType.StateWinPopupNEW =>
            !viewsManager.CheckIfSceneActiveOrGoingToLoad([SceneViewType.ChestReceivePopup, SceneViewType.ReceivePopup]),
        _ => false,
    };
}
