namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The tests that can hold an offer back.</summary>
public enum OfferAvailabilityConditionCase
{
    ReachPlayerLevel,
    GetItemOfRarity,
    GetItemOfIdAndRarity,
}
