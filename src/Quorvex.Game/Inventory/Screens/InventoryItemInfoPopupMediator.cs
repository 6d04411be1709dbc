namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opened with the page's cell: the page equips or takes off the item, and shows its new level after an upgrade.</summary>
public sealed class InventoryItemInfoPopupMediator : BaseScenePopupMediator<InventoryItemInfoPopupView>
{
    [Inject] private readonly EquipInventoryItem equipInventoryItem = null!;
    [Inject] private readonly RefreshInventoryPageSignal refreshInventoryPage = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStep = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorial = null!;

    private InventoryItem? currentItem;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        if (sceneParameters is InventorySavedItemInfo preview)
        {
            View.SetUp(preview, false, true);
            View.Show();
            return;
        }

        // Opened with nothing to show, the card goes again rather than stand empty over the page.
        if (sceneParameters is not InventoryItem cell)
        {
            View.Hide();
            return;
        }

        currentItem = cell;
        View.SetUp(cell.ItemInfo, cell.IsInSlot, false);
        Listen(View.EquipButtonClickedSignal, EquipButtonPressed);
        Listen(View.RefreshItemSignal, Refresh);
        Listen(View.OnShown, StartTutorialIfNeeded);
        View.Show();
    }

    private void EquipButtonPressed()
    {
        equipInventoryItem.Dispatch(currentItem!);
        View.Hide();
    }

    private void Refresh()
    {
        currentItem!.SetLevel(currentItem.ItemInfo.ItemLevel);
        refreshInventoryPage.Dispatch();
    }

    /// <summary>Once the card has come in: the equip button for the weapon-selection tutorial, or the upgrade button for the upgrade tutorial.</summary>
    private void StartTutorialIfNeeded()
    {
        var done = dataManager.SaveInfo.DoneTutorials;
        Button? target = null;
        if (gameModel.TutorialInProgress && !done.Contains(TutorialType.WeaponSelection))
        {
            target = View.equipButton;
        }
        else if (!done.Contains(TutorialType.UpgradeWeaponInMenu))
        {
            if (View.UpgraideAvaliable)
                forceActivateTutorial.Dispatch(TutorialType.UpgradeWeaponInMenu);

            target = View.UpgraideAvaliable || gameModel.TutorialInProgress ? View.upgradeButton : null;
        }

        if (target is null)
            return;

        // The other button keeps its place while this one is lifted out of their row.
        var row = View.itemsButtonsParent;
        List<Component> layout = [.. new Component?[] { row.Get<Layout>(), row.Get<SizeFitter>() }.OfType<Component>()];
        setUpTutorialStep.Dispatch(new ReferencesForTutorialStep(target.Node, layout));
        SwipeAndDragController.Instance?.BlockDrag = false;
    }
}
