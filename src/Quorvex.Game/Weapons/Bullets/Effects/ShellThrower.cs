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
    /// Walks the road from a point, by +1 or -1, until it is out of the radius; null when the road ends first. The nearest
    /// point lies on one side of the origin only: the walk that leads away from it starts at the next one, and the first
    /// stretch of either walk runs from the origin itself, so that the two walks never land on the same side.
    /// </summary>
    public Vector3? FindSpotOnRoad(int from, int step, float radius)
    {
        var points = EnemiesManager.Instance.StateSplinePoints;
        if (from < 0 || from >= points.Count)
            return null;

        var first = IsOnWalk(points, from, step) ? from : from + step;
        for (var i = first; i >= 0 && i < points.Count; i += step)
        {
            if (Vector3.Distance(points[i].Position, origin.Position) <= radius)
                continue;

            return i == first
                ? TraitsManager.FindPosTowards(origin.Position, points[i].Position, origin.Position, radius)
                : TraitsManager.FindPosOnPathAndSpawnBullet(i, i - step, origin.Position, radius);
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

    // Whether a point lies ahead of the origin in the walk's direction, measured along the road at that point.
    private bool IsOnWalk(List<EnemySplineWayPoint> points, int index, int step)
    {
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        return Vector3.Dot(points[index].Position - origin.Position, along) * step >= 0;
    }
}
