namespace Quorvex.Game.Towers.Kinds;

/// <summary>Sprays all round itself: an ice tower only slows, any other hurts.</summary>
public sealed class RoundSprayTowerView(TowerRig rig) : BurstTowerView(rig)
{
    protected override void Fight()
    {
        base.Fight();
        if (!IsShooting || SinceLastTick <= BalanceInfo.TimeBetweenShots)
            return;

        RestartTick();
        foreach (var enemy in EnemiesNow())
        {
            if (BalanceInfo.DamageType == TowerDamageType.Ice)
                Slow(enemy, damageEffectType);
            else
                Hurt(enemy, damageEffectType);
        }

        if (IsBurstOver)
            EndBurst();
    }

    /// <summary>It has no front to swing.</summary>
    protected override void StartIdleAnimation()
    {
    }
}
