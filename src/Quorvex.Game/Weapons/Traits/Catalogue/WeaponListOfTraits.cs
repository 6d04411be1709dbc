/*
 * Holds the containers of the kinds a weapon can draw, and narrows what the base class does with
 * them in two places. Base-trait choices leave out a fixed set of classes, and completing an older
 * page fills only the containers named in ContainersAddedLater. A new kind therefore needs a
 * public field, which reflection finds, and also an entry in that list if existing pages are to
 * receive it.
 */
namespace Quorvex.Game.Weapons.Traits.Catalogue;

/// <summary>The trait page of one weapon id.</summary>
public sealed class WeaponListOfTraits : ListOfTraits
{
    /// <summary>
    /// Matched by exact type, so a class derived from one of these remains a choice. Adding a type
    /// here keeps it out of new names but does not remove a name that a page already holds, because
    /// completing a page only adds.
    /// </summary>
    private static readonly Type[] NeverOnItems =
    [
        typeof(EnemyDamagerTrait), typeof(CriticalShotTrait), typeof(EnemyTypeOrientedDamageTrait),
        typeof(ShellsDamageMultiplierTrait), typeof(ShellsChainEffectTrait),
    ];

    // From uncommon
    public readonly TraitContainer SplashDamageTraitContainer = TraitContainer.For<SplashEnemyDamagerTrait>();
    public readonly TraitContainer PushTraitContainer = TraitContainer.For<PushTrait>();
    public readonly TraitContainer RicochetTraitContainer = TraitContainer.For<RicochetTrait>();
    public readonly TraitContainer MaxAmmoIncreaseTraitContainer = TraitContainer.For<MaxAmmoIncreaseTrait>();
    public readonly TraitContainer DoubleShotTraitContainer = TraitContainer.For<DoubleShotTrait>();

    // From rare
    public readonly TraitContainer SlowTraitContainer = TraitContainer.For<SlowTrait>();
    public readonly TraitContainer StunTraitContainer = TraitContainer.For<StunTrait>();
    public readonly TraitContainer DamageOverTimeTraitContainer = TraitContainer.For<DamageOverTimeTrait>();
    public readonly TraitContainer CriticalChanceIncreaseTraitContainer = TraitContainer.For<CriticalChanceIncreaseTrait>();
    public readonly TraitContainer ReloadDecreaseTraitContainer = TraitContainer.For<ReloadDecreaseTrait>();

    // From epic
    public readonly TraitContainer PierceTraitContainer = TraitContainer.For<PierceTrait>();
    public readonly TraitContainer InstantKillTraitTraitContainer = TraitContainer.For<InstantKillTrait>();
    public readonly TraitContainer CriticalDamageIncreaseTraitContainer = TraitContainer.For<CriticalDamageIncreaseTrait>();
    public readonly TraitContainer RangeIncreaseTraitContainer = TraitContainer.For<RangeIncreaseTrait>();
    public readonly TraitContainer RangeHumanMultiplierDamageTraitContainer = TraitContainer.For<RangeHumanTypeOrientedDamageTrait>();
    public readonly TraitContainer LandTechMultiplierDamageTraitContainer = TraitContainer.For<LandTechTypeOrientedDamageTrait>();
    public readonly TraitContainer AirTechMultiplierDamageTraitContainer = TraitContainer.For<AirTechTypeOrientedDamageTrait>();
    public readonly TraitContainer InstantReloadTraitContainer = TraitContainer.For<InstantReloadTrait>();
    public readonly TraitContainer ShellsTraitContainer = TraitContainer.For<ShellsTrait>();

    // From legendary
    public readonly TraitContainer MeleeHumanMultiplierDamageTraitContainer = TraitContainer.For<MeleeHumanTypeOrientedDamageTrait>();
    public readonly TraitContainer HpBasedDamageTraitContainer = TraitContainer.For<HpBasedDamageTrait>();
    public readonly TraitContainer ExtraCritOnSlowedEnemyTraitContainer = TraitContainer.For<ExtraCritOnSlowedEnemyTrait>();
    public readonly TraitContainer ShellsChainTraitContainer = TraitContainer.For<ShellsChainTrait>();
    public readonly TraitContainer FireRateBuffForEveryWeaponOnReloadTraitContainer =
        TraitContainer.For<FireRateBuffForEveryWeaponOnReloadTrait>();

    protected override IEnumerable<Type> BaseTraitChoices => TraitRegistry.DerivedFrom<WeaponTrait>().Except(NeverOnItems);

    public override void CreateNewPage()
    {
        // The base method appends its names, so without this a second call would list each kind
        // twice. Clearing also drops every ThisIsBaseTrait mark, as the new models start unmarked.
        NameOfBaseTraits.Clear();
        base.CreateNewPage();
    }

    /// <summary>
    /// Only these are filled when an older page has them empty; one that already has records keeps
    /// its values. Any other empty container stays empty, and AllTraitsForItem then leaves it out
    /// of drawing and lookup. Base-trait names do not depend on this list and are completed for all
    /// choices.
    /// </summary>
    protected override IEnumerable<TraitContainer> ContainersAddedLater() =>
    [
        StunTraitContainer, PierceTraitContainer, ReloadDecreaseTraitContainer, RangeIncreaseTraitContainer, InstantReloadTraitContainer,
        DoubleShotTraitContainer, ShellsTraitContainer, ExtraCritOnSlowedEnemyTraitContainer, ShellsChainTraitContainer,
        FireRateBuffForEveryWeaponOnReloadTraitContainer,
    ];
}
