/*
 * Flies the missile when StartAttackCamp is called. The component is disabled until then, so
 * OnUpdate first runs at launch; a tween sequence moves flyingRocketPart while OnUpdate turns it
 * along its path and watches the distance to the camp. Contact, not the end of the sequence, sets
 * off OnDestination, which disables the component again, deals the damage and raises the explosion
 * signal.
 */
namespace Quorvex.Game.Enemies.Kinds;

/// <summary>A missile that stands beside its barrack until a rocket stage fires it at the camp. It cannot be shot down.</summary>
public sealed class RocketEnemy : Component
{
    public const string AttackTrigger = "Attack";

    private const float IgnitionSeconds = 0.5f;
    private const float ShrinkSeconds = 2.5f;

    public float timeForAttack = 5;
    public float jumpPower = 3;

    /// <summary>Degrees per second.</summary>
    public float speedOfRotating = 10;

    public float contactDistance = 3;
    public float heightForStartMove = 7;
    public float timeToReachStartHeight = 1;
    public required Node flyingRocketPart;
    public required Animator animator;
    public required ParticleEffect engineFire;
    public required ParticleEffect dieParticle;
    public CameraShakeModel cameraShakeModel;
    public HapticPatterns.PresetType vibrationType = HapticPatterns.PresetType.Warning;

    private Tween? attackSequence;
    private Vector3 lastPos;
    private float campDamage;
    private Signal? onExplosionSignal;
    private int? flightSoundId;

    public RocketEnemy() => Enabled = false;

    private static EnemiesManager Manager => EnemiesManager.Instance;
    private static Node CampBody => Manager.CommonOptions.CampBody;

    public void StartAttackCamp(float damage, float delayTime, Signal? onExplosion)
    {
        (campDamage, onExplosionSignal, lastPos) = (damage, onExplosion, flyingRocketPart.Position);
        Enabled = true;
        animator.SetTrigger(AttackTrigger);
        engineFire.Play();

        attackSequence?.Kill();
        // Ignition, climb and jump take 0.5 + 1 + 5 = 6.5 seconds with the defaults. The jump's
        // goal is the camp's position at launch, while OnUpdate measures to where the camp is now.
        attackSequence = new Sequence()
            .Wait(IgnitionSeconds)
            .Then(LiftOff)
            .Then(flyingRocketPart.TweenY(heightForStartMove, timeToReachStartHeight).Eased(Ease.InQuad))
            .Then(flyingRocketPart.TweenJump(CampBody.Position, jumpPower, timeForAttack).Eased(Ease.InSine))
            .Wait(ShrinkSeconds)
            .OnComplete(ShrinkAway)
            .Targeting(this);
        After(Wait.EndOfFrame, PlayLaunchSounds);
    }

    protected override void OnUpdate()
    {
        var position = flyingRocketPart.Position;
        // Without movement the difference is a zero vector, which gives no direction to look in,
        // so the rotation stays as it was.
        if (position != lastPos)
            flyingRocketPart.Rotation =
                Rotations.RotateTowards(flyingRocketPart.Rotation, Rotations.Looking(position - lastPos), speedOfRotating * Time.Delta);

        lastPos = position;
        if (Vector3.Distance(position, CampBody.Position) < contactDistance)
            OnDestination();
    }

    private void PlayLaunchSounds()
    {
        Manager.SoundsManager.PlayByType(SoundType.RocketLaunch, Node);
        flightSoundId = Manager.SoundsManager.CreateUniqueSoundId(SoundType.RocketFly, flyingRocketPart);
        Manager.SoundsManager.PlayById(flightSoundId.Value);
    }

    private void LiftOff()
    {
        // Taken out from under this node, so that shrinking the node later does not scale the
        // flying part.
        flyingRocketPart.SetParent(Node.Parent);
        Manager.OnCampAttackersAmountUpdateSignal.Dispatch(+1);
    }

    private void OnDestination()
    {
        // Disabled first so that later frames do not strike again: the +1 from LiftOff is answered
        // by a single -1, and the camp is hit once.
        Enabled = false;
        attackSequence?.Kill();
        ShrinkAway();

        Manager.OnCampAttackersAmountUpdateSignal.Dispatch(-1);
        Manager.ShakeCameraSignal.Dispatch(cameraShakeModel);
        Manager.HapticManager.Vibrate(vibrationType);
        // The id stays null until PlayLaunchSounds has run at the end of the launch frame.
        if (flightSoundId is { } sound)
            Manager.SoundsManager.StopById(sound);
        Manager.SoundsManager.PlayByType(SoundType.RocketHit);

        dieParticle.Node.SetParent(Node.Parent);
        dieParticle.Node.Position = flyingRocketPart.Position;
        dieParticle.Play();
        Manager.OnPlayerCampAttackedSignal.Dispatch(campDamage);
        flyingRocketPart.SetActive(false);
        onExplosionSignal?.Dispatch();
    }

    private void ShrinkAway() => Node.TweenScale(0, ShrinkSeconds);
}
