/*
 * A PushTrait hit clears the chase target, aims at a point behind the body and zeroes the
 * travelled distance, which makes IsPushingBack true. The movement code then slides the body
 * through ProcessPushBack until that distance reaches the push's length. StopPushingBack closes
 * the push, and here it also resumes the chase.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>Being pushed back by a weapon's trait. A push interrupts whatever the mover was doing.</summary>
public partial class BaseEnemyMover
{
    private float distanceOfPushingBack = 10;
    /// <summary>
    /// Infinity means no push is running, whatever the push distance is.
    /// </summary>
    private float passedDistanceOfPushingBack = float.PositiveInfinity;

    public bool IsPushingBack => passedDistanceOfPushingBack < distanceOfPushingBack;

    protected virtual void OnTraitImpact(ItemTrait? trait)
    {
        if (trait is not PushTrait push || Data.IsDead)
            return;

        Data.IgnoreDanger = true;
        Data.CanFollowPlayer = false;
        TargetTransform = null;
        distanceOfPushingBack = push.PushDistance;
        // Needs the new push distance, because AimStraightBack reads it.
        ChangePosForPushBack();
        passedDistanceOfPushingBack = 0;
    }

    protected virtual void ChangePosForPushBack() => AimStraightBack();

    protected virtual void ProcessPushBack(float step) => SlideBack(step);

    /// <summary>A pushed free walker comes back for the player.</summary>
    protected virtual void StopPushingBack()
    {
        Data.IgnoreDanger = false;
        ChaseAfterPush();
    }

    protected void AimStraightBack() => TargetPosition = Body.Position - Body.Forward * distanceOfPushingBack;

    protected void SlideBack(float step)
    {
        var before = Body.Position;
        Body.Position = Vectors.MoveTowards(before, currentTargetPosition, step);
        passedDistanceOfPushingBack += Vector3.Distance(before, Body.Position);
        if (!IsPushingBack)
            StopPushingBack();
    }

    protected void ChaseAfterPush()
    {
        Data.CanFollowPlayer = true;
        // Must come before SetTarget: FollowTarget takes no target while a push is running.
        EndPush();
        Signals.OnPushBackEndedSignal.Dispatch();
        SetTarget();
    }

    protected void EndPush() => passedDistanceOfPushingBack = float.PositiveInfinity;
}
