namespace Quorvex.Game.Inventory.Screens;

/// <summary>The screen that an item cell serves, which decides what a tap on it does.</summary>
public enum InventoryItemUseCase
{
    InventoryPopup,
    RecyclePopup,
    MergePopup,
    PowerPopup,
}
