/*
 * Each update looks for a player to chase, then moves, then expires slows. ProcessActivated sets
 * the starting points and the first goal, and a player who comes close enough, or StartFollow,
 * replaces that goal through SetTarget. ProcessMovement advances the tracking point and the body
 * by the same step length, and calls ProcessTargetReached when the tracking point arrives. Pushes
 * and speed effects feed into the same step through IsPushingBack and SpeedMultiplier. Derived
 * movers change the behaviour by overriding the virtual steps.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>
/// The free walker: it goes to its activation point and stands there or, as a defender, chases the player. An enemy steers: it
/// walks where it faces and turns towards its goal, while an unseen tracking point goes straight there and decides the arrival.
/// </summary>
public partial class BaseEnemyMover : BaseEnemyComponent
{
    protected const float TargetPoinsEpsilon = 0.1f;

    private const float SecondsToReachChaseSpeed = 1;

    public bool ignoreStopOnShooting;

    /// <summary>
    /// The tracking point. It heads for the goal without turning or personal offset, so a body that
    /// circles its spot cannot hold up the arrival.
    /// </summary>
    protected Vector3 currentRawPosition;
    protected Vector3 currentTargetPosition;
    protected Vector3 currentTargetOffset;
    protected Vector3 spawnPosition;
    protected Vector3 activatePosition;

    private Tween? chaseSpeedTween;

    public override EnemyComponentType Type => EnemyComponentType.Mover;
    public virtual bool IsStartMovingAlongPath => false;
    public Vector3 TargetPosition { get; protected set; }

    /// <summary>When set, it is the goal in place of <see cref="TargetPosition"/>.</summary>
    public Node? TargetTransform { get; protected set; }

    public float MovingDelay { get; protected set; }

    protected static float MovementTime => Time.Delta * Manager.TimeManager.TimeIncreaseValue;

    public override void ProcessUpdate()
    {
        if (Data.IsDead)
            return;

        CheckTargetUpdate();
        ProcessMovement();
        ProcessSlowingIfNeededForMenuVersion();
    }

    public override void ProcessReset()
    {
        TargetTransform = null;
        currentTargetOffset = Vector3.Zero;
        // The tween writes Data.MovingSpeed, so it must not run on after the reset.
        chaseSpeedTween?.Kill();
        SetActive(false);
        EndPush();
        ForgetSpeedEffects();
        // Comes after ForgetSpeedEffects, which stops the effects without taking their factors
        // out.
        SpeedMultiplier = 1;
    }

    /// <summary>Answers a call for help from a defender nearby.</summary>
    public void StartFollow()
    {
        // An enemy that already has a target is left alone, so repeated calls do not draw a new
        // offset or restart the speed change.
        if (Data is { CanFollowPlayer: true, IsDead: false } && TargetTransform is null)
            SetTarget();
    }

    public virtual float GetDistanceToTarget() => DistanceToPlayer;

    protected override void InitComponentData()
    {
        Listen(Signals.OnActivated, ProcessActivated);
        Listen(Signals.OnEffectApplied, ProcessEffectApplied);
        Listen(Signals.OnEffectEnded, ProcessEffectEnded);
        Listen(Signals.OnTraitImpact, OnTraitImpact);
        Listen(Signals.OnDeath, _ => ForgetSpeedEffects());
        Listen(Signals.OnSkillActivated, OnSkillActivated);
        Listen(Signals.OnSkillDeactivated, OnSkillDeactivated);
    }

    protected virtual void ProcessActivated(EnemyActivateModel model)
    {
        spawnPosition = currentRawPosition = currentTargetPosition = Body.Position;
        // The goal takes the spawn height, which keeps the walk level.
        activatePosition = model.ActivatePosition with { Y = spawnPosition.Y };
        MovingDelay = model.Delay;
        SetActive(true);
        MoveToPosition(activatePosition);
        // Looking at the point it stands on would give no direction.
        if (TargetPosition != spawnPosition)
            Body.LookAt(TargetPosition);
    }

    protected virtual void MoveToPosition(Vector3 position) => TargetPosition = position;

    protected virtual void ProcessMovement()
    {
        // A push moves even an inactive enemy, such as a stunned one.
        if (!IsActive && !IsPushingBack)
            return;

        if (MovingDelay > 0)
        {
            // The delay runs on plain frame time, without the time increase that MovementTime
            // applies to steps.
            MovingDelay -= Time.Delta;
            return;
        }

        var step = GetSpeedMultiplier();
        var goal = TargetTransform?.Position ?? TargetPosition;
        currentRawPosition = Vectors.MoveTowards(currentRawPosition, goal, step);
        currentTargetPosition = IsPushingBack ? goal : goal + PersonalOffset();
        // Normally this is the goal itself. When PersonalOffset has shortened the offset it lies
        // elsewhere: with an offset of 3 and a contact distance of 1 it is 2 away from the goal,
        // so a chaser closing in does not count as arrived.
        var trackedGoal = IsPushingBack ? goal : currentTargetPosition - currentTargetOffset;

        // A pushed enemy keeps facing forward while it slides back.
        var direction = DirectionTo(currentTargetPosition);
        ProcessMovingAndRotating(IsPushingBack ? -direction : direction, step);

        // The second test skips the arrival if the goal changed during the move, for instance when
        // the push ended in this step and the chase took over.
        if (Vector3.Distance(currentRawPosition, trackedGoal) < TargetPoinsEpsilon && (TargetTransform?.Position ?? TargetPosition) == goal)
        {
            ProcessTargetReached();
            // Arrive has just stopped the walk; a chaser must go on, because its target can move
            // away.
            if (Data is { IsDead: false, CanFollowPlayer: true } && TargetTransform is not null)
                SetWalking(true);
        }

        if (DistanceToPlayer < Options.AttackContactDistance && !Player.IsDead)
            Signals.OnPlayerContacted.Dispatch();
    }

    /// <summary>The length of this frame's step.</summary>
    protected virtual float GetSpeedMultiplier() =>
        MovementTime * (IsPushingBack ? Options.SpeedOfPush : Data.MovingSpeed * SpeedMultiplier);

    protected virtual void ProcessMovingAndRotating(Vector3 direction, float step)
    {
        ProcessRotating(direction);
        // Walking follows the facing and not the goal, so a turn is walked as an arc. A push
        // slides straight to its point instead.
        if (IsPushingBack)
            ProcessPushBack(step);
        else
            Body.Position += Body.Forward * step;
    }

    /// <summary>Turns about the vertical only, so that nothing makes a walker lean or leave the ground.</summary>
    protected virtual void ProcessRotating(Vector3 direction)
    {
        var angle = Vectors.SignedAngle(Body.Forward.Flat(), direction.Flat(), Vectors.Up);
        // Turns by no more than what is left, so it does not swing past the goal.
        var limit = LargestTurn(MathF.Abs(angle));
        Body.Rotation = Quaternion.Normalize(Rotations.Around(Vectors.Up, Math.Clamp(angle, -limit, limit)) * Body.Rotation);
    }

    /// <summary>In degrees for this frame. Wide turns are taken faster than small corrections.</summary>
    protected float LargestTurn(float degreesToGo)
    {
        var factors = Options.MinMaxRotateSpeedMultiplier;
        // RotateSpeed is in radians per second. With a speed of 2, a movement time of 0.02 and
        // factors 1 and 3, a turn of 90 degrees uses factor 2 and allows about 4.6 degrees.
        return Data.EnemyInfo.RotateSpeed * Scalar.ToDegrees * MovementTime * Scalar.Lerp(factors.X, factors.Y, degreesToGo / 180);
    }

    /// <summary>
    /// A point practically under the body has no usable direction; facing forward then means no
    /// turn.
    /// </summary>
    protected Vector3 DirectionTo(Vector3 point) =>
        point - Body.Position is var direction && direction.LengthSquared() >= 1e-10f ? direction : Body.Forward;

    protected virtual void ProcessTargetReached() => Arrive();

    protected void Arrive()
    {
        if (IsPushingBack)
            StopPushingBack();
        else
            SetWalking(false);
    }

    protected void SetWalking(bool isWalking)
    {
        SetActive(isWalking);
        Animate(EnemyAnimations.IsMoving, isWalking);
    }

    protected virtual void SetTarget()
    {
        if (!Controller.IsStunned)
            Animate(EnemyAnimations.IsMoving, true);

        // Sets TargetTransform, which the next line hands to the controller; during a push it
        // stays null.
        FollowTarget(Player.Transform);
        Controller.AttackTarget = TargetTransform;
        CalculateTargetOffset(Options.PlayerMaxOffset);

        var chaseSpeed = Manager.StatsHelper.GetCurrentPlayerStatValue(PlayerStatsType.Speed) * Data.PlayerSpeedMultiplier;
        chaseSpeedTween?.Kill();
        // Starts from the present speed and takes a second to reach the player's current speed
        // times this enemy's multiplier.
        chaseSpeedTween = Tween.To(() => Data.MovingSpeed, speed => Data.MovingSpeed = speed, chaseSpeed, SecondsToReachChaseSpeed)
            .Targeting(this);
    }

    protected void FollowTarget(Node target)
    {
        SetActive(true);
        // While pushed, the goal must remain the point behind the enemy; ChaseAfterPush calls
        // SetTarget again once the push is over.
        if (IsPushingBack)
            return;

        TargetTransform = target;
        if (target != Player.Transform)
            return;

        Manager.OnPlayerFollowedSignal.Dispatch();
        Signals.OnPlayerFollowing.Dispatch();
    }

    /// <summary>Gives the enemy a spot of its own beside its goal, so that a crowd spreads out.</summary>
    protected void CalculateTargetOffset(float radius) =>
        currentTargetOffset = new Vector3(Rng.Rules.Range(-radius, radius), 0, Rng.Rules.Range(-radius, radius)).Limited(radius);

    protected virtual void OnSkillActivated(TypeOfSkill skill)
    {
        if (skill == TypeOfSkill.Shooting && !ignoreStopOnShooting)
            SetWalking(false);
    }

    protected virtual void OnSkillDeactivated(TypeOfSkill skill)
    {
        // A stun that outlasts the shooting must not be broken by the skill's end.
        if (skill == TypeOfSkill.Shooting && !ignoreStopOnShooting && !Controller.IsStunned)
            SetWalking(true);
    }

    private void CheckTargetUpdate()
    {
        // Having a target blocks this, so the chase starts and is announced once and not on each
        // frame.
        if (!Data.CanFollowPlayer || TargetTransform is not null || DistanceToPlayer >= Data.FollowPlayerDistance)
            return;

        SetTarget();
        Manager.DefenceEnemyAttackedSignal.Dispatch(Controller, DamageSourceType.Player);
    }

    private Vector3 PersonalOffset()
    {
        // Near the player, or when he stands still, the enemy keeps its side but comes in to
        // contact distance; otherwise a wide offset would leave it standing beside him.
        var closesIn = TargetTransform == Player.Transform
            && (DistanceToPlayer < Options.PlayerOffsetSkipDistance || Player.CurrentSpeed <= 0);
        return closesIn ? currentTargetOffset.Normalized() * Options.AttackContactDistance : currentTargetOffset;
    }
}
