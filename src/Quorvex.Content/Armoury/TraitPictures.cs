/*
 * Builds the display data for traits, stats and power-ups. CreateOptions gathers the weapon
 * traits, the equipment traits and the stat symbols into one options object, while PowerUp makes a
 * single pickup with a larger picture. Each trait entry goes through Of, which takes the id from
 * the trait's class name, turns the patterns into formatting flags and has Badge paint the symbol.
 * Nothing is kept between calls here except the colours.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Armoury;

/// <summary>The badge and the description of every trait, and the symbol of every stat and power-up.</summary>
public static class TraitPictures
{
    /// <summary>
    /// The six colours below sort badges by theme, and a badge's disc is shaded from the colour it
    /// is given. Changing one recolours each trait and stat that names it; Attack, for instance,
    /// also serves the Health stat.
    /// </summary>
    private static readonly Color Attack = Theirs;
    private static readonly Color Handling = Flame;
    private static readonly Color Guard = Ours;
    private static readonly Color Cold = Sea;
    private static readonly Color Critical = Violet;
    private static readonly Color Support = Leaf;

    /// <summary>
    /// Makes new lists on each call. A stat has only a symbol, whereas the traits also bring a text
    /// key and the formatting of their values.
    /// </summary>
    public static StatsAndTraitsOptions CreateOptions() => new()
    {
        WeaponTraitVisuals = WeaponTraits(),
        EquipmentTraitVisuals = EquipmentTraits(),
        StatVisuals =
        [
            new(InventoryStatsItemType.Damage, Badge("gunshot", Attack)),
            new(InventoryStatsItemType.Range, Badge("crosshair", Guard)),
            new(InventoryStatsItemType.Reload, Badge("reload-gun-barrel", Handling)),
            new(InventoryStatsItemType.ShootingSpeed, Badge("speedometer", Handling)),
            new(InventoryStatsItemType.Ammo, Badge("bullets", Handling)),
            new(InventoryStatsItemType.CritChance, Badge("on-target", Critical)),
            new(InventoryStatsItemType.CritDamage, Badge("spiky-explosion", Critical)),
            new(InventoryStatsItemType.Health, Badge("hearts", Attack)),
            new(InventoryStatsItemType.HealthRecovery, Badge("health-increase", Support)),
            new(InventoryStatsItemType.PlayerSpeed, Badge("sprint", Cold)),
        ],
    };

    /// <summary>
    /// Paints at 256 instead of the 112 used for traits and stats. Badge measures nearly everything
    /// as a share of the size, so the picture keeps its proportions. The amount is stored as given
    /// and does not appear in the picture.
    /// </summary>
    public static PowerUp PowerUp(PowerUpType type, float amount, string symbol, Color color) =>
        new() { Type = type, Amount = amount, iconSprite = Badge(symbol, color, size: 256) };

    /// <summary>
    /// The patterns after the colour stand in the order of the text's placeholders: "n%", "n" marks
    /// the first value as a percentage and leaves the second bare, and "+xn" sets both the plus and
    /// the x. The n itself is not read; only the signs +, -, x and % count. ShellsChainTrait gives
    /// no pattern and so gets an empty parameter list. The four "hunter" traits share one text key
    /// and are told apart by class name and symbol, so a change to that text, or to its number of
    /// placeholders, touches all four.
    /// </summary>
    private static List<TraitVisuals> WeaponTraits() =>
    [
        Of<SplashEnemyDamagerTrait>("explode", "bright-explosion", Attack, "n%", "n"),
        Of<PushTrait>("push", "punch-blast", Handling, "n%"),
        Of<RicochetTrait>("ricochet", "ricochet", Attack, "n%"),
        Of<MaxAmmoIncreaseTrait>("ammo", "ammo-box", Handling, "+n"),
        Of<DoubleShotTrait>("double_shot", "double-shot", Handling, "n%"),
        Of<SlowTrait>("slow", "snowflake-2", Cold, "n%", "n"),
        Of<StunTrait>("stun", "knockout", Cold, "n%", "n"),
        Of<DamageOverTimeTrait>("burn", "flame", Attack, "n%", "n"),
        Of<CriticalChanceIncreaseTrait>("crit_chance", "on-target", Critical, "+n%"),
        Of<ReloadDecreaseTrait>("reload", "reload-gun-barrel", Handling, "n"),
        Of<PierceTrait>("pierce", "pierced-body", Attack, "n%"),
        Of<InstantKillTrait>("instant_kill", "death-skull", Critical, "n%"),
        Of<CriticalDamageIncreaseTrait>("crit_damage", "spiky-explosion", Critical, "+xn"),
        Of<RangeIncreaseTrait>("range", "crosshair", Handling, "+n"),
        Of<MeleeHumanTypeOrientedDamageTrait>("hunter", "human-target", Attack, "+n%", "n"),
        Of<RangeHumanTypeOrientedDamageTrait>("hunter", "headshot", Attack, "+n%", "n"),
        Of<LandTechTypeOrientedDamageTrait>("hunter", "battle-tank", Attack, "+n%", "n"),
        Of<AirTechTypeOrientedDamageTrait>("hunter", "helicopter", Attack, "+n%", "n"),
        Of<InstantReloadTrait>("instant_reload", "stopwatch", Handling, "n%"),
        Of<ShellsTrait>("shells", "grenade", Attack, "n%", "n"),
        Of<HpBasedDamageTrait>("giant", "crowned-skull", Attack, "n%"),
        Of<ExtraCritOnSlowedEnemyTrait>("crit_on_slowed", "frozen-block", Critical, "+n%"),
        Of<ShellsChainTrait>("shells_chain", "missile-swarm", Attack),
        Of<FireRateBuffForEveryWeaponOnReloadTrait>("reload_rush", "speedometer", Handling, "+n%"),
    ];

    /// <summary>
    /// Works as the weapon list does, with up to three patterns: "n%", "+n", "n" describes a
    /// percentage, a signed gain and a bare number in that order. "-n%" sets the minus and percent
    /// flags, as for the resistances. The four "resistance" entries share a text key, and so do the
    /// seven "expert" ones, which means their patterns must stay alike for the one text to fit
    /// them. FirstBulletCritTrait takes no values.
    /// </summary>
    private static List<TraitVisuals> EquipmentTraits() =>
    [
        Of<AdditionalXPTrait>("xp", "progression", Support, "+n%"),
        Of<SlowEffectivnessTrait>("slow_aura", "snowflake-1", Cold, "+n%"),
        Of<MoneyPickupRangeTrait>("magnet", "magnet", Support, "+n%"),
        Of<MoreHpRecoveryAtLowHpTrait>("low_hp_recovery", "heart-beats", Support, "+n%", "n%"),
        Of<BaseHealOnBaseUpgradeTrait>("camp_upgrade_heal", "auto-repair", Support, "n"),
        Of<MoveSpeedOnDamagedIncreaseTrait>("speed_on_hit", "sprint", Cold, "n%", "+n", "n"),
        Of<ShieldOnPlayerDamagedTrait>("shield_on_hit", "shield", Guard, "n%", "n", "n"),
        Of<ShieldOnReloadTrait>("shield_on_reload", "shield-reflect", Guard, "n%", "n", "n"),
        Of<ShieldOnKillNearBaseTrait>("shield_on_kill", "healing-shield", Guard, "n%", "n", "n"),
        Of<MeleeHumaneDamageResistanceTrait>("resistance", "fist", Guard, "-n%", "n"),
        Of<RangeHumaneDamageResistanceTrait>("resistance", "kevlar-vest", Guard, "-n%", "n"),
        Of<AirTechDamageResistanceTrait>("resistance", "jet-fighter", Guard, "-n%", "n"),
        Of<LandTechDamageResistanceTrait>("resistance", "tank", Guard, "-n%", "n"),
        Of<MoveSpeedOnCritIncreaseTrait>("speed_on_crit", "wingfoot", Critical, "+n", "n"),
        Of<HealBaseOnKillTrait>("camp_heal", "barracks-tent", Support, "n"),
        Of<TowerBuySpeedIncreaseTrait>("build_speed", "hammer-nails", Support, "-n%"),
        Of<BurnEffectivenessTrait>("burn_aura", "fire-ring", Attack, "+n%"),
        Of<BuffShieldEffectivenessTrait>("shield_strength", "armor-upgrade", Guard, "+n%"),
        Of<TowerRangeTrait>("tower_range", "watchtower", Support, "+n%"),
        Of<TowerAttackSpeedTrait>("tower_rate", "sentry-gun", Support, "+n%"),
        Of<TowerDamageTrait>("tower_damage", "turret", Attack, "+n%"),
        Of<BuffPistolDamageTrait>("expert", "pistol-gun", Handling, "+n%", "n"),
        Of<BuffShotgunDamageTrait>("expert", "sawed-off-shotgun", Handling, "+n%", "n"),
        Of<BuffAssaultRifleDamageTrait>("expert", "ak47", Handling, "+n%", "n"),
        Of<BuffHeavyWeaponDamageTrait>("expert", "minigun", Handling, "+n%", "n"),
        Of<BuffSniperRiffleDamageTrait>("expert", "winchester-rifle", Handling, "+n%", "n"),
        Of<BuffExplosiveDamageTrait>("expert", "rocket", Handling, "+n%", "n"),
        Of<BuffUniqueWeaponDamageTrait>("expert", "ray-gun", Handling, "+n%", "n"),
        Of<LowHpHightCritDamageTrait>("berserk", "viking-helmet", Critical, "xn", "n%"),
        Of<HealOnCritTrait>("heal_on_crit", "heart-plus", Critical, "n"),
        Of<FirstBulletCritTrait>("first_bullet", "bullseye", Critical),
        Of<LockDamageBeyondShieldValueTrait>("unbreakable", "checked-shield", Guard, "n%"),
        Of<CritChanceIncreaseOnShieldedTrait>("crit_on_shield", "dead-eye", Critical, "+n%"),
    ];

    /// <summary>Each pattern shows how one placeholder is written, with n for its value.</summary>
    private static TraitVisuals Of<TTrait>(string key, string symbol, Color color, params string[] patterns) => new(
        typeof(TTrait).Name,
        key,
        Array.ConvertAll(patterns, signs =>
            new CustomLocalizationParameter(signs.Contains('+'), signs.Contains('-'), signs.Contains('x'), signs.Contains('%'))),
        Badge(symbol, color));

    /// <summary>
    /// Paints from back to front, so the order of the fills matters: a dark circle, the shaded disc
    /// that leaves its edge showing as a rim, the symbol's shadow, then the white symbol.
    /// </summary>
    private static Sprite Badge(string symbol, Color color, int size = 112) => Painter.Paint($"Badge/{symbol}", size, size, badge =>
    {
        // At size 112 the middle is 56, the dark circle has radius 55 and the disc 49.84, which
        // leaves a rim of about 5. The rim stops a fixed 1 short of the edge at either size.
        var middle = size / 2f;
        // Made once and filled twice, first shifted by size * 0.025 (2.8 at size 112) as the
        // shadow and then in place.
        var mark = Symbols.Figure(symbol, middle, middle, size * 0.62f);
        badge.Fill(Figure.Circle(middle, middle, middle - 1), Ink)
            .Fill(Figure.Circle(middle, middle, middle * 0.89f), color.Lighter(0.2f), color.Darker(0.2f))
            .Fill(mark.Moved(0, size * 0.025f), Ink.WithAlpha(0.55f))
            .Fill(mark, White);
    });
}
