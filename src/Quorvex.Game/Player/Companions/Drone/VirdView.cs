/*
 * Flies a shooting drone around the player. The mediator registers it with the game model and
 * calls Init whenever it is enabled, which prepares the bullet data and restarts the Fly routine.
 * In each frame in which time passes, Fight picks targetEnemy, turns the body and may shoot, and
 * only then does Move plan by that target and shift the node. The plan lives in
 * targetMovingDirection and currentTargetSpeed, towards which the actual heading and speed are
 * eased, so a sudden new plan bends the flight instead of breaking it.
 */
namespace Quorvex.Game.Player.Companions.Drone;

/// <summary>The combat drone: wanders on a leash around the player and weaves about the enemies in his range, shooting.</summary>
public sealed class VirdView : BaseView
{
    public required Vector2 minMaxMovingSpeed;
    public required float accelerationSpeed;
    public required Vector2 minMaxPlayerFollowRadius;

    /// <summary>Inside the minimum it flies slowly; the maximum is also its firing range.</summary>
    public required Vector2 minMaxEnemyFollowRadius;

    public required Vector2 minMaxFollowRandomAngles;

    /// <summary>Each frame turns by this many radians times the fixed step, like <see cref="attackAimingSpeed"/>.</summary>
    public required float aimingSpeed;

    public required float attackAimingSpeed;
    public float AimingEpsilon = 0.1f;
    /// <summary>
    /// How long a wandering decision holds, whether it was to hover or to fly on.
    /// </summary>
    public required Vector2 minMaxIdleTime;
    public required float idlePossibility;
    public required float reloadTime;
    public required BulletType bulletPrefab;
    public required ShootFxType shootFx;
    public bool forceTargetMovingIncludingYPosOfTarget;
    public required Node firePoint;

    /// <summary>The muzzle of the drawn drone, which may stand aside from the fire point; shots are seen to leave it.</summary>
    public Node? seenMuzzle;
    public required Node dronBody;
    public Animator? animator;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SpawnBulletSignal spawnBullet = null!;

    private SpawnBulletModel spawnBulletModel = null!;
    private IEnemy? targetEnemy;
    private int? soundId;
    private float currentTargetSpeed;
    private float currentSpeed;
    private float idleTimeLeft;
    private float lastShootTime;
    private Vector3 targetMovingDirection;
    private Vector3 currentMovingDirection = Vector3.UnitZ;

    private IPlayer Player => commonOptions.PlayerView;

    public void Init()
    {
        // Init runs again on each enabling; the sound id is made once and reused.
        soundId ??= soundsManager.CreateUniqueSoundId(SoundType.DroneFly, Node);
        soundsManager.PlayById(soundId.Value);
        // One model serves the shots until the next Init; ProcessShoot changes only its Target.
        spawnBulletModel = new SpawnBulletModel(
            bulletPrefab, shootFx, null, firePoint, DamageSourceType.Drone, TypeOfObjectToDamage.Enemy,
            forceTargetMovingIncludingYPosOfTarget: forceTargetMovingIncludingYPosOfTarget);
        spawnBulletModel.SeenMuzzle = seenMuzzle;
        StopRoutines();
        Run(Fly());
    }

    private Vector3 Swerve(Vector3 direction) => direction.Rotated(Rotations.Around(Vectors.Up, minMaxFollowRandomAngles.Roll()));

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.EndOfFrame;
        Node.Position = Player.Transform.Position with { Y = Node.Position.Y };
        while (true)
        {
            // Turning goes by the fixed step and not by Time.Delta, so without this check the
            // drone would go on turning while time stands still.
            if (Time.Delta > 0)
            {
                Fight();
                Move();
            }

            yield return Wait.Frame;
        }
    }

    private void Fight()
    {
        targetEnemy = CompanionAim.GetEnemyToFollow(enemiesManager, Player);
        if (targetEnemy is null)
        {
            // With no enemy, node and body turn together along the flight; with one, only the body
            // is turned.
            CompanionAim.Turn(Node, targetMovingDirection, Time.FixedStep * aimingSpeed);
            CompanionAim.Turn(dronBody, targetMovingDirection, Time.FixedStep * aimingSpeed);
            return;
        }

        var toTarget = targetEnemy.Transform.Position - Node.Position;
        CompanionAim.Turn(dronBody, toTarget, Time.FixedStep * attackAimingSpeed);
        if (CompanionAim.PointsAlong(dronBody, toTarget, AimingEpsilon) && toTarget.Length() <= minMaxEnemyFollowRadius.Y)
            ProcessShoot(targetEnemy);
    }

    private void Move()
    {
        UpdateMovingAI();
        var degrees = Time.FixedStep * aimingSpeed * Scalar.ToDegrees;
        currentMovingDirection = Vectors.RotateTowards(currentMovingDirection, targetMovingDirection, degrees);
        // Uses the speed reached last frame; the change below takes effect in the next.
        Node.Position += currentMovingDirection.Flat() * (currentSpeed * Time.Delta);
        currentSpeed = Scalar.MoveTowards(currentSpeed, currentTargetSpeed, accelerationSpeed * Time.Delta);
    }

    private void UpdateMovingAI()
    {
        var toPlayer = Player.Transform.Position - Node.Position;
        // The leash comes before the fight: beyond Y the drone flies back at full speed even when
        // it has an enemy, though Fight may still shoot.
        if (toPlayer.Length() > minMaxPlayerFollowRadius.Y)
        {
            Head(toPlayer.Flat(), minMaxMovingSpeed.Y);
        }
        else if (targetEnemy is not null)
        {
            var toTarget = targetEnemy.Transform.Position - Node.Position;
            var distance = toTarget.Length();
            // With a radius of (2, 6) it flies straight and fast at 8 units, swerves at full speed
            // at 4, and swerves at the low speed at 1. The swerve is rolled anew each frame, and
            // the limited turn in Move smooths it out.
            var direction = distance < minMaxEnemyFollowRadius.Y ? Swerve(toTarget.Flat()) : toTarget.Flat();
            Head(direction, distance < minMaxEnemyFollowRadius.X ? minMaxMovingSpeed.X : minMaxMovingSpeed.Y);
        }
        else
        {
            Wander(toPlayer.Flat());
        }
    }

    /// <summary>
    /// Clearing idleTimeLeft makes Wander decide at once when neither leash nor enemy leads the
    /// drone any longer.
    /// </summary>
    private void Head(Vector3 direction, float speed) => (targetMovingDirection, currentTargetSpeed, idleTimeLeft) = (direction, speed, 0);

    private void Wander(Vector3 toPlayer)
    {
        idleTimeLeft -= Time.Delta;
        if (idleTimeLeft > 0)
            return;

        if (Rng.Rules.Chance(idlePossibility))
            currentTargetSpeed = 0;
        else
            Head(Swerve(toPlayer), minMaxMovingSpeed.Roll());

        // Must come after Head, which zeroes the time; set before it, a new direction would be
        // rolled each frame.
        idleTimeLeft = minMaxIdleTime.Roll();
    }

    private void ProcessShoot(IEnemy enemy)
    {
        if (reloadTime >= Time.Now - lastShootTime)
            return;

        spawnBulletModel.Target = enemy;
        spawnBullet.Dispatch(spawnBulletModel);
        lastShootTime = Time.Now;
        animator?.SetTrigger("fire");
        soundsManager.PlayByType(SoundType.DroneShoot, Node);
    }
}

/// <summary>Launches the drone as soon as it is in the scene.</summary>
public sealed class VirdMediator : BaseMediator<VirdView>, IPlayerDrone
{
    [Inject] private readonly IGameModel gameModel = null!;

    public bool IsActive { get; private set; }

    protected override void OnRegister()
    {
        IsActive = true;
        gameModel.PlayerDrone = this;
    }

    protected override void OnEnabled() => View.Init();
}
