namespace Quorvex.Game.Enemies.Movement;

/// <summary>Closes in on the player's ship in a spiral and then rushes straight at it.</summary>
public sealed class ShipMover : PlayerChasingMover
{
    /// <summary>How many degrees off the straight line the spiral runs.</summary>
    public float rotationAngle = 60;

    public float rushTowardsDistance = 6.5f;

    protected override void SetTarget()
    {
        Animate(EnemyAnimations.IsMoving, true);
        FollowTarget(Manager.CommonOptions.CampBody);
        Controller.AttackTarget = TargetTransform;
        CalculateTargetOffset(Options.PointMaxOffset);
    }

    protected override void ProcessMovement()
    {
        if (!IsActive || TargetTransform is not { } target)
            return;

        if (Body.DistanceTo(target) > rushTowardsDistance)
            SpiralMovement(target.Position);
        else
            RushToPlayer(target.Position);
    }

    protected override void OnTraitImpact(ItemTrait? trait) { }

    private void SpiralMovement(Vector3 target)
    {
        var course = (target - Body.Position).Flat().Rotated(Rotations.Around(Vectors.Up, rotationAngle)).Normalized();
        Body.Position += course * GetSpeedMultiplier();
        Body.Rotation = Rotations.Looking(course);

        // The rush steers after the tracking point, so that must start from where the spiral ends.
        currentRawPosition = Body.Position;
    }

    private void RushToPlayer(Vector3 target)
    {
        var step = GetSpeedMultiplier();
        currentRawPosition = Vectors.MoveTowards(currentRawPosition, target, step);
        currentTargetPosition = currentRawPosition + currentTargetOffset;
        ProcessMovingAndRotating(DirectionTo(currentTargetPosition), step);
    }
}
