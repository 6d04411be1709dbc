/*
 * Counts shots down to the end of a burst, then reports its state as on and starts a timed pause
 * on the shared executor. When the pause runs out, the state goes off and a new burst is drawn. A
 * completed reload or a firing reset also draws one.
 */
namespace Quorvex.Game.Weapons.Modifiers;

/// <summary>Makes a weapon fire in bursts of random length with a pause after each.</summary>
public sealed class SemiAutoModeEffect(CoroutineExecutor executor) : WeaponModifierEffect
{
    private SimpleVector2 minMaxBulletsToPause;
    private SimpleVector2 minMaxPauseMultiplier;
    private Routine? pause;
    private int countOfBulletsToEndAutomaticQueue;
    private float shootingInteval;

    protected override void OnAttached()
    {
        if (Weapon.Info.InventoryBalanceInfo is { } item)
            (minMaxBulletsToPause, minMaxPauseMultiplier) = (item.MinMaxBulletsToPause, item.MinMaxPauseMultiplierOnShootingInterval);

        // Kept from the last stats update, so an interval that another handler sets at a shot does
        // not change the length of the pause.
        Bus.OnWeaponStatsUpdated.AddListener(() => shootingInteval = Weapon.ShootingInterval);
        Bus.OnShootCalled.AddListener(OnShoot);
        Bus.OnReloadComplete.AddListener(DrawBurst);
        Bus.OnResetFiring.AddListener(DrawBurst);
        Bus.OnResetFiring.AddListener(EndPause);
        Bus.OnDisable.AddListener(EndPause);
        DrawBurst();
    }

    private void DrawBurst() =>
        countOfBulletsToEndAutomaticQueue = Rng.Rules.Range((int)minMaxBulletsToPause.x, (int)minMaxBulletsToPause.y + 1);

    private void OnShoot(IEnemy? target)
    {
        // A burst of 3 returns here for two shots and starts the pause on the third.
        if (--countOfBulletsToEndAutomaticQueue > 0)
            return;

        Bus.OnAttachmentStateChanged.Dispatch(TrackedAttachmentsByWeapon.SemiAutoHandler, true);
        var seconds = shootingInteval * Rng.Rules.Range(minMaxPauseMultiplier.x, minMaxPauseMultiplier.y);
        pause = executor.After(Wait.Seconds(seconds), () =>
        {
            EndPause();
            DrawBurst();
        });
    }

    /// <summary>
    /// Does nothing when no pause is held, so a reset or a disable may call it at any time without
    /// sending a needless off state.
    /// </summary>
    private void EndPause()
    {
        if (pause is null)
            return;

        pause.Stop();
        pause = null;
        Bus.OnAttachmentStateChanged.Dispatch(TrackedAttachmentsByWeapon.SemiAutoHandler, false);
    }
}
