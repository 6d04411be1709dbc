/*
 * Grows each item's pairs of first and last values into a full table of levels. Fill sorts the
 * rows into equipment and drones, Expand copies a row's identity, and WithLevels adds the caps,
 * prices and recycling returns shared by all items. At works out every value in between.
 * ChestTable reads the same rows through Shipped to learn what chests can give.
 */
namespace Quorvex.Content.Meta;

/// <summary>Expands the short equipment sheet into the inventory's level tables.</summary>
public sealed record EquipmentTable(
    int Levels, int[] RarityCaps, float[] UpgradeCoins, float[] UpgradeParts, int RecycleCoins, int RecycleParts,
        List<EquipmentTable.Row> Items)
{
    /// <summary>
    /// The sheet is read on first use and then kept. Threads that arrive together may each read it,
    /// but all receive the same instance.
    /// </summary>
    public static EquipmentTable Shipped => LazyInitializer.EnsureInitialized(ref field, static () => DataFiles.Read<EquipmentTable>("Tables/Equipment.json"));

    public void Fill(InventoryConfig config)
    {
        // This filter and the one for drones are opposites, so each row lands in exactly one of
        // the two lists. Both lists are replaced, not added to.
        config.EquipmentConfigInfos =
        [
            .. Items.Where(row => row.Type != InventoryItemType.Drone)
                .Select(row => Expand(row, new InventoryEquipmentConfigInfo(), level =>
                new InventoryEquipmentLevelConfigInfo
                {
                    AdditionalHealth = At(row.Health, level, 0),
                    AdditionalRecovery = At(row.Recovery, level, 2),
                    AdditionalSpeed = At(row.Speed, level, 2),
                })),
        ];
        config.DroneConfigInfos =
        [
            .. Items.Where(row => row.Type == InventoryItemType.Drone).Select(row => Expand(row, new InventoryDroneConfigInfo(), level =>
                new InventoryDroneLevelConfigInfo { DamageAmount = At(row.Damage, level, 1), FireRate = At(row.FireRate, level, 2) })),
        ];
    }

    /// <summary>
    /// The caller passes a new, empty item and a function for the stats that differ by type, so
    /// both kinds of config share this path.
    /// </summary>
    private TConfig Expand<TConfig, TLevel>(Row row, TConfig item, Func<int, TLevel> statsAt)
        where TConfig : InventoryConfigItemInfo<TLevel>
        where TLevel : InventoryItemLevelConfigInfo
    {
        (item.Id, item.Type, item.UpgradePartType) = (row.Id, row.Type, row.PartType);
        return WithLevels(item, statsAt);
    }

    /// <summary>Gives an item the caps, prices and returns that all items share; weapons have them too.</summary>
    public TConfig WithLevels<TConfig, TLevel>(TConfig item, Func<int, TLevel> statsAt)
        where TConfig : InventoryConfigItemInfo<TLevel>
        where TLevel : InventoryItemLevelConfigInfo
    {
        (item.RecyclePartsAmount, item.RecycleCurrencyAmount) = (RecycleParts, new CurrencyInfo(CurrencyType.Soft, RecycleCoins));
        // The position in RarityCaps is the numeric value of the rarity, so the caps must follow
        // the order of the enum.
        item.RarityMaxLevelInfos =
            [.. RarityCaps.Select((cap, rarity) =>
                new InventoryRarityMaxLevelInfo { RarityType = (InventoryItemRarityType)rarity, MaxLevel = cap })];
        // Levels count from 0 and are appended, so the item must arrive with no levels; a second
        // call on it would add them all again.
        for (var number = 0; number < Levels; number++)
        {
            // The function must return a new object each time, since its number and costs are
            // written to it below.
            var level = statsAt(number);
            level.LevelNumber = number;
            level.NextUpgradePartsCost = (int)At(UpgradeParts, number, 0);
            // Prices go to the nearest multiple of 5: 132 becomes 26.4, then 26, then 130.
            level.NextUpgradeCurrencyCost = new CurrencyInfo(CurrencyType.Soft, Scalar.Round(At(UpgradeCoins, number, 0) / 5) * 5);
            item.LevelConfigs.Add(level);
        }

        return item;
    }

    /// <summary>
    /// Each level multiplies the last by the same factor. With five levels and ends of 100 and 1600
    /// the values are 100, 200, 400, 800 and 1600. Anything but exactly two ends, null included,
    /// gives 0, so a stat the row lacks stays at zero. The first end must not be 0 and Levels must
    /// be above 1, as both are used in divisors.
    /// </summary>
    private float At(float[]? ends, int level, int decimals) =>
        ends is [var first, var last] ? MathF.Round(first * MathF.Pow(last / first, level / (Levels - 1f)), decimals) : 0;

    /// <summary>One item, which chests give from a state on. Each stat is its value at the first and at the last level.</summary>
    public sealed record Row(
        string Id, InventoryItemType Type, int FromState, float[]? Health, float[]? Recovery, float[]? Speed, float[]? Damage,
            float[]? FireRate)
    {
        /// <summary>Each kind of equipment has parts of its own name.</summary>
        public InventoryItemPartType PartType => Enum.Parse<InventoryItemPartType>(Type.ToString());
    }
}
