/*
 * Moves a straight path towards the target and lays a sine wave across it, so the drawn rocket
 * swings while its real progress stays even. OnActivated rolls the wave's size and speed and
 * clears the flags, which a pooled rocket still holds from its last flight. ProcessUpdate then
 * picks each frame between the base flight and FlyTo, which drops the wave for good once the
 * rocket is near.
 */
namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>
/// A rocket that weaves from side to side and goes straight for the last stretch. Without a target it just flies straight.
/// </summary>
public sealed class RocketBulletMover : BaseBulletMover
{
    private const float TurnDegreesPerSecond = 150;

    public required Vector2 minMaxForceOfSinusTrajectory;
    public required Vector2 minMaxSpeedOfMovingOnSinusTrajectory;
    public required Vector2 minMaxDistanceToStartPushToEnemy;
    public required Animator animator;

    private float timeOnSinusTrajectory;
    private float forceOfSinusTrajectory;
    private float speedOfMovingOnSinusTrajectory;
    private float distanceToStartPushToEnemy;
    private bool startForcingToEnemy;
    private bool hasLostTarget;

    // The last point of the path as it would be without the weaving.
    private Vector3 lastPos;

    public override void ProcessUpdate()
    {
        // Latched until the next activation: a rocket that has once been without a target does not
        // home again in this flight.
        hasLostTarget |= Controller.Target is null;
        if (hasLostTarget)
            base.ProcessUpdate();
        else if (TryGetLevelDestination(out var destination))
            FlyTo(destination);
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        base.OnActivated(model);
        lastPos = Transform.Position;
        startForcingToEnemy = false;
        hasLostTarget = false;
        forceOfSinusTrajectory = minMaxForceOfSinusTrajectory.Roll();
        speedOfMovingOnSinusTrajectory = minMaxSpeedOfMovingOnSinusTrajectory.Roll();
        distanceToStartPushToEnemy = minMaxDistanceToStartPushToEnemy.Roll();
        timeOnSinusTrajectory = Rng.Rules.Range(0, 2) * MathF.PI;
        animator.SetTrigger("Shoot");
        if (Controller.Target?.Transform is { IsDestroyed: false } target)
            Transform.LookAt(target.Position);
    }

    private void FlyTo(Vector3 destination)
    {
        var start = Transform.Position;
        var travel = Time.Delta * Info.MovingSpeed * Manager.TimeManager.TimeIncreaseValue;
        // The weaving rocket advances from the unswayed point, or the sideways offsets would add
        // up. In the last stretch it advances from where it really is, so it does not jump back to
        // the centre line.
        lastPos = Vectors.MoveTowards(startForcingToEnemy ? start : lastPos, destination, travel);
        Transform.Position = lastPos;

        var distance = Vector3.Distance(lastPos, destination);
        if (distance < damagingDistance)
            ProcessTargetReached();

        if (!startForcingToEnemy)
        {
            startForcingToEnemy = distance <= distanceToStartPushToEnemy;
            var ahead = (destination - lastPos).Flat().Normalized();
            // Swapping X and Z and negating one gives the level direction at a right angle:
            // heading (0, 0, 1) gives (-1, 0, 0).
            Transform.Position += new Vector3(-ahead.Z, 0, ahead.X) * (MathF.Sin(timeOnSinusTrajectory) * forceOfSinusTrajectory);
            timeOnSinusTrajectory += Time.Delta * speedOfMovingOnSinusTrajectory;
        }

        var heading = Rotations.Looking(Transform.Position - start);
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, heading, TurnDegreesPerSecond * Time.Delta);
    }
}
