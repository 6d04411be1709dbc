/*
 * Exposes the item tables, slot unlock levels and capacities that InventoryConfig stores or
 * derives. It is read-only except for the weapon table, which a holder of the interface may
 * replace. The two base capacities are computed from the capacity tables at each read and are not
 * stored.
 */
namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the item tables, capacities and unlock levels of the inventory, from a preset or from its remote wrapper.</summary>
public interface IInventoryConfig
{
    string BaseWeaponId { get; }
    float RecycleReceiveMultiplier { get; }
    int BaseWeaponsInventoryCapacity { get; }
    int BaseEquipmentInventoryCapacity { get; }
    /// <summary>
    /// Assigning a new list changes only the object behind this reference, whereas editing the
    /// present list also changes the presets and copies that share it.
    /// </summary>
    List<InventoryWeaponConfigInfo> WeaponConfigInfos { get; set; }
    List<InventoryEquipmentConfigInfo> EquipmentConfigInfos { get; }
    List<InventoryDroneConfigInfo> DroneConfigInfos { get; }
    List<InventoryCapacityInfo> InventoryWeaponCapacityInfos { get; }
    List<InventoryCapacityInfo> InventoryEquipmentCapacityInfos { get; }
    Vector2 ShotgunMinMaxBulletsPerShot { get; }
    Vector2 AaMinMaxBulletsPerShot { get; }
    float SecondaryWeaponPowerCoefficient { get; }
    int WeaponSlot2UnlockLevel { get; }
    int WeaponSlot3UnlockLevel { get; }
    int WeaponSlot4UnlockLevel { get; }
    int DroneSlotUnlockLevel { get; }
    int BodySlotUnlockLevel { get; }
    int HeadSlotUnlockLevel { get; }
    int AccessorySlotUnlockLevel { get; }
    int InventoryTutorialLevel { get; }
    int UpgradeTutorialLevel { get; }
    int ShopTutorialLevel { get; }
    int MergeUnlockLevel { get; }
    int ItemsToUnlockRecycle { get; }
}
