namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Sends a bullet on to the nearest enemy it has not hit yet.</summary>
public sealed class RicochetDamagerEffect : DamagerEffect
{
    private readonly IBulletNew bullet;
    private readonly RicochetTrait trait;
    private readonly List<IAttackable> hitTargets = [];
    private bool ricochetEnabled;

    public RicochetDamagerEffect(IBulletNew bullet, RicochetTrait trait)
        : base(trait)
    {
        this.bullet = bullet;
        this.trait = trait;
        OnReset();
    }

    public int HitCount => hitTargets.Count;

    public override void OnReset()
    {
        hitTargets.Clear();
        ricochetEnabled = Chance.AtMost(trait.ChanceofGivingRicochetForThisShot);
    }

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (!ricochetEnabled || HitCount >= trait.TargetsForRicochets)
            return true;

        // A shot whose target has gone still bounces on from where it is.
        if (target is not null)
            hitTargets.Add(target);

        var next = BulletsManager.Instance.FindNextTargetForSequenceEffect(trait.RadiusForRicochets, bullet.Transform.Position, hitTargets);
        if (next is null)
            return true;

        bullet.Signals.OnTraitActivated.Dispatch(trait);
        bullet.Target = next;
        return false;
    }
}

/// <summary>Weakens a bullet for every enemy it has already bounced off.</summary>
public sealed class RicochetDamageModifierEffect(RicochetDamagerEffect ricochet, RicochetTrait trait) : DamageModifierEffect(trait)
{
    private readonly RicochetTrait trait = trait;

    public override float GeneralDamageMultiplyModifier(IAttackable target) =>
        MathF.Max(trait.MinForDamagePerEnemyDecrease, 100 - (trait.DamagePerEnemyDecrease * ricochet.HitCount)) / 100;
}
