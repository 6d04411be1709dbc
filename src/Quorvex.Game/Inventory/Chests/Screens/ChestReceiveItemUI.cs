/*
 * Fills the small card with the same rolled item that the big card showed: rarity frame, picture
 * and amount. SetManagers must run before SetUp, which needs both managers for the picture. The
 * card only dresses itself; the popup that creates it places and moves it.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>The flat card that lands in a slot of the row under the chest.</summary>
public sealed class ChestReceiveItemUI : BaseView
{
    public required Image cardImage;
    public required Image contentImage;
    public required List<ItemRarityVisuals> itemRarityVisuals;
    public required Label amountText;

    private ImageSaveManager imageSaveManager = null!;
    private ItemPartOptions itemPartOptions = null!;

    public void SetManagers(ImageSaveManager images, ItemPartOptions parts) => (imageSaveManager, itemPartOptions) = (images, parts);

    public void SetUp(ChestSlotContentItemType type, ChestSlotItemConfigInfo item)
    {
        // Only inventory items have a rarity, so parts and currency keep the frame already on the
        // card.
        if (item is ChestSlotInventoryItemConfigInfo inventoryItem)
            cardImage.Sprite = itemRarityVisuals.Find(entry => entry.RarityType == inventoryItem.RarityType)?.raritySprite;

        ChestCardPictures.Show(item, imageSaveManager, itemPartOptions, icon => contentImage.Sprite = icon);

        var amount = item switch
        {
            ChestSlotInventoryItemPartConfigInfo parts => parts.CalculatedRandomAmount,
            ChestSlotCurrencyItemConfigInfo currency => currency.CalculatedRandomAmount,
            _ => (int?)null,
        };
        // The label shows only if the slot type and the item's class both call for an amount; for
        // anything else the text would be a lone "x".
        amountText.Node.SetActive(type != ChestSlotContentItemType.InventoryItem && amount is not null);
        amountText.Text = "x" + amount;
    }
}
