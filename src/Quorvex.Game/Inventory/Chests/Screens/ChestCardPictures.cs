namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>The picture of what a chest card holds: an item's rendered icon, a part or a currency.</summary>
public static class ChestCardPictures
{
    /// <summary>
    /// Hands the card's picture to <paramref name="show"/>. A chest can open before the background pass has rendered an item's
    /// icon, so an item's picture may come a few frames later.
    /// </summary>
    public static void Show(ChestSlotItemConfigInfo item, ImageSaveManager images, ItemPartOptions parts, Action<Sprite?> show)
    {
        if (item is ChestSlotInventoryItemConfigInfo inventoryItem)
            images.ShowWhenSaved(inventoryItem.ItemId, show);
        else
            show(item switch
            {
                ChestSlotInventoryItemPartConfigInfo part => parts.ItemParts.Find(entry => entry.ItemType == part.PartType)?.ItemSprite,
                ChestSlotCurrencyItemConfigInfo currency => parts.CurrencyVisuals.Find(entry => entry.Type == currency.CurrencyType)?.CurrencySprite,
                _ => null,
            });
    }
}
