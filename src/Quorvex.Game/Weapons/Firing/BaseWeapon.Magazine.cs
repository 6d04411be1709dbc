namespace Quorvex.Game.Weapons.Firing;

// Ammunition, reloading and drawing. The timers are tweens, so they run on while the weapon is put away and end with it.
public sealed partial class BaseWeapon
{
    private Tween? reloadTimer;
    private Tween? preparationTimer;
    private bool isManualReload;

    [Inject] public WeaponReloadSignal SomeWeaponReloadSignal { get; private set; } = null!;

    [Inject] public WeaponReloadedSignal SomeWeaponReloadedSignal { get; private set; } = null!;

    /// <summary>Whether the weapon counts its bullets; the player's do so only in the inventory mode.</summary>
    public bool Reloadable { get; private set; }

    public bool IsReloading { get; private set; }

    public bool IsPreparing { get; private set; }

    public float ReloadTime { get; set; }

    public float ReloadTimeLeft { get; private set; }

    public int MagazineVolume { get; set; }

    public int BulletsLeft { get; set; }

    public Signal OnReloadedSignal { get; } = new();

    public void Reload(float reloadTimeLeft, bool isManualReload)
    {
        this.isManualReload = isManualReload;
        if (ShouldVibrate(isReloadStart: true))
            hapticManager.Vibrate(Info.ReloadVibration);

        soundsManager.PlayByType(SoundType.WeaponReload);

        // A reload replaces one still running, so that no reload ends twice and refills the magazine under a later one.
        reloadTimer?.Kill();
        if (WeaponTraits.Exists(trait => trait is InstantReloadTrait instant && Chance.AtMost(instant.InstantReloadChance)))
        {
            ShowOverPlayerFxSignal.Dispatch(TextEffectOverPlayerHead.InstaReload);
            OnReloadComplete();
            return;
        }

        IsReloading = true;
        ReloadTimeLeft = reloadTimeLeft * (isManualReload ? 1 - (config.ManualReloadSpeedIncreasePercent / 100) : 1);
        reloadTimer = Tween.Between(ReloadTimeLeft, 0, ReloadTimeLeft, left => ReloadTimeLeft = left)
            .Eased(Ease.Linear).Targeting(this).OnComplete(OnReloadComplete);
        SomeWeaponReloadSignal.Dispatch(this);
    }

    /// <summary>Restores the magazine of a weapon that was rebuilt; an interrupted reload goes on for the time that was left.</summary>
    public void SetBuletsCount(int currentAmmoAmount, float timeOfReloading)
    {
        BulletsLeft = currentAmmoAmount;
        if (currentAmmoAmount == 0 || timeOfReloading > float.Epsilon)
            Reload(timeOfReloading, isManualReload: false);
    }

    public void StartPreparationPeriod(float period)
    {
        IsPreparing = true;

        // Drawn again before the last drawing was over, the weapon waits the whole period from now, not what was left of it.
        preparationTimer?.Kill();
        preparationTimer = Tween.Later(period, () => IsPreparing = false).Targeting(this);
        WeaponAttachmentsSignals.OnPreparationStarted.Dispatch();
    }

    private void UpdateStatsReloadable(IWeaponLevelInfo level)
    {
        ReloadTime = level.GetStat(WeaponStatType.ReloadTime);
        BulletsLeft = MagazineVolume = (int)level.GetStat(WeaponStatType.Magazine);
    }

    private void ShootReloadable()
    {
        BulletsLeft--;
        if (BulletsLeft <= 0)
            Reload(ReloadTime, isManualReload: false);
    }

    private void OnReloadComplete()
    {
        if (ShouldVibrate(isReloadStart: false))
            hapticManager.Vibrate(Info.ReloadVibration);

        soundsManager.PlayByType(SoundType.WeaponReloadComplete);
        IsReloading = false;
        BulletsLeft = MagazineVolume;
        OnReloadedSignal.Dispatch();
        SomeWeaponReloadedSignal.Dispatch(this);
        WeaponAttachmentsSignals.OnReloadComplete.Dispatch();
    }

    // Every reload's start and end with the automatic reload vibration on, else only the start of a manual one.
    private bool ShouldVibrate(bool isReloadStart) =>
        config.EnableVibratesAndShakecamOnWeapon && (config.EnableAutoWeaponReloadVibration || (isReloadStart && isManualReload));
}
