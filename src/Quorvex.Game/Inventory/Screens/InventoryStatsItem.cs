using System.Globalization;

namespace Quorvex.Game.Inventory.Screens;

/// <summary>
/// One stat of an item in its card: the value at the item's level with its traits applied, and what the next level adds.
/// Weapons take these rows from the narrow pool, other items from the wide one.
/// </summary>
public sealed class InventoryStatsItem : Component, IUIPooledItem
{
    private const string TermPrefix = "Inventory/";

    public required LocalizedLabel statTypeText;
    public required Label upgradeValueText;

    /// <summary>The multiplier sign before a critical damage value.</summary>
    public Label? xText;
    public required Image statIcon;
    public required StatisticsUpgradeAnimation upgradeAnimation;

    private InventoryItemType itemType;
    private string itemId = "";
    private float[] currentStatArray = [0];
    private float statValue;
    private float nextValue;

    public bool IsReleased { get; set; }

    public InventoryStatsItemType StatType { get; private set; }

    /// <summary>A chance reads as a percentage, both its value and what the next level adds.</summary>
    private string Unit => StatType == InventoryStatsItemType.CritChance ? "%" : "";

    public Node Transform => Node;

    public void Init(InventoryItemType type, InventoryStatsItemType stat, StatsAndTraitsOptions options)
    {
        (itemType, StatType) = (type, stat);
        statIcon.Sprite = options.FindStatVisuals(stat)?.Sprite;
        currentStatArray = new float[1];
        statTypeText.Term = TermPrefix + stat;
        upgradeAnimation.Init();
        upgradeAnimation.Unit = Unit;
        xText?.Node.SetActive(stat == InventoryStatsItemType.CritDamage);
    }

    /// <param name="nextLevelConfig">The next level's record, or the current one again at the last level.</param>
    /// <param name="traits">The item's traits, in their order; none shows the bare level values.</param>
    public void UpdateValue(
        InventoryItemLevelConfigInfo levelConfig, InventoryItemLevelConfigInfo nextLevelConfig, List<ItemTrait>? traits, string id)
    {
        itemId = id;
        statValue = ReadStat(levelConfig) ?? statValue;
        nextValue = ReadStat(nextLevelConfig) ?? nextValue;
        var shown = statValue != 0 || nextValue != 0;
        Node.SetActive(shown);
        if (!shown)
            return;

        if (traits is not null)
            (statValue, nextValue) = (ApplyTrait(statValue, traits), ApplyTrait(nextValue, traits));

        currentStatArray[0] = statValue;
        upgradeAnimation.UpdateStatistics(currentStatArray);
        SetUpgradeText(MathF.Round(nextValue - statValue, 1, MidpointRounding.ToEven));
    }

    /// <summary>The level field that this row shows for its kind of item, or none when the kind has no such stat.</summary>
    private float? ReadStat(InventoryItemLevelConfigInfo level) => (itemType, StatType, level) switch
    {
        (InventoryItemType.Weapon, _, InventoryWeaponLevelConfigInfo weapon) => StatType switch
        {
            InventoryStatsItemType.Damage => weapon.DamageAmount,
            InventoryStatsItemType.Range => weapon.Distance,
            InventoryStatsItemType.Reload => weapon.ReloadTime,
            InventoryStatsItemType.ShootingSpeed => weapon.FireRate,
            InventoryStatsItemType.Ammo => weapon.Magazine,
            InventoryStatsItemType.CritChance => weapon.CritChance,
            InventoryStatsItemType.CritDamage => weapon.CritDamage,
            _ => null,
        },
        (InventoryItemType.Drone, InventoryStatsItemType.Damage, InventoryDroneLevelConfigInfo drone) => drone.DamageAmount,
        (InventoryItemType.Drone, InventoryStatsItemType.ShootingSpeed, InventoryDroneLevelConfigInfo drone) => drone.FireRate,
        (InventoryItemType.Accessory or InventoryItemType.BodyEquipment or InventoryItemType.HeadEquipment, _,
            InventoryEquipmentLevelConfigInfo equipment) => StatType switch
            {
                InventoryStatsItemType.Health => equipment.AdditionalHealth,
                InventoryStatsItemType.HealthRecovery => equipment.AdditionalRecovery,
                InventoryStatsItemType.PlayerSpeed => equipment.AdditionalSpeed,
                _ => null,
            },
        _ => null,
    };

    /// <summary>Critical damage adds up every trait that changes it; every other stat takes the first trait of its kind.</summary>
    private float ApplyTrait(float value, List<ItemTrait> traits) => StatType switch
    {
        InventoryStatsItemType.Range when traits.OfType<RangeIncreaseTrait>().FirstOrDefault() is { } range =>
            TraitsManager.GetNewAttackRange(range, value, itemId),
        InventoryStatsItemType.Reload when traits.OfType<ReloadDecreaseTrait>().FirstOrDefault() is { } reload =>
            TraitsManager.GetNewReloadTime(reload, value, itemId),
        InventoryStatsItemType.Ammo when traits.OfType<MaxAmmoIncreaseTrait>().FirstOrDefault() is { } ammo =>
            TraitsManager.GetIncreasedAmmoByTraits(ammo, (int)value, itemId),
        InventoryStatsItemType.CritChance when traits.OfType<CriticalChanceIncreaseTrait>().FirstOrDefault() is { } chance =>
            value + chance.PercentToIncreaseCriticalChance,
        InventoryStatsItemType.CritDamage => value
            + traits.OfType<CriticalDamageIncreaseTrait>().Sum(trait => trait.AdditionalCriticalDamage)
            + traits.OfType<SplashEnemyDamagerTrait>().Sum(trait => trait.CriticalMultiplierDecreaser),
        _ => value,
    };

    private void SetUpgradeText(float change)
    {
        upgradeValueText.Node.SetActive(change != 0);
        if (change == 0)
            return;

        upgradeValueText.Text = (change > 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture) + Unit;
    }

    public void ResetItem()
    {
    }

    public void Release(Pool<IUIPooledItem> pool)
    {
        if (IsReleased)
            return;

        IsReleased = true;
        pool.Release(this);
    }
}
