/*
 * Pins each reward kind to an explicit number, so reordering members is harmless, but renumbering
 * or reusing one changes what stored items grant.
 */
namespace Quorvex.Game.Framework.Rewards;

/// <summary>What an <see cref="ItemData"/> grants. Stored by number.</summary>
public enum ItemType
{
    Weapon = 0,
    Currency_Soft = 1,
    Currency_Hard = 2,
    NoAds = 3,
    Skin = 4,
    Drone = 5,
    Ticket = 6,
    DoubleSoft = 7,
    Xp = 8,
    EventCurrencySoft = 9,
    EventCurrencyHard = 10,
    PiggyBank = 11,
    Parts = 12,
    Chest1 = 13,
    Chest2 = 14,
    Chest3 = 15,
    AccountTrait = 16,
    Robot = 17,
}
