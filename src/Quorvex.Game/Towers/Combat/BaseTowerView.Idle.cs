/*
 * Swings the gun around a resting yaw while the tower has no target. InitIdleRotation must set
 * that yaw before StartIdleAnimation builds the swings. Fight then asks for them in every frame
 * without a target, so a finished pair is followed by a new one.
 */
namespace Quorvex.Game.Towers.Combat;

public abstract partial class BaseTowerView
{
    /// <summary>The idle gun watches the road from which enemies come, not the tower's own front.</summary>
    public bool lookAtSpline = true;
    public float lookAheadDistance = 8;

    /// <summary>Degrees to either side.</summary>
    public float idleRotationAngles = 22;

    /// <summary>The seconds that each swing takes.</summary>
    public float idleRotationSpeed = 1.8f;

    [Inject] private readonly EnemyOptions enemyOptions = null!;

    private Sequence? idleSequence;
    private float idleYaw;

    public void SetLookAtSpline(bool lookAt)
    {
        lookAtSpline = lookAt;
        // A live sequence would make StartIdleAnimation return early, and the gun would keep
        // swinging around the old yaw.
        StopIdleAnimation();
        InitIdleRotation();
        StartIdleAnimation();
    }

    protected virtual void StartIdleAnimation()
    {
        if (idleSequence is { IsAlive: true })
            return;

        idleSequence = new Sequence().Then(Swing(idleRotationAngles)).Then(Swing(-idleRotationAngles)).Targeting(gunTransform);
    }

    private void StopIdleAnimation()
    {
        idleSequence?.Kill();
        idleSequence = null;
    }

    /// <summary>
    /// Measured from idleYaw, not from the gun's present angle: a yaw of 90 with 22 degrees ends at
    /// 112, then 68.
    /// </summary>
    private Tween Swing(float degrees) =>
        gunTransform.TweenRotation(Rotations.FromAngles(0, idleYaw + degrees, 0), idleRotationSpeed).Eased(Ease.InOutSine);

    private void InitIdleRotation()
    {
        var watched = Node.Position + Node.Forward * lookAheadDistance;
        if (lookAtSpline && enemyOptions.EnemyPath is { } road)
        {
            var nearest = road.Project(gunTransform.Position);
            // Goes back against the road's direction in a straight line: from Z 20 on a road
            // towards +Z, 8 gives Z 12.
            watched = road.PositionAt(nearest) - road.DirectionAt(nearest) * lookAheadDistance;
        }

        gunTransform.Rotation = Rotations.Looking((watched - gunTransform.Position).Flat());
        idleYaw = gunTransform.Angles.Y;
    }
}
