namespace Quorvex.Game.Weapons.Bullets;

/// <summary>
/// A request for one bullet. The bullet reads it only while it is being shot, so a shooter keeps one model and sends it again
/// for every shot.
/// </summary>
public sealed class SpawnBulletModel(
    BulletType bulletPrefab,
    ShootFxType fxPrefab,
    IAttackable? target,
    Node? firePosition,
    DamageSourceType sourceType,
    TypeOfObjectToDamage typeOfObjectToDamage,
    HapticPatterns.PresetType onHittingVibration = HapticPatterns.PresetType.None,
    float customDamage = -1,
    float damageMultiplier = 1,
    CameraShakeModel cameraShakeModelOnHit = default,
    float customSplashRadius = 0,
    Node? shootFxDirectionAndContainer = null,
    List<ItemTrait>? weaponTraits = null,
    bool forceTargetMovingIncludingYPosOfTarget = false)
{
    /// <summary>What the bullet homes on; without one it flies straight along the muzzle.</summary>
    public IAttackable? Target { get; set; } = target;

    /// <summary>Replaces the balance damage unless negative.</summary>
    public float CustomDamage { get; set; } = customDamage;

    public float CustomSplashRadius { get; set; } = customSplashRadius;

    public float DamageMultiplier { get; set; } = damageMultiplier;

    public Node? FirePosition { get; set; } = firePosition;

    /// <summary>
    /// Where the shot is seen to leave, when the drawn gun may stand apart from the fire position; the muzzle flash shows there
    /// and the bullet is drawn from there at first. Without one it is the fire position.
    /// </summary>
    public Node? SeenMuzzle { get; set; }

    /// <summary>Where a shell lands.</summary>
    public Vector3 PosToDamage { get; set; }

    public BulletType BulletPrefab { get; set; } = bulletPrefab;

    public ShootFxType FxPrefab { get; set; } = fxPrefab;

    public DamageSourceType SourceType { get; set; } = sourceType;

    public CameraShakeModel CameraShakeModelOnHit { get; set; } = cameraShakeModelOnHit;

    /// <summary>Carries and points the muzzle effect; without one the fire position does.</summary>
    public Node? ShootFxDirectionAndContainer { get; set; } = shootFxDirectionAndContainer;

    public TypeOfObjectToDamage TypeOfObjectToDamage { get; set; } = typeOfObjectToDamage;

    public HapticPatterns.PresetType OnHittingVibration { get; set; } = onHittingVibration;

    public List<ItemTrait>? WeaponTraits { get; set; } = weaponTraits;

    /// <summary>A homing bullet follows its target's height too, and pushes bodies level with the ground.</summary>
    public bool ForceTargetMovingIncludingYPosOfTarget { get; set; } = forceTargetMovingIncludingYPosOfTarget;
}
