namespace Quorvex.Game.Ui.Rewards;

/// <summary>Folds equal rewards into one, for showing them.</summary>
public static class ReceivedItems
{
    /// <summary>Copies in this order: other items as given, currencies, parts, inventory items.</summary>
    public static List<ItemData> Merge(List<ItemData> items)
    {
        var others = items
            .Where(item => !ItemData.IsCurrencyItemType(item.Type) && item.Type is not (ItemType.Parts or ItemType.Weapon))
            .Select(item => new ItemData(item));
        var currencies = items
            .Where(item => ItemData.IsCurrencyItemType(item.Type))
            .GroupBy(item => item.Type, (type, same) => new ItemData(type, "", same.Sum(item => item.Amount)));
        var parts = items
            .Where(item => item.Type == ItemType.Parts)
            .GroupBy(item => item.GetPartType(), (part, same) => new ItemData(ItemType.Parts, $"{part}", same.Sum(item => item.Amount)));

        // Each further copy of an inventory item counts once, whatever its own amount.
        var inventory = items
            .Where(item => item.Type == ItemType.Weapon)
            .GroupBy(item => (item.Rarity, item.ItemInfo))
            .Select(same => new ItemData(same.First()) { Amount = Math.Max(same.First().Amount, 1) + same.Count() - 1 });
        return [.. others, .. currencies, .. parts, .. inventory];
    }
}
