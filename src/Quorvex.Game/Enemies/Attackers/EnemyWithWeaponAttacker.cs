/*
 * Runs infantry through a cycle of aiming, using the weapon and resting. ProcessUpdate opens it
 * when the player is nearer than DistanceToStartShoot; AimingPhase waits, then calls the derived
 * class's UseWeapon. That class has to call OnUsingWeaponEnded, because only then does AfterUse
 * close the phase and set the time of the next use. A push, a death or a stun can break the cycle
 * through StopWork, and ResetAfterForceStop makes it ready again once neither push nor stun is
 * left.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>Infantry that stops when the player is in range, aims, uses its weapon and, after a rest, does so again.</summary>
public abstract class EnemyWithWeaponAttacker : BaseEnemyAttacker
{
    public bool canAimAndUsingWeaponAtTheSameTime;
    public bool stopAfterUsingWeaponIfPlayerInAttackRange;

    /// <summary>What turns towards the player; with none, the whole enemy.</summary>
    public Node? objectToRotate;

    public bool needAnimationOfUsingWeapon = true;
    public bool stopUsingWeaponOnStun = true;
    public float timeToWaitAfterShootingToStartMoving = 0.3f;

    /// <summary>
    /// The earliest moment, on the clock of Time.Now, at which a use may start; 0 lets the first
    /// one start at once.
    /// </summary>
    private float nextTimeOfUsingWeapon;
    /// <summary>
    /// The length of the latest stun, kept for AfterUse, which may set the next start time while
    /// that stun still lasts.
    /// </summary>
    private float stunDuration;
    private bool aiming;

    // Standing still between two uses, because the player has stayed in range.
    private bool holdsGround;

    private Routine? aimingRoutine;
    private Routine? afterUseRoutine;

    public bool IsUsingWeaponPhaseStarted { get; private set; }

    protected EnemyInfo Info => Data.EnemyInfo;

    public override void ProcessUpdate()
    {
        base.ProcessUpdate();
        if (Data.IsInvisible || Data.IsDead || Player.IsDead || !IsActive)
            return;

        var distance = DistanceToPlayer;
        if (distance < Info.DistanceToStartShoot)
            Engage();
        else if (!IsUsingWeaponPhaseStarted)
            GiveUpGround();

        // During the use itself the enemy turns only if aiming was left on; between uses it turns
        // only while it holds its ground.
        if (aiming || holdsGround && !IsUsingWeaponPhaseStarted)
            TurnToPlayer();

        // The mover looks for contact only while it walks.
        if ((IsUsingWeaponPhaseStarted || holdsGround) && distance < Options.AttackContactDistance)
            Signals.OnPlayerContacted.Dispatch();
    }

    public override void ProcessReset()
    {
        base.ProcessReset();
        Animate(EnemyAnimations.IsIdle, true);
        // Both routines stop before the flags are cleared, or a leftover AimingPhase could still
        // use the weapon after the reset.
        afterUseRoutine?.Stop();
        aimingRoutine?.Stop();
        nextTimeOfUsingWeapon = 0;
        IsUsingWeaponPhaseStarted = aiming = holdsGround = false;
        SetActive(true);
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToAnyDeath(StopWork);
        Listen(Signals.OnTraitImpact, OnTraitImpact);
        Listen(Signals.ApplyStateDamageMultiplier, SetStateDamageMultiplier);
        Listen(Signals.OnPushBackEndedSignal, OnPushBackEnded);
        Listen(Signals.OnEffectApplied, OnEffectApplied);
        Listen(Signals.OnEffectEnded, OnEffectEnded);
        Listen(Signals.OnInitedFromFake, _ => ProcessReset());
    }

    /// <summary>Starts one use; the kind reports its end through <see cref="OnUsingWeaponEnded"/>.</summary>
    protected abstract void UseWeapon();

    protected abstract void SetStateDamageMultiplier(float multiplier);

    protected virtual void StopWorkOfWeaponComponent() { }

    protected void OnUsingWeaponEnded() => afterUseRoutine = Run(AfterUse());

    protected void PlayShootAnimation()
    {
        if (needAnimationOfUsingWeapon)
            TriggerAnimation(EnemyAnimations.Shoot);
    }

    private void Engage()
    {
        // Setting holdsGround keeps the signal from going out again on each update while the enemy
        // waits for its next use.
        if (stopAfterUsingWeaponIfPlayerInAttackRange && !holdsGround)
        {
            Signals.OnSkillActivated.Dispatch(TypeOfSkill.Shooting);
            holdsGround = true;
        }

        if (!IsUsingWeaponPhaseStarted && Time.Now >= nextTimeOfUsingWeapon)
            StartUsingWeapon();
    }

    private void GiveUpGround()
    {
        if (holdsGround)
            Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Shooting);

        holdsGround = false;
    }

    private void TurnToPlayer()
    {
        var turning = objectToRotate ?? Body;
        // The height difference is dropped so that the enemy stays upright. A player straight
        // above or below leaves a zero vector, which gives no direction to look in, so the turn is
        // skipped.
        var direction = (Player.Transform.Position - turning.Position).Flat();
        if (direction != Vector3.Zero)
            turning.Rotation = Rotations.RotateTowards(turning.Rotation, Rotations.Looking(direction),
                Info.SpeedOfRotatingOnAiming * Time.Delta);
    }

    private void StartUsingWeapon()
    {
        holdsGround = false;
        IsUsingWeaponPhaseStarted = aiming = true;
        if (needAnimationOfUsingWeapon)
            Animate(EnemyAnimations.Aiming, true);

        Signals.OnSkillActivated.Dispatch(TypeOfSkill.Shooting);
        aimingRoutine = Run(AimingPhase());
    }

    private IEnumerator<Wait> AimingPhase()
    {
        yield return Wait.Seconds(Info.TimeOfAimingPhase);

        UseWeapon();
        // With &= the flag can only be cleared: if the use has already ended inside UseWeapon,
        // AfterUse has switched aiming off and it stays off.
        aiming &= canAimAndUsingWeaponAtTheSameTime;
    }

    private IEnumerator<Wait> AfterUse()
    {
        aiming = false;
        if (needAnimationOfUsingWeapon)
        {
            Animate(EnemyAnimations.Aiming, false);
            Animate(EnemyAnimations.IsIdle, false);
        }

        yield return Wait.Seconds(timeToWaitAfterShootingToStartMoving);

        // The rest counts from the end of the short wait. A use that ends at 10 s, with a wait of
        // 0.3 and a rest of 2, allows the next at 12.3; if the enemy is then under a stun of 1.5,
        // at 13.8.
        nextTimeOfUsingWeapon = Time.Now + Info.TimeBetweenStartShooting;
        if (Controller.IsStunned)
        {
            SetActive(false);
            nextTimeOfUsingWeapon += stunDuration;
        }

        IsUsingWeaponPhaseStarted = false;
        Animate(EnemyAnimations.IsIdle, true);
        // If the player is still in range the Shooting skill stays active, and GiveUpGround
        // deactivates it once he leaves. Otherwise it is deactivated here.
        holdsGround = stopAfterUsingWeaponIfPlayerInAttackRange && DistanceToPlayer <= Info.DistanceToStartShoot;
        if (!holdsGround)
            Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Shooting);
    }

    /// <summary>
    /// Leaves the phase flags as they are. ProcessUpdate does nothing while the attacker is
    /// inactive, and ResetAfterForceStop clears the flags later.
    /// </summary>
    private void StopWork()
    {
        aimingRoutine?.Stop();
        Animate(EnemyAnimations.Aiming, false);
        SetActive(false);
        StopWorkOfWeaponComponent();
    }

    private void OnTraitImpact(ItemTrait? trait)
    {
        if (trait is PushTrait)
            StopWork();
    }

    private void OnPushBackEnded()
    {
        // A push and a stun can overlap, and the one that ends last does the reset. If the push
        // ends first this test skips it, and OnEffectEnded resets when the stun is over.
        if (!Controller.IsStunned)
            ResetAfterForceStop();
    }

    private void OnEffectApplied(ApplyEffectModel effect)
    {
        if (effect.Type != DamageEffectType.Stun)
            return;

        if (stopUsingWeaponOnStun)
            StopWork();

        // Needed even when stopUsingWeaponOnStun is off: a use under way may then finish, but
        // ProcessUpdate starts no new one.
        SetActive(false);
        stunDuration = effect.Duration;
        // AfterUse overwrites this time if it runs during the stun, which is why it adds
        // stunDuration itself.
        nextTimeOfUsingWeapon += stunDuration;
    }

    private void OnEffectEnded(ApplyEffectModel effect)
    {
        if (effect.Type == DamageEffectType.Stun && !Controller.IsPushingBack)
            ResetAfterForceStop();
    }

    private void ResetAfterForceStop()
    {
        // The order matters. GiveUpGround needs holdsGround, which ProcessReset clears, to know
        // whether to deactivate the skill; and ProcessReset sets the next start time to 0, so the
        // rest has to be set after it.
        GiveUpGround();
        ProcessReset();
        nextTimeOfUsingWeapon = Time.Now + Info.TimeBetweenStartShooting;
    }
}
