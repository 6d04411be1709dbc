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
