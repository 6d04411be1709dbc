namespace Quorvex.Game.Levels.States;

/// <summary>
/// How the soldier gets from one place to another on foot: straight where no fence stands between them, otherwise along the
/// road, which passes every gate. The ground guide and the campaign player both go by it.
/// </summary>
public static class FootWay
{
    // The fences' rails and posts stand higher than this, the road's decals lower.
    private static readonly Vector3 Chest = new(0, 0.4f, 0);

    private const float SampleStep = 1;
    private const float FurthestLook = 80;

    // How finely the road is searched for a stretch in sight, and how far off such a stretch may lie.
    private const float ReachStep = 2;
    private const float FurthestReach = 60;

    // Reused, because the guide asks on every frame.
    private static readonly List<(float Distance, double Fraction)> Candidates = [];

    /// <summary>Whether no fence stands in the straight line between the two places.</summary>
    public static bool IsOpen(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat();
        return way.Length() < 1e-3f || Physics.Raycast(from.Flat() + Chest, way.Normalized(), way.Length(), LayerMask.Of(Layers.StateFence)) is null;
    }

    /// <summary>How far he has to walk: straight where nothing fences it off, otherwise to the road, along it and off it again.</summary>
    public static float Length(Vector3 from, Vector3 to)
    {
        if (IsOpen(from, to) || Road is not { } road)
            return (to - from).Flat().Length();

        var (here, there) = (Reach(road, from), Reach(road, to));
        return (road.PositionAt(here) - from).Flat().Length() + road.LengthBetween(here, there) + (to - road.PositionAt(there)).Flat().Length();
    }

    /// <summary>
    /// The furthest place he can walk to straight on the way to the target: the target itself where nothing fences it off,
    /// otherwise the last point of the road towards it that he sees before a fence comes between, or the point from which
    /// the target itself comes in sight. Where no part of the road is in sight it is the target, as the crow flies.
    /// </summary>
    public static Vector3 NextLeg(Vector3 from, Vector3 to)
    {
        if (IsOpen(from, to) || Road is not { } road || road.Length <= 0)
            return to;

        var (here, there) = (Reach(road, from), Reach(road, to));
        var steps = (int)MathF.Ceiling(MathF.Min(road.LengthBetween(here, there), FurthestLook) / SampleStep);
        var direction = there > here ? SampleStep : -SampleStep;
        Vector3? reached = null;
        for (var step = 0; step <= steps; step++)
        {
            var point = road.PositionAt(road.Travel(here, step * direction)) with { Y = from.Y };
            if (!IsOpen(from, point))
            {
                if (reached is not null)
                    break;

                continue;
            }

            reached = point;
            if (IsOpen(point, to))
                break;
        }

        return reached ?? to;
    }

    /// <summary>
    /// Where he joins the road: its nearest point that no fence hides. The nearest point of all can lie beyond a fence, as a
    /// later state's stretch does from inside a passed state whose own stretch runs further off; making for it would hold him
    /// at the fence for good. Where no point in reach is in sight it is the nearest point of all.
    /// </summary>
    public static double Reach(Spline road, Vector3 place)
    {
        var nearest = road.Project(place);
        if (road.Length <= 0 || IsOpen(place, road.PositionAt(nearest)))
            return nearest;

        Candidates.Clear();
        var steps = (int)MathF.Ceiling(road.Length / ReachStep);
        for (var step = 0; step <= steps; step++)
        {
            var fraction = (double)step / steps;
            var distance = (road.PositionAt(fraction) - place).Flat().Length();
            if (distance <= FurthestReach)
                Candidates.Add((distance, fraction));
        }

        Candidates.Sort((one, other) => one.Distance.CompareTo(other.Distance));
        foreach (var (_, fraction) in Candidates)
        {
            if (IsOpen(place, road.PositionAt(fraction)))
                return fraction;
        }

        return nearest;
    }

    private static Spline? Road => EnemyStatesMap.Instance?.pathSpline is { Length: > 0 } road ? road : null;
}
