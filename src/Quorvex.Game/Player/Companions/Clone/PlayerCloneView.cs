/*
 * Runs one temporary fighter beside the player, from landing to death. The activation signal
 * reaches Init through the mediator; Init resets the state and starts Live, which waits for the
 * landing, starts the life timer and then steers, fights, plans and accelerates once a frame.
 * These steps talk through fields: Fight picks targetEnemy, UpdateMovingAI makes a direction and a
 * speed of it, and Steer and Accelerate ease towards the plan. OnFixedStep turns the result into
 * velocity, outside that loop. SetLifeTimer ends the life by calling ProcessDeath.
 */
namespace Quorvex.Game.Player.Companions.Clone;

/// <summary>A second soldier who lands beside the player, fights what is in the player's range, and dies when his time is up.</summary>
public sealed class PlayerCloneView : BaseView
{
    private const float ShotDelay = 0.01f;
    private const float SecondsBeforeCountdown = 3;

    /// <summary>Undoes the fixed step by which the velocity is multiplied.</summary>
    public float speed = 1 / Time.FixedStep;

    public required float spawnDistance;
    public required float stopSpeed;
    public required Vector2 minMaxPlayerFollowRadius;
    /// <summary>
    /// Up to X he brakes to a stop; beyond Y he runs at full speed towards an enemy, and Y is also
    /// the farthest he fires from.
    /// </summary>
    public required Vector2 minMaxEnemyFollowRadius;

    /// <summary>Radians per second, like <see cref="attackAimingSpeed"/>.</summary>
    public required float aimingSpeed;

    public required float attackAimingSpeed;
    public float AimingEpsilon = 0.1f;

    /// <summary>His share of the player's speed.</summary>
    public float speedAdjustment = 0.8f;

    public required string weaponId;
    public required float clearBodyTime;
    public required Node cloneBody;
    public required Body body;
    public required Node dropCapsuleParent;
    public required PlayerCharacterAnimator animator;
    public required PlayerInitAnimHandler initHandler;
    public required Node footprints;
    public required Label timerText;
    public required List<Node> weaponParentTransforms;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ShakeCameraSignal shakeCamera = null!;
    [Inject] private readonly PlayerAppearAnimationSignal playerAppearAnimation = null!;
    [Inject] private readonly CloneDiedSignal cloneDied = null!;

    private BaseWeapon? currentWeapon;
    private IEnemy? targetEnemy;
    private float maxMovingSpeed;
    private float currentTargetSpeed;
    private float currentSpeed;
    private float lastShootTime;
    private Vector3 targetMovingDirection;
    private Vector3 currentMovingDirection = Vector3.UnitZ;
    private bool isDead;

    private IPlayer Player => commonOptions.PlayerView;

    /// <summary>
    /// Can be called for a new life or in the middle of one: the old routines are stopped first, or
    /// two Live loops would drive the same body.
    /// </summary>
    public void Init()
    {
        StopRoutines();
        isDead = false;
        currentSpeed = currentTargetSpeed = 0;
        footprints.SetActive(false);
        timerText.Node.SetActive(false);
        // Read once per life, so a change of the player's speed stat during it does not reach him.
        // With a stat of 5 and a share of 0.8 his top speed is 4, before the config multiplier.
        maxMovingSpeed = statsHelper.GetCurrentPlayerStatValue(PlayerStatsType.Speed) * speedAdjustment;
        CreateCurrentWeaponObject();
        animator.SetAlive();

        // Out of sight from the first frame, not only from the landing's start.
        Node.LocalScale = Vector3.Zero;
        Run(Live());
    }

    protected override void OnFixedStep() => body.Velocity = currentMovingDirection.Flat() * (currentSpeed * speed * Time.FixedStep);

    private void CreateCurrentWeaponObject()
    {
        currentWeapon?.Discard();
        // First throws when no configured weapon has this id, so weaponId must match one in the
        // config.
        var info = config.Weapons.First(weapon => weapon.Id == weaponId);
        currentWeapon = BaseWeapon.Create(info, prefabsManager, weaponParentTransforms);
        currentWeapon.Init(info, cloneBody, reloadingLogic: false);
        currentWeapon.UpdateStats(weaponsManager.GetUnlockedWeaponLevel(weaponId, ignoreUnlockedStatus: true), null);
        animator.OnWeaponUpdate(currentWeapon);
    }

    private IEnumerator<Wait> Live()
    {
        yield return Wait.EndOfFrame;
        PlayInitSpawnAnimation();
        yield return Wait.Until(() => initHandler.CanMove);

        body.IsKinematic = false;
        footprints.SetActive(true);
        Run(SetLifeTimer(config.PlayerCloneLifeTime));
        while (!isDead)
        {
            Steer();
            Fight();
            // Must follow Fight, since it plans by the targetEnemy picked there.
            UpdateMovingAI();
            // With an enemy the body has already been turned in Fight; turning it along the run as
            // well would pull it off the target.
            if (targetEnemy is null)
                CompanionAim.Turn(cloneBody, targetMovingDirection, aimingSpeed * Time.Delta);

            Accelerate();
            yield return Wait.Frame;
        }
    }

    private void PlayInitSpawnAnimation()
    {
        var spot = commonOptions.IsWaterLevel
            ? commonOptions.WaterLevelSpawnPoint!.Position
            : Player.Transform.Position + (Player.Transform.Forward * spawnDistance);
        Node.Position = spot with { Y = Node.Position.Y };
        body.IsKinematic = true;
        initHandler.ResetCapsuleParent(dropCapsuleParent);
        initHandler.Init(commonOptions, soundsManager, shakeCamera, playerAppearAnimation);
        initHandler.PlayInitSpawnAnimation();
    }

    private void Fight()
    {
        targetEnemy = CompanionAim.GetEnemyToFollow(enemiesManager, Player);
        if (targetEnemy is null)
        {
            animator.SetFiring(false);
            return;
        }

        // Unlike the soldier, he leans back to aim at what flies, and straightens up again as he turns back to his run.
        var toTarget = targetEnemy.Transform.Position - Node.Position;
        CompanionAim.Turn(cloneBody, toTarget, attackAimingSpeed * Time.Delta);
        if (CompanionAim.PointsAlong(cloneBody, toTarget, AimingEpsilon) && toTarget.Length() <= minMaxEnemyFollowRadius.Y)
            ProcessShoot(currentWeapon!);
    }

    // The run turns towards where the last frame's plan pointed, the plan itself being made after the fight; before the first
    // plan there is nowhere to turn to, and he keeps his heading.
    private void Steer()
    {
        if (targetMovingDirection != Vector3.Zero)
            currentMovingDirection =
                Vectors.RotateTowards(currentMovingDirection, targetMovingDirection, aimingSpeed * Time.Delta * Scalar.ToDegrees);
    }

    private void Accelerate()
    {
        currentSpeed = Scalar.MoveTowards(
            currentSpeed, config.PlayerSpeedMultiplier * currentTargetSpeed, playerOptions.AccelerationSpeed * Time.Delta);
        animator.UpdateDirection(currentMovingDirection);
        animator.UpdateSpeed(currentSpeed / maxMovingSpeed);
    }

    private void UpdateMovingAI()
    {
        var toGoal = (targetEnemy?.Transform ?? Player.Transform).Position - Node.Position;
        var distance = toGoal.Length();
        targetMovingDirection = toGoal.Flat();
        // Far away he runs flat out and close in he brakes. In between he matches his share of the
        // player's speed or, with an enemy, gets a currentSpeed in proportion to the distance: 3
        // units away, with Y at 6 and a top speed of 4, gives 2, from which Accelerate goes on
        // towards the last currentTargetSpeed.
        if (distance > (targetEnemy is null ? minMaxPlayerFollowRadius.Y : minMaxEnemyFollowRadius.Y))
            currentTargetSpeed = maxMovingSpeed;
        else if (distance <= minMaxEnemyFollowRadius.X)
            currentTargetSpeed = Scalar.MoveTowards(currentTargetSpeed, 0, config.PlayerSpeedMultiplier * stopSpeed * Time.Delta);
        else if (targetEnemy is null)
            currentTargetSpeed = Player.CurrentSpeed * speedAdjustment;
        else
            currentSpeed = distance * maxMovingSpeed / minMaxEnemyFollowRadius.Y;
    }

    private void ProcessShoot(BaseWeapon weapon)
    {
        if (weapon.ShootingInterval >= Time.Now - lastShootTime)
            return;

        animator.SetFiring(true);
        animator.Shoot();
        // The target is read when the delay has passed, not now, so it may be another enemy or
        // null by then. The shooting interval is counted from here, before the shot leaves.
        After(Wait.Seconds(ShotDelay), () => weapon.Shoot(targetEnemy, Player.EnemiesInAttackRange));
        lastShootTime = Time.Now;
    }

    private IEnumerator<Wait> SetLifeTimer(float seconds)
    {
        yield return Wait.Seconds(SecondsBeforeCountdown);
        timerText.Node.SetActive(true);
        // Shows whole seconds, cut down, while a fraction still costs a full pass: 90 counts from
        // 01:30 to 00:01, and he dies 93 seconds after landing; 10.5 takes 11 passes and ends on
        // 00:00. Zero or less leads to his death right after the first wait.
        for (; seconds > 0; seconds--)
        {
            timerText.Text = $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";
            yield return Wait.Seconds(1);
        }

        ProcessDeath();
    }

    private void ProcessDeath()
    {
        isDead = true;
        // OnFixedStep goes on after the loop in Live has ended, so without this the dead body
        // would slide on.
        currentSpeed = 0;
        timerText.Node.SetActive(false);
        animator.SetFiring(false);
        animator.SetDead(true);
        cloneDied.Dispatch();
        After(Wait.Seconds(clearBodyTime), () => Node.SetActive(false));
    }
}

/// <summary>Starts a clone when the button calls one.</summary>
public sealed class PlayerCloneMediator : BaseMediator<PlayerCloneView>
{
    [Inject] private readonly ActivatePlayerCloneSignal activateClone = null!;

    protected override void OnRegister() => Listen(activateClone, View.Init);
}
