namespace Quorvex.Game.Inventory.Power;

/// <summary>Rates items, and everything the player has equipped, with one number, and announces when that total changes.</summary>
public sealed class PowerManager
{
    /// <summary>The id under which the character's picture is stored with the items' icons.</summary>
    public const string CharacterIconId = "Character";

    private const float CharacterPowerPerStat = 25;
    private const float EquipmentPowerPerStat = 20;
    private const float WeaponStatsPerPower = 10;

    private const string NoWeaponConfig = "PowerManager -> No weapon config in inventory for id: ";
    private const string NoWeaponLevel = "PowerManager -> No level info for weapon config in inventory for id: ";
    private const string NoEquipmentConfig = "PowerManager -> No equipment config in inventory for id: ";
    private const string NoEquipmentLevel = "PowerManager -> No level info for equip config in inventory for id: ";

    // What a trait adds to its item's power, by the trait's rarity.
    private static readonly float[] BaseTraitBonus = [0, 0.30f, 0.35f, 0.40f, 0.45f];
    private static readonly float[] TraitBonus = [0, 0.15f, 0.20f, 0.25f, 0.30f];

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly UpdateTotalPowerSignal updateTotalPower = null!;
    [Inject] private readonly PlayerLevelUpgradedSignal playerLevelUpgraded = null!;
    [Inject] private readonly TotalPowerChangedSignal totalPowerChanged = null!;

    public int PreviousTotalPower { get; private set; }

    public int CurrentTotalPower { get; private set; }

    public void Init()
    {
        SyncTotalPower();
        updateTotalPower.AddListener(ProcessUpdateTotalPower);
        playerLevelUpgraded.AddListener(ProcessUpdateTotalPower);
    }

    /// <summary>
    /// Takes the total as it stands for both totals, without announcing it, and returns it. The inventory page shows the
    /// total from this when it opens: an item put on while nothing counted, as a reward restored at start-up is, would
    /// otherwise leave the next announced change counting from a total the player never saw.
    /// </summary>
    public int SyncTotalPower()
    {
        PreviousTotalPower = CurrentTotalPower = TotalPower();
        return CurrentTotalPower;
    }

    public void ProcessUpdateTotalPower()
    {
        var total = TotalPower();
        if (total == CurrentTotalPower)
            return;

        (PreviousTotalPower, CurrentTotalPower) = (CurrentTotalPower, total);
        totalPowerChanged.Dispatch(PreviousTotalPower, CurrentTotalPower);
    }

    /// <summary>
    /// The weighted weapons, every worn piece of equipment and the character. A drone rates nothing and takes no place, and
    /// no piece is left out: the power popup lists every piece worn, and its rows must add up to the total it shows, whatever
    /// the order in which the pieces were put on.
    /// </summary>
    public int TotalPower()
    {
        var weapons = WeaponsWithSortedAndWeightedPowers(true).Sum(weapon => weapon.Power);
        var equipment = dataManager.SaveInfo.SelectedInventoryEquipmentInfos
            .Where(item => item.Type != InventoryItemType.Drone)
            .Sum(item => ItemPower(item, false));
        return Nearest(weapons + equipment + CharacterPower());
    }

    /// <summary>
    /// One entry for each weapon slot, strongest first. Only the strongest counts in full when the coefficient is applied.
    /// </summary>
    public List<(InventorySavedItemInfo? Item, int Power)> WeaponsWithSortedAndWeightedPowers(bool applySecondaryWeaponPowerCoefficient)
    {
        var coefficient = applySecondaryWeaponPowerCoefficient ? config.SecondaryWeaponPowerCoefficient : 1;
        return
        [
            .. Enumerable.Range(0, InventoryManager.MaxSelectedWeaponsCount)
                .Select(slot => dataManager.SaveInfo.SelectedInventoryWeaponInfos.ElementAtOrDefault(slot))
                .Select(item => (Item: item, Power: ItemPower(item, false)))
                .OrderByDescending(weapon => weapon.Power)
                .Select((weapon, rank) => rank == 0 ? weapon : (weapon.Item, Nearest(coefficient * weapon.Power))),
        ];
    }

    /// <param name="isMergePopup">Rates the item as a merge would make it, with one more trait.</param>
    public int ItemPower(InventorySavedItemInfo? info, bool isMergePopup)
    {
        switch (info?.Type)
        {
            case null:
                return 0;
            case InventoryItemType.Weapon:
                return WeaponPower(info, isMergePopup);
            case InventoryItemType.Accessory or InventoryItemType.BodyEquipment or InventoryItemType.HeadEquipment:
                return EquipmentPower(info, isMergePopup);
            default:
                Log.Warning("PowerManager -> Incorrect info.Type passed: " + info.Type);
                return 0;
        }
    }

    public float CharacterPower() => CharacterPowerPerStat * WeighStats(
        statsHelper.GetCurrentPlayerStatValue(PlayerStatsType.HP),
        statsHelper.GetCurrentPlayerStatValue(PlayerStatsType.Recovery),
        statsHelper.GetCurrentPlayerStatValue(PlayerStatsType.Speed));

    private int WeaponPower(InventorySavedItemInfo info, bool isMergePopup)
    {
        var statsPower = FindLevel(config.InventoryWeaponConfigInfos, info, NoWeaponConfig, NoWeaponLevel)?.WeaponStatsPower ?? 0;
        var traits = GetTraits(info, isMergePopup);
        var baseBonus = Bonus(BaseTraitBonus, traits.Where(trait => trait.IsBase));
        var otherBonus = Bonus(TraitBonus, traits.Where(trait => !trait.IsBase));
        return Nearest(statsPower * (baseBonus + 1 + otherBonus) / WeaponStatsPerPower);
    }

    private int EquipmentPower(InventorySavedItemInfo info, bool isMergePopup)
    {
        var stats = FindLevel(config.EquipmentConfigInfos, info, NoEquipmentConfig, NoEquipmentLevel) is { } level
            ? WeighStats(level.AdditionalHealth, level.AdditionalRecovery, level.AdditionalSpeed)
            : 0;
        return Nearest(stats * (1 + Bonus(TraitBonus, GetTraits(info, isMergePopup))) * EquipmentPowerPerStat);
    }

    private List<RatedTrait> GetTraits(InventorySavedItemInfo info, bool isMergePopup)
    {
        var traits = isMergePopup ? traitsManager.GetTraitsForItemByStringOfTraits(info) : traitsManager.GetTraitsForItem(info.UniqueId);
        var rated = traits.Select(trait => new RatedTrait(trait.IsBaseTrait, trait.CurentRarityOfTrait)).ToList();
        if (isMergePopup)
            rated.Add(new RatedTrait(false, info.RarityType));

        return rated;
    }

    private static TLevel? FindLevel<TLevel>(IEnumerable<InventoryConfigItemInfo<TLevel>> family, InventorySavedItemInfo info,
        string noConfigError, string noLevelError)
        where TLevel : InventoryItemLevelConfigInfo
    {
        if (family.FirstOrDefault(item => item.Id == info.Id) is not { } itemConfig)
        {
            Debugger.LogError(noConfigError + info.Id);
            return null;
        }

        var level = itemConfig.GetItemLevelConfigInfo(info.ItemLevel);
        if (level is null)
            Debugger.LogError($"{noLevelError}{info.Id} Level: {info.ItemLevel}");

        return level;
    }

    private static float Bonus(float[] byRarity, IEnumerable<RatedTrait> traits) => traits
        .CountBy(trait => trait.Rarity)
        .OrderBy(count => count.Key)
        .Aggregate(0f, (sum, count) => sum + byRarity[(int)count.Key] * count.Value);

    private static float WeighStats(float health, float recovery, float speed) => health + 14 * recovery + 10 * speed;

    private static int Nearest(float value) => (int)Math.Round(value);

    private readonly record struct RatedTrait(bool IsBase, InventoryItemRarityType Rarity);
}
