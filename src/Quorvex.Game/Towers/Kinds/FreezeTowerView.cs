/*
 * Slows the enemies within DamageRangeAngles of the gun's forward direction, at most once per
 * reload, and silences the spray when base.Fight leaves no target.
 */
namespace Quorvex.Game.Towers.Kinds;

/// <summary>Breathes a cone of frost that slows everything in it, seen or not.</summary>
public sealed class FreezeTowerView(TowerRig rig) : SprayTowerView(rig)
{
    protected override SoundType ContinuousSound => SoundType.TurretFreezer;

    protected override void Fight()
    {
        base.Fight();
        if (TargetEnemy is null)
            StopContinuousSound();
    }

    protected override void ProcessShoot()
    {
        if (!IsReloaded)
            return;

        foreach (var enemy in EnemiesNow())
        {
            if (IsInCone(enemy))
                Slow(enemy, DamageEffectType.Slowing);
        }

        // The reload restarts even when the cone caught nobody.
        RestartReload();
        sprayParticle.Play();
        PlayContinuousSound();
    }
}
