/*
 * Ties six currencies to the members of SaveInfo that hold their balances, one extension method
 * reading and the other writing. Both switches must list the same pairs, or a balance would be
 * written to one member and read from another.
 */
namespace Quorvex.Game.Framework.Saving;

/// <summary>Which member of the save record holds which currency.</summary>
public static class SavedBalances
{
    /// <summary>
    /// A type without an arm throws rather than returning 0, so a new currency needs an arm here
    /// and in SetBalance.
    /// </summary>
    public static int GetBalance(this SaveInfo save, CurrencyType type) => type switch
    {
        CurrencyType.Soft => save.SoftCount,
        CurrencyType.Hard => save.HardCount,
        CurrencyType.Ticket => save.TicketCount,
        CurrencyType.Meta => save.MetaCount,
        CurrencyType.EventCurrencySoft => save.EventSoftCount,
        CurrencyType.EventCurrencyHard => save.EventHardCount,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The amount replaces the balance and is not added to it: with 100 held, passing 30 leaves 30.
    /// The discard is there because a switch expression cannot stand alone as a statement.
    /// </summary>
    public static void SetBalance(this SaveInfo save, CurrencyType type, int amount) => _ = type switch
    {
        CurrencyType.Soft => save.SoftCount = amount,
        CurrencyType.Hard => save.HardCount = amount,
        CurrencyType.Ticket => save.TicketCount = amount,
        CurrencyType.Meta => save.MetaCount = amount,
        CurrencyType.EventCurrencySoft => save.EventSoftCount = amount,
        CurrencyType.EventCurrencyHard => save.EventHardCount = amount,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
