namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>What one trait does to one shot. Chances are rolled when the effect is made and again at every reset.</summary>
public interface IBulletEffect
{
    ItemTrait WeaponTrait { get; }

    void OnReset();
}

/// <summary>An effect that remembers its trait and, unless it rolls a chance, has nothing to reset.</summary>
public abstract class BulletEffect(ItemTrait trait) : IBulletEffect
{
    public ItemTrait WeaponTrait => trait;

    public virtual void OnReset()
    {
    }
}

/// <summary>Acts on a hit.</summary>
public abstract class DamagerEffect(ItemTrait trait) : BulletEffect(trait)
{
    /// <summary>True when the effect leaves splashed enemies alone.</summary>
    public virtual bool IgnoringNonPrimaryTargets => true;

    /// <summary>Answers false to keep the bullet flying.</summary>
    public abstract bool OnHit(IAttackable? target, float damage);
}

/// <summary>Changes the damage of a hit; see <see cref="TraitsManager.CalculateDamage"/> for how the three terms combine.</summary>
public abstract class DamageModifierEffect(ItemTrait trait) : BulletEffect(trait)
{
    public virtual float DamageModifierOnSummarize(IAttackable target) => 0;

    public virtual float DamageModifierOnMultiply(IAttackable target) => 1;

    public virtual float GeneralDamageMultiplyModifier(IAttackable target) => 1;
}

/// <summary>Picks further targets around a hit.</summary>
public abstract class TargetsToApplyEffectsChooserEffect(ItemTrait trait) : BulletEffect(trait)
{
    public abstract IReadOnlyList<IAttackable> GetListOfEnemies(IAttackable? primaryTarget);
}

/// <summary>Puts a status effect on every target that a shot damages.</summary>
public abstract class EnemyEffectsApplierEffect(ItemTrait trait) : BulletEffect(trait)
{
    protected bool efectNeedBeApplied = true;

    public void ApplyEffectIfNeed(IAttackable target)
    {
        if (efectNeedBeApplied)
            ApplyEffect(target);
    }

    protected abstract void ApplyEffect(IAttackable target);
}
