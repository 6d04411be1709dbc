namespace Quorvex.Game.Weapons.Hud;

/// <summary>The marker beside the soldier that shows a reload: once, or over and over while he has nothing left to fire.</summary>
public sealed class WeaponReloadIndicatorView : BaseView
{
    private const float ShowSeconds = 2;

    public required Node indicatorParent;
    public required Animator animator;

    private Tween? delayTween;

    public void Init() => indicatorParent.SetActive(false);

    public void Show(bool constant)
    {
        indicatorParent.SetActive(false);
        animator.Rebind();
        indicatorParent.SetActive(true);
        animator.SetBool("Loop", constant);
        if (!constant)
            DisableAfterDelay(ShowSeconds);
    }

    public void Hide()
    {
        animator.SetBool("Loop", false);
        DisableAfterDelay(ShowSeconds);
    }

    public void DisableAfterDelay(float delay)
    {
        delayTween?.Kill();
        delayTween = Tween.Later(delay, Init).Targeting(this);
    }
}

/// <summary>Follows the reloads of every weapon of the set.</summary>
public sealed class WeaponReloadIndicatorMediator : BaseMediator<WeaponReloadIndicatorView>
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly WeaponReloadSignal weaponReload = null!;
    [Inject] private readonly WeaponReloadedSignal weaponReloaded = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(weaponReload, () => View.Show(commonOptions.WeaponController.ReloadableWeapons.TrueForAll(weapon => weapon.IsReloading)));
        Listen(weaponReloaded, View.Hide);
    }
}
