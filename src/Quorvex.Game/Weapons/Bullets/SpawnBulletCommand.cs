/*
 * Turns a spawn request into a flying bullet and, unless the request names no effect, a muzzle
 * flash attached to the gun. A missing fire position throws before anything is taken from a pool.
 */
namespace Quorvex.Game.Weapons.Bullets;

/// <summary>The one way a projectile enters the world: takes a pooled bullet, shoots it and flashes the muzzle.</summary>
public sealed class SpawnBulletCommand : Command<SpawnBulletModel>
{
    [Inject] private readonly New_BulletsPool bulletsPool = null!;
    [Inject] private readonly FxPool fxPool = null!;

    public override void Execute(SpawnBulletModel data)
    {
        var muzzle = data.FirePosition ?? throw new InvalidOperationException($"A {data.BulletPrefab} was fired from nowhere.");
        var bullet = bulletsPool.Pools[data.BulletPrefab].Get();
        // Placed before Shoot, because movers read the position as their starting point when
        // activated.
        bullet.Transform.Position = muzzle.Position;
        bullet.Shoot(data);
        if (data.FxPrefab == ShootFxType.None)
            return;

        var seen = data.SeenMuzzle ?? muzzle;
        var container = data.ShootFxDirectionAndContainer ?? seen;
        var pool = fxPool.ShootFxPools[data.FxPrefab];
        var flash = pool.Get();
        flash.Transform.Position = seen.Position;
        flash.SetStartScale();
        flash.Transform.Forward = container.Forward;
        flash.Transform.SetParent(container);
        // The flash gets its own pool to return to, since nothing here keeps hold of it.
        flash.ReleaseToPoolOnFinish(pool);
    }
}
