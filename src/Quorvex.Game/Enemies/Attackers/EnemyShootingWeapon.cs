/*
 * Fires an infantry gun in bursts run as a routine. Init has to come first, because it stores the
 * muzzle's resting rotation and builds the one bullet model that the shots share. StartShooting
 * then runs Burst, which dispatches OnEveryShoot for each shot and OnEndOfShooting after the last.
 * Reset stops the routine, so a burst cut short does not report its end.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>An infantry gun. One use is a burst of shots, and each shot a level fan of bullets.</summary>
public sealed class EnemyShootingWeapon : Component
{
    public required SoundType shootSound;
    public ShootFxType shootFxType;
    public required BulletType bulletPrefab;
    public required Node firePoint;

    /// <summary>The width of a shot's fan, in degrees.</summary>
    public float shootingRangeAngles;

    private EnemyWeaponData weaponData = null!;
    private SoundsManager soundsManager = null!;
    private SpawnBulletSignal spawnBulletSignal = null!;
    private SpawnBulletModel bullet = null!;
    private Quaternion startRotation;
    private float stateDamageMultiplier;
    private Routine? shooting;

    public Signal OnEveryShoot { get; } = new();
    public Signal OnEndOfShooting { get; } = new();

    public void Init(EnemyWeaponData data, SoundsManager sounds, SpawnBulletSignal spawnBullet)
    {
        (weaponData, soundsManager, spawnBulletSignal) = (data, sounds, spawnBullet);
        startRotation = firePoint.LocalRotation;
        bullet = new SpawnBulletModel(
            bulletPrefab, shootFxType, null, firePoint, DamageSourceType.Enemy, TypeOfObjectToDamage.Player, customDamage: data.Damage);
    }

    public void SetDamageMultiplier(float multiplier) => stateDamageMultiplier = multiplier;

    public void StartShooting() => shooting = Run(Burst());

    public void Reset() => shooting?.Stop();

    private IEnumerator<Wait> Burst()
    {
        Shoot();
        // The first shot is fired before the loop, so the waits fall only between shots: 3 shots
        // at a FireRate of 2 take 1 second.
        for (var shot = 1; shot < weaponData.NumberOfShots; shot++)
        {
            yield return Wait.Seconds(1 / weaponData.FireRate);
            Shoot();
        }

        OnEndOfShooting.Dispatch();
    }

    private void Shoot()
    {
        soundsManager.PlayByType(shootSound, Node);
        OnEveryShoot.Dispatch();
        bullet.DamageMultiplier = EnemyResistances.Soften(EnemyCategory.RangeHuman, stateDamageMultiplier);

        var count = weaponData.BulletsPerShot;
        // Spreads the bullets from edge to edge: 4 bullets over 30 degrees are 10 apart, at -15,
        // -5, 5 and 15 before the miss is added. The test on count avoids a division by zero.
        var spacing = count > 1 ? shootingRangeAngles / (count - 1) : 0;
        for (var i = 0; i < count; i++)
        {
            var miss = Rng.Rules.Range(-weaponData.AngleOfMiss / 2, weaponData.AngleOfMiss / 2);
            // The next statement takes its heading from firePoint.Forward, so without this return
            // to rest each bullet's turn would be added to the one before.
            firePoint.LocalRotation = startRotation;
            firePoint.Rotation = Rotations.Around(Vectors.Up,
                i * spacing - shootingRangeAngles / 2 + miss) * Rotations.Looking(firePoint.Forward.Flat());
            spawnBulletSignal.Dispatch(bullet);
        }
    }
}
