/*
 * Adds timed hops to the road walk it inherits. Reaching a target point starts or ends a hop, and
 * during a chase distance and air time decide as well. Both paths only switch the flying flag.
 * ProcessUpdate then eases currentHeight towards the ground or the hop height and writes it to the
 * body, so height is handled apart from the level movement.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>Hops over stretches of the road, and closes in on the player through the air when it chases him.</summary>
public sealed class JetpackEnemyMover : CampEnemyMover
{
    private const float GroundTolerance = 0.1f;

    public float timeBetweenFlying = 3;
    public float timeOfFlyingWhenChasing = 3;
    public float distanceToTargetToStopChasing = 3;
    public int countOfPointsToSkip = 1;
    public float heightOfFlying = 2.6f;
    public float flyingSpeedMultiplier = 1.5f;
    public float speedOfUppingAndFalling = 10;

    private bool flying;
    private float timeToStartFlying;
    private float startHeightOfFlying;
    private float currentHeight;
    private float curentFlyingTime;

    private bool IsRested => Time.Now > timeToStartFlying;

    public override void ProcessUpdate()
    {
        base.ProcessUpdate();
        if (Data.IsDead)
            return;

        // The chase decision comes before the height step, so a take-off or landing decided here
        // already moves the body in this frame.
        if (TargetTransform is not null)
            FlyWhileChasing();

        UpAndDownFlying();
    }

    public override void ProcessReset()
    {
        base.ProcessReset();
        Ground();
        // Ground only resets the fields, so the body has to be put at the start height here.
        Body.Position = Body.Position with { Y = currentHeight };
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        // This must be read before Ground, which copies it into currentHeight.
        startHeightOfFlying = Body.Position.Y;
        Ground();
    }

    protected override float GetSpeedMultiplier() => base.GetSpeedMultiplier() * (flying ? flyingSpeedMultiplier : 1);

    protected override void ProcessMovingAndRotating(Vector3 direction, float step)
    {
        if (!flying)
        {
            base.ProcessMovingAndRotating(direction, step);
            return;
        }

        ProcessRotating(direction);
        // The target is taken at the current height, so the step is spent on level movement and
        // the climb stays with UpAndDownFlying.
        Body.Position = Vectors.MoveTowards(Body.Position, currentTargetPosition with { Y = currentHeight }, step);
    }

    protected override void ProcessTargetReached()
    {
        base.ProcessTargetReached();
        if (IsPushingBack || Data.IsDead)
            return;

        if (flying)
        {
            EndFlying();
        }
        else if (IsRested)
        {
            StartFlying();
            if (TargetTransform is null && Road.Count > 0)
                SkipWayPoints();
        }
    }

    protected override void OnTraitImpact(ItemTrait? trait)
    {
        // After a hop ends the body is still sinking, so traits stay ignored until it is within
        // 0.1 of its start height.
        if (!flying && currentHeight <= startHeightOfFlying + GroundTolerance)
            base.OnTraitImpact(trait);
    }

    protected override void ProcessEffectApplied(ApplyEffectModel effect)
    {
        base.ProcessEffectApplied(effect);
        if (effect.Type == DamageEffectType.Stun)
            timeToStartFlying += effect.Duration;
    }

    private void UpAndDownFlying()
    {
        // With the default values a climb of 2.6 at 10 units per second takes about 0.26 seconds,
        // and the descent takes as long.
        currentHeight = Scalar.MoveTowards(currentHeight, startHeightOfFlying + (flying ? heightOfFlying : 0),
            speedOfUppingAndFalling * Time.Delta);
        Body.Position = Body.Position with { Y = currentHeight };
    }

    // The first take-off comes a little early, and differently for each, so that a squad does not hop as one.
    private void Ground()
    {
        flying = false;
        currentHeight = startHeightOfFlying;
        curentFlyingTime = 0;
        timeToStartFlying = Time.Now + timeBetweenFlying * Rng.Rules.Range(0.6f, 1);
    }

    private void SkipWayPoints()
    {
        reachedFirstSplinePoint = true;
        // The clamp keeps the index on the road: with 10 points, index 9 plus 1 gives 10 and is
        // held at 9.
        HeadFor(Math.Clamp(currentSplineWayPoint + countOfPointsToSkip, 0, Road.Count - 1));
    }

    private void FlyWhileChasing()
    {
        // The body's own hop height is left out of the distance, or being in the air would make
        // the player seem farther away.
        var isClose = Vector3.Distance(Body.Position with { Y = startHeightOfFlying },
            Player.Transform.Position) <= distanceToTargetToStopChasing;
        if (flying)
        {
            curentFlyingTime += Time.Delta;
            if (isClose || curentFlyingTime >= timeOfFlyingWhenChasing)
                EndFlying();
        }
        else if (!isClose && IsRested)
        {
            StartFlying();
        }
    }

    private void StartFlying()
    {
        Signals.OnSkillActivated.Dispatch(TypeOfSkill.Flying);
        flying = true;
        currentHeight = startHeightOfFlying;
    }

    private void EndFlying()
    {
        Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Flying);
        flying = false;
        curentFlyingTime = 0;
        timeToStartFlying = Time.Now + timeBetweenFlying;
    }
}
