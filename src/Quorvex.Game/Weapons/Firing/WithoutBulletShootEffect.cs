namespace Quorvex.Game.Weapons.Firing;

/// <summary>
/// Hits every enemy in range within a narrow cone around the target at once, without a bullet. Its jet is drawn as far as the
/// weapon reaches, so that what it shows is what it hurts.
/// </summary>
public sealed class WithoutBulletShootEffect : ShootEffect
{
    public float damageRangeAngles = 7;
    public required Node firePoint;
    public required ParticleEffect effectParticle;

    /// <summary>How far from the fire point the jet reaches as it is made; 0 leaves it at that.</summary>
    public float jetLength;

    private readonly BulletEffectSet effects = new();

    // A copy, because a kill takes its enemy out of the list that the shot was given.
    private readonly List<IEnemy> damagedEnemies = [];

    public override void Shoot(IEnemy? targetEnemy, List<IEnemy> enemiesInRange)
    {
        if (targetEnemy is null)
            return;

        effects.EnemyEffectsApplierEffects.ForEach(static effect => effect.OnReset());
        effects.DamagerEffects.ForEach(static effect => effect.OnReset());

        // Level, as the jet is drawn: the muzzle is held above the enemies' feet, so a cone tilted down to the target's would pass
        // over what stands in line nearer than the target and under what stands farther.
        var aim = (targetEnemy.Transform.Position - firePoint.Position).Flat();
        damagedEnemies.Clear();
        foreach (var enemy in enemiesInRange)
        {
            if (Vectors.Angle(aim, (enemy.Transform.Position - firePoint.Position).Flat()) < damageRangeAngles)
                damagedEnemies.Add(enemy);
        }

        foreach (var enemy in damagedEnemies)
            ApplyDamageToEnemy(enemy);

        FitJet();
        effectParticle.Play();
    }

    protected override void OnAttached() => Bus.OnWeaponStatsUpdated.AddListener(UpdateTraits);

    // The factory makes nothing of the traits that need a bullet.
    private void UpdateTraits()
    {
        effects.Clear();
        foreach (var trait in Weapon.WeaponTraits)
            effects.AddEffects(TraitEffectsFactory.GetEffects(trait, firePoint, null, null, null));
    }

    // The modified damage reaches only the damager effects; the hit itself deals the weapon's plain damage.
    private void ApplyDamageToEnemy(IEnemy enemy)
    {
        effects.DamageAmountEffects.ForEach(static effect => effect.OnReset());
        var modified = TraitsManager.CalculateDamage(Weapon.Damage, effects.DamageAmountEffects, enemy, 0);
        foreach (var effect in effects.DamagerEffects)
            effect.OnHit(enemy, modified);

        if (Weapon.Damage > 0)
            enemy.ApplyDamage(Weapon.Damage, firePoint, DamageSourceType.Player);

        foreach (var applier in effects.EnemyEffectsApplierEffects)
            applier.ApplyEffectIfNeed(enemy);
    }

    // The reach is counted from the carrier, the jet from the muzzle ahead of him, and drawn at the size the gun is carried.
    private void FitJet()
    {
        if (jetLength <= 0 || Weapon.Reach <= 0)
            return;

        var muzzle = (firePoint.Position - Weapon.RootForwardTransform.Position).Flat().Length();
        effectParticle.Reach = MathF.Max(Weapon.Reach - muzzle, 0.5f) / (jetLength * effectParticle.Node.WorldScale.X);
    }
}
