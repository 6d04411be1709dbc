namespace Quorvex.Content.Armoury;

/// <summary>Expands the short weapon sheet into the definitions and the balance records of both game modes.</summary>
public sealed record WeaponTable(float DamagePerLevel, float RatePerLevel, float CritChancePerLevel, List<WeaponTable.Row> Weapons)
{
    private const float CritDamage = 2;

    // The inventory rates a weapon at a tenth of this per point of damage a second: ten points, so that a weapon weighs in the
    // total power as much as a piece of equipment of its level, which counts twenty for each point of health it adds.
    private const float RatingPerDamagePerSecond = 100;

    public static WeaponTable Shipped => LazyInitializer.EnsureInitialized(ref field, static () => DataFiles.Read<WeaponTable>("Tables/Weapons.json"));

    private static EquipmentTable Items => EquipmentTable.Shipped;

    public void Fill(BalanceConfig config)
    {
        config.WeaponAssetInfos = Weapons.ConvertAll(Definition);
        config.WeaponInfos = Weapons.ConvertAll(ClassicBalance);
    }

    public void Fill(InventoryConfig config) => config.WeaponConfigInfos = Weapons.ConvertAll(InventoryBalance);

    private static WeaponInfo Definition(Row row) => new()
    {
        Id = row.Id.ToString(),
        Description = $"{row.Id}_Description",
        WeaponType = row.Id,
        BulletType = row.Bullet,
        ShootFxType = row.Flash,
        SoundType = row.Sound,
        AnimationType = row.Pose,
        RarityOfShopItem = row.Shop,
        CameraShakeModelOnShoot = new(row.Kick, 0.1f),
        CameraShakeModelOnHit = row.Blast > 0 ? new(row.Blast, 0.18f, ShakeRadius: 9) : default,
        ShootVibration = row.Kick >= 0.5f ? HapticPatterns.PresetType.MediumImpact : HapticPatterns.PresetType.None,
        OnHittingVibration = row.Blast > 0 ? HapticPatterns.PresetType.SoftImpact : HapticPatterns.PresetType.None,
        ReloadVibration = HapticPatterns.PresetType.LightImpact,
        LuckyShotVibration = HapticPatterns.PresetType.HeavyImpact,
        UpgradeClasterEventId = $"{row.Id}_upgrade".ToLowerInvariant(),
        UpgradeClasterEventLevels = [1, 5, 10, 20],
    };

    private static InventoryItemPartType PartsFor(InventoryWeaponSubtype family) => family switch
    {
        InventoryWeaponSubtype.Heavy => InventoryItemPartType.MachineGun,
        InventoryWeaponSubtype.Explosive => InventoryItemPartType.Launcher,
        _ => Enum.Parse<InventoryItemPartType>(family.ToString()),
    };

    private float DamageAt(Row row, int level) => MathF.Round(row.Damage * MathF.Pow(DamagePerLevel, level), 1);

    private float RateAt(Row row, int level) => MathF.Round(row.Rate * MathF.Pow(RatePerLevel, level), 2);

    private BalanceWeaponInfo ClassicBalance(Row row) => new()
    {
        Id = row.Id.ToString(),
        HardPrice = row.Price,
        UnlockLevel = row.State > 0 ? row.State / 2 + 3 : row.Level,
        UnlockAfterState = row.State > 0,
        UnlockStateNum = row.State,
        UpgradeWithHard = row.Shop == RarityOfShopItem.Premium,
        Levels = [.. Enumerable.Range(0, Items.Levels).Select(level => ClassicLevel(row, level))],
    };

    private WeaponLevelInfo ClassicLevel(Row row, int level)
    {
        // Later weapons cost more to upgrade; a premium one costs no coins at all, which is how screens tell.
        var coins = Scalar.Round((50 + row.Price) * MathF.Pow(1.15f, level) / 10) * 10;
        var isPremium = row.Shop == RarityOfShopItem.Premium;
        var info = new WeaponLevelInfo { UpradeToNextCost = isPremium ? 0 : coins, UpradeToNextCostHard = isPremium ? 10 + 3 * level : 0 };
        void Add(WeaponStatType type, float value) => info.weaponStats.Add(new WeaponStatInfo { Type = type, Value = value });
        Add(WeaponStatType.Damage, DamageAt(row, level));
        Add(WeaponStatType.ShootingRate, RateAt(row, level));
        Add(WeaponStatType.Distance, row.Range);

        // Read only where the player's weapons reload, which is with the menu.
        Add(WeaponStatType.ReloadTime, row.Reload);
        Add(WeaponStatType.Magazine, row.Magazine);
        if (row.Pellets > 1)
            Add(WeaponStatType.BulletsAmount, row.Pellets);

        return info;
    }

    private InventoryWeaponConfigInfo InventoryBalance(Row row)
    {
        var item = new InventoryWeaponConfigInfo
        {
            Id = row.Id.ToString(),
            Type = InventoryItemType.Weapon,
            UpgradePartType = PartsFor(row.Family),
            WeaponSubtype = row.Family,
            ShootingType = row.Burst is not null ? InventoryWeaponShootingType.SemiAuto
                : row.Pellets > 1 ? InventoryWeaponShootingType.Spread
                : InventoryWeaponShootingType.Auto,
            MinMaxBulletsToPause = row.Burst is [var shortest, var longest] ? new(shortest, longest) : default,
            MinMaxPauseMultiplierOnShootingInterval = new(1.6f, 2.2f),

            // Weapons for close quarters should not look past the enemy in front of them.
            SelectClosestToPlayerEnemy = row.Range <= 5,
        };
        return Items.WithLevels(item, level => new InventoryWeaponLevelConfigInfo
        {
            DamageAmount = DamageAt(row, level),
            FireRate = RateAt(row, level),
            Distance = row.Range,
            ReloadTime = row.Reload,
            Magazine = row.Magazine,
            CritChance = row.Crit > 0 ? row.Crit + CritChancePerLevel * level : 0,
            CritDamage = CritDamage,
            WeaponStatsPower = Scalar.Round(DamageAt(row, level) * RateAt(row, level) * row.Pellets * RatingPerDamagePerSecond),
        });
    }

    /// <summary>One weapon at its first level. <paramref name="Pellets"/> only informs the ratings; the configuration decides.</summary>
    public sealed record Row(
        WeaponType Id, InventoryWeaponSubtype Family, float Damage, float Rate, float Range, int Magazine, float Reload, float Crit,
        int[]? Burst, BulletType Bullet, ShootFxType Flash, SoundType Sound, WeaponAnimationType Pose, float Kick, float Blast,
        RarityOfShopItem Shop, int Level, int State, int Price, int Pellets)
    {
        public int Pellets { get; } = Math.Max(1, Pellets);

        public bool IsJet => Id is WeaponType.Firethrower or WeaponType.Freezegun;
    }
}
