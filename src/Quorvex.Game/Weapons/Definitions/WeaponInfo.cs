/*
 * Holds the fixed description of a weapon and derives from it what menus and fights ask for:
 * prices, unlock rule, level stats, sprites and the power rating. BalanceInfo and
 * InventoryBalanceInfo stay out of the JSON and have to be assigned before the members that read
 * them are used. GetLevelInfo prefers the inventory record and otherwise falls back on Levels,
 * which belongs to BalanceInfo. The sprite and preview getters build asset paths from the names of
 * RarityOfShopItem and WeaponType, so renaming an enum member changes which asset is looked up.
 */
using Newtonsoft.Json;

namespace Quorvex.Game.Weapons.Definitions;

/// <summary>What never changes about one weapon model. At game start it is bound to the balance record of the game mode.</summary>
public sealed class WeaponInfo
{
    public string Id = "";
    public string Description = "";
    [JsonIgnore] public BalanceWeaponInfo? BalanceInfo;
    [JsonIgnore] public InventoryWeaponConfigInfo? InventoryBalanceInfo;
    public RarityOfShopItem RarityOfShopItem;
    public bool ShowPanelIfLocked = true;
    public WeaponType WeaponType;
    public BulletType BulletType;
    public ShootFxType ShootFxType;

    /// <summary>Which of the carrier's holders takes the weapon; past the last means the last.</summary>
    public int ParentTransformIndex;

    public CameraShakeModel CameraShakeModelOnShoot;
    public CameraShakeModel CameraShakeModelOnHit;
    public HapticPatterns.PresetType ShootVibration = HapticPatterns.PresetType.None;
    public HapticPatterns.PresetType ReloadVibration = HapticPatterns.PresetType.None;
    public HapticPatterns.PresetType LuckyShotVibration = HapticPatterns.PresetType.None;
    public HapticPatterns.PresetType OnHittingVibration = HapticPatterns.PresetType.None;
    public SoundType SoundType;
    public WeaponAnimationType AnimationType = WeaponAnimationType.Automatic;
    public string UpgradeClasterEventId = "";
    public List<int>? UpgradeClasterEventLevels;
    /// <summary>
    /// Damage times shooting rate for each level, in the order of Levels. UpdateDPSes replaces the
    /// whole list, so it has to run again after the levels change.
    /// </summary>
    public List<float> levelDPSes = [];

    [JsonIgnore] public Sprite BackGroundForMenuSlotInEquipment => Background("MenuSlot");

    [JsonIgnore] public Sprite BackGroundForGameSlotInEquipment => Background("GameSlot");

    [JsonIgnore] public Sprite SmallShadowForSelectedPanelInMenu => Background("SelectedShadow");

    [JsonIgnore] public Sprite BackGroundForMainWeaponPanel => Background("MainPanel");

    /// <summary>The model that the weapon screens show turning; its animator has the trigger "glow".</summary>
    [JsonIgnore] public Template PrefabOfAnim => Assets.Require<Template>(PreviewPath);

    [JsonIgnore] public bool HasPrefabOfAnim => Assets.Has<Template>(PreviewPath);

    private string PreviewPath => $"Prefabs/Weapons/Previews/{WeaponType}";

    /// <summary>Sprays without pause, and so has one looping sound instead of one per shot.</summary>
    [JsonIgnore] public bool IsFlameWeapon => WeaponType is WeaponType.Firethrower or WeaponType.Freezegun;

    [JsonIgnore]
    public int UnlockLevel
    {
        // Unlike the getters below, this one survives a missing record: it logs the error and
        // answers int.MaxValue, so a comparison with a player's level finds the weapon locked.
        get
        {
            if (BalanceInfo is null)
                Debugger.LogError("WeaponInfo -> No BalanceInfo");

            return BalanceInfo?.UnlockLevel ?? int.MaxValue;
        }
    }

    [JsonIgnore] public int HardPrice => Balance.HardPrice;

    [JsonIgnore] public bool UnlockAfterState => Balance.UnlockAfterState;

    [JsonIgnore] public int UnlockStateNum => Balance.UnlockStateNum;

    [JsonIgnore] public bool UpgradeWithHard => Balance.UpgradeWithHard;

    [JsonIgnore] public List<WeaponLevelInfo> Levels => Balance.Levels;

    /// <summary>
    /// The getters above throw here while no record is bound; their JsonIgnore keeps a serializer
    /// from running into that.
    /// </summary>
    private BalanceWeaponInfo Balance => BalanceInfo ?? throw new InvalidOperationException($"The weapon {Id} has no balance record.");

    /// <summary>
    /// Without an inventory record the number is a zero-based index into Levels: 0 is the first
    /// level, and an index past the end throws.
    /// </summary>
    public IWeaponLevelInfo? GetLevelInfo(int levelNumber) =>
        InventoryBalanceInfo is { } inventory ? inventory.GetItemLevelConfigInfo(levelNumber) : Levels[levelNumber];

    public bool IsSemiAuto() =>
        RemoteConfigOptions.Instance.EnableMenu && InventoryBalanceInfo?.ShootingType == InventoryWeaponShootingType.SemiAuto;

    /// <summary>The rating shown on weapon panels: the product of the weighted stats, raised for chaining and splashing bullets.</summary>
    public int CalculatePower(int level)
    {
        var config = RemoteConfigOptions.Instance;
        if (config.EnableMenu)
            return 0;

        // Starts at 1, the neutral value of a product. Damage 10 with weight 0.5, rate 4 with
        // weight 1 and reload time 2 with weight 1 give 5 * 4 / 2 = 10; a bullet with 3 targets in
        // sequence raises that to 30.
        var power = 1f;
        foreach (var stat in Levels[level].WeaponStats)
        {
            // A stat without a weight becomes 0 and is skipped, as it would otherwise wipe out the
            // product or, for the reload time, divide by zero.
            var weighted = stat.Value * (config.WeaponStatCoeficients.Find(weight => weight.WeaponStatType == stat.Type)?.Coeficient ?? 0);
            if (weighted != 0 && (WeaponType, stat.Type) != (WeaponType.Freezegun, WeaponStatType.Damage))
                power = stat.Type == WeaponStatType.ReloadTime ? power / weighted : power * weighted;
        }

        // The bullet type needs an entry whose Id equals its enum name, because First throws when
        // none matches.
        var bullet = config.BulletInfos.First(info => info.Id == BulletType.ToString());
        if (bullet.TargetsInSequence != 0)
            power *= bullet.TargetsInSequence;

        if (bullet.SplashRadius != 0)
            power *= bullet.SplashRadius * config.SplashCoeficient;

        return (int)power;
    }

    public void SendUpgradeClasterEvent(SavedWeaponInfo? savedWeaponInfo)
    {
        if (savedWeaponInfo is null || string.IsNullOrEmpty(UpgradeClasterEventId))
            return;

        // Buying a weapon counts as its first upgrade.
        var upgrades = savedWeaponInfo.Level + (savedWeaponInfo.UnlockedByLevel ? 0 : 1);
        // Only the exact counts in the list send an event: a bought weapon at Level 0 counts as 1.
        // A null list sends nothing.
        if (UpgradeClasterEventLevels?.Contains(upgrades) == true)
            ClasterEventsManager.Instance?.ProcessCustomClaserEvent(UpgradeClasterEventId, upgrades);
    }

    /// <summary>
    /// Needs the balance record and both stats on each level, since GetStat throws for a missing
    /// one. Damage 10 at rate 4 gives 40.
    /// </summary>
    public void UpdateDPSes() =>
        levelDPSes = Levels.ConvertAll(level => level.GetStat(WeaponStatType.Damage) * level.GetStat(WeaponStatType.ShootingRate));

    private Sprite Background(string use) => Assets.Require<Sprite>($"Sprites/Weapons/{use}_{RarityOfShopItem}");
}
