/*
 * Draws a reward from Init in a fixed order: the background by kind, rarity or trait, then the
 * icon unless the background replaces it, then the text. Init may run again on the same cell, so
 * it first stops a picture still awaited for the earlier item. Data is shared by these steps and
 * by the click, which dispatches it through ItemSelected.
 */
namespace Quorvex.Game.Ui.Rewards;

/// <summary>The cell that draws one reward on every reward screen: a background, an icon, and an amount or a level.</summary>
public class ReceiveScreenItem : Component, IUIPooledItem
{
    public required Label amountText;
    public required Image backgroundImage;
    public required Image mainImage;
    public required List<ReceiveScreenItemBackground> backgrounds;
    public required List<ItemRarityVisuals> rarityVisuals;
    public required List<PlayerTraitVisualSettings> playerTraitSettings;
    public Button? selectButton;
    public float infoPanelScale = 1.4f;
    public Vector2 chestImageSize = new(80);

    /// <summary>Inventory items use <see cref="XYAnchorsMin"/> and <see cref="XYAnchorsMax"/> for their icon.</summary>
    public bool needChangingRectForWeaponPos;

    public Vector2 XYAnchorsMin;
    public Vector2 XYAnchorsMax = Vector2.One;

    /// <summary>
    /// The sprite the cell had before its first Init, used for items that have no background of
    /// their own.
    /// </summary>
    private Sprite? baseBackground;
    private Routine? iconWait;

    public Signal<ItemData> ItemSelected { get; } = new();

    public ItemData? Data { get; private set; }

    public virtual bool IsReleased { get; set; }

    public virtual Node Transform => Node;

    /// <summary>
    /// Looks up by Data, so Data has to be set before a background or icon is chosen; null when no
    /// entry bears the item's info.
    /// </summary>
    protected PlayerTraitVisualSettings? TraitSettings => playerTraitSettings.Find(settings => settings.PlayerTraitName == Data?.ItemInfo);

    public virtual void ResetItem()
    {
        StopIconWait();
        Data = null;
    }

    public virtual void Release(Pool<IUIPooledItem> pool)
    {
        if (IsReleased)
            return;

        IsReleased = true;
        pool.Release(this);
    }

    public virtual void Init(ItemData itemData, PartsManager partsManager)
    {
        // Has to come first: a picture still awaited for the earlier item would otherwise land on
        // the new one.
        StopIconWait();
        Data = itemData;
        baseBackground ??= backgroundImage.Sprite;
        var (background, hidesIcon) = BackgroundOf(itemData);
        backgroundImage.Sprite = background ?? baseBackground;
        mainImage.Node.SetActive(!hidesIcon);
        if (!hidesIcon)
            ShowIcon(itemData, partsManager);

        WriteAmount(itemData);
        // Removed before it is added, so that repeated Init calls leave one handler and a click
        // dispatches once.
        selectButton?.Clicked -= Select;
        selectButton?.Clicked += Select;
    }

    public void SetAmount(int amount)
    {
        // Changes the very ItemData given to Init, not a copy, and needs Init to have run.
        Data!.Amount = amount;
        WriteAmount(Data);
    }

    public void AdjustToInfo()
    {
        Node.LocalScale = new Vector3(infoPanelScale);
        selectButton?.Enabled = false;
        amountText.Node.SetActive(false);
    }

    public void InitAsChest(Sprite? sprite) => (mainImage.Sprite, mainImage.Rect.Size) = (sprite, chestImageSize);

    private void Select()
    {
        if (Data is not null)
            ItemSelected.Dispatch(Data);
    }

    private (Sprite? Background, bool HidesIcon) BackgroundOf(ItemData item)
    {
        if (item.Type == ItemType.Weapon)
        {
            // A rarity named in the description wins over the item's own; a rarity without an
            // entry takes the last one, so rarityVisuals must not be empty.
            var rarity = Enum.TryParse<InventoryItemRarityType>(item.VisualInfo?.Description, out var named) ? named : item.Rarity;
            return ((rarityVisuals.Find(visuals => visuals.RarityType == rarity) ?? rarityVisuals[^1]).raritySprite, false);
        }

        if (item.Type == ItemType.AccountTrait)
            return TraitSettings is { DisableMainImage: true } trait ? (trait.PlayerTraitSprite, true) : (null, false);

        var found = LookOf(item);
        return (found?.Background, found?.DisableMainImage ?? false);
    }

    // An item whose info no entry names takes the first look of its kind rather than the bare card, so that a chest or box
    // added later never shows as an empty square.
    private ReceiveScreenItemBackground? LookOf(ItemData item)
    {
        var ofType = backgrounds.FindAll(entry => entry.ItemType == item.Type);
        // An entry naming the item's info wins wherever it stands; failing that the first of the
        // type is taken, even one that names other info, so the list's order matters.
        return ofType.Find(entry => entry.AdditionalInfo != "" && entry.AdditionalInfo == item.ItemInfo) ?? ofType.FirstOrDefault();
    }

    protected override void OnDestroyed() => StopIconWait();

    private void ShowIcon(ItemData item, PartsManager partsManager)
    {
        if (item.Type == ItemType.Weapon)
        {
            // A reward can be shown before its item's picture exists, so the cell stays empty until the picture is taken.
            mainImage.Sprite = null;
            iconWait = ImageSaveManager.Instance.ShowWhenSaved(item.ItemInfo ?? "", sprite => mainImage.Sprite = sprite);
            if (needChangingRectForWeaponPos)
                (mainImage.Rect.AnchorMin, mainImage.Rect.AnchorMax) = (XYAnchorsMin, XYAnchorsMax);
            return;
        }

        mainImage.Sprite = item.Type switch
        {
            ItemType.Parts => partsManager.GetItemSprite(item.GetPartType()),
            ItemType.AccountTrait => TraitSettings?.PlayerTraitSprite ?? mainImage.Sprite,
            _ when ItemData.IsCurrencyItemType(item.Type) => partsManager.GetCurrencySprite(item.CastToCurrencyType()),
            _ => LookOf(item)?.Icon ?? mainImage.Sprite,
        };
    }

    private void StopIconWait()
    {
        iconWait?.Stop();
        iconWait = null;
    }

    private void WriteAmount(ItemData item)
    {
        // The first matching case wins: a weapon with amount 3 shows x3 and not its level, while a
        // single one of level 0 shows level 1. A single item of another kind gets no text, which
        // hides the label.
        amountText.Text = item switch
        {
            { Amount: > 1, Type: ItemType.AccountTrait } => Localization.Fill(TraitSettings?.FormatForText ?? "{0}", item.Amount),
            { Amount: > 1 } => $"x{item.Amount}",
            { Type: ItemType.Weapon } => Localization.Translate("MergePage/level", item.Level + 1),
            _ => "",
        };
        amountText.Node.SetActive(amountText.Text != "");
    }
}
