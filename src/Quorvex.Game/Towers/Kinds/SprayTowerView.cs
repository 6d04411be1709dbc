namespace Quorvex.Game.Towers.Kinds;

/// <summary>A tower that fires no bullets, and burns, poisons or slows the enemies that its spray reaches.</summary>
public abstract class SprayTowerView(TowerRig rig) : BaseTowerView(rig)
{
    public required ParticleEffect sprayParticle;

    [Inject] private readonly RemoteConfigOptions config = null!;

    // A death takes the enemy out of the range list, so a spray walks a copy.
    private readonly List<IEnemy> snapshot = [];

    // A sweeping gun turns to those it has not hit yet.
    private readonly List<IEnemy> damagedEnemies = [];

    protected List<IEnemy> EnemiesNow()
    {
        snapshot.Clear();
        snapshot.AddRange(EnemiesInAttackRange);
        return snapshot;
    }

    protected bool IsInCone(IEnemy enemy) => Vectors.Angle(gunTransform.Forward, DirectionTo(enemy)) < BalanceInfo.DamageRangeAngles;

    protected void Hurt(IEnemy enemy, DamageEffectType effect)
    {
        enemy.ApplyDamage(BalanceInfo.Damage, firePoint, DamageSourceType.Tower);
        enemy.ApplyEffect(effect, BalanceInfo.DamageOnTick, BalanceInfo.DamageDuration, BalanceInfo.TimeBetweenTicks, Node.GetHashCode());
    }

    protected void Slow(IEnemy enemy, DamageEffectType effect)
    {
        // Without the menu, enemies read a slow as the speed that is left. A table written in percent serves that game too.
        var scale = BalanceInfo.SlowingScale;
        enemy.ApplyEffect(effect, !config.EnableMenu && scale > 1 ? 1 - scale / 100 : scale, BalanceInfo.TimeOfSlowing, 0,
            Node.GetHashCode());
    }

    /// <summary>Hurts every visible enemy in front of the gun, and notes the target as hit if it is among them.</summary>
    protected void HurtCone(DamageEffectType effect)
    {
        foreach (var enemy in EnemiesNow())
        {
            if (enemy.IsInvisible || !IsInCone(enemy))
                continue;

            Hurt(enemy, effect);
            if (enemy == TargetEnemy)
                damagedEnemies.Add(enemy);
        }
    }

    protected void ForgetHits() => damagedEnemies.Clear();

    /// <summary>Keeps the target until it is hit, then takes one that has not been; when all have, the round starts over.</summary>
    protected void PickNextToSweep()
    {
        if (TargetEnemy is not null && !damagedEnemies.Contains(TargetEnemy) && EnemiesInAttackRange.Contains(TargetEnemy))
            return;

        var candidates = EnemiesNow();
        foreach (var hit in damagedEnemies)
            candidates.Remove(hit);

        TargetEnemy = PickFrom(candidates);
        if (TargetEnemy is not null)
            return;

        // The round also starts over when those not yet hit are all out of sight: a tower that waited on them would stand idle
        // beside the enemies it can see for as long as a hidden one stays in range.
        ForgetHits();
        TargetEnemy = PickFrom(EnemiesInAttackRange);
    }
}
