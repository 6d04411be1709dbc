namespace Quorvex.Game.Inventory.Capacity;

/// <summary>
/// What the capacity button and popup show of one inventory page: how full it is, what it holds now and at most, and what a
/// chosen number of steps would give and cost. The capacity at level L is the sum of the increments of steps 0 to L.
/// </summary>
public sealed class InventoryCapacityData
{
    public InventoryPage currentPage;
    public int currentLevel;
    public int targetLevel;
    public int maxLevel;
    public int currentLoad;
    public int currentCapacity;
    public int maxCapacity;
    public int targetCapacity;
    public int totalPrice;
    public int currentBalance;

    /// <summary>The load, capacity and greatest capacity of a page, without a target, as the popup reads them.</summary>
    public static InventoryCapacityData Of(InventoryPage page, SaveInfo save, RemoteConfigOptions config) =>
        Of(page, page == InventoryPage.Equipment, save, config);

    /// <summary>As the capacity button reads a page: every page but weapons takes the equipment values.</summary>
    public static InventoryCapacityData OfButton(InventoryPage page, SaveInfo save, RemoteConfigOptions config) =>
        Of(page, page != InventoryPage.Weapons, save, config);

    private static InventoryCapacityData Of(InventoryPage page, bool isEquipment, SaveInfo save, RemoteConfigOptions config)
    {
        var steps = isEquipment ? config.InventoryEquipmentCapacityInfos : config.InventoryWeaponCapacityInfos;
        return new InventoryCapacityData
        {
            currentPage = page,
            currentLevel = isEquipment ? save.SavedEquipmentInventoryCapacityLevel : save.SavedWeaponsInventoryCapacityLevel,
            maxLevel = steps.Count - 1,
            currentLoad = isEquipment ? save.SavedInventoryEquipmentInfos.Count : save.SavedInventoryWeaponInfos.Count,
            currentCapacity = isEquipment ? save.SavedEquipmentInventoryCapacity : save.SavedWeaponsInventoryCapacity,
            maxCapacity = steps.Sum(step => step.increment),
        };
    }

    public static List<InventoryCapacityInfo> StepsOf(InventoryPage page, RemoteConfigOptions config) =>
        page == InventoryPage.Equipment ? config.InventoryEquipmentCapacityInfos : config.InventoryWeaponCapacityInfos;

    public bool IsAtMaxLevel => currentLevel == maxLevel;

    /// <summary>
    /// Aims at a level: one not above the current one stands for the next; the result lies between the current and the last
    /// level. Returns the level aimed at.
    /// </summary>
    public int Aim(int wantedLevel, List<InventoryCapacityInfo> steps)
    {
        var wanted = wantedLevel <= currentLevel ? currentLevel + 1 : wantedLevel;
        targetLevel = Math.Clamp(wanted, currentLevel, maxLevel);
        targetCapacity = steps.Take(targetLevel + 1).Sum(step => step.increment);
        totalPrice = steps.Skip(currentLevel + 1).Take(targetLevel - currentLevel).Sum(step => step.incrementPrice);
        return targetLevel;
    }
}
