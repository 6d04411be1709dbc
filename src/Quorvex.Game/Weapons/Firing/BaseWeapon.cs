/*
 * Turns a weapon definition, a level and traits into firing numbers, and carries out the shots.
 * Create builds the object, Init then injects the services and hands the weapon to its
 * attachments, and UpdateStats must follow before the first Shoot. The attachments work through
 * WeaponAttachmentsSignals and through state they share on the weapon, such as SpawnBulletModel,
 * ShootingInterval and DoubleShotSetted. In a shot, the signal OnShootCalled lets them prepare,
 * then a bullet is counted off, and then ShootEffect sends the bullets. Shoot does not ask
 * CanShoot itself, so the carrier has to.
 */
namespace Quorvex.Game.Weapons.Firing;

/// <summary>
/// A weapon in the hands of the player or his clone. It turns a level and traits into numbers and runs each shot through its
/// attachments; when to shoot is its carrier's decision.
/// </summary>
public sealed partial class BaseWeapon : Component, IWeaponDataContainer
{
    /// <summary>
    /// GetBuffedDamage looks up the subtype of an inventory weapon here, and a subtype without an
    /// entry throws, so a new one needs its trait added.
    /// </summary>
    private static readonly Dictionary<InventoryWeaponSubtype, Type> ExpertTraits = new()
    {
        [InventoryWeaponSubtype.Pistol] = typeof(BuffPistolDamageTrait),
        [InventoryWeaponSubtype.Shotgun] = typeof(BuffShotgunDamageTrait),
        [InventoryWeaponSubtype.Assault] = typeof(BuffAssaultRifleDamageTrait),
        [InventoryWeaponSubtype.Heavy] = typeof(BuffHeavyWeaponDamageTrait),
        [InventoryWeaponSubtype.SniperRiffle] = typeof(BuffSniperRiffleDamageTrait),
        [InventoryWeaponSubtype.Explosive] = typeof(BuffExplosiveDamageTrait),
        [InventoryWeaponSubtype.Unique] = typeof(BuffUniqueWeaponDamageTrait),
    };

    public required DirectionShootModifierEffect DirectionShootModifierEffect;
    public required ShootEffect ShootEffect;
    public required Node fxContainer;
    public List<WeaponModifierEffect> WeaponModifierEffects = [];
    /// <summary>
    /// The weapon's own traits, to which attachments can add through the AddTrait signal. They
    /// count only with the menu enabled, and an addition reaches WeaponTraits at the next rebuild.
    /// </summary>
    public List<WeaponTrait> baseTraits = [];
    public bool hasLuckyShotVibration;
    public Animator? animator;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly ShakeCameraSignal shakeCamera = null!;

    /// <summary>
    /// The interval from the last UpdateStats, kept apart so that Shoot can undo what modifiers did
    /// to ShootingInterval.
    /// </summary>
    private float defaultShootingInterval;
    private bool isInstantKill;
    private bool isSemiAutoWaiting;

    [Inject] public SpawnBulletSignal SpawnBulletSignal { get; private set; } = null!;

    [Inject] public CommonOptions CommonOptions { get; private set; } = null!;

    [Inject] public ShowOverPlayerTextFxSignal ShowOverPlayerFxSignal { get; private set; } = null!;

    public WeaponInfo Info { get; private set; } = null!;

    /// <summary>The inventory item that this weapon stands for; 0 without the menu.</summary>
    public int UniqueId { get; set; }

    public List<ItemTrait> WeaponTraits { get; private set; } = [];

    public int CurrentWeaponLevel { get; private set; }

    public float ShootingInterval { get; set; }

    public float LastShootTime { get; set; }

    public float Damage { get; private set; }

    /// <summary>Set by what sizes the carrier's range: the range of <see cref="GetAttackRange"/>, and farther at sea.</summary>
    public float Reach { get; set; }

    public int BulletsOnThisShot { get; set; }

    public bool DoubleShotSetted { get; set; }

    public Signal OnShootSignal { get; } = new();

    public WeaponAttachmentsSignals WeaponAttachmentsSignals { get; } = new();

    /// <summary>Sent again for every bullet, changed in between by the attachments.</summary>
    public SpawnBulletModel SpawnBulletModel { get; private set; } = null!;

    public Node RootForwardTransform { get; private set; } = null!;

    /// <summary>Builds the weapon's object in the holder that its definition names.</summary>
    public static BaseWeapon Create(WeaponInfo info, PrefabsManager prefabs, List<Node> holders) =>
        prefabs.LoadPrefab(info.WeaponType)!.Instantiate<BaseWeapon>(holders[Math.Min(info.ParentTransformIndex, holders.Count - 1)]);

    public void Init(WeaponInfo info, Node forwardTransform, bool reloadingLogic)
    {
        // Has to come first, because the config read below is one of the injected fields.
        Context.Current!.InjectionBinder.Inject(this);
        Info = info;
        RootForwardTransform = forwardTransform;
        Reloadable = reloadingLogic;
        if (config.EnableMenu)
            WeaponTraits.AddRange(baseTraits);

        SpawnBulletModel = new SpawnBulletModel(
            info.BulletType, info.ShootFxType, null, null, DamageSourceType.Player, TypeOfObjectToDamage.Enemy,
            cameraShakeModelOnHit: info.CameraShakeModelOnHit, shootFxDirectionAndContainer: fxContainer);
        // Subscribed before the attachments are initialised, so that a trait or state they send
        // while attaching is already heard.
        WeaponAttachmentsSignals.AddTrait.AddListener(AddBasetrait);
        WeaponAttachmentsSignals.OnAttachmentStateChanged.AddListener(OnTraitStateChanged);
        DirectionShootModifierEffect.Init(this);
        ShootEffect.Init(this);
        WeaponModifierEffects.ForEach(effect => effect.Init(this));
    }

    /// <summary>Takes the numbers of a level and a list of traits. This also refills the magazine.</summary>
    public void UpdateStats(int currentWeaponLevel, List<ItemTrait>? weaponTraits)
    {
        CurrentWeaponLevel = currentWeaponLevel;
        var level = Info.GetLevelInfo(currentWeaponLevel)!;
        RebuildTraits(level, weaponTraits);

        var rate = traitsManager.GetSettingsOfActiveTraitsByType<FireRateIncreaserAccountTrait>(level.GetStat(WeaponStatType.ShootingRate));
        // The rate is shots per unit of time, so a rate of 4 gives an interval of 0.25.
        ShootingInterval = defaultShootingInterval = 1 / rate;
        SpawnBulletModel.CustomDamage = Damage = GetBuffedDamage(level.GetStat(WeaponStatType.Damage));
        if (config.EnableVibratesAndShakecamOnWeapon)
            SpawnBulletModel.OnHittingVibration = Info.OnHittingVibration;

        if (Reloadable)
            UpdateStatsReloadable(level);

        // Sent last, so that listeners find the interval, damage and magazine of the new level in
        // place and can adjust them.
        WeaponAttachmentsSignals.OnWeaponStatsUpdated.Dispatch();
    }

    public bool CanShoot() => !IsPreparing && !(Reloadable && IsReloading) && !isSemiAutoWaiting;

    public void Shoot(IEnemy? targetEnemy, List<IEnemy> enemiesInRange)
    {
        // The model is reused from shot to shot, so the last target is cleared before listeners of
        // OnShootCalled can set a new one.
        SpawnBulletModel.Target = null;

        // Whatever a modifier does to the interval holds only until the next shot.
        ShootingInterval = defaultShootingInterval;
        animator?.SetTrigger("Shoot");
        // Must precede ShootEffect.Shoot: the direction effect aims the muzzle on this signal, and
        // the first bullet leaves from there.
        WeaponAttachmentsSignals.OnShootCalled.Dispatch(targetEnemy);
        // The free half of a double shot costs no bullet. The last bullet starts the reload before
        // the shot below is sent, which still goes out because the shoot effects do not check for
        // it.
        if (Reloadable && !DoubleShotSetted)
            ShootReloadable();

        ShootEffect.Shoot(targetEnemy, enemiesInRange);
        OnShootSignal.Dispatch();
        ShakeAndVibrateOnShoot();
    }

    public void OnResetFiring()
    {
        RemoveShootFx();
        WeaponAttachmentsSignals.OnResetFiring.Dispatch();
    }

    /// <summary>
    /// Takes the distance from the level passed in, but the boost from the current WeaponTraits, so
    /// UpdateStats has to run first for new traits to count.
    /// </summary>
    public float GetAttackRange(int currentWeaponLevel)
    {
        var range = Info.GetLevelInfo(currentWeaponLevel)!.GetStat(WeaponStatType.Distance);
        return WeaponTraits.FirstExact<RangeIncreaseTrait>() is { } boost ? TraitsManager.GetNewAttackRange(boost, range, Info.Id) : range;
    }

    /// <summary>
    /// Call it once per weapon, since each call attaches another effect.
    /// </summary>
    public void EnableSemiAuto(CoroutineExecutor executor) => Attach(new SemiAutoModeEffect(executor));

    public void RemoveShootFx()
    {
        // Runs backwards, so that a flash leaving the container on release does not shift the
        // children still to be visited.
        for (var i = fxContainer.ChildCount - 1; i >= 0; i--)
        {
            if (fxContainer.Children[i].IsLive)
                fxContainer.Children[i].Get<BaseFx>()?.StopAndReleaseToPool();
        }
    }

    /// <summary>Destroys the weapon's object, first handing back the pooled muzzle flashes that hang on it.</summary>
    public void Discard()
    {
        RemoveShootFx();
        Node.DestroyNow();
    }

    protected override void OnDisabled() => WeaponAttachmentsSignals.OnDisable.Dispatch();

    protected override void OnDestroyed() => WeaponAttachmentsSignals.OnDestroyed.Dispatch();

    private void RebuildTraits(IWeaponLevelInfo level, List<ItemTrait>? weaponTraits)
    {
        // First, because this handler adds the base trait that carries its roll to the bullets.
        if (level.HasStat(WeaponStatType.CritChance))
            AddHandlerOnce<CriticalTraitsHandlerEffect>();

        // A new list, so that adding the base traits does not change the caller's. The trait
        // objects are shared, though, and the SlowTrait below is stamped with UniqueId, which
        // therefore has to be set before UpdateStats.
        WeaponTraits = [.. weaponTraits ?? []];
        WeaponTraits.FirstExact<SlowTrait>()?.EffectApplierHashCode = UniqueId;
        if (config.EnableMenu)
            WeaponTraits.AddRange(baseTraits);

        // Handlers are only added here: one attached earlier stays when a later list lacks its
        // trait.
        AddTraitHandlerIfNeeded<DoubleShotTrait, DoubleShotHandler>();
        AddTraitHandlerIfNeeded<InstantKillTrait, InstantKillHandler>();
        AddTraitHandlerIfNeeded<MaxAmmoIncreaseTrait, MaxAmmoIncreaseTraitHandler>();
        AddTraitHandlerIfNeeded<ReloadDecreaseTrait, ReloadDecreaseTraitHandler>();
        AddTraitHandlerIfNeeded<FireRateBuffForEveryWeaponOnReloadTrait, FireRateBuffOnReloadTraitHandler>();
        // Copied after the base traits are in, so that bullets carry them too. Later changes to
        // WeaponTraits do not reach this copy.
        SpawnBulletModel.WeaponTraits = [.. WeaponTraits];
    }

    private void AddBasetrait(WeaponTrait weaponTrait) => baseTraits.Add(weaponTrait);

    private void AddTraitHandlerIfNeeded<TTrait, THandler>()
        where THandler : WeaponModifierEffect, new()
    {
        if (WeaponTraits.HasExact(typeof(TTrait)))
            AddHandlerOnce<THandler>();
    }

    private void AddHandlerOnce<THandler>()
        where THandler : WeaponModifierEffect, new()
    {
        // UpdateStats runs again at each new level; without this check a second handler of the
        // same type would apply its effect twice.
        if (!WeaponModifierEffects.Exists(effect => effect is THandler))
            Attach(new THandler());
    }

    private void Attach(WeaponModifierEffect effect)
    {
        effect.Init(this);
        WeaponModifierEffects.Add(effect);
    }

    /// <summary>
    /// The account bonus comes first, and the bonus for the weapon's subtype is worked out on its
    /// result. A weapon without an inventory record gets only the first.
    /// </summary>
    private float GetBuffedDamage(float damage)
    {
        damage = traitsManager.GetSettingsOfActiveTraitsByType<DamageIncreaserAccountTrait>(damage);
        return Info.InventoryBalanceInfo is { } item
            ? traitsManager.GetSettingsOfActiveTraitsByType(ExpertTraits[item.WeaponSubtype], damage)
            : damage;
    }

    private void ShakeAndVibrateOnShoot()
    {
        if (!config.EnableVibratesAndShakecamOnWeapon)
            return;

        shakeCamera.Dispatch(Info.CameraShakeModelOnShoot);
        // The lucky vibration needs both the weapon's flag and the state last reported by the
        // instant-kill handler.
        hapticManager.Vibrate(hasLuckyShotVibration && isInstantKill ? Info.LuckyShotVibration : Info.ShootVibration);
    }

    /// <summary>
    /// Attachments report their state by signal, and only these two matter here: one blocks
    /// CanShoot, the other picks the vibration.
    /// </summary>
    private void OnTraitStateChanged(TrackedAttachmentsByWeapon attachment, bool state)
    {
        if (attachment == TrackedAttachmentsByWeapon.SemiAutoHandler)
            isSemiAutoWaiting = state;
        else if (attachment == TrackedAttachmentsByWeapon.InstantKillHandler)
            isInstantKill = state;
    }
}
