namespace Quorvex.Game.Weapons.Firing;

/// <summary>Decides what one shot of a weapon does.</summary>
public abstract class ShootEffect : WeaponAttachment
{
    public abstract void Shoot(IEnemy? targetEnemy, List<IEnemy> enemiesInRange);

    protected void SpawnBullet()
    {
        Weapon.SpawnBulletSignal.Dispatch(Weapon.SpawnBulletModel);
        Bus.OnEverySpawnBullet.Dispatch();
    }
}

/// <summary>One bullet a shot.</summary>
public sealed class SpawnBulletShootEffect : ShootEffect
{
    public override void Shoot(IEnemy? targetEnemy, List<IEnemy> enemiesInRange) => SpawnBullet();
}

/// <summary>Several bullets a shot, under one muzzle flash. The count is drawn ahead, for the fan to be laid out by.</summary>
public sealed class MultipleSpawnBulletShootEffect : ShootEffect
{
    public bool GettingCountOfBulletsFromConfig;
    public int MinBulletsPerShot;

    /// <summary>Never reached, unless it equals the minimum.</summary>
    public int MaxBulletsPerShot;

    public override void Shoot(IEnemy? targetEnemy, List<IEnemy> enemiesInRange)
    {
        var model = Weapon.SpawnBulletModel;
        var flash = model.FxPrefab;
        for (var i = 0; i < Weapon.BulletsOnThisShot; i++)
        {
            SpawnBullet();
            model.FxPrefab = ShootFxType.None;
        }

        model.FxPrefab = flash;
        DrawNextCount();
    }

    protected override void OnAttached()
    {
        if (GettingCountOfBulletsFromConfig)
        {
            var config = RemoteConfigOptions.Instance;
            var range = Weapon.Info.Id == "AA12" ? config.AaMinMaxBulletsPerShot : config.ShotgunMinMaxBulletsPerShot;
            (MinBulletsPerShot, MaxBulletsPerShot) = ((int)range.X, (int)range.Y);
        }

        DrawNextCount();
    }

    private void DrawNextCount() => Weapon.BulletsOnThisShot = Rng.Rules.Range(MinBulletsPerShot, MaxBulletsPerShot);
}
