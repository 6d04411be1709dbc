namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>Turns the traits of each shot into the damager's effects. Without it a bullet does not even deal its plain damage.</summary>
public sealed class BulletsTraitHolder : BaseBulletComponent
{
    public bool ignoringAddingSplashOnNonInventaryVersion;

    public override BulletComponentType Type => BulletComponentType.TraitsHolder;

    protected override void OnActivated(SpawnBulletModel model)
    {
        var effects = Damager.Effects;
        var isInventoryMode = Manager.RemoteConfigOptions.EnableMenu;
        if (model.WeaponTraits is { } traits)
        {
            ShellsEffect? shells = null;
            SplashEnemyDamagerEffect? splash = null;
            foreach (var trait in traits)
            {
                if (!isInventoryMode && !trait.IsBaseTrait)
                    continue;

                foreach (var effect in TraitEffectsFactory.GetEffects(trait, Transform, Controller, model, Manager))
                {
                    effects.AddEffect(effect);
                    shells = effect as ShellsEffect ?? shells;
                    splash = effect as SplashEnemyDamagerEffect ?? splash;
                }
            }

            if (shells is not null)
                LinkShells(shells, splash, effects);
        }
        else if (isInventoryMode)
        {
            AddBalanceEffects(effects);
        }

        effects.AddEffect(new EnemyDamagerEffect(
            Transform, Data.EnemyDamagerTrait, effects.EnemyEffectsApplierEffects, model.SourceType,
            model.ForceTargetMovingIncludingYPosOfTarget));
    }

    // The shells and the blast that the shot made last are the ones that go together.
    private static void LinkShells(ShellsEffect shells, SplashEnemyDamagerEffect? splash, BulletEffectSet effects)
    {
        shells.CriticalShotEffect = effects.GetEffectWithThisTrait<CriticalShotTrait>() as CriticalShotEffect;
        shells.ExplosionEnabled = splash is { ExplosionEnabled: true };
    }

    // Shooters without traits, such as towers, chain and splash as their bullet's balance record says.
    private void AddBalanceEffects(BulletEffectSet effects)
    {
        if (Info.TargetsInSequence != 0)
        {
            effects.AddEffect(new RicochetDamagerEffect(Controller, new RicochetTrait
            {
                ChanceofGivingRicochetForThisShot = 100,
                RadiusForRicochets = Info.SequenceTargetsRadius,
                TargetsForRicochets = Info.TargetsInSequence,
            }));
        }

        if (Info.SplashRadius != 0 && !ignoringAddingSplashOnNonInventaryVersion)
        {
            var explosion = new SplashEnemyDamagerTrait { ChanceOfExpode = 100, RadiusForExplosion = Info.SplashRadius };
            effects.AddEffect(new SplashEnemyDamagerEffect(Controller, explosion));
        }
    }
}
