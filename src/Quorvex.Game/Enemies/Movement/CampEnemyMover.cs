namespace Quorvex.Game.Enemies.Movement;

/// <summary>
/// The road walker: from its activation point it follows the way points, in a lane of its own, and spends itself on the camp.
/// </summary>
public class CampEnemyMover : BaseEnemyMover
{
    /// <summary>When false, the enemy leaves the road for the player after its first skill.</summary>
    public bool continueMovingAlongPass = true;

    protected int currentSplineWayPoint;
    protected bool reachedFirstSplinePoint;

    private float splineOffsetX;
    private float offsetSpeedModifier = 1;
    private bool offsetDependentSpeed;

    public override bool IsStartMovingAlongPath => reachedFirstSplinePoint;

    protected static List<EnemySplineWayPoint> Road => Manager.StateSplinePoints;

    public void SetOffset(float offset, bool useOffsetDependentSpeed) =>
        (splineOffsetX, offsetDependentSpeed) = (offset, useOffsetDependentSpeed);

    /// <summary>The way point after the current one, or the last.</summary>
    public Vector3 GetTargetPosition() =>
        Road.Count > 0 ? Road[Math.Clamp(currentSplineWayPoint + 1, 0, Road.Count - 1)].Position : Body.Position;

    /// <summary>The road that is left to the camp.</summary>
    public override float GetDistanceToTarget() => IsDestroyed
        ? 0
        : Options.SplineStepDistance * (Road.Count - currentSplineWayPoint) + Vector3.Distance(Body.Position, currentTargetPosition);

    public override void ProcessReset()
    {
        base.ProcessReset();
        reachedFirstSplinePoint = false;

        // A place in a formation must not follow the enemy into its next life.
        offsetSpeedModifier = 1;
        DrawLane();
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        DrawLane();
    }

    protected override void ProcessActivated(EnemyActivateModel model)
    {
        currentSplineWayPoint = model.ActivatePointNum - 1;

        // Its lane is measured across the road where it joins it: on a winding road the road's start may run another way.
        if (Road.Count > 0)
            model.ActivatePosition += Road[Math.Clamp(currentSplineWayPoint, 0, Road.Count - 1)].Side * splineOffsetX;

        base.ProcessActivated(model);
    }

    protected override float GetSpeedMultiplier() => base.GetSpeedMultiplier() * (IsPushingBack ? 1 : offsetSpeedModifier);

    protected override void ProcessTargetReached()
    {
        if (IsPushingBack && Vector3.Distance(currentRawPosition, spawnPosition) < TargetPoinsEpsilon)
            StopPushingBack();

        if (IsPushingBack)
        {
            ChangePosForPushBack();
            return;
        }

        // Catching up with whoever it chases brings the enemy no nearer to the camp.
        if (TargetTransform is not null)
            return;

        reachedFirstSplinePoint |= Vector3.Distance(currentRawPosition, activatePosition) < TargetPoinsEpsilon;
        if (!reachedFirstSplinePoint)
            TargetPosition = activatePosition;
        else if (currentSplineWayPoint + 1 < Road.Count)
            HeadFor(currentSplineWayPoint + 1);
        else if (!IsAtRoadEnd())
            HeadFor(Road.Count - 1);
        else if (!Debugger.I.CampIgnoresHits)
            HitCamp();
    }

    // One that joins the road beside its last way point still has the walk to the camp before it.
    private bool IsAtRoadEnd() =>
        Road.Count == 0 || Vector3.Distance(currentRawPosition, CalculatePositionWithOffset(Road.Count - 1)) < TargetPoinsEpsilon;

    protected void HeadFor(int wayPoint)
    {
        currentSplineWayPoint = wayPoint;
        TargetPosition = CalculatePositionWithOffset(wayPoint);
        if (offsetDependentSpeed && wayPoint > 0)
            CalculateOffsetSpeedModifier();
    }

    protected override void OnSkillDeactivated(TypeOfSkill skill)
    {
        base.OnSkillDeactivated(skill);
        if (continueMovingAlongPass || TargetTransform is not null)
            return;

        Data.CanFollowPlayer = true;
        SetTarget();
    }

    protected override void ChangePosForPushBack()
    {
        if (!reachedFirstSplinePoint)
        {
            TargetPosition = spawnPosition;
        }
        else if (currentSplineWayPoint > 0)
        {
            TargetPosition = CalculatePositionWithOffset(--currentSplineWayPoint);
        }
        else
        {
            StopPushingBack();
            ProcessTargetReached();
        }
    }

    protected override void ProcessPushBack(float step)
    {
        SlideBack(step);
        if (!IsPushingBack)
            ProcessTargetReached();
    }

    protected override void StopPushingBack()
    {
        EndPush();
        if (!Controller.IsStunned)
            Animate(EnemyAnimations.IsMoving, true);

        Signals.OnPushBackEndedSignal.Dispatch();
    }

    private void DrawLane() => SetOffset(Rng.Rules.Range(Options.MinMaxSplineOffset.X, Options.MinMaxSplineOffset.Y), false);

    private Vector3 CalculatePositionWithOffset(int wayPoint) => Road[wayPoint].Position + Road[wayPoint].Side * splineOffsetX;

    // The outer lanes of a bend are longer; walking them faster keeps a rank abreast.
    private void CalculateOffsetSpeedModifier()
    {
        var (from, to) = (currentSplineWayPoint - 1, currentSplineWayPoint);
        var middle = Vector3.Distance(Road[from].Position, Road[to].Position);
        offsetSpeedModifier = middle > 1e-3f ? Vector3.Distance(CalculatePositionWithOffset(from), CalculatePositionWithOffset(to)) / middle
            : 1;
    }

    private void HitCamp()
    {
        Signals.OnAutokill.Dispatch();
        Manager.OnPlayerCampAttackedSignal.Dispatch(Data.ModifyContactDamage(Data.CampAttackDamage));
    }
}
