using Newtonsoft.Json;

namespace Quorvex.Game.Shop.Catalogue;

/// <summary>What every offer has: an id, what it gives to buyers and to others, and when it may be shown.</summary>
public class BaseOfferData
{
    public string Id = "";
    public List<ItemData> BuyerItems = [];
    public List<ItemData> NonBuyerItems = [];
    public List<ItemData> InventoryNonBuyerItems = [];
    public List<ItemData> InventoryBuyerItems = [];
    public bool DifferentItemsForInventory;
    public List<OfferAvailabilityCondition>? AvailabilityConditions;

    [JsonIgnore]
    public virtual bool ShowDefaultOfferItems => !DifferentItemsForInventory;

    [JsonIgnore]
    public virtual bool ShowInventoryOfferItems => DifferentItemsForInventory;

    [JsonIgnore]
    public virtual bool ShowAvailabilityConditions => true;

    public List<ItemData> ItemsFor(bool isBuyer) => isBuyer ? BuyerItems : NonBuyerItems;

    /// <summary>The same, but from the inventory lists where the offer has them and the inventory is on.</summary>
    public List<ItemData> ItemsFor(bool isBuyer, bool inventoryMode) =>
        inventoryMode && DifferentItemsForInventory ? isBuyer ? InventoryBuyerItems : InventoryNonBuyerItems : ItemsFor(isBuyer);
}
