namespace Quorvex.Game.Shop.Catalogue;

/// <summary>A chain of free and paid steps whose last group repeats for ever.</summary>
public sealed class EndlessOfferData
{
    public string Id = "";

    /// <summary>0 or less means that the run has no end.</summary>
    public int ShowingSeconds;
    public List<OfferAvailabilityCondition>? AvailabilityConditions;
    public List<EndlessOfferItemGroup> OfferItemsGroups = [];
}

/// <summary>Free steps, with one paid step placed before the free step at a position.</summary>
public sealed class EndlessOfferItemGroup
{
    public string PaidOfferId = "";
    public int PaidOfferPosition;
    public List<EndlessOfferItemInfo> Items = [];
}

/// <summary>One free step: a fixed reward, or choices that the player picks from.</summary>
public sealed class EndlessOfferItemInfo(bool isCustom, List<ItemData>? offerItems, List<CustomItemData>? customItems)
{
    public bool IsCustom = isCustom;
    public List<ItemData> OfferItems = offerItems ?? [];
    public List<CustomItemData> CustomItems = customItems ?? [];
}

/// <summary>One choice of a custom step.</summary>
public sealed class CustomItemData
{
    public List<ItemData> ItemsToSelect = [];
}
