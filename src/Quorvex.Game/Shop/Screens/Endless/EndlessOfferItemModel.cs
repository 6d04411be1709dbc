namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>One step of an endless offer's chain: what it gives, whether it may be taken yet, and the store offer of a paid step.</summary>
public sealed class EndlessOfferItemModel(EndlessOfferItemInfo info, bool isLocked, string paidOfferId)
{
    public EndlessOfferItemInfo EndlessOfferInfo { get; } = info;

    public bool IsLocked { get; set; } = isLocked;

    /// <summary>Empty for a free step.</summary>
    public string PaidOfferId { get; } = paidOfferId;

    public bool IsPaid => !string.IsNullOrEmpty(PaidOfferId);
}
