namespace Quorvex.Game.Weapons.Controllers;

/// <summary>
/// The trigger finger that both game modes share: gates shots by their interval, lets each leave a moment later, and plays
/// their sound. Both controllers are in the scene; the one for the other mode removes itself.
/// </summary>
public abstract class BaseWeaponControllerView : BaseView, IWeaponController
{
    private const float ShotDelay = 0.01f;

    public required PlayerCharacterAnimator animator;

    /// <summary>The holders a weapon may name; the last is that of the current skin.</summary>
    public required List<Node> weaponParentTransforms;

    public required Node playerBody;

    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private int? fireThrowerSoundId;
    private Routine? delayedShot;

    public List<BaseWeapon> ReloadableWeapons { get; } = [];

    public BaseWeapon? CurrentWeapon { get; protected set; }

    public bool WeaponPreparingToShoot { get; private set; }

    public abstract bool ServesThisMode { get; }

    public bool IsServing => IsRegistered && ServesThisMode;

    [Inject] protected RemoteConfigOptions Config { get; private set; } = null!;

    [Inject] protected TraitsManager TraitsManager { get; private set; } = null!;

    protected abstract float LastShootTime { get; set; }

    public void ProcessTryShoot()
    {
        if (CurrentWeapon is not { } weapon)
            return;

        var interval = weapon.ShootingInterval / powerUpsManager.GetPowerUpAmount(PowerUpType.FireRatePlayer);
        if (interval >= Time.Now - LastShootTime || !weapon.CanShoot())
            return;

        animator.SetFiring(true);
        animator.Shoot();
        delayedShot = Run(ShootAfterDelay());
        WeaponPreparingToShoot = true;
        LastShootTime = Time.Now;
        PlayShotSound(weapon.Info);
    }

    public void ResetFiring()
    {
        CurrentWeapon?.OnResetFiring();
        animator.SetFiring(false);
        SetFlameLoop(false);
        WeaponPreparingToShoot = false;
        delayedShot?.Stop();
    }

    public virtual bool IsWeaponReady() => CurrentWeapon is { IsPreparing: false, IsReloading: false };

    public abstract void SetCurrentWeaponInSet(int indexInSet);

    /// <summary>Brings the weapon objects in line with the save.</summary>
    public abstract void UpdateWeapons(bool clearReloadStatus = false);

    protected override void OnCreated()
    {
        if (IsRegistered && !ServesThisMode)
            Destroy();
    }

    protected override void OnEnabled()
    {
        if (IsRegistered && ServesThisMode)
            UpdateWeapons();
    }

    protected BaseWeapon CreateWeapon(WeaponInfo info)
    {
        var weapon = BaseWeapon.Create(info, prefabsManager, weaponParentTransforms);
        weapon.Init(info, playerBody, Config.EnableMenu);
        return weapon;
    }

    protected void StopFlameSound()
    {
        SetFlameLoop(false);
        if (fireThrowerSoundId is { } id)
            soundsManager.StopById(id);
    }

    private IEnumerator<Wait> ShootAfterDelay()
    {
        yield return Wait.Seconds(ShotDelay);

        var player = commonOptions.PlayerView;
        CurrentWeapon?.Shoot(player.TargetEnemy, player.EnemiesInAttackRange);
        WeaponPreparingToShoot = false;
        if (CurrentWeapon is { IsReloading: true })
            SetFlameLoop(false);
    }

    private void PlayShotSound(WeaponInfo info)
    {
        if (!info.IsFlameWeapon)
        {
            soundsManager.PlayByType(info.SoundType, Node);
            return;
        }

        // Made at the first flame shot, not on the first frame: a soldier who never fires a flame weapon holds no sound for it.
        fireThrowerSoundId ??= soundsManager.CreateUniqueSoundId(SoundType.WeaponFirethrower, Node);
        SetFlameLoop(true);
        soundsManager.PlayById(fireThrowerSoundId.Value);
    }

    private void SetFlameLoop(bool loops)
    {
        if (fireThrowerSoundId is { } id)
            soundsManager.GameSoundById(id)?.SetLoop(loops);
    }
}
