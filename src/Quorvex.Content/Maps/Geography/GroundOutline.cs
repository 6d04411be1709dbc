namespace Quorvex.Content.Maps.Geography;

/// <summary>A closed outline on the ground, running counter-clockwise round its land.</summary>
public sealed class GroundOutline
{
    // Keeps the corner of an offset outline from shooting out where two edges meet at a sharp angle.
    private const float ShortestMitre = 0.6f;

    public GroundOutline(Vector2[] points)
    {
        Points = points;
        Edges = [.. points.Select((point, index) => new BorderEdge(point, points[(index + 1) % points.Length]))];
        Min = points.Aggregate(Vector2.Min);
        Max = points.Aggregate(Vector2.Max);
        Area = Edges.Sum(edge => Vector2.Cross(edge.From, edge.To)) / 2;
    }

    public Vector2[] Points { get; }

    public BorderEdge[] Edges { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float Area { get; }

    public Vector2 RandomPoint(Rng dice)
    {
        while (true)
        {
            var point = Min + (Max - Min) * new Vector2(dice.Value(), dice.Value());
            if (Contains(point))
                return point;
        }
    }

    /// <summary>The inset outline as an open chain, with a gap of that half width round a point on it.</summary>
    public Vector2[] OpenedAt(Vector2 gap, float halfWidth, float inset)
    {
        var nearest = Array.IndexOf(Edges, Edges.MinBy(edge => edge.DistanceTo(gap)));
        var corners = Enumerable.Range(nearest + 1, Points.Length).Select(index => Inset(index, inset))
            .Where(corner => Vector2.Distance(corner, gap) > halfWidth).ToList();
        var middle = Edges[nearest].At(MapGeometry.ClosestShare(Edges[nearest].From, Edges[nearest].To, gap)) + Edges[nearest].Inward * inset;
        return [Post(corners[0]), .. corners, Post(corners[^1])];

        Vector2 Post(Vector2 corner) => middle + Vector2.Normalize(corner - middle) * halfWidth;
    }

    /// <summary>
    /// The inset outline as an open chain, cut open where a strip of that half width, running from a point on it along a facing,
    /// crosses it. Both ends lie on the strip's sides, however slantwise the strip meets the outline, so that a jetty's rails can
    /// start where the chain stops.
    /// </summary>
    public Vector2[] OpenedAcross(Vector2 gap, Vector2 facing, float halfWidth, float inset)
    {
        var across = Vector2.Normalize(facing).Leftward();
        var nearest = Array.IndexOf(Edges, Edges.MinBy(edge => edge.DistanceTo(gap)));

        // Corners are counted on from the nearest edge both ways, so that an index never runs below zero.
        var (after, before) = (nearest + 1, nearest + Points.Length);
        while (after < before && IsInside(after))
            after++;

        while (before > after && IsInside(before))
            before--;

        return [Cut(after - 1, after, after), .. Enumerable.Range(after, before - after + 1).Select(Corner), Cut(before, before + 1, before)];

        Vector2 Corner(int index) => Inset(index, inset);

        float Across(Vector2 point) => Vector2.Dot(point - gap, across);

        bool IsInside(int index) => MathF.Abs(Across(Corner(index))) < halfWidth;

        // Where the inset edge between two corners meets the side of the strip that the outer one lies beyond.
        Vector2 Cut(int from, int to, int outer)
        {
            var (start, end) = (Corner(from), Corner(to));
            var side = MathF.CopySign(halfWidth, Across(Corner(outer)));
            return Vector2.Lerp(start, end, (side - Across(start)) / (Across(end) - Across(start)));
        }
    }

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (var (from, to) in Edges)
        {
            if (from.Y <= point.Y != to.Y <= point.Y && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;
        }

        return inside;
    }

    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var edge in Edges)
            nearest = MathF.Min(nearest, edge.DistanceTo(point));

        return nearest;
    }

    /// <summary>How far inside the outline a point lies; negative outside.</summary>
    public float Clearance(Vector2 point) => Contains(point) ? DistanceTo(point) : -DistanceTo(point);

    /// <summary>The corner of that index, moved inwards (or outwards, by a negative distance).</summary>
    public Vector2 Inset(int index, float distance)
    {
        var after = Edges[index % Edges.Length].Inward;
        var before = Edges[(index + Edges.Length - 1) % Edges.Length].Inward;
        var mitre = Vector2.Normalize(after + before);
        return Points[index % Edges.Length] + mitre * (distance / MathF.Max(ShortestMitre, Vector2.Dot(mitre, after)));
    }
}
