using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.EquipmentKinds;

/// <summary>More damage with one family of weapons.</summary>
public class BuffWeaponDamageTrait(InventoryWeaponSubtype subtype, string? uiName)
    : EquipmentTrait(Epic, uiName), ITraitWithOneStackingValue
{
    public float DamageIncrease;

    public BuffWeaponDamageTrait()
        : this(default, null)
    {
    }

    public InventoryWeaponSubtype InventoryWeaponSubtype => subtype;

    public float Value => DamageIncrease;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => [Number(DamageIncrease), NameOf(subtype)];
}

/// <summary>More damage with pistols.</summary>
public sealed class BuffPistolDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Pistol, "Pistol expert");

/// <summary>More damage with shotguns.</summary>
public sealed class BuffShotgunDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Shotgun, "Shotgun expert");

/// <summary>More damage with assault rifles.</summary>
public sealed class BuffAssaultRifleDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Assault, "Assault riffle expert");

/// <summary>More damage with heavy weapons.</summary>
public sealed class BuffHeavyWeaponDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Heavy, "Heavy weapon expert");

/// <summary>More damage with sniper rifles.</summary>
public sealed class BuffSniperRiffleDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.SniperRiffle, "Sniper rifle expert");

/// <summary>More damage with launchers.</summary>
public sealed class BuffExplosiveDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Explosive, "Explosive expert");

/// <summary>More damage with unique weapons.</summary>
public sealed class BuffUniqueWeaponDamageTrait() : BuffWeaponDamageTrait(InventoryWeaponSubtype.Unique, "Unique weapon expert");
