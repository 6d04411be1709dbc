namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>The picture of what a chest card holds: an item's rendered icon, a part or a currency.</summary>
public static class ChestCardPictures
{
    public static Sprite? Of(ChestSlotItemConfigInfo item, ImageSaveManager images, ItemPartOptions parts) => item switch
    {
        ChestSlotInventoryItemConfigInfo inventoryItem => images.ImagesFileSystem.GetSprite(inventoryItem.ItemId),
        ChestSlotInventoryItemPartConfigInfo part => parts.ItemParts.Find(entry => entry.ItemType == part.PartType)?.ItemSprite,
        ChestSlotCurrencyItemConfigInfo currency => parts.CurrencyVisuals.Find(entry => entry.Type == currency.CurrencyType)?.CurrencySprite,
        _ => null,
    };
}
