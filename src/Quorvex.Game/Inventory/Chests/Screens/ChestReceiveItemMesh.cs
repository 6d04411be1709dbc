namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>The big card that rises out of the chest and turns over; its own animation calls <see cref="AnimCompleted"/> at the end.</summary>
public sealed class ChestReceiveItemMesh : BaseView
{
    public const string SkipTrigger = "skip";

    public required Animator animator;
    public required Image cardMesh;
    public required Image itemAnimSprite;
    public required List<ItemRarityTextureVisuals> itemRarityTextureVisuals;
    public float weaponSpriteScaleMultiplier = 0.33f;

    private ImageSaveManager imageSaveManager = null!;
    private ItemPartOptions itemPartOptions = null!;

    public Signal AnimationCompleteSignal { get; } = new();

    public void SetManagers(ImageSaveManager images, ItemPartOptions parts) => (imageSaveManager, itemPartOptions) = (images, parts);

    public void SetUp(ChestSlotContentItemType type, ChestSlotItemConfigInfo item)
    {
        ChestCardPictures.Show(item, imageSaveManager, itemPartOptions, icon => itemAnimSprite.Sprite = icon);
        itemAnimSprite.Node.LocalScale = Vector3.One;
        if (type != ChestSlotContentItemType.InventoryItem || item is not ChestSlotInventoryItemConfigInfo inventoryItem)
            return;

        itemAnimSprite.Node.LocalScale = new Vector3(weaponSpriteScaleMultiplier);
        cardMesh.Sprite = itemRarityTextureVisuals.Find(entry => entry.RarityType == inventoryItem.RarityType)?.rarityTexture;
    }

    public void Skip() => animator.SetTrigger(SkipTrigger);

    public void AnimCompleted()
    {
        Node.SetActive(false);
        AnimationCompleteSignal.Dispatch();
    }
}
