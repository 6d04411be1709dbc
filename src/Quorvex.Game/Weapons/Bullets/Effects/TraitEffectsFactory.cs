/*
 * Turns one trait into zero, one or two effects. GetEffects first checks, through the Requires
 * methods, that the caller has supplied what the trait needs, and then picks the effects by the
 * trait's type. Ricochet and pierce each give a pair, a damager and a modifier that reads its
 * count, and also set the bullet's target. A trait that lacks its needs or acts elsewhere gives an
 * empty array.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>
/// Maps a weapon trait to the effects that carry it out on a hit. Hit-scan weapons ask without bullet, model and manager.
/// </summary>
public static class TraitEffectsFactory
{
    /// <summary>
    /// The three checks build on each other: a ShellsTrait needs the model, therefore the manager,
    /// and therefore the controller too. A null trait answers false to all of them.
    /// </summary>
    public static bool RequiresController(ItemTrait? trait) =>
        trait is PierceTrait or SplashEnemyDamagerTrait or CriticalShotTrait || RequiresBulletsManager(trait);

    public static bool RequiresSpawnBulletModel(ItemTrait? trait) => trait is ShellsTrait or ShellsChainEffectTrait;

    public static bool RequiresBulletsManager(ItemTrait? trait) => trait is RicochetTrait || RequiresSpawnBulletModel(trait);

    public static IBulletEffect[] GetEffects(
        ItemTrait trait, Node tr, IBulletNew? controller, SpawnBulletModel? spawnBulletModel, BulletsManager? manager)
    {
        // A missing argument is an expected case and is passed over without a log entry, unlike an
        // unknown trait type.
        if ((controller is null && RequiresController(trait))
            || (spawnBulletModel is null && RequiresSpawnBulletModel(trait))
            || (manager is null && RequiresBulletsManager(trait)))
        {
            return [];
        }

        var shotTraits = spawnBulletModel?.WeaponTraits;
        // The null-forgiving marks on controller and manager rest on the check above. A new case
        // that uses either must also be added to the matching Requires method, or a null will get
        // through.
        return trait switch
        {
            RicochetTrait ricochet => Ricochet(ricochet, controller!, manager!),
            PierceTrait pierce => Pierce(pierce, controller!),
            EnemyTypeOrientedDamageTrait hunter => [new EnemyTypeOrientedDamagerEffect(hunter)],
            SplashEnemyDamagerTrait splash => [new SplashEnemyDamagerEffect(controller!, splash)],
            PushTrait push => [new PushEffect(push, tr, shotTraits.HasExact(typeof(SplashEnemyDamagerTrait)))],
            HpBasedDamageTrait hpBased => [new HpBasedDamageEffect(hpBased)],
            InstantKillTrait kill => [new InstantKillEffect(kill, tr, spawnBulletModel?.SourceType ?? DamageSourceType.Player)],
            SlowTrait slow => [new SlowEffect(slow)],
            StunTrait stun => [new StunEffect(stun)],
            CriticalShotTrait critical => [new CriticalShotEffect(critical, controller!.Signals.OnTraitActivated)],
            DamageOverTimeTrait burn => [new DamageOverTimeEffect(burn, tr.GetHashCode())],
            ShellsTrait shells =>
                [new ShellsEffect(shells, controller!.Transform, manager!.SpawnBulletSignal, shotTraits!, controller.GetCurrentDamage())],
            ShellsDamageMultiplierTrait multiplier => [new ShellsDamageMultiplierEffect(multiplier)],
            ShellsChainEffectTrait chain => [new ShellsChainEffect(chain, controller!, manager!.SpawnBulletSignal, spawnBulletModel!)],

            // These act through the weapon, or through another trait's effect.
            DoubleShotTrait or MaxAmmoIncreaseTrait or CriticalChanceIncreaseTrait or CriticalDamageIncreaseTrait
                or ExtraCritOnSlowedEnemyTrait or ShellsChainTrait or InstantReloadTrait or FireRateBuffForEveryWeaponOnReloadTrait
                or ReloadDecreaseTrait or RangeIncreaseTrait => [],
            _ => Unknown(trait),
        };
    }

    private static IBulletEffect[] Ricochet(RicochetTrait trait, IBulletNew bullet, BulletsManager manager)
    {
        // A target already set is kept; otherwise the bullet homes on the player's current one,
        // and flies straight if that is null too.
        bullet.Target ??= manager.CommonOptions.PlayerView.TargetEnemy;
        var effect = new RicochetDamagerEffect(bullet, trait);
        // The modifier must get this same damager, since it reads HitCount from it.
        return [effect, new RicochetDamageModifierEffect(effect, trait)];
    }

    private static IBulletEffect[] Pierce(PierceTrait trait, IBulletNew bullet)
    {
        // Clearing the target makes the bullet fly straight and hit what it meets, rather than
        // home on one enemy.
        bullet.Target = null;
        var effect = new PierceDamagerEffect(bullet, trait);
        return [effect, new PierceDamageModifierEffect(effect, trait)];
    }

    private static IBulletEffect[] Unknown(ItemTrait trait)
    {
        // The shot goes on without the trait; the log entry is the sign that a case is missing
        // from the switch.
        Log.Error($"TraitEffectsFactory.GetEffect Unimplemented case of ItemTrait type: {trait.GetType().FullName}");
        return [];
    }
}
