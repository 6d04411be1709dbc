namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>
/// A modifier that sets up the bullet of each shot. A weapon template may list these; the BMG's lucky shot needs none of its
/// own, because its instant-kill trait already decides the shot, so no inert lucky-shot mode is kept beside them.
/// </summary>
public abstract class BulletModelModifierEffect : WeaponModifierEffect
{
    protected override void OnAttached() => Bus.OnShootCalled.AddListener(ModifySpawnBulletModel);

    protected abstract void ModifySpawnBulletModel(IEnemy? target);
}

/// <summary>Makes the weapon's bullets home on the target of the shot.</summary>
public sealed class TargetModeEffect : BulletModelModifierEffect
{
    protected override void ModifySpawnBulletModel(IEnemy? target) => Weapon.SpawnBulletModel.Target = target;
}

/// <summary>Decides before each shot whether it kills outright. The chance grows with every miss.</summary>
public sealed class InstantKillHandler : BulletModelModifierEffect
{
    private float currentInstantKillChance;

    protected override void ModifySpawnBulletModel(IEnemy? target)
    {
        if (Weapon.WeaponTraits.FirstExact<InstantKillTrait>() is not { } trait)
            return;

        currentInstantKillChance = trait.ResetSettings(target, currentInstantKillChance);
        Bus.OnAttachmentStateChanged.Dispatch(TrackedAttachmentsByWeapon.InstantKillHandler, trait.IsInstantKill);
    }
}
