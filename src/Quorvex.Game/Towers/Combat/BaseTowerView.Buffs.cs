namespace Quorvex.Game.Towers.Combat;

public abstract partial class BaseTowerView
{
    public float buffsCheckTimeout = 1;

    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly SpawnPowerUpFxSignal spawnPowerUpFx = null!;

    // The tower's own release signals, this one and the buff aura's below, so that its auras go back to their pool when it is retired.
    private readonly Signal endPowerUpFx = new();

    private float lastBuffsCheck;
    private float baseRadius;
    private bool hasBuffFx;

    /// <summary>Seconds between shots with all buffs; 0 until they are first worked out.</summary>
    public float CurrentReloadTime { get; private set; }

    /// <summary>Sends the buff aura back to its pool.</summary>
    private Signal EndBuffFxSignal { get; } = new();

    public void TrySpawnPowerUpFx()
    {
        if (!isRetired && powerUpsManager.CanShowFx(PowerUpReciever.Turret))
            spawnPowerUpFx.Dispatch(new SpawnPowerUpFxModel(endPowerUpFx, Node, PooledFxType.PowerUpFx));
    }

    public void EndPowerUpFx() => endPowerUpFx.Dispatch();

    /// <summary>Applies the auras of the player's equipment, which reach only so far from the player, and the power-ups.</summary>
    private void CalculateBuffs()
    {
        if (CurrentReloadTime != 0 && Time.Now - lastBuffsCheck <= buffsCheckTimeout)
            return;

        lastBuffsCheck = Time.Now;
        var distance = Node.DistanceTo(commonOptions.Player.Transform);
        var speed = traitsManager.GetSettingsOfActiveTraitsByType<TowerAttackSpeedTrait>(distance);
        var damage = traitsManager.GetSettingsOfActiveTraitsByType<TowerDamageTrait>(distance);
        var range = traitsManager.GetSettingsOfActiveTraitsByType<TowerRangeTrait>(distance);
        var effect = BalanceInfo.DamageType switch
        {
            TowerDamageType.Ice => traitsManager.GetSettingsOfActiveTraitsByType<SlowEffectivnessTrait>(distance),
            TowerDamageType.Flame => traitsManager.GetSettingsOfActiveTraitsByType<BurnEffectivenessTrait>(1, distance) - 1,
            _ => 0,
        };

        var rate = traitsManager.GetSettingsOfActiveTraitsByType<FireRateIncreaserAccountTrait>((1 + speed / 100) / BalanceInfo.ReloadTime);
        CurrentReloadTime = 1 / rate / powerUpsManager.GetPowerUpAmount(PowerUpType.FireRateTurret);
        spawnBulletModel.DamageMultiplier = 1 + damage / 100;

        if (baseRadius == 0)
            baseRadius = rangeRadius.Radius;

        rangeRadius.Radius = baseRadius * (1 + range / 100);
        SetBuffFx(speed > 0 || damage > 0 || range > 0 || effect > 0);
    }

    private void SetBuffFx(bool isBuffed)
    {
        if (isBuffed == hasBuffFx)
            return;

        hasBuffFx = isBuffed;
        if (isBuffed)
            spawnPowerUpFx.Dispatch(new SpawnPowerUpFxModel(EndBuffFxSignal, Node, PooledFxType.PowerUpFx));
        else
            EndBuffFxSignal.Dispatch();
    }
}
