namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>One item slot of an offer view: the item's text, and its icon when the slot shows one.</summary>
public class BaseOfferItem : Component
{
    public const string IconTag = "<sprite index=0>";
    public const string MultiplierSymbol = "x";

    public ItemType type;
    public Label? descriptionText;
    public Image? itemImage;

    /// <summary>Puts the inline icon in front of the text.</summary>
    public bool needIcon;

    /// <summary>Puts "x" in front of the text.</summary>
    public bool needMultiplierSymbol;

    /// <summary>Shows the item's stored icon in <see cref="itemImage"/>.</summary>
    public bool useItemImage;

    public virtual void Init(ItemData itemData)
    {
        if (descriptionText is not null)
        {
            var text = Describe(type, itemData.VisualInfo?.Description ?? "");
            if (type == ItemType.Currency_Soft || needMultiplierSymbol)
                text = MultiplierSymbol + text;

            descriptionText.Text = needIcon ? IconTag + text : text;
        }

        if (useItemImage && itemImage is not null)
            itemImage.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(itemData.ItemInfo ?? "");
    }

    /// <summary>The slot's text for an item's description: some types show a fixed term, weapons their name.</summary>
    public static string Describe(ItemType slotType, string description) => slotType switch
    {
        ItemType.Weapon => Localization.Translate("Weapon/" + description),
        ItemType.NoAds => Localization.Translate("SubscriptionPopup/remove_ads"),
        ItemType.Skin when description == "Cape" => Localization.Translate("StarterPackPopup/cape"),
        ItemType.Drone => Localization.Translate("ShopPopup/drone_familiar"),
        _ => description,
    };
}
