namespace Quorvex.Game.Towers.Kinds;

/// <summary>Spits a cone of fire whenever it is reloaded and anyone is in range, aimed or not, and sweeps from enemy to enemy.</summary>
public sealed class FlameTowerView(TowerRig rig) : SprayTowerView(rig)
{
    protected override SoundType ContinuousSound => SoundType.TurretFreezer;

    protected override void Fight()
    {
        base.Fight();
        if (IsReloaded && EnemiesInAttackRange.Count > 0)
        {
            RestartReload();
            sprayParticle.Play();
            PlayRecoil();
            PlayContinuousSound();
            HurtCone(DamageEffectType.Burning);
        }

        if (TargetEnemy is null)
            StopContinuousSound();
    }

    protected override void ProcessEnemyPicking()
    {
        if (IsReloaded)
            PickNextToSweep();
    }

    /// <summary>Being aimed sets nothing off.</summary>
    protected override void ProcessShoot()
    {
    }
}
