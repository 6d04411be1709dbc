namespace Quorvex.Game.Ui.Rewards;

/// <summary>
/// The background of a kind of reward, and the icon of a kind that has none elsewhere.
/// <paramref name="AdditionalInfo"/> narrows it to items with that info.
/// </summary>
public sealed record ReceiveScreenItemBackground(
    ItemType ItemType,
    Sprite Background,
    string AdditionalInfo = "",
    bool DisableMainImage = false,
    Sprite? Icon = null);

/// <summary>The background of inventory items of one rarity.</summary>
public sealed record ItemRarityVisuals(InventoryItemRarityType RarityType, Sprite raritySprite);

/// <summary>The face of a chest's big card for an item of one rarity.</summary>
public sealed record ItemRarityTextureVisuals(InventoryItemRarityType RarityType, Sprite rarityTexture);

/// <summary>The look of one account trait; <paramref name="FormatForText"/> takes its amount.</summary>
public sealed record PlayerTraitVisualSettings(
    string PlayerTraitName,
    Sprite PlayerTraitSprite,
    string FormatForText,
    string LocalizeKey = "",
    bool DisableMainImage = false);
