namespace Quorvex.Game.Shop.Catalogue;

/// <summary>An offer that has a button on the menu: where the button goes, and from which state on.</summary>
public sealed class OfferMenuData
{
    public string Id = "";
    public List<OfferAvailabilityCondition>? AvailabilityConditions;

    /// <summary>The button's place in its column.</summary>
    public int Position;

    public int EnableAtLevel;
    public MenuAlignment Alignment;
    public MenuOfferType OfferType;
}

/// <summary>The column of a menu offer's button.</summary>
public enum MenuAlignment
{
    Left,
    Right,
}

/// <summary>The kind of a menu offer.</summary>
public enum MenuOfferType
{
    StarterPack,
    LimitedOffer,
    PremiumPack,
    PiggyBank,
}
