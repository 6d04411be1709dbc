/*
 * Holds one trait container for each kind that equipment can draw and lets the base class do the
 * rest. Containers collects these fields by reflection, in declaration order, and caches the
 * array, so a new kind needs only a public field of type TraitContainer here; a private field or a
 * property would be missed. Each container starts without records. CreateNewPage fills them all,
 * while AddNewTraitsIfNeed fills just the empty ones and keeps existing values, which covers new
 * fields too because ContainersAddedLater is not overridden. Until a container is filled, its
 * GetRarity fails on the empty list.
 */
namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>The trait page of one body, head, accessory or drone item id.</summary>
public sealed class EquipmentListOfTraits : ListOfTraits
{
    // From uncommon
    public readonly TraitContainer XPGainIncreaseTraitContainer = TraitContainer.For<AdditionalXPTrait>();
    public readonly TraitContainer SlowEffectivnessTrait = TraitContainer.For<SlowEffectivnessTrait>();
    /// <summary>
    /// The container is known to saves and lookups by the class name of its kind, here
    /// MoneyPickupRangeTrait, and not by the name of the field. Renaming the trait class therefore
    /// breaks saved names.
    /// </summary>
    public readonly TraitContainer MoneyPickupRangeTraitContainer = TraitContainer.For<MoneyPickupRangeTrait>();
    public readonly TraitContainer MoreHpRecoveryAtLowHpTrait = TraitContainer.For<MoreHpRecoveryAtLowHpTrait>();
    public readonly TraitContainer BaseHealOnBaseUpgradeTraitContainer = TraitContainer.For<BaseHealOnBaseUpgradeTrait>();
    public readonly TraitContainer MoveSpeedOnDamagedIncreaseTraitContainer = TraitContainer.For<MoveSpeedOnDamagedIncreaseTrait>();
    public readonly TraitContainer ShieldOnPlayerDamagedTraitContainer = TraitContainer.For<ShieldOnPlayerDamagedTrait>();
    public readonly TraitContainer ShieldOnReloadTraitContainer = TraitContainer.For<ShieldOnReloadTrait>();
    public readonly TraitContainer MeleeHumaneDamageResistanceTrait = TraitContainer.For<MeleeHumaneDamageResistanceTrait>();
    public readonly TraitContainer RangeHumaneDamageResistanceTrait = TraitContainer.For<RangeHumaneDamageResistanceTrait>();
    public readonly TraitContainer AirTechDamageResistanceTrait = TraitContainer.For<AirTechDamageResistanceTrait>();
    public readonly TraitContainer LandTechDamageResistanceTrait = TraitContainer.For<LandTechDamageResistanceTrait>();
    public readonly TraitContainer MoveSpeedOnCritIncreaseTrait = TraitContainer.For<MoveSpeedOnCritIncreaseTrait>();

    // From rare
    public readonly TraitContainer HealBaseOnKillTrait = TraitContainer.For<HealBaseOnKillTrait>();
    public readonly TraitContainer TowerBuySpeedIncreaseTraitContainer = TraitContainer.For<TowerBuySpeedIncreaseTrait>();
    public readonly TraitContainer BurnEffectivenessTraitContainer = TraitContainer.For<BurnEffectivenessTrait>();
    public readonly TraitContainer ShieldOnKillNearBaseTraitContainer = TraitContainer.For<ShieldOnKillNearBaseTrait>();
    public readonly TraitContainer BuffShieldEffectivenessTraitContainer = TraitContainer.For<BuffShieldEffectivenessTrait>();
    public readonly TraitContainer TowerRangeTrait = TraitContainer.For<TowerRangeTrait>();

    // From epic
    public readonly TraitContainer TowerAttackSpeedTrait = TraitContainer.For<TowerAttackSpeedTrait>();
    public readonly TraitContainer BuffPistolDamageTrait = TraitContainer.For<BuffPistolDamageTrait>();
    public readonly TraitContainer BuffShotgunDamageTrait = TraitContainer.For<BuffShotgunDamageTrait>();
    public readonly TraitContainer BuffAssaultRifleDamageTrait = TraitContainer.For<BuffAssaultRifleDamageTrait>();
    public readonly TraitContainer BuffHeavyWeaponDamageTrait = TraitContainer.For<BuffHeavyWeaponDamageTrait>();
    public readonly TraitContainer BuffSniperRiffleDamageTrait = TraitContainer.For<BuffSniperRiffleDamageTrait>();
    public readonly TraitContainer BuffExplosiveDamageTrait = TraitContainer.For<BuffExplosiveDamageTrait>();
    public readonly TraitContainer BuffUniqueWeaponDamageTrait = TraitContainer.For<BuffUniqueWeaponDamageTrait>();

    // From legendary
    public readonly TraitContainer LowHpHightCritDamageTrait = TraitContainer.For<LowHpHightCritDamageTrait>();
    /// <summary>
    /// A kind that starts at legendary gets a single record, since filling runs from the first
    /// rarity up to legendary. RecordFor then returns that record for an item of a lower rarity
    /// too, because the negative index is raised to 0.
    /// </summary>
    public readonly TraitContainer HealOnCritTrait = TraitContainer.For<HealOnCritTrait>();
    public readonly TraitContainer TowerDamageTrait = TraitContainer.For<TowerDamageTrait>();
    public readonly TraitContainer FirstBulletCritTrait = TraitContainer.For<FirstBulletCritTrait>();
    public readonly TraitContainer LockDamageBeyondShieldValueTraitContainer = TraitContainer.For<LockDamageBeyondShieldValueTrait>();
    public readonly TraitContainer CritChanceIncreaseOnShieldedTraitContainer = TraitContainer.For<CritChanceIncreaseOnShieldedTrait>();

    /// <summary>
    /// Comes from the registry and not from the fields above, so a class can be offered as a base
    /// trait without having a container here. The base class turns each type into a bare class
    /// name, unmarked at first.
    /// </summary>
    protected override IEnumerable<Type> BaseTraitChoices => TraitRegistry.DerivedFrom<EquipmentTrait>();
}
