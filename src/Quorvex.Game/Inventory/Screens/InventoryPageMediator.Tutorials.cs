namespace Quorvex.Game.Inventory.Screens;

/// <summary>The page hands the running menu tutorial the control of its next step: a weapon to pick, one to upgrade, or Merge.</summary>
public sealed partial class InventoryPageMediator
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStep = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorial = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    /// <summary>The container whose first cell the weapon-selection tutorial points at: weapons first, then equipment.</summary>
    private Node? ContainerWithNotEquippedItem =>
        View.weaponsContainer.Children.Count > 0 ? View.weaponsContainer
        : View.equipmentContainer.Children.Count > 0 ? View.equipmentContainer
        : null;

    private void StartTutorialIfNeeded()
    {
        if (gameModel.TutorialInProgress)
        {
            Run(SetUpTutorialIfNeeded());
        }
        else if (config.NewEquipTutor && !Save.DoneTutorials.Contains(TutorialType.WeaponSelection))
        {
            Run(ForceSelectionTutorial());
        }
    }

    // The cells are made once their pictures exist, so the page is asked for its first unequipped cell only then.
    private IEnumerator<Wait> ForceSelectionTutorial()
    {
        yield return imageSaveManager.WaitForImages([ImagesToSaveType.Weapons, ImagesToSaveType.Equipment, ImagesToSaveType.Drone]);
        yield return Wait.EndOfFrame;
        if (ContainerWithNotEquippedItem is null || gameModel.TutorialInProgress)
            yield break;

        forceActivateTutorial.Dispatch(TutorialType.WeaponSelection);
        yield return Wait.For(SetUpTutorialIfNeeded());
    }

    private IEnumerator<Wait> SetUpTutorialIfNeeded()
    {
        yield return imageSaveManager.WaitForImages([ImagesToSaveType.Weapons, ImagesToSaveType.Equipment, ImagesToSaveType.Drone]);
        yield return Wait.EndOfFrame;
        if (TutorialStep() is not var (target, components))
            yield break;

        setUpTutorialStep.Dispatch(new ReferencesForTutorialStep(target, components));
    }

    /// <summary>The target of the first menu tutorial still to do, with the layout it is lifted out of; none when it has no target here.</summary>
    private (Node Target, List<Component>? Components)? TutorialStep()
    {
        if (!Save.DoneTutorials.Contains(TutorialType.WeaponSelection))
        {
            var container = View.ContainerForTutorial;
            var source = config.NewEquipTutor ? ContainerWithNotEquippedItem : container;
            // Dragging is held only for a step that is given: with no cell to point at, nothing would let it go again.
            if (source is not { Children: [var first, ..] })
                return null;

            SwipeAndDragController.Instance?.BlockDrag = true;
            return (first, LayoutOf(container));
        }

        // A merge lesson may be due while nothing can be paid for: with no cell to upgrade, it is handed its button instead of held drags.
        if (!Save.DoneTutorials.Contains(TutorialType.UpgradeWeaponInMenu)
            && View.InventoryItems.FirstOrDefault(cell => cell.CanUpgrade && cell.IsInSlot) is { } upgradable)
        {
            SwipeAndDragController.Instance?.BlockDrag = true;
            return (upgradable.Node, null);
        }

        // The buttons beside Merge keep their places while it is lifted out of their row.
        var merge = View.MergeButtonTransform;
        return !Save.DoneTutorials.Contains(TutorialType.ItemsMerge) ? (merge, merge.Parent is { } row ? LayoutOf(row) : null) : null;
    }

    private static List<Component> LayoutOf(Node container) =>
        [.. new Component?[] { container.Get<Layout>(), container.Get<SizeFitter>() }.OfType<Component>()];
}
