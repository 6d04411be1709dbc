namespace Quorvex.Content.Maps.Geography;

/// <summary>One campaign map as geography: a home territory and the enemy's, in the order the road passes them.</summary>
public sealed class Continent
{
    // A state this close to another can be seen from it.
    private const float SightDistance = 14;

    private readonly HashSet<BorderEdge> edges;

    public Continent(string name, List<Territory> territories)
    {
        Name = name;
        Territories = territories;
        edges = [.. territories.SelectMany(territory => territory.Outline.Edges)];
        Min = territories.Select(territory => territory.Outline.Min).Aggregate(Vector2.Min);
        Max = territories.Select(territory => territory.Outline.Max).Aggregate(Vector2.Max);
        Coasts = TraceCoasts();

        var (first, last) = (Home.Road, territories[^1].Road);
        MapSite[] ends =
        [
            new("the harbour", first.Points[0], 0, SiteUse.Always, -first.DirectionAt(0)),
            new("the harbour", last.Points[^1], 0, SiteUse.Always, last.DirectionAt(last.Length)),
        ];
        Harbour = ends.MinBy(end => Coasts.Min(coast => coast.DistanceTo(end.Position)))!;
    }

    public string Name { get; }

    public IReadOnlyList<Territory> Territories { get; }

    public Territory Home => Territories[0];

    public IEnumerable<Territory> States => Territories.Skip(1);

    /// <summary>The shore of the sea and of every lake; the land lies to the left.</summary>
    public IReadOnlyList<GroundOutline> Coasts { get; }

    /// <summary>The end of the road that lies on the shore, facing out to sea.</summary>
    public MapSite Harbour { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>The whole road, from the home territory to the last state.</summary>
    public IEnumerable<Vector2> Road => Home.Road.Points.Concat(States.SelectMany(state => state.Road.Points.Skip(1)));

    public bool IsCoast(BorderEdge edge) => !edges.Contains(edge.Reversed);

    public bool IsLand(Vector2 point) => Territories.Any(territory => territory.Outline.Contains(point));

    public IEnumerable<Territory> NeighboursOf(Territory territory) =>
        States.Where(other => other != territory && AreInSight(territory.Outline, other.Outline));

    private static bool AreInSight(GroundOutline one, GroundOutline other)
    {
        var gap = Vector2.Max(one.Min - other.Max, other.Min - one.Max);
        return gap.X < SightDistance && gap.Y < SightDistance && one.Points.Any(point => other.DistanceTo(point) < SightDistance);
    }

    private List<GroundOutline> TraceCoasts()
    {
        var open = Territories.SelectMany(territory => territory.Outline.Edges).Where(IsCoast).ToList();
        var coasts = new List<GroundOutline>();
        while (open.Count > 0)
        {
            var points = new List<Vector2>();
            for (var index = 0; index >= 0;)
            {
                var edge = open[index];
                open.RemoveAt(index);
                points.Add(edge.From);
                index = edge.To == points[0] ? -1 : open.FindIndex(next => next.From == edge.To);
            }

            coasts.Add(new GroundOutline([.. points]));
        }

        return coasts;
    }
}
