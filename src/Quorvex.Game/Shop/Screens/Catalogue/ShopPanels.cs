namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>A panel that the shop makes from a template, filed under the group id its template names.</summary>
public class GroupableBase : Component
{
    public string GroupId = "";
}

/// <summary>The ticket packs, which join the shop's hard currency group.</summary>
public sealed class TicketsLayer : GroupableBase
{
    public List<IOffer> hardCurrencyOffers = [];
}

/// <summary>The day's free currency.</summary>
public sealed class DailyRewardLayer : GroupableBase
{
    public List<IOffer> noStoreOffers = [];
}

/// <summary>The rotating special offer of the shop's order list.</summary>
public sealed class SpecialLayer : GroupableBase
{
    public required IOffer offer;
}

/// <summary>A plain subscription, neither the regular nor the elite one.</summary>
public sealed class SubscriptionLayer : GroupableBase
{
    public required IOffer offer;
}

/// <summary>The starter pack, with the place where the page shows the soldier's picture.</summary>
public sealed class StarterPackLayer : GroupableBase
{
    public required IOffer offer;
    public required Node playerSpawnPos;
}

/// <summary>The regular and the elite subscription side by side; the regular one leaves while it cannot be taken.</summary>
public sealed class MultiDoubleSubLayer : GroupableBase
{
    public required IOffer regularOffer;
    public required IOffer eliteOffer;
    public required Node regularPanel;
}

/// <summary>The shop's chests, whose buttons open them by themselves.</summary>
public sealed class ChestsLayer : GroupableBase
{
    /// <summary>The first chest, which the shop lesson points at.</summary>
    public required Node firstChest;
}
