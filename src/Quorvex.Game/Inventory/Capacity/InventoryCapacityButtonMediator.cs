namespace Quorvex.Game.Inventory.Capacity;

/// <summary>Keeps the capacity button true to the page shown and opens the popup for it.</summary>
public sealed class InventoryCapacityButtonMediator : BaseMediator<InventoryCapacityButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly InventoryPageChangeSignal inventoryPageChange = null!;
    [Inject] private readonly InventoryCapacityChangeSignal inventoryCapacityChange = null!;
    [Inject] private readonly OnInventoryUpdatedSignal inventoryUpdated = null!;
    [Inject] private readonly InventoryContentChangeSignal inventoryContentChange = null!;
    [Inject] private readonly UpdateTotalPowerSignal updateTotalPower = null!;

    private InventoryPage currentPage = InventoryPage.Weapons;

    protected override void OnRegister()
    {
        View.Init(config.LimitedInventoryCapacity);
        if (!config.LimitedInventoryCapacity)
            return;

        Listen(View.OnClickSignal, ProcessClick);
        Listen(inventoryPageChange, ProcessPageChange);
        Listen(inventoryCapacityChange, ProcessCapacityChange);

        // The load changes with every item gained, equipped, merged or recycled; the count must not wait for a tab change.
        // Equipment put on or taken off announces no inventory update, but the slots and the item card that move it always
        // ask for the total power to be counted again.
        Listen(inventoryUpdated, Refresh);
        Listen(inventoryContentChange, Refresh);
        Listen(updateTotalPower, Refresh);
        Refresh();
    }

    private void Refresh() => ProcessPageChange(currentPage);

    private void ProcessPageChange(InventoryPage page)
    {
        currentPage = page;
        View.UpdateView(InventoryCapacityData.OfButton(page, dataManager.SaveInfo, config));
    }

    private void ProcessCapacityChange(InventoryPage page)
    {
        if (page == currentPage)
            ProcessPageChange(page);
    }

    private void ProcessClick()
    {
        if (!viewsManager.IsLoading(SceneViewType.InventoryCapacityPopup))
            viewsManager.ShowDialogPopup(SceneViewType.InventoryCapacityPopup, currentPage);
    }
}
