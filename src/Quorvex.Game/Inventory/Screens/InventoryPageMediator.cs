namespace Quorvex.Game.Inventory.Screens;

/// <summary>Keeps the inventory page in step with the inventory, the resources and the total power.</summary>
public sealed partial class InventoryPageMediator : BaseMenuPageMediator<InventoryPageView>
{
    [Inject] private readonly RecycleAndMergeManager recycleAndMergeManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly PowerManager powerManager = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly UpdateInventoryItemsOrderSignl updateInventoryItemsOrder = null!;
    [Inject] private readonly RefreshInventoryPageSignal refreshInventoryPage = null!;
    [Inject] private readonly EquipInventoryItem equipInventoryItem = null!;
    [Inject] private readonly TotalPowerChangedSignal totalPowerChanged = null!;
    [Inject] private readonly UpdateTotalPowerSignal updateTotalPower = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChanged = null!;
    [Inject] private readonly UpdateInventoryResources updateInventoryResources = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyAmountUpdated = null!;
    [Inject] private readonly ShowAutoRecycleNotificationSignal showAutoRecycleNotification = null!;
    [Inject] private readonly PlayerXpUpdatedSignal playerXpUpdated = null!;
    [Inject] private readonly PlayerLevelUpgradedSignal playerLevelUpgraded = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(sceneViewLoaded, view => SetResourcesPanel(view, false));
        Listen(sceneViewUnloaded, view => SetResourcesPanel(view, true));
        Listen(sceneViewUnloaded, view =>
        {
            if (view.Type == SceneViewType.PlayerUpgradePopupNew)
                View.UpdateLevelObjects();
        });
        Listen(updateInventoryItemsOrder, View.UpdatePanelsOrder);
        Listen(refreshInventoryPage, View.UpdatePanels);
        Listen(equipInventoryItem, View.ChangeEquippedStatusForItem);
        Listen(totalPowerChanged, View.ProcessTotalPowerChange);
        Listen(inventoryContentChanged, ProcessInventoryContentChange);
        Listen(updateInventoryResources, View.CreatePartItems);
        // The resource cells count the purse as well as the parts, so coins earned or spent while the page stays loaded show at once.
        Listen(currencyAmountUpdated, _ => View.CreatePartItems());
        Listen(currencyAmountUpdated, type =>
        {
            if (type == CurrencyType.Soft)
                View.CheckPlayerUpgradability();
        });
        Listen(playerXpUpdated, View.CheckPlayerUpgradability);
        Listen(playerLevelUpgraded, View.CheckPlayerUpgradability);
        Listen(View.RecycleOverloadSignal, RecycleOverloadAndCreatePageContent);

        View.SetUp();
        View.ProcessTotalPowerChange(0, powerManager.SyncTotalPower());
        inventoryManager.NeedToRecreateWeapons = true;
        StartTutorialIfNeeded();
    }

    /// <summary>
    /// The slots are filled anew from the save, so the total is counted again: a chest or a merge may have put an item on
    /// without any slot of this page having been touched.
    /// </summary>
    private void ProcessInventoryContentChange()
    {
        View.LoadEquippedItems();
        View.CreatePageContent(View.CurrentPage);
        updateTotalPower.Dispatch();
    }

    /// <summary>
    /// Items beyond the capacity are recycled before the page is built; the player is told. The single page shows both
    /// kinds, so both are checked there.
    /// </summary>
    private void RecycleOverloadAndCreatePageContent(InventoryPage page)
    {
        var recycled = View.IsOnePage
            ? recycleAndMergeManager.RecycleAndRemoveOverload(InventoryPage.Weapons) | recycleAndMergeManager.RecycleAndRemoveOverload(InventoryPage.Equipment)
            : recycleAndMergeManager.RecycleAndRemoveOverload(page);
        if (!recycled)
        {
            View.CreatePageContent(View.CurrentPage);
            return;
        }

        showAutoRecycleNotification.Dispatch();
        inventoryContentChanged.Dispatch();
    }

    private void SetResourcesPanel(SceneViewInfo view, bool active)
    {
        if (view.Type == SceneViewType.InventoryItemInfoPopup)
            View.SetResourcesPanelActive(active);
    }
}
