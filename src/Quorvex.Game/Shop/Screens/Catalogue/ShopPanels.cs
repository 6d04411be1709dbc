namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>A panel that the shop makes from a template, filed under the group id its template names.</summary>
public class GroupableBase : Component
{
    public string GroupId = "";

    /// <summary>The one offer view the panel is made for, with whose showing the panel and its heading show; none for a panel of several.</summary>
    public virtual Node? Card => null;

    /// <summary>The group ids a template may name: those of the remote list that orders the shop's groups.</summary>
    public static List<string> GetAllOfferGroups(RemoteConfigOptions config) => [.. config.OfferGroupsOrder];
}

/// <summary>The ticket packs, which join the shop's hard currency group.</summary>
public sealed class TicketsLayer : GroupableBase
{
    public List<HardCurrencyOffer> hardCurrencyOffers = [];
}

/// <summary>The day's free currency.</summary>
public sealed class DailyRewardLayer : GroupableBase
{
    public List<BaseNoStoreOffer> noStoreOffers = [];
}

/// <summary>The rotating special offer of the shop's order list.</summary>
public sealed class SpecialLayer : GroupableBase
{
    public required BaseOffer offer;

    public override Node? Card => offer.Node;
}

/// <summary>A plain subscription, neither the regular nor the elite one.</summary>
public sealed class SubscriptionLayer : GroupableBase
{
    public required SubscriptionOffer offer;

    public override Node? Card => offer.Node;
}

/// <summary>The starter pack, with the place where the page shows the soldier's picture.</summary>
public sealed class StarterPackLayer : GroupableBase
{
    public required BaseOffer offer;
    public required Node playerSpawnPos;

    public override Node? Card => offer.Node;
}

/// <summary>The regular and the elite subscription under two tabs of one page.</summary>
public sealed class MultiDoubleSubLayer : GroupableBase
{
    public required ConfiguratorForMultiDoubledSubscriptionOffer configurator;
}
