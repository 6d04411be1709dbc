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

    // The item last described, and the language its text was written in: a change of language rewrites the slots whose
    // text is a translated term, as it does every other text on screen.
    private ItemData? described;
    private string writtenIn = "";

    public virtual void Init(ItemData itemData)
    {
        described = itemData;
        WriteDescription();
        if (useItemImage && itemImage is not null)
            itemImage.Sprite = ImageSaveManager.Instance.ImagesFileSystem.GetSprite(itemData.ItemInfo ?? "");
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Retranslate;
        if (writtenIn != Localization.CurrentLanguage)
            Retranslate();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Retranslate;

    private void Retranslate()
    {
        if (described is not null && IsTranslated(type))
            WriteDescription();
    }

    private void WriteDescription()
    {
        if (descriptionText is null || described is null)
            return;

        var text = Describe(type, described.VisualInfo?.Description ?? "");
        if (type == ItemType.Currency_Soft || needMultiplierSymbol)
            text = MultiplierSymbol + text;

        descriptionText.Text = needIcon ? IconTag + text : text;
        writtenIn = Localization.CurrentLanguage;
    }

    private static bool IsTranslated(ItemType slotType) => slotType is ItemType.Weapon or ItemType.NoAds or ItemType.Skin or ItemType.Drone;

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
