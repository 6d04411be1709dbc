namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>An entry of the event shop. All its prices are paid together.</summary>
public sealed class EventShopItemInfo
{
    public string Id = "";
    public int MaxAmountOfItems;
    public EventShopItemVisualsType VisualsType;
    public ItemData ItemData = new();
    public List<EventItemPrice> ItemPrices = [];
}

/// <summary>One price of an event shop entry.</summary>
public sealed class EventItemPrice
{
    public CurrencyType CurrencyType;
    public int amount;
}

/// <summary>What the event's buttons and popup ask of the shop's entries.</summary>
public static class EventShopRules
{
    /// <summary>Whether an entry has redeems left and a price that every balance covers, so that the shop deserves a mark.</summary>
    public static bool CanBeRedeemed(this EventShopItemInfo entry, DataManager dataManager, CurrencyManager currencyManager) =>
        entry.MaxAmountOfItems - dataManager.GetSavedEventItemAmount(entry.Id) >= 1
        && entry.ItemPrices.Count > 0
        && entry.ItemPrices.TrueForAll(price => currencyManager.IsEnoughCurrency(price.CurrencyType, price.amount));

    public static bool AnyRedeemable(this List<EventShopItemInfo> entries, DataManager dataManager, CurrencyManager currencyManager) =>
        entries.Exists(entry => entry.CanBeRedeemed(dataManager, currencyManager));
}
