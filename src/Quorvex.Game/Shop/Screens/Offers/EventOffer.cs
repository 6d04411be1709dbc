namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>An offer whose slots are filled by position, each with the art of its item's type or weapon.</summary>
public sealed class EventOffer : BaseOffer
{
    /// <summary>Slots after the last item stay hidden.</summary>
    protected override void InitItems(List<ItemData> itemInfos)
    {
        foreach (var panel in itemPanels)
            panel.Node.SetActive(false);

        foreach (var (item, panel) in itemInfos.Zip(itemPanels.OfType<EventOfferItem>()))
        {
            panel.SetType(item.Type);
            panel.SetUpImages(item.VisualInfo?.Description ?? "");
            panel.Init(item);
            panel.Node.SetActive(true);
        }
    }
}

/// <summary>The art of one item type, or of one weapon, in an event offer's slot.</summary>
public sealed class EventOfferItemVisuals
{
    public ItemType ItemType;

    /// <summary>Only for weapons.</summary>
    public string WeaponId = "";
    public Sprite? ItemMainSprite;
    public Sprite? ItemSprite;
}

/// <summary>A slot of an event offer: it takes the type of the item it shows and that type's art.</summary>
public sealed class EventOfferItem : BaseOfferItem
{
    public required Image mainImage;
    public List<EventOfferItemVisuals> itemVisuals = [];

    public void SetType(ItemType itemType) => type = itemType;

    /// <summary>A weapon shows only its main art; any other type also its small picture.</summary>
    public void SetUpImages(string weaponId)
    {
        if (type == ItemType.Weapon)
        {
            if (itemVisuals.Find(entry => entry.ItemType == ItemType.Weapon && entry.WeaponId == weaponId) is not { } weapon)
                return;

            mainImage.Sprite = weapon.ItemMainSprite;
            itemImage?.Node.SetActive(false);
            return;
        }

        if (itemVisuals.Find(entry => entry.ItemType == type) is not { } visuals)
            return;

        mainImage.Sprite = visuals.ItemMainSprite;
        if (itemImage is not null)
        {
            itemImage.Sprite = visuals.ItemSprite;
            itemImage.Node.SetActive(true);
        }
    }
}
