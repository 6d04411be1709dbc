/*
 * Plays a fixed-length flight from the start to a point chosen at launch, without following any
 * target. OnActivated stores both ends, and ProcessUpdate moves along the arc until the time is
 * up, then shakes, vibrates and reports arrival.
 */
namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>A shell thrown in an arc to a point; the game-speed factor does not hurry it.</summary>
public sealed class ShellsBulletMover : BaseBulletMover
{
    public float heightOfParabola = 5;
    public float timeToFly = 2;
    public CameraShakeModel CameraShakeModel;

    private float timeToReachPos;
    private Vector3 startPos;
    private Vector3 endPos;

    public override void ProcessUpdate()
    {
        var before = Transform.Position;
        // A fraction of the flight, not seconds: with 2 seconds to fly, a frame of 0.02 adds 0.01.
        // Clamping keeps a long last frame from overshooting.
        timeToReachPos = Scalar.Clamp01(timeToReachPos + (Time.Delta / timeToFly));
        Transform.Position = MathParabola.Parabola(startPos, endPos, heightOfParabola, timeToReachPos);
        if (Transform.Position != before)
            Transform.Forward = Transform.Position - before;

        if (timeToReachPos < 1)
            return;

        Manager.ShakeIfPlayerIsNear(CameraShakeModel, Transform);
        Manager.HapticManager.Vibrate(HapticPatterns.PresetType.OnShellsDestroyed);
        ProcessTargetReached();
    }

    protected override void OnActivated(SpawnBulletModel model)
    {
        startPos = Transform.Position;
        endPos = model.PosToDamage;
        timeToReachPos = 0;
    }
}
