namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>The line that describes one kind of item; <paramref name="ItemInfo"/> narrows it to one item of that kind when set.</summary>
public sealed record ItemAndLocalizeKey(ItemType ItemType, string ItemInfo, string LocalizeKey);

/// <summary>An offer page's item cell with a line under it that says what the item is, its amount filled in.</summary>
public sealed class MultiOfferItemWithDescription : ReceiveScreenItem
{
    public List<ItemAndLocalizeKey> allDescriptions = [];
    public required LocalizedLabel descriptionText;

    public override void Init(ItemData itemData, PartsManager partsManager)
    {
        base.Init(itemData, partsManager);
        var term = itemData.Type == ItemType.AccountTrait ? TraitSettings?.LocalizeKey : DescriptionOf(itemData)?.LocalizeKey;
        descriptionText.Node.SetActive(!string.IsNullOrEmpty(term));
        if (!string.IsNullOrEmpty(term))
            descriptionText.SetTerm(term, itemData.Amount);
    }

    // The line of this very item when it has one, else that of its kind.
    private ItemAndLocalizeKey? DescriptionOf(ItemData item) =>
        (string.IsNullOrEmpty(item.ItemInfo) ? null : allDescriptions.Find(entry => entry.ItemType == item.Type && entry.ItemInfo == item.ItemInfo))
        ?? allDescriptions.Find(entry => entry.ItemType == item.Type);
}
