namespace Quorvex.Game.Towers.Combat;

/// <summary>
/// A tower: it keeps the enemies in its range, turns to the one nearest the camp and fires when it is aimed and reloaded.
/// As it stands it fires one bullet that homes on the target; the kinds differ in what a shot does.
/// </summary>
public abstract partial class BaseTowerView(TowerRig rig) : BaseView, ITower
{
    private const string FireTrigger = "OnFire";

    public readonly string balanceInfoId = rig.BalanceInfoId;
    public readonly Node gunTransform = rig.Gun;
    public readonly Node firePoint = rig.FirePoint;
    public readonly TriggerEventsSender triggerEventsSender = rig.RangeSender;
    public readonly SphereCollider rangeRadius = rig.Range;
    public readonly Animator animator = rig.Animator;
    public readonly TowerCollapse collapse = rig.Collapse;

    /// <summary>Radians per second.</summary>
    public float aimingSpeed = 7;

    /// <summary>How far apart the gun's and the target's unit directions may be for a shot.</summary>
    public float AimingEpsilon = 0.1f;
    public bool shootWithoutRotating;
    public ShootFxType shootFx = ShootFxType.None;
    public SoundType appearanceSound = SoundType.None;
    public float scalingTime = 0.1f;

    /// <summary>How long a new tower takes before it fights.</summary>
    public float showingAnimationTime = 1.3f;
    public float hidingAnimTime = 0.15f;

    // What the info panel shows.
    public Sprite? towerTypeIcon;
    public Color towerTypeBackColor = Color.White;
    public Sprite? towerDamageIcon;
    public Sprite? towerFireRateIcon;

    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SpawnBulletSignal spawnBullet = null!;

    private SpawnBulletModel spawnBulletModel = null!;
    private float lastShootTime = float.NegativeInfinity;
    private int? ContinuousSoundId { get; set; }
    private bool isPlayingContinuousSound;

    // Replaced, sold or destroyed: nothing wakes the tower again.
    private bool isRetired;

    public TowerInfo? Info { get; set; }

    public BalanceTowerInfo BalanceInfo { get; set; } = null!;

    public List<IEnemy> EnemiesInAttackRange { get; } = [];

    /// <summary>The tower is up and fighting.</summary>
    public bool IsShown { get; private set; }

    protected IEnemy? TargetEnemy { get; set; }

    protected bool IsReloaded => CurrentReloadTime < Time.Now - lastShootTime;

    /// <summary>The sound that loops while this kind sprays.</summary>
    protected virtual SoundType ContinuousSound => SoundType.None;

    /// <summary>Radians the gun may turn in this frame.</summary>
    protected virtual float CalculateSpeedForRotating() => Time.Delta * aimingSpeed;

    public virtual void Init(BalanceTowerInfo balance, ITriggerEventsListener listener)
    {
        BalanceInfo = balance;
        if (!Enum.TryParse(balance.BulletId, ignoreCase: true, out BulletType bullet))
        {
            Debugger.LogError("BaseTowerView -> InitBalanceInfo -> No BulletType from bullet id parsed. Id: " + balance.Id);
            bullet = BulletType.DefaultBullet;
        }

        spawnBulletModel = new SpawnBulletModel(bullet, shootFx, null, firePoint, DamageSourceType.Tower, TypeOfObjectToDamage.Enemy);
        if (ContinuousSound != SoundType.None)
            ContinuousSoundId = soundsManager.CreateUniqueSoundId(ContinuousSound, Node);

        triggerEventsSender.SetListener(listener);
        InitIdleRotation();
        StartIdleAnimation();
        TrySpawnPowerUpFx();
        PlayShowingAnimation();
        PlayAppearanceSound();
    }

    public void SetCustomDamage(float damage) => spawnBulletModel.CustomDamage = damage;

    public void StartAnimating()
    {
        if (IsShown || isRetired)
            return;

        StartIdleAnimation();
        IsShown = true;
    }

    public void StopAnimating()
    {
        IsShown = false;
        StopIdleAnimation();
        StopContinuousSound();
    }

    public void Hide()
    {
        Retire();
        Node.TweenScale(0, hidingAnimTime).OnComplete(() => Node.SetActive(false));
    }

    public void DestroyTower()
    {
        Retire();
        animator.Enabled = false;
        collapse.Begin();
    }

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;

        EnemiesInAttackRange.RemoveAll(static enemy => enemy.IsDead);
        CalculateBuffs();
        Fight();
    }

    protected override void OnDisabled() => StopContinuousSound();

    protected virtual void Fight()
    {
        if (EnemiesInAttackRange.Count == 0)
            TargetEnemy = null;
        else
            ProcessEnemyPicking();

        if (TargetEnemy?.IsInvisible == true)
            TargetEnemy = null;

        if (TargetEnemy is null)
        {
            StartIdleAnimation();
            return;
        }

        StopIdleAnimation();
        if (shootWithoutRotating || AimingToEnemy(TargetEnemy))
            ProcessShoot();
    }

    protected virtual void ProcessEnemyPicking()
    {
        if (TargetEnemy is null || !EnemiesInAttackRange.Contains(TargetEnemy))
            TargetEnemy = PickFrom(EnemiesInAttackRange);
    }

    /// <summary>Called in every frame in which the gun is on its target.</summary>
    protected virtual void ProcessShoot()
    {
        if (!IsReloaded)
            return;

        FireBullets();
        RestartReload();
        PlayRecoil();
        MakeSound();
    }

    protected virtual void FireBullets() => FireBullet(firePoint, TargetEnemy);

    /// <param name="homingOn">None sends the bullet straight along the muzzle.</param>
    protected void FireBullet(Node muzzle, IEnemy? homingOn = null)
    {
        spawnBulletModel.FirePosition = muzzle;
        spawnBulletModel.Target = homingOn;
        spawnBullet.Dispatch(spawnBulletModel);
    }

    /// <summary>The visible enemy with the least road left.</summary>
    protected IEnemy? PickFrom(List<IEnemy> enemies) => enemiesManager.GetClosestEnemyToAttack(enemies, gunTransform, false);

    protected Vector3 DirectionTo(IEnemy enemy) => (enemy.Transform.Position - gunTransform.Position).Flat().Normalized();

    protected void RestartReload() => lastShootTime = Time.Now;

    protected void PlayRecoil() => animator.SetTrigger(FireTrigger);

    protected void PlayContinuousSound()
    {
        if (ContinuousSoundId is { } id && !isPlayingContinuousSound)
            soundsManager.PlayById(id);

        isPlayingContinuousSound = true;
    }

    protected void StopContinuousSound()
    {
        if (ContinuousSoundId is { } id && isPlayingContinuousSound)
            soundsManager.StopById(id);

        isPlayingContinuousSound = false;
    }

    /// <summary>Turns the gun by one frame's worth, and tells whether it now points at the enemy.</summary>
    private bool AimingToEnemy(IEnemy enemy)
    {
        var direction = DirectionTo(enemy);
        var degrees = CalculateSpeedForRotating() * Scalar.ToDegrees;
        gunTransform.Rotation = Rotations.RotateTowards(gunTransform.Rotation, Rotations.Looking(direction), degrees);
        return Vector3.Distance(gunTransform.Forward, direction) < AimingEpsilon;
    }

    private void PlayShowingAnimation()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, scalingTime);
        Tween.Later(showingAnimationTime, () => IsShown = true).Targeting(Node);
    }

    private void PlayAppearanceSound() => soundsManager.PlayByType(appearanceSound, Node);

    private void MakeSound() => soundsManager.PlayByType(ShotSound(spawnBulletModel.BulletPrefab), Node);

    private void Retire()
    {
        isRetired = true;
        StopAnimating();
        SetBuffFx(false);
        endPowerUpFx.Dispatch();
        Node.KillTweens();
    }

    private static SoundType ShotSound(BulletType bullet) => bullet switch
    {
        BulletType.CannonBullet_1 => SoundType.TurretBasicShoot,
        BulletType.CannonBullet_2 => SoundType.TurretAdvancedShoot,
        (>= BulletType.TeslaBullet_0 and <= BulletType.TeslaBullet_3) or BulletType.TeslaBullet_eiffel => SoundType.TurretTeslaShoot,
        >= BulletType.MachineGunBullet_1 and <= BulletType.MachineGunBullet_3 => SoundType.TurretMachineGunShoot,
        >= BulletType.ShotGunBullet_1 and <= BulletType.ShotGunBullet_3 => SoundType.TurretShotGunShoot,
        _ => SoundType.None,
    };
}
