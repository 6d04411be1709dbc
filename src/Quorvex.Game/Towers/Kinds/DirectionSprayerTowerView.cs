namespace Quorvex.Game.Towers.Kinds;

/// <summary>Sweeps its bursts across the enemies in range, turning on to the next as soon as one is hit.</summary>
public sealed class DirectionSprayerTowerView(TowerRig rig) : BurstTowerView(rig)
{
    public float speedRotatingMultiplier = 3;

    protected override float CalculateSpeedForRotating() => base.CalculateSpeedForRotating() * (IsShooting ? speedRotatingMultiplier : 1);

    protected override void Fight()
    {
        if (IsShooting && IsBurstOver)
            EndBurst();

        if (!IsShooting)
            TargetEnemy = null;

        base.Fight();
        if (IsShooting && SinceLastTick >= BalanceInfo.TimeBetweenShots && EnemiesInAttackRange.Count > 0)
        {
            RestartTick();
            HurtCone(damageEffectType);
        }
    }

    protected override void ProcessEnemyPicking()
    {
        if (IsShooting || IsReloaded)
            PickNextToSweep();
    }
}
