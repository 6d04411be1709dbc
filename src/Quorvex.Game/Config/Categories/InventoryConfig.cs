/*
 * Stores the inventory's tables, slot unlock levels and bullet ranges for one preset. No member
 * has a remote attribute, so Wrap carries the values over unchanged and the override list finds
 * nothing to force.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the item tables, capacities and unlock levels of the inventory.</summary>
public class InventoryConfig : BaseConfig, IInventoryConfig
{
    public string BaseWeaponId { get; set; } = "";
    public float RecycleReceiveMultiplier { get; set; } = 1;
    public Vector2 ShotgunMinMaxBulletsPerShot { get; set; } = new(3, 3);
    public Vector2 AaMinMaxBulletsPerShot { get; set; } = new(5, 8);
    public float SecondaryWeaponPowerCoefficient { get; set; } = 0.5f;
    /// <summary>
    /// Being virtual, it can be overridden by a subclass, and Wrap then assigns through the
    /// overriding setter. The initialiser here fills only this class's own backing field.
    /// </summary>
    public virtual List<InventoryWeaponConfigInfo> WeaponConfigInfos { get; set; } = [];
    public List<InventoryEquipmentConfigInfo> EquipmentConfigInfos { get; set; } = [];
    public List<InventoryDroneConfigInfo> DroneConfigInfos { get; set; } = [];
    public List<InventoryCapacityInfo> InventoryWeaponCapacityInfos { get; set; } = [];
    public List<InventoryCapacityInfo> InventoryEquipmentCapacityInfos { get; set; } = [];
    public int WeaponSlot2UnlockLevel { get; set; }
    public int WeaponSlot3UnlockLevel { get; set; }
    public int WeaponSlot4UnlockLevel { get; set; }
    public int DroneSlotUnlockLevel { get; set; }
    public int BodySlotUnlockLevel { get; set; }
    public int HeadSlotUnlockLevel { get; set; }
    public int AccessorySlotUnlockLevel { get; set; }
    public int InventoryTutorialLevel { get; set; }
    public int UpgradeTutorialLevel { get; set; }
    public int ShopTutorialLevel { get; set; }
    public int MergeUnlockLevel { get; set; }
    public int ItemsToUnlockRecycle { get; set; }

    /// <summary>
    /// The first entry by position counts, so order matters: increments of 20, 5 and 5 give 20, not
    /// 30. An empty table gives 0. With no setter, this is left out of Members, and a wrapper works
    /// it out from the table it was given.
    /// </summary>
    public int BaseWeaponsInventoryCapacity => InventoryWeaponCapacityInfos.FirstOrDefault()?.increment ?? 0;
    public int BaseEquipmentInventoryCapacity => InventoryEquipmentCapacityInfos.FirstOrDefault()?.increment ?? 0;
}
