/*
 * Draws an item's picture, rarity background and level, and holds what was drawn. SetUp ties the
 * place to a live cell of the list, while SetUpByInfo takes a bare record for the preview; IsEmpty
 * looks at the cell alone, so a preview counts as empty.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>One of the merge screen's three places, or the preview of what the merge makes.</summary>
public sealed class MergeItem : Component
{
    public Button? unselectButton;
    public required Image background;
    public required Image itemImage;
    public required LocalizedLabel levelText;
    public required List<ItemRarityVisuals> rarityVisuals;

    /// <summary>The base weapon is shown with this picture wherever a place shows it.</summary>
    public string baseWeaponIconName = "Pistol";

    private bool wasInited;

    public InventoryItem? InventoryItem { get; private set; }

    public InventorySavedItemInfo? SavedInfo { get; private set; }

    public bool IsEmpty => InventoryItem is null;

    public void SetUp(InventoryItem cell, string baseWeaponId)
    {
        InventoryItem = cell;
        Show(cell.ItemInfo, baseWeaponId);
        // SetUp runs again whenever the place is refilled, so the flag keeps the handler from
        // being added a second time.
        if (!wasInited && unselectButton is not null)
        {
            wasInited = true;
            unselectButton.Clicked += OnClicked;
        }
    }

    public void SetUpByInfo(InventorySavedItemInfo record, string baseWeaponId)
    {
        SavedInfo = record;
        Show(record, baseWeaponId);
    }

    /// <summary>
    /// Levels are stored from zero and shown from one: a stored 0 reads as 1.
    /// </summary>
    public void UpdateLevel(int level) => levelText.SetParameters(level + 1);

    public void RemoveItem()
    {
        InventoryItem = null;
        Node.SetActive(false);
    }

    private void OnClicked()
    {
        // The cell must get its click first, since RemoveItem clears the reference to it.
        InventoryItem?.ProcessClick();
        RemoveItem();
    }

    private void Show(InventorySavedItemInfo record, string baseWeaponId)
    {
        itemImage.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(record.Id == baseWeaponId ? baseWeaponIconName : record.Id);
        background.Sprite = rarityVisuals.Find(entry => entry.RarityType == record.RarityType)?.raritySprite;
        UpdateLevel(record.ItemLevel);
        Node.SetActive(true);
    }
}
