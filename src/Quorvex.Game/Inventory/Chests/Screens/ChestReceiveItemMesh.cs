/*
 * Shows one rolled item on the big card, with its picture, its name and, for parts and currency,
 * its amount. SetManagers must come before SetUp, because SetUp uses both managers to find the
 * picture. When the animation reaches its end it calls AnimCompleted, which hides the card and
 * tells the listeners; Skip only sets a trigger on the animator and doesn't signal by itself.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>The big card that rises out of the chest and turns over; its own animation calls <see cref="AnimCompleted"/> at the end.</summary>
public sealed class ChestReceiveItemMesh : BaseView
{
    public const string SkipTrigger = "skip";

    public required Animator animator;
    public required Image cardMesh;
    public required Image itemAnimSprite;
    public required List<ItemRarityTextureVisuals> itemRarityTextureVisuals;
    /// <summary>
    /// Applied to the rendered icons of inventory items only; parts and currency sprites stay at
    /// scale one.
    /// </summary>
    public float weaponSpriteScaleMultiplier = 0.33f;

    // What the card is called and, for parts and currency, how many: the face would otherwise say nothing of what was won.
    public LocalizedLabel? nameText;
    public Label? amountText;
    /// <summary>
    /// Source of the names of parts and currency. Without it their lookup yields no entry, though
    /// the amount is still shown.
    /// </summary>
    public PartsData? partsData;

    private ImageSaveManager imageSaveManager = null!;
    private ItemPartOptions itemPartOptions = null!;

    public Signal AnimationCompleteSignal { get; } = new();

    public void SetManagers(ImageSaveManager images, ItemPartOptions parts) => (imageSaveManager, itemPartOptions) = (images, parts);

    public void SetUp(ChestSlotContentItemType type, ChestSlotItemConfigInfo item)
    {
        // The callback may run some frames later for an inventory item, so nothing below may rely
        // on the sprite being set.
        ChestCardPictures.Show(item, imageSaveManager, itemPartOptions, icon => itemAnimSprite.Sprite = icon);
        itemAnimSprite.Node.LocalScale = Vector3.One;
        ShowNameAndAmount(item);
        // Parts and currency stop here and keep the card face the template came with, since they
        // have no rarity.
        if (type != ChestSlotContentItemType.InventoryItem || item is not ChestSlotInventoryItemConfigInfo inventoryItem)
            return;

        itemAnimSprite.Node.LocalScale = new Vector3(weaponSpriteScaleMultiplier);
        cardMesh.Sprite = itemRarityTextureVisuals.Find(entry => entry.RarityType == inventoryItem.RarityType)?.rarityTexture;
    }

    private void ShowNameAndAmount(ChestSlotItemConfigInfo item)
    {
        // A null term or amount means there is nothing to say, and the matching label is switched
        // off below. Inventory items have a name but no amount.
        var (term, amount) = item switch
        {
            ChestSlotInventoryItemConfigInfo inventoryItem => ("Weapon/" + inventoryItem.ItemId, (int?)null),
            ChestSlotInventoryItemPartConfigInfo parts => (
                PartInfo.NameTerm(partsData?.Infos.Find(info => info.IsPart && info.partType == parts.PartType)), parts.CalculatedRandomAmount),
            ChestSlotCurrencyItemConfigInfo currency => (
                PartInfo.NameTerm(partsData?.Infos.Find(info => info.IsCurrency && info.currencyType == currency.CurrencyType)),
                currency.CalculatedRandomAmount),
            _ => (null, null),
        };
        if (nameText is not null)
        {
            nameText.Node.SetActive(term is not null);
            nameText.SetTerm(term ?? "");
        }

        if (amountText is not null)
        {
            // For an inventory item the text would be a bare "x", so the label is hidden.
            amountText.Node.SetActive(amount is not null);
            amountText.Text = "x" + amount;
        }
    }

    public void Skip() => animator.SetTrigger(SkipTrigger);

    public void AnimCompleted()
    {
        // The card is hidden and not destroyed, so whoever created it still has to remove it.
        Node.SetActive(false);
        AnimationCompleteSignal.Dispatch();
    }
}
