namespace Quorvex.Game.Framework.Currencies;

/// <summary>The balances a player has. Stored by number.</summary>
public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
    Ticket = 2,
    Meta = 3,
    EventCurrencySoft = 4,
    EventCurrencyHard = 5,
}
