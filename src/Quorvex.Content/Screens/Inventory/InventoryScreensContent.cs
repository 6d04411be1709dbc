/*
 * Registers the builders of the chest, item and parts popups with Popup directly, and calls the
 * Register method of each remaining screen, which adds its own entries.
 */
namespace Quorvex.Content.Screens.Inventory;

/// <summary>The inventory's page and popups, and the screens on which chests are opened.</summary>
public sealed class InventoryScreensContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.ChestReceivePopup, ChestOpeningScreen.Build);
        Popup.Register(SceneViewType.ChestReceivePopupNew, ChestRevealScreen.Build);
        Popup.Register(SceneViewType.InventoryItemInfoPopup, ItemInfoPopup.Build);
        ItemStatRows.Register();
        // Besides the page, this adds the item cell's template to Assets under
        // PooledUIItemType.MenuInventoryItem.
        InventoryPageScreen.Register();
        InventoryCapacityScreens.Register();
        PowerScreens.Register();
        Popup.Register(SceneViewType.InventoryPartsInfoPopup, PartsInfoPopup.Build);
        MergeScreen.Register();
        RecycleScreen.Register();
    }
}
