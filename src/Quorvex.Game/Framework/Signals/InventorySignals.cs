/*
 * Declares the messages about items and the inventory, as empty classes whose type arguments are
 * the whole payload. Those without arguments say only that something happened, so their listeners
 * must look up the current state themselves.
 */
namespace Quorvex.Game.Framework.Signals;

// Items, equipment and chests.

public sealed class ShopFreeChestPickedSignal : Signal;
public sealed class UpdateRedDotsInMenuSignal : Signal;
public sealed class UpdateInventoryItemsOrderSignl : Signal;
public sealed class InventoryPageChangeSignal : Signal<InventoryPage>;
/// <summary>
/// Tells which page is concerned but not its capacity, which the listener has to read elsewhere.
/// </summary>
public sealed class InventoryCapacityChangeSignal : Signal<InventoryPage>;
public sealed class EquipInventoryItem : Signal<InventoryItem>;
public sealed class InventoryContentChangeSignal : Signal;
public sealed class RefreshInventoryPageSignal : Signal;
public sealed class UpdateTotalPowerSignal : Signal;
public sealed class OnItemAddedSignal : Signal<InventorySavedItemInfo>;
public sealed class OnInventoryUpdatedSignal : Signal;
/// <summary>
/// Carries the saved item's record, whereas EquipInventoryItem carries an InventoryItem, so one
/// handler cannot serve both.
/// </summary>
public sealed class OnItemEquippedSignal : Signal<InventorySavedItemInfo>;
public sealed class OnItemRecycledSignal : Signal;
public sealed class OnMergeSignal : Signal;
/// <summary>
/// The two integers have no names here, and swapping them still compiles; keep to the order the
/// listeners use.
/// </summary>
public sealed class TotalPowerChangedSignal : Signal<int, int>;
public sealed class ShowAutoRecycleNotificationSignal : Signal;
public sealed class MergeCompleteSignal : Signal;
public sealed class SetUpTutorialStepSignal : Signal<ReferencesForTutorialStep>;
public sealed class MergeReadySignal : Signal;
public sealed class OnChestOpenedSignal : Signal<InventoryItemRarityType>;
public sealed class UpdateInventoryResources : Signal;
public sealed class ForceActivateTutorialSignal : Signal<TutorialType>;
public sealed class OnNewWeaponAddedSignal : Signal;
