namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The ids of the shop's groups, which the remote list of group ids puts in order.</summary>
public static class ShopGroups
{
    public const string StarterPack = nameof(StarterPack);
    public const string Special = nameof(Special);
    public const string AlwaysShowing = nameof(AlwaysShowing);
    public const string Endless = nameof(Endless);
    public const string DoubledSubscriptions = nameof(DoubledSubscriptions);
    public const string Subscription = nameof(Subscription);
    public const string Daily = nameof(Daily);
    public const string Chests = nameof(Chests);
    public const string HardCurrency = nameof(HardCurrency);
    public const string Tickets = nameof(Tickets);
    public const string SoftCurrency = nameof(SoftCurrency);
    public const string NoAds = nameof(NoAds);
}
