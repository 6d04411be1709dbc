using Newtonsoft.Json;

namespace Quorvex.Game.Shop.Catalogue;

/// <summary>Something the player must have reached or obtained before an offer is shown.</summary>
public sealed class OfferAvailabilityCondition
{
    public OfferAvailabilityConditionCase Condition;
    public string? Value;
    public InventoryItemRarityType Rarity;
    public string IdOfItem = "";

    [JsonIgnore]
    public bool IsNeededRarity => Condition == OfferAvailabilityConditionCase.GetItemOfRarity || IsItGettingItemOfIdAndRarity;

    [JsonIgnore]
    public bool IsItGettingItemOfIdAndRarity => Condition == OfferAvailabilityConditionCase.GetItemOfIdAndRarity;
}
