namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>An offer and the time for which it is shown.</summary>
public sealed class SavedOfferData
{
    public string Id { get; set; } = null!;

    /// <summary>Keeps the offer from being locked when its end date passes.</summary>
    public bool IsUnlockable { get; set; }

    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}

/// <summary>How many times an item of the event shop was bought.</summary>
public sealed class SavedEventItemData(string id, int amount)
{
    public string Id { get; set; } = id;
    public int Amount { get; set; } = amount;
}

/// <summary>The day's free amount of one currency, and whether it has been taken.</summary>
public sealed class SavedDailyData
{
    public CurrencyType Type { get; set; }
    public int Amount { get; set; }
    public DateTime CreatingDate { get; set; }
    public bool IsLocked { get; set; }
}

/// <summary>The history of one chest of the shop.</summary>
public sealed class SavedChestShopOfferData
{
    public string OfferId { get; set; } = null!;
    public DateTime LastFreeOpenDate { get; set; }
    public int OpenedChestsCount { get; set; }
}

/// <summary>The ads watched toward an offer that is paid with ads.</summary>
public sealed class SavedRewardedAttempt(string id, int attempts)
{
    public string OfferId { get; set; } = id;
    public int Attempts { get; set; } = attempts;
}

/// <summary>When the cooldown of a rewarded purchase button started.</summary>
public sealed class SavedRewardedTime(string id, DateTime time)
{
    public string OfferId { get; set; } = id;
    public DateTime RewardedTime { get; set; } = time;
}

/// <summary>The progress in an endless offer; one without a time limit ends at the maximum date.</summary>
public sealed class SavedEndlessOffer(string id, int progress, DateTime endTime)
{
    public string OfferId { get; set; } = id;
    public int Progress { get; set; } = progress;
    public DateTime EndDate { get; set; } = endTime;
}

/// <summary>An account trait and the offer that granted it.</summary>
public sealed class OfferIdAndItemData(string offerId, ItemData itemData)
{
    public string OfferId { get; set; } = offerId;
    public ItemData ItemData { get; set; } = itemData;
}
