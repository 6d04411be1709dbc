/*
 * Kills by dealing the target's whole MaxHitPoints as damage; the decision is read from the trait
 * at construction and at each reset, and used up by the first target.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Kills the first enemy hit, when the weapon has decided before the shot that this one is lucky.</summary>
public sealed class InstantKillEffect(InstantKillTrait trait, Node source, DamageSourceType sourceType) : DamagerEffect(trait)
{
    private readonly InstantKillTrait trait = trait;
    private bool instantKill = trait.IsInstantKill;

    public override void OnReset() => instantKill = trait.IsInstantKill;

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (target is null || !instantKill)
            return true;

        var manager = BulletsManager.Instance;
        target.ApplyDamage(target.MaxHitPoints, source, sourceType, isLuckyShot: true);
        if (manager.RemoteConfigOptions.EnableMenu)
            target.ReactOnTraitActivated(trait);
        else
            manager.ShowLuckyShotSignal.Dispatch();

        manager.SoundsManager.PlayByType(SoundType.LuckyShot, source);
        // A bullet that flies on would otherwise kill its next target too; OnReset reads the trait
        // again.
        instantKill = false;
        return true;
    }
}
