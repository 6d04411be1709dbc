/*
 * Moves the mech between captured flags and lets it shoot while the player is mounted. Init
 * remembers its place and wires the buttons and the range listener; MoveMechToPoint takes it to a
 * flag and remembers that place, to which SetToDefault returns it. Activate mounts and dismounts,
 * and on mounting prepares the bullet data that UpdateDamage and AimAndFire work on. While
 * IsActive is set, OnUpdate picks a target from EnemiesInAttackRange at intervals, hands it to the
 * player and has AimAndFire pitch the gun and fire.
 */
namespace Quorvex.Game.Player.Companions.Mech;

/// <summary>The mech: waits at the last captured flag, and once mounted picks and shoots targets of its own.</summary>
public sealed partial class PlayerRobotView : BaseView
{
    private const int StatesPerDamageStep = 10;
    private const float FlagShrinkSeconds = 0.5f;

    public required BulletType bulletPrefab;
    public required ShootFxType shootFx;

    /// <summary>Shots per second.</summary>
    public required float fireRate;

    public required float DmgBase;
    public float aimingEpsilon = 0.1f;
    public float attackRadius = 5.5f;
    public float attackRangeRadiusRatio = 4.43f;
    public required float targetPickDelay;
    public required float speedMultiplier;
    public required float speedMax;
    public required float hpMultiplier;
    public required int unlockStateNum;
    public required Node playerHolder;
    public required Node rotationPivot;
    public required Node gunTransform;
    public required Node firePoint;
    public required Animator robotAnimator;
    public required Node roboBody;
    public required Collider robotCollider;
    public required RobotRangeView robotRange;
    public required TriggerEventsSender robotRangeEventsSender;
    public required Node robotFootPrints;
    public required Node robotPoint;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SpawnBulletSignal spawnBullet = null!;

    private SpawnBulletModel? spawnBulletModel;
    /// <summary>
    /// Counts the time since the last pick and does not hold a moment; the maximum makes the first
    /// mounted frame pick at once.
    /// </summary>
    private float lastPickTime = float.MaxValue;
    private float lastShootTime;
    private Node? defaultTransform;
    private Vector3 defaultLocalPosition;
    private Quaternion defaultLocalRotation;

    /// <summary>The player is mounted.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The shop has granted the mech for a period that has not run out.</summary>
    public bool IsHeld => DateManager.Now < dataManager.SaveInfo.RobotUsageEnd;

    /// <summary>
    /// Shared with the range listener, and emptied here when the range is switched off.
    /// </summary>
    public List<IEnemy> EnemiesInAttackRange { get; } = [];

    public IEnemy? RobotTarget { get; private set; }

    public Animator RobotAnimator => robotAnimator;

    public float SpeedMultiplier => speedMultiplier;

    public float MaxSpeed => speedMax;

    public float HpMultiplier => hpMultiplier;

    public int UnlockStateNum => unlockStateNum;

    private IPlayer Player => commonOptions.PlayerView;

    public void Init(ITriggerEventsListener triggerEventsListener)
    {
        robotRangeEventsSender.SetListener(triggerEventsListener, true);
        RememberPlacement();
        WireButtons();
        UpdateAttackRange();
    }

    public void SetRobotActive(bool active)
    {
        roboBody.SetActive(active);
        robotCollider.Enabled = active;
        robotPoint.SetActive(active && !Player.IsInRobot);
        SetRangeActive(active);
    }

    public void DeactivateRobot()
    {
        IsActive = false;
        SetRobotActive(false);
    }

    /// <summary>
    /// The second value follows the radius at a fixed ratio: 5.5 / 4.43 is about 1.24.
    /// </summary>
    public void UpdateAttackRange() => robotRange.UpdateRange(attackRadius, new Vector3(attackRadius / attackRangeRadiusRatio));

    /// <summary>
    /// Whole-number division makes steps: states 0 to 9 give the base damage, 10 to 19 twice and 25
    /// three times the base, and a negative state counts as 0. Before the first mounting there is
    /// no model and nothing happens.
    /// </summary>
    public void UpdateDamage() =>
        spawnBulletModel?.CustomDamage = DmgBase * ((Math.Max(0, statesManager.CurrentEnemyStateNum) / StatesPerDamageStep) + 1);

    /// <summary>Seats the soldier or lets him out. When mounting, the player has already taken the mech as his child.</summary>
    public void Activate(Node playerBody, bool isActive)
    {
        IsActive = isActive;
        RobotTarget = null;
        robotFootPrints.SetActive(isActive);
        SetRobotActive(true);
        // Also kills an offer still waiting for its delay, which would otherwise open over the
        // mounted player.
        Tween.Later(0.1f, CloseOfferPanel).Targeting(this);
        if (!isActive)
        {
            // SetRobotActive has just switched the range on along with the body; an empty mech
            // keeps the body but not the range.
            SetRangeActive(false);
            LowerGun();
            return;
        }

        // It may have been bought while it was on its way to a new flag.
        Node.SetActive(true);
        playerBody.Under(playerHolder).At(Vector3.Zero).Turned(0, 0, 0);
        // One model serves the shots until the next mounting; AimAndFire relies on its being set
        // here.
        spawnBulletModel = new SpawnBulletModel(bulletPrefab, shootFx, null, firePoint, DamageSourceType.Mech, TypeOfObjectToDamage.Enemy);
        UpdateDamage();
    }

    public void SetToDefault()
    {
        // Parent first, since the remembered position and rotation are local to it.
        Node.SetParent(defaultTransform, keepWorldPose: false);
        Node.LocalPosition = defaultLocalPosition;
        Node.LocalRotation = defaultLocalRotation;
    }

    /// <summary>Takes the place of a captured state's flag, once the player has stepped away from it.</summary>
    public void MoveMechToPoint(IEnemyState? enemyState)
    {
        // A mounted or shop-held mech stays put, as does one given no state or a state without a
        // flag.
        if (IsHeld || IsActive || enemyState?.Flag is not { } flag)
            return;

        isShowedOnce = false;
        Node.SetActive(false);
        Node.SetParent(flag.Node.Parent, keepWorldPose: false);
        Node.Position = flag.Node.Position;
        Node.Rotation = flag.Node.Rotation;
        // Only after the move, so that SetToDefault brings the mech back to this flag and not to
        // the last one.
        RememberPlacement();
        // With a combat save there is no waiting for the player to step away.
        if (dataManager.CombatSaveInfo is not null)
            AppearRobot(flag);
        else
            flag.OnExitFlagZone.AddOnce(() => AppearRobot(flag));
    }

    protected override void OnFirstFrame()
    {
        // Takes the last saved state with its waves all done; with none, or none matching in
        // States, the mech stays where it is.
        if (dataManager.SaveInfo.SavedStates.FindLast(saved => saved.DoneWavesCount == SavedStateInfo.AllWaves) is { } lastPassed)
            MoveMechToPoint(statesManager.States.Find(state => state.Id == lastPassed.Id));
    }

    protected override void OnUpdate()
    {
        if (!IsActive || Player.IsDead)
            return;

        if (lastPickTime > targetPickDelay)
        {
            RobotTarget = Player.GetTarget(EnemiesInAttackRange);
            Player.SetPlayerTarget(RobotTarget);
            lastPickTime = 0;
        }

        if (RobotTarget is null)
            LowerGun();
        else
            AimAndFire(RobotTarget);

        lastPickTime += Time.Delta;
    }

    private void AppearRobot(StateFlag flag) => flag.Node.TweenScale(0, FlagShrinkSeconds).OnComplete(() =>
    {
        // The mech appears only when the flag has shrunk to nothing; if it was mounted in the
        // meantime, it skips the appearing animation.
        Node.SetActive(true);
        if (!IsActive)
            robotAnimator.SetTrigger("Appear");
    });

    private void RememberPlacement() =>
        (defaultTransform, defaultLocalPosition, defaultLocalRotation) = (Node.Parent, Node.LocalPosition, Node.LocalRotation);

    private void SetRangeActive(bool active)
    {
        // A sphere that is switched off reports no exits.
        if (!active)
            EnemiesInAttackRange.Clear();

        robotRange.Node.SetActive(active);
    }

    private void LowerGun()
    {
        rotationPivot.LocalRotation = Quaternion.Identity;
        robotAnimator.SetBool("IsFiring", false);
    }

    // The player turns the whole mech; the gun only pitches.
    private void AimAndFire(IEnemy enemy)
    {
        Player.RotateAndShootToEnemy(needToShoot: false);
        var toTarget = enemy.Transform.Position - rotationPivot.Position;
        rotationPivot.LocalAngles = new Vector3(Rotations.Looking(toTarget).ToAngles().X, 0, 0);
        robotAnimator.SetBool("IsFiring", true);
        // The gun must point along the line to the enemy, so no shot leaves while the mech is
        // still turning towards him; a fireRate of 4 leaves more than 0.25 seconds between shots.
        if (!CompanionAim.PointsAlong(gunTransform, toTarget, aimingEpsilon) || 1 / fireRate >= Time.Now - lastShootTime)
            return;

        soundsManager.PlayByType(SoundType.MechAttack);
        spawnBulletModel!.Target = enemy;
        spawnBullet.Dispatch(spawnBulletModel);
        lastShootTime = Time.Now;
        robotAnimator.SetTrigger("Shoot");
    }
}
