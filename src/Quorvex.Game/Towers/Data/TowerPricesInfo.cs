namespace Quorvex.Game.Towers.Data;

/// <summary>What a tower costs to buy and to unlock early.</summary>
public sealed class TowerPricesInfo
{
    public bool useTickets;
    public CurrencyInfo BuyPrice = new();
    public CurrencyInfo UnlockPrice = new();
    public CurrencyInfo TicketsPrice = new();
}

/// <summary>A tower's prices over a band of levels, both ends included.</summary>
public sealed class TowerLevelPrices
{
    public SimpleVector2 Levels;
    public TowerPricesInfo PricesInfo = new();
}
