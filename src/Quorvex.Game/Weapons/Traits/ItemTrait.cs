using System.Globalization;

namespace Quorvex.Game.Weapons.Traits;

/// <summary>
/// One perk of an inventory item, holding its numbers for one rarity. The bare class name identifies the kind in the
/// catalogue and in saves, so trait classes and their fields must never be renamed.
/// </summary>
public class ItemTrait(InventoryItemRarityType startRarity, string? uiName)
{
    public InventoryItemRarityType CurentRarityOfTrait;
    public bool IsBaseTrait;

    public ItemTrait()
        : this(InventoryItemRarityType.Common, null)
    {
    }

    /// <summary>The lowest item rarity at which this kind can appear.</summary>
    public InventoryItemRarityType StartRarityOfTrait => startRarity;

    /// <summary>The display name; it is shown untranslated.</summary>
    public string UIName => uiName ?? GetType().Name;

    /// <summary>The numbers of the description, in the order of its placeholders, or null when it has none.</summary>
    public virtual string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo)
    {
        Log.Error($"ItemTrait.GetCustomParameters Unimplemented case of ItemTrait of type: {GetType().FullName}");
        return null;
    }

    // Seven digits hide the noise of computed values such as (1.2 - 1) x 100.
    protected static string Number(float value) => ((float)Math.Round(value, 4)).ToString("G7", CultureInfo.InvariantCulture);

    protected static string[] Numbers(params float[] values) => Array.ConvertAll(values, Number);

    protected static string Tenths(float value) => Math.Round((double)value, 1).ToString(CultureInfo.InvariantCulture);

    protected static string NameOf(Enum value) => Localization.Translate($"Inventory/{value}");
}

/// <summary>A trait that weapons carry.</summary>
public class WeaponTrait(InventoryItemRarityType startRarity, string? uiName = null) : ItemTrait(startRarity, uiName)
{
    public WeaponTrait()
        : this(InventoryItemRarityType.Common)
    {
    }
}

/// <summary>A trait that body, head, accessory and drone items carry.</summary>
public class EquipmentTrait(InventoryItemRarityType startRarity, string? uiName = null) : ItemTrait(startRarity, uiName)
{
    public EquipmentTrait()
        : this(InventoryItemRarityType.Common)
    {
    }
}
