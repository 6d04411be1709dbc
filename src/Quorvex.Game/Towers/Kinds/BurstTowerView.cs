namespace Quorvex.Game.Towers.Kinds;

/// <summary>A sprayer that works in bursts of damage ticks, and reloads from the end of each burst.</summary>
public abstract class BurstTowerView(TowerRig rig) : SprayTowerView(rig)
{
    public required DamageEffectType damageEffectType;

    private float endShootingTime;
    private float lastShotTimeInCycle;

    protected bool IsShooting { get; private set; }

    protected bool IsBurstOver => Time.Now > endShootingTime;

    /// <summary>How long since the last damage tick, or since the burst began.</summary>
    protected float SinceLastTick => Time.Now - lastShotTimeInCycle;

    protected override SoundType ContinuousSound => SoundType.TurretFlameThrower;

    public override void Init(BalanceTowerInfo balance, ITriggerEventsListener listener)
    {
        base.Init(balance, listener);
        foreach (var effect in sprayParticle.Node.FindAll<ParticleEffect>(includeInactive: true))
            effect.Duration = balance.ShootingTime;
    }

    protected override void ProcessShoot()
    {
        if (IsShooting || !IsReloaded)
            return;

        IsShooting = true;
        endShootingTime = Time.Now + BalanceInfo.ShootingTime;
        RestartTick();
        ForgetHits();
        PlayRecoil();
        sprayParticle.Play();
        PlayContinuousSound();
    }

    protected void RestartTick() => lastShotTimeInCycle = Time.Now;

    protected void EndBurst()
    {
        IsShooting = false;
        RestartReload();
        StopContinuousSound();
    }
}
