namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>A missile that speeds up and steers towards its target at a limited rate, so it can be dodged.</summary>
public sealed class MLRSBulletMover : BaseBulletMover
{
    public required float maxFollowSpeed;

    /// <summary>Radians per second.</summary>
    public required float followRotation;

    public required float minToMaxSpeedTime;

    // Not reset between shots: only a missile's first flight starts slowly.
    private float followSpeed;

    public override void ProcessUpdate()
    {
        if (!TryGetLevelDestination(out var destination))
            return;

        var heading = Transform.Forward;
        var turned = Vectors.RotateTowards(heading, destination - Transform.Position, followRotation * Time.Delta * Scalar.ToDegrees);
        Transform.Position += heading * (Time.Delta * followSpeed * Manager.TimeManager.TimeIncreaseValue);
        Transform.Rotation = Rotations.Looking(turned);
        if (Vector3.Distance(Transform.Position, destination) < damagingDistance)
        {
            ((MLRSBulletData)Data).Target = Controller.Target!.Transform;
            ProcessTargetReached();
        }
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        if (Controller.Target?.Transform is { IsDestroyed: false } target)
            Transform.Rotation = Rotations.Looking((target.Position - Transform.Position).Flat());

        Tween.To(() => followSpeed, speed => followSpeed = speed, maxFollowSpeed, minToMaxSpeedTime).Targeting(this);
    }
}
