/*
 * Reads the player's currency balances from the currency manager and sets one by adding a
 * difference to it.
 */
namespace Quorvex.Game.Tests;

/// <summary>Reads and sets what the player holds.</summary>
internal static class Purse
{
    public static int Held(this GameDriver game, CurrencyType type) => game.Get<CurrencyManager>().Currencies[type];

    public static int Coins(this GameDriver game) => game.Held(CurrencyType.Soft);

    /// <summary>
    /// Adds the wanted amount less what is held, so going from 30 to 10 adds -20.
    /// </summary>
    public static void SetCoins(this GameDriver game, int amount, CurrencyType type = CurrencyType.Soft) =>
        game.Get<CurrencyManager>().AddCurrency(type, amount - game.Held(type), true, false, 0, null);
}
