namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Throws shells from a bullet, and finds spots for them on the enemies' road. The zero vector stands for no spot.</summary>
internal sealed class ShellThrower(BulletType type, Node origin, SpawnBulletSignal spawnBullet, List<ItemTrait> traits, float damage)
{
    private readonly SpawnBulletModel model = new(
        type, ShootFxType.None, null, origin, DamageSourceType.Player, TypeOfObjectToDamage.Enemy, customDamage: damage,
            weaponTraits: traits);

    /// <summary>The index of the road point nearest to a position.</summary>
    public static int NearestRoadPoint(Vector3 position) => EnemiesManager.Instance.GetClosestSplinePoint(position) - 1;

    /// <summary>
    /// Walks the road from a point, by +1 or -1, to the first point out of the radius, and finds a spot on the stretch that
    /// leads to it; null when the road ends first.
    /// </summary>
    public Vector3? FindSpotOnRoad(int from, int step, float radius)
    {
        var points = EnemiesManager.Instance.StateSplinePoints;
        for (var i = from; i >= 0 && i < points.Count; i += step)
        {
            if (Vector3.Distance(points[i].Position, origin.Position) > radius)
                return TraitsManager.FindPosOnPathAndSpawnBullet(i, i - step, origin.Position, radius);
        }

        return null;
    }

    public void Throw(Vector3 spot)
    {
        if (spot == Vector3.Zero)
            return;

        model.PosToDamage = spot;
        spawnBullet.Dispatch(model);
    }
}
