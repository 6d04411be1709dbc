namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>Holds the step lists of the menu tutorials and ends each step at the moment the screens report.</summary>
public sealed class InventoryTutorialView : BaseView
{
    private static readonly SceneViewType[] BlockingPopups =
        [SceneViewType.ChestReceivePopup, SceneViewType.ReceivePopup, SceneViewType.ShopPopup];

    public required TutorialHandler tutorialHandler;
    public required TutorialStep[] selectionTutorialButtons;
    public required TutorialStep[] selectionTutorialButtonsFromMenu;
    public required TutorialStep[] upgradeTutorialButtons;
    public required TutorialStep[] upgradeTutorialButtonsFromMenu;
    public float backgorundFadeTime = 0.2f;
    public required TutorialStep[] alternativeShopTutorialButtons;
    public float mergeBackgroundAlpha = 0.5f;
    public required TutorialStep[] mergeTutorialButtons;
    public required TutorialStep[] mergeTutorialButtonsFromMenu;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly OnSceneViewLoadedSignal onSceneViewLoadedSignal = null!;
    [Inject] private readonly EquipInventoryItem equipInventoryItem = null!;
    [Inject] private readonly InventoryItemUpgraded inventoryItemUpgraded = null!;
    [Inject] private readonly MergeReadySignal mergeReadySignal = null!;

    private TutorialType currentTutorial;
    private Func<bool> stillPossible = () => true;

    /// <summary>Raised when a scheduled run is given up before its first step shows, as it could no longer be finished.</summary>
    public Signal RunDropped { get; } = new();

    /// <param name="type">The tutorial to run.</param>
    /// <param name="alternative">A screen asked for the run and will hand over its first target.</param>
    /// <param name="possible">For a scheduled item run, whether the player can still do what it ends at.</param>
    public void StartEffect(TutorialType type, bool alternative, Func<bool>? possible = null)
    {
        if (type == currentTutorial)
            return;

        currentTutorial = type;
        stillPossible = possible ?? (() => true);
        gameModel.TutorialInProgress = true;
        Run(type switch
        {
            TutorialType.WeaponSelection => TeachSelection(alternative),
            TutorialType.UpgradeWeaponInMenu => TeachUpgrade(alternative),
            TutorialType.ItemsMerge => TeachMerge(alternative),
            TutorialType.Shop => TeachShop(),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a menu tutorial."),
        });
    }

    private IEnumerator<Wait> TeachSelection(bool alternative)
    {
        var steps = alternative ? selectionTutorialButtonsFromMenu : selectionTutorialButtons;
        yield return Wait.For(UntilReady(steps, alternative));
        Begin(steps);
        equipInventoryItem.AddOnce(_ => ProcessGoalReached());
    }

    private IEnumerator<Wait> TeachUpgrade(bool alternative)
    {
        viewsManager.RemovePopup(SceneViewType.ShopPopup);
        var steps = alternative ? upgradeTutorialButtonsFromMenu : upgradeTutorialButtons;
        return TeachItemAction(steps, alternative, inventoryItemUpgraded, eventsManager.LogUpgradeTutorStart, eventsManager.LogUpgradeTutorFinish);
    }

    private IEnumerator<Wait> TeachMerge(bool alternative)
    {
        tutorialHandler.SetBackgroundAlpha(mergeBackgroundAlpha);
        var steps = alternative ? mergeTutorialButtonsFromMenu : mergeTutorialButtons;
        return TeachItemAction(steps, alternative, mergeReadySignal, eventsManager.LogMergeTutorStart, eventsManager.LogMergeTutorFinish);
    }

    private IEnumerator<Wait> TeachItemAction(TutorialStep[] steps, bool alternative, Signal goal, Action logStart, Action logFinish)
    {
        yield return Wait.For(UntilReady(steps, alternative));
        while (viewsManager.CheckIfSceneActiveOrGoingToLoad(BlockingPopups))
            yield return Wait.Frame;

        if (dataManager.IsDone(currentTutorial))
        {
            tutorialHandler.PreactivateTutorial(steps);
            tutorialHandler.ForceFinish();
            yield break;
        }

        // A scheduled run is found possible when it is scheduled, but it may wait a whole menu visit for the level, in which the
        // player can spend the coins or merge the items himself. Begun then, its step in the inventory would never be handed a
        // target and the dark layer would hold the screen; it waits for the next reward screen instead.
        if (!alternative && !stillPossible())
        {
            Drop();
            yield break;
        }

        logStart();
        Begin(steps);
        goal.AddOnce(ProcessGoalReached);
        goal.AddOnce(logFinish);
    }

    private void Drop()
    {
        tutorialHandler.StopEffect();
        currentTutorial = default;
        gameModel.TutorialInProgress = false;
        RunDropped.Dispatch();
    }

    private IEnumerator<Wait> TeachShop()
    {
        tutorialHandler.ForceFading(backgorundFadeTime);
        yield return Wait.For(UntilReady(alternativeShopTutorialButtons, alternative: true));
        tutorialHandler.StartTutorial(alternativeShopTutorialButtons, backgorundFadeTime);
        onSceneViewLoadedSignal.AddListener(ProcessShopScreenLoaded);
    }

    private IEnumerator<Wait> UntilReady(TutorialStep[] steps, bool alternative)
    {
        if (alternative)
            tutorialHandler.PreactivateTutorial(steps);

        yield return Wait.Until(() => steps[0].Target.Exists() && (alternative || IsPlaying));
    }

    // A scheduled run begins at the level's upgrade button, which cannot open the menu while the menu or any other dialog is
    // up or waiting, as the offer that follows an item upgrade may be.
    private bool IsPlaying => gameModel.IsGameGoing && !tutorialHandler.InProgress && viewsManager.DialogPopupsOrder.Count == 0
        && !viewsManager.CheckIfSceneActiveOrGoingToLoad(SceneViewType.PlayerAndWeaponMenu);

    private void Begin(TutorialStep[] steps)
    {
        tutorialHandler.StartTutorial(steps);
        onSceneViewLoadedSignal.AddListener(ProcessScreenLoaded);
    }

    private void ProcessGoalReached()
    {
        onSceneViewLoadedSignal.RemoveListener(ProcessScreenLoaded);
        tutorialHandler.NextStep();
    }

    private void ProcessScreenLoaded(SceneViewInfo loaded)
    {
        if (loaded.Type is SceneViewType.PlayerAndWeaponMenu or SceneViewType.InventoryItemInfoPopup or SceneViewType.MergePopup)
            tutorialHandler.NextStep();
    }

    private void ProcessShopScreenLoaded(SceneViewInfo loaded)
    {
        if (loaded.Type == SceneViewType.ChestReceivePopup)
        {
            onSceneViewLoadedSignal.RemoveListener(ProcessShopScreenLoaded);
            tutorialHandler.NextStep();
        }
        else if (loaded.Type == SceneViewType.ShopPopup)
        {
            tutorialHandler.NextStep();
            tutorialHandler.SetTextEmpty();
            tutorialHandler.SetBackgroundAlpha(0);
        }
    }
}
