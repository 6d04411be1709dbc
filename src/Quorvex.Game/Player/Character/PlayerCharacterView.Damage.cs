namespace Quorvex.Game.Player.Character;

// Being hurt, dying and coming back.
public sealed partial class PlayerCharacterView : IEnemyAttackable
{
    private const float InvulnerableSeconds = 3;
    private const float InvulnerablePulseSeconds = 0.3f;

    public int fadingsCount = 5;
    public float fadingTime = 0.12f;
    public required List<Node> blinkingObjectsParents;

    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly OnPlayerDeadSignal onPlayerDead = null!;
    [Inject] private readonly PassedWaveWinNoDamageSignal passedWaveWinNoDamage = null!;
    [Inject] private readonly TryApplyPlayerSpeedTraitBuffSignal tryApplySpeedBuff = null!;
    [Inject] private readonly TryApplyPlayerShieldTraitSignal tryApplyShield = null!;

    private int? playerHurtSoundId;
    private Tween? invulnerablePulse;
    private Tween? respawnBlink;

    public bool IsDead { get; private set; }

    public bool IsInvulnerable { get; set; }

    public bool TookDamageOnWave { get; private set; }

    public bool IsShielded => traitsHandler.IsShielded();

    public float CurrentHealthPercent => healthHandler.CurrentHealthPercent;

    /// <summary>The soldier's own maximum, without the mech's multiplier.</summary>
    public float MaxHitPoints => GetStat(PlayerStatsType.HP);

    public float CurrentHitPoints => healthHandler.CurrentHitPoints;

    bool IEnemyAttackable.IsTarget { get; set; }

    bool IEnemyAttackable.Destroyed => IsDead;

    /// <summary>The attacker is given for a touch, and not for bullets and blasts.</summary>
    public void ApplyDamage(float amount, IEnemy? attacker)
    {
        var adjusted = GetAdjustedDamageAmount(amount);
        TookDamageOnWave = true;
        healthHandler.ApplyDamage(adjusted);
        if (attacker is not null)
            spawnDamageFx.Dispatch(new SpawnDamageFxModel(PooledFxType.EnemyDamageFx, attacker.Transform, Node, options.DamageHitRadius));
        else if (!IsDead && gameModel.PlayerCamp is not { IsDestroyed: true } && playerHurtSoundId is { } hurtSound)
            soundsManager.PlayById(hurtSound);

        if (IsDead)
            return;

        tryApplySpeedBuff.Dispatch(typeof(MoveSpeedOnDamagedIncreaseTrait));
        if (adjusted > 0)
            ApplyShield();
    }

    public void ApplyDamage(float damageAmount) => ApplyDamage(damageAmount, attacker: null);

    public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot = false) => ApplyDamage(amount);

    /// <summary>Rolls the shields that being hurt may grant.</summary>
    public void ApplyShield() =>
        tryApplyShield.Dispatch(new TryApplyPlayerShieldTraitModel { SourceTraitType = typeof(ShieldOnPlayerDamagedTrait) });

    public void UpdateShieldHitpoints()
    {
        healthHandler.SetShieldHealth(traitsHandler.GetCurrentShieldHpAmount());
        healthHandler.SetCurrentHealth(animate: true);
    }

    public void ProcessHealOnCrit()
    {
        // A fallen soldier gets nothing back: only a revive or a respawn fills him up again.
        var amount = traitsManager.GetSettingsOfActiveTraitsByType<HealOnCritTrait>();
        if (amount > 0 && !IsDead)
            healthHandler.Heal(amount);
    }

    public void ProcessDeath()
    {
        IsDead = true;
        invulnerablePulse?.Kill();
        IsInvulnerable = false;
        animator.SetDead(true);
        StopMoving();
        playerRigidbody.Velocity = Vector3.Zero;
        eventsManager.LogFailReason(FailReasonType.Player);
        onPlayerDead.Dispatch();
        soundsManager.PlayByType(SoundType.PlayerDeath);
    }

    public void Revive()
    {
        StopMoving();
        ResetDeath();
        FullHealPlayer();
    }

    public void Respawn()
    {
        Revive();
        Node.Position = options.RespawnPoint.Position;

        // Switching the sphere off and on makes it report the enemies that are in range here as well.
        EnemiesInAttackRange.Clear();
        triggerEventsSender.Node.SetActive(false);
        triggerEventsSender.Node.SetActive(true);
        Blink();
    }

    public void ResetDeath()
    {
        IsDead = false;
        animator.SetAlive();
    }

    public void FullHealPlayer() => healthHandler.ResetHitpoints();

    public void SetPlayerInvulnerable()
    {
        if (IsDead)
            return;

        invulnerablePulse?.Kill();
        IsInvulnerable = true;
        var renderers = animator.Node.FindAll<MeshRenderer>();
        void Shade(float amount) => renderers.ForEach(renderer => renderer.Tint = Color.Lerp(Color.White, Color.Grey, amount));
        invulnerablePulse = Tween.Between(0, 1, InvulnerablePulseSeconds, Shade)
            .Loops(Scalar.Round(InvulnerableSeconds / InvulnerablePulseSeconds), yoyo: true)
            .Targeting(this)
            .OnKill(() =>
            {
                Shade(0);
                IsInvulnerable = false;
            });
    }

    public void ResetTakenDamage() => TookDamageOnWave = false;

    public void CheckNoDamageTaken()
    {
        if (!TookDamageOnWave)
            passedWaveWinNoDamage.Dispatch();
    }

    // The player takes no knock-back, status effect or damage over time, and cannot be demolished like a tower.
    void IAttackable.ApplyForce(ForceToRegdoll forceToRegdoll)
    {
    }

    void IAttackable.ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode)
    {
    }

    void IAttackable.ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType)
    {
    }

    void IAttackable.ReactOnTraitActivated(ItemTrait? trait)
    {
    }

    void IEnemyAttackable.DestroyObject(bool needDestroyedTowerIndicator)
    {
    }

    /// <summary>Lets the shields take what they can, and returns what reaches the hit points.</summary>
    private float GetAdjustedDamageAmount(float amount)
    {
        var shield = traitsHandler.GetCurrentShieldHpAmount();
        if (shield <= 0)
            return MathF.Max(0, amount);

        traitsHandler.ApplyShieldDamage(MathF.Min(amount, shield));
        UpdateShieldHitpoints();

        // The lock only ever holds back what gets past a shield, so it is rolled only when a shield is up: an unshielded hit
        // leaves the rules' random stream as it found it.
        var isLocked = Chance.Below(traitsManager.GetSettingsOfActiveTraitsByType<LockDamageBeyondShieldValueTrait>());
        return isLocked ? 0 : MathF.Max(0, amount - shield);
    }

    private void Blink()
    {
        respawnBlink?.Kill();
        var renderers = blinkingObjectsParents.SelectMany(parent => parent.FindAll<Renderer>()).Where(renderer => renderer.Enabled)
            .ToList();
        void Show(bool isShown) => renderers.ForEach(renderer => renderer.Enabled = isShown);
        respawnBlink = new Sequence()
            .Then(() => Show(false)).Wait(fadingTime)
            .Then(() => Show(true)).Wait(fadingTime)
            .Loops(fadingsCount).Targeting(this).OnKill(() => Show(true));
    }
}
