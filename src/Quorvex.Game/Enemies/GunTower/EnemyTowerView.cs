/*
 * Runs one gun from set-up to wreck. SetUp reads TowerInfo, so that must be assigned first, and it
 * has to come before the first shot, which sends the bullet model made there. InitAndShow then
 * enters the tower in the manager's ActiveEnemies and, after a delay, lets OnUpdate work. Each
 * frame OnUpdate either keeps the idle sweep going or kills it to aim at AttackTarget and shoot.
 * ApplyDamage lowers the health and at zero calls Die, whose IsDead flag shuts off both further
 * damage and OnUpdate.
 */
namespace Quorvex.Game.Enemies.GunTower;

/// <summary>
/// An enemy gun on a tower point. It sweeps the road, shoots at the player when he is near, and breaks apart when it is destroyed.
/// </summary>
public sealed partial class EnemyTowerView : BaseView, IEnemy
{
    public const string FireTrigger = "OnFire";

    public required SpriteHitpointsBar hitpointsBar;
    public required Node gunTransform;
    public required Animator animator;
    public required List<Node> fireDirections;
    public float idleRotationAngles = 35;

    /// <summary>Seconds for one swing.</summary>
    public float idleRotationSpeed = 1.8f;

    public float lookAheadDistance = 8;
    public ShootFxType shootFx;
    public BulletType bulletType = BulletType.DefaultBullet;
    /// <summary>
    /// Length of the gap between two unit vectors, not an angle: 0.1 is about 5.7 degrees off
    /// target.
    /// </summary>
    public float aimingEpsilon = 0.1f;
    public float scalingTime = 0.1f;
    public float showingAnimationTime = 1.3f;
    public Color deathColor = Color.Grey;
    public float coloringTime = 0.4f;
    public PooledFxType fxType = PooledFxType.TowerDestroyFx;
    public List<Debris> partsForExplosion = [];
    public Vector2 minMaxDamageForce = new(5, 27);
    public float explosionRadius = 3;
    public float destroyWaitTime = 1.8f;

    private SoundsManager soundsManager = null!;
    private SpawnBulletSignal spawnBulletSignal = null!;
    private SpawnBulletModel spawnBulletModel = null!;
    private bool isShown;
    private bool isInFight;
    private float lastShootTime;
    private float lastDamageTime;
    private Quaternion minIdleRotation;
    private Quaternion maxIdleRotation;
    private Tween? idleSequence;

    public Signal OnTowerDestroy { get; } = new();
    public EnemyTowerInfo TowerInfo { get; set; } = null!;
    public float CurrentHitPoints { get; private set; }

    /// <summary>The balance record's health, scaled by the state's like every enemy's.</summary>
    public float MaxHitPoints { get; private set; }
    public bool IsDead { get; private set; }
    public DamageSourceType LastDamageSourceType { get; private set; }

    private static EnemiesManager Manager => EnemiesManager.Instance;

    /// <summary>
    /// The ranges compare the enum's numeric values, so a bullet type inserted between two bounds
    /// takes that group's sound, and one outside them all gets None.
    /// </summary>
    private SoundType ShotSound => bulletType switch
    {
        BulletType.CannonBullet_1 => SoundType.TurretBasicShoot,
        BulletType.CannonBullet_2 => SoundType.TurretAdvancedShoot,
        >= BulletType.TeslaBullet_0 and <= BulletType.TeslaBullet_3 => SoundType.TurretTeslaShoot,
        >= BulletType.MachineGunBullet_1 and <= BulletType.MachineGunBullet_3 or BulletType.EnemyBullet_0 =>
            SoundType.TurretMachineGunShoot,
        >= BulletType.ShotGunBullet_1 and <= BulletType.ShotGunBullet_3 => SoundType.TurretShotGunShoot,
        _ => SoundType.None,
    };

    public void SetUp(SoundsManager sounds, SpawnBulletSignal spawnBullet)
    {
        (soundsManager, spawnBulletSignal) = (sounds, spawnBullet);
        spawnBulletModel = new SpawnBulletModel(
            bulletType, shootFx, null, fireDirections[0], DamageSourceType.Enemy, TypeOfObjectToDamage.Player,
                customDamage: TowerInfo.Damage);
        // The multiplier is read once, so a later change of state leaves this tower's health
        // alone: 100 health at 1.5 gives 150 for both values.
        CurrentHitPoints = MaxHitPoints = TowerInfo.Health * Manager.StatesManager.CurrentEnemyState.EnemyHpMultiplier;
        hitpointsBar.SetSize(MaxHitPoints);
    }

    public void InitAndShow(Node target)
    {
        AttackTarget = target;
        InitIdleRotation();
        StartIdleAnimation();
        Node.Scaled(0).TweenScale(1, scalingTime);
        // Until this fires OnUpdate returns at once, so the gun sweeps but cannot aim or shoot;
        // ApplyDamage does not check the flag, so the tower can already be hurt.
        Tween.Later(showingAnimationTime, () => isShown = true).Targeting(this);
        isInFight = true;
        Manager.ActiveEnemies.Add(this);
        lastDamageTime = Time.Now;
    }

    public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot = false)
    {
        if (IsDead)
            return;

        LastDamageSourceType = sourceType;
        if (isLuckyShot)
            amount = CurrentHitPoints;
        if (IsBoss)
            Manager.BossDamagedSignal.Dispatch(amount);

        // Capped so that health stops at exactly zero: with 10 left, a hit of 25 applies 10, and
        // OnDamageReceived reports 10. The boss signal above has already gone out with the
        // uncapped 25.
        var applied = MathF.Min(CurrentHitPoints, amount);
        CurrentHitPoints -= applied;
        lastDamageTime = Time.Now;
        hitpointsBar.Node.SetActive(true);
        hitpointsBar.SetProgress(CurrentHitPoints / MaxHitPoints);
        Signals.OnDamageReceived.Dispatch(new ApplyDamageModel(applied, position, sourceType));
        if (CurrentHitPoints <= 0)
            Die();
    }

    protected override void OnUpdate()
    {
        if (!isShown || IsDead)
            return;

        if (Time.Now - lastDamageTime > hitpointsBar.hideDelay)
            hitpointsBar.Node.SetActive(false);

        // A distance equal to the radius counts as out of range. The call repeats every frame, but
        // StartIdleAnimation ignores it while a sweep is alive.
        if (!AttackTarget.Exists() || Node.DistanceTo(AttackTarget) >= TowerInfo.Radius)
        {
            StartIdleAnimation();
            return;
        }

        // The sweep turns the same node and would fight the aiming. Killing it also lets
        // StartIdleAnimation build a new one later.
        idleSequence?.Kill();
        var direction = (AttackTarget.Position - gunTransform.Position).Flat().Normalized();
        // AimingSpeed is in radians per second: 2 over a frame of 0.02 seconds allows about 2.3
        // degrees.
        var turn = TowerInfo.AimingSpeed * Scalar.ToDegrees * Time.Delta;
        gunTransform.Rotation = Rotations.RotateTowards(gunTransform.Rotation, Rotations.Looking(direction), turn);
        if (Vector3.Distance(gunTransform.Forward, direction) < aimingEpsilon && Time.Now - lastShootTime > TowerInfo.ReloadTime)
            Shoot();
    }

    // A tower that goes with its state is not dead, but the manager must let go of it all the same.
    protected override void OnDestroyed() => IsDead = true;

    // A point hides its gun with it once the camp has moved on from the state; a hidden gun can be neither seen nor
    // shot, so it leaves the fight until its point shows again.
    protected override void OnDisabled()
    {
        if (isInFight)
            EnemiesManager.Instance?.ActiveEnemies.Remove(this);
    }

    protected override void OnEnabled()
    {
        if (isInFight && !IsDead && !Manager.ActiveEnemies.Contains(this))
            Manager.ActiveEnemies.Add(this);
    }

    private void InitIdleRotation()
    {
        var road = Manager.EnemyOptions.EnemyPath;
        var nearest = road.Project(gunTransform.Position);
        // Steps back against the road's direction from the point nearest the gun, in a straight
        // line even where the road bends. The sweep is centred on that spot.
        var watched = road.PositionAt(nearest) - road.DirectionAt(nearest) * lookAheadDistance;
        var look = Rotations.Looking((watched - gunTransform.Position).Flat());
        minIdleRotation = Rotations.Around(Vectors.Up, -idleRotationAngles) * look;
        gunTransform.Rotation = maxIdleRotation = Rotations.Around(Vectors.Up, idleRotationAngles) * look;
    }

    private void StartIdleAnimation()
    {
        if (idleSequence is { IsAlive: true })
            return;

        idleSequence = new Sequence()
            .Then(gunTransform.TweenRotation(minIdleRotation, idleRotationSpeed))
            .Then(gunTransform.TweenRotation(maxIdleRotation, idleRotationSpeed))
            .Targeting(this);
    }

    private void Shoot()
    {
        // One model serves every shot and only the muzzle changes, so a listener that keeps the
        // model sees it change at the next shot.
        spawnBulletModel.FirePosition = Rng.Rules.Pick(fireDirections);
        spawnBulletSignal.Dispatch(spawnBulletModel);
        lastShootTime = Time.Now;
        animator.SetTrigger(FireTrigger);
        soundsManager.PlayByType(ShotSound, Node);
    }

    private void Die()
    {
        IsDead = true;
        idleSequence?.Kill();
        hitpointsBar.Node.SetActive(false);
        foreach (var part in partsForExplosion)
        {
            // The lift follows the balance rule; the small sideways push and the spin are only for the look, from the
            // decoration stream, so that the parts do not rise as one block.
            var nearness = 1 - Node.DistanceTo(part.Node) / explosionRadius;
            // With the defaults the lift runs from 5 at the explosion radius to 27 / 3 = 9 at the
            // centre; a part 1.5 away has nearness 0.5 and gets 7.
            part.AddImpulse(Node.Up * Scalar.Lerp(minMaxDamageForce.X, minMaxDamageForce.Y / 3, nearness) + Rng.Decor.InCircle()
                .OnGround() * 2);
            part.AddTorque(Rng.Decor.InSphere() * 6);
        }

        Manager.SpawnDamageFxSignal.Dispatch(new SpawnDamageFxModel(fxType, Node, Node));
        foreach (var renderer in Node.FindAll<MeshRenderer>())
            Tween.To(() => renderer.Tint, tint => renderer.Tint = tint, deathColor, coloringTime).Targeting(renderer);

        // The destruction is delayed but the signal below is not, so the default 0.4 second tint
        // has time to finish on the wreck.
        Node.Destroy(destroyWaitTime);
        OnTowerDestroy.Dispatch();
    }
}
