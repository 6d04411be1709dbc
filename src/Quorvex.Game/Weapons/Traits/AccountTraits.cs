namespace Quorvex.Game.Weapons.Traits;

/// <summary>A perk of the player's account, granted for good by an offer. Saved by bare class name.</summary>
public class AccountTrait
{
    /// <summary>The strength, usually in percent.</summary>
    public float Amount;
}

/// <summary>More experience.</summary>
public sealed class XPIncreaserAccountTrait : AccountTrait;

/// <summary>More damage for the player's weapons and for towers.</summary>
public sealed class DamageIncreaserAccountTrait : AccountTrait;

/// <summary>Faster fire for the player's weapons and for towers.</summary>
public sealed class FireRateIncreaserAccountTrait : AccountTrait;

/// <summary>Larger win rewards.</summary>
public sealed class LevelRewardIncreaserAccountTrait : AccountTrait;

/// <summary>Shorter offer, chest and landmark waits.</summary>
public sealed class WaitingTimeDecreaserAccountTrait : AccountTrait;

/// <summary>The shop's rare chest has a free opening.</summary>
public sealed class FreeRareChestAccountTrait : AccountTrait;

/// <summary>Pays <see cref="AccountTrait.Amount"/> of an item once a day.</summary>
public class EveryDayFreeItemAccountTrait : AccountTrait
{
    public virtual ItemType ItemType { get; set; }
}

/// <summary>Daily coins.</summary>
public sealed class EveryDayFreeSoftCurrencyAccountTrait : EveryDayFreeItemAccountTrait
{
    public override ItemType ItemType { get; set; } = ItemType.Currency_Soft;
}

/// <summary>Daily hard currency.</summary>
public sealed class EveryDayFreeHardCurrencyAccountTrait : EveryDayFreeItemAccountTrait
{
    public override ItemType ItemType { get; set; } = ItemType.Currency_Hard;
}

/// <summary>Daily tickets.</summary>
public sealed class EveryDayFreeTicketAccountTrait : EveryDayFreeItemAccountTrait
{
    public override ItemType ItemType { get; set; } = ItemType.Ticket;
}

/// <summary>Daily upgrade parts of every type.</summary>
public sealed class EveryDayFreePartsAccountTrait : EveryDayFreeItemAccountTrait
{
    public override ItemType ItemType { get; set; } = ItemType.Parts;
}
