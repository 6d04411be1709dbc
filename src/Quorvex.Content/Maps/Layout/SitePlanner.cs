namespace Quorvex.Content.Maps.Layout;

/// <summary>Shares out a territory's ground: each request gets the free spot that suits it best.</summary>
public sealed class SitePlanner
{
    private const float GridStep = 0.7f;

    // Room for the fence and for walking behind things.
    private const float BorderMargin = 0.9f;

    // The camp is wider than the road it drives on.
    private const float Verge = RoadStretch.HalfWidth + 0.4f;

    private readonly Territory territory;
    private readonly Spot[] spots;
    private readonly List<MapSite> sites = [];

    public SitePlanner(Territory territory)
        : this(territory, Grid(territory))
    {
    }

    private SitePlanner(Territory territory, Spot[] spots) => (this.territory, this.spots) = (territory, spots);

    public IReadOnlyList<MapSite> Sites => sites;

    /// <summary>A planner of the same ground with nothing claimed on it yet; the candidate spots are worked out only once.</summary>
    public SitePlanner Afresh() => new(territory, spots);

    public MapSite OnRoad(string name, float along, float radius, SiteUse use) =>
        Claim(new MapSite(name, territory.Road.At(along), radius, use, territory.Road.DirectionAt(along)));

    /// <summary>The cheapest free spot off the road, facing north as the camera does.</summary>
    public MapSite Beside(string name, float radius, SiteUse use, Func<Spot, float> cost) =>
        TryBeside(name, radius, use, cost) ?? throw new InvalidOperationException($"{territory.Id} has no room for {name}.");

    public MapSite? TryBeside(string name, float radius, SiteUse use, Func<Spot, float> cost)
    {
        Spot? best = null;
        var bestCost = float.PositiveInfinity;
        foreach (var spot in spots)
        {
            if (!HasRoom(spot, radius) || cost(spot) is var spotCost && spotCost >= bestCost || !IsUnclaimed(spot.Position, radius, use))
                continue;

            (best, bestCost) = (spot, spotCost);
        }

        return best is { } found ? Claim(new MapSite(name, found.Position, radius, use, Vectors.Up2D)) : null;
    }

    public MapSite Claim(MapSite site)
    {
        sites.Add(site);
        return site;
    }

    public bool IsUnclaimed(Vector2 position, float radius, SiteUse use)
    {
        foreach (var site in sites)
        {
            if (site.Overlaps(position, radius, use))
                return false;
        }

        return true;
    }

    private static Spot[] Grid(Territory territory)
    {
        var outline = territory.Outline;
        var spots = new List<Spot>();
        for (var y = outline.Min.Y; y < outline.Max.Y; y += GridStep)
        {
            for (var x = outline.Min.X; x < outline.Max.X; x += GridStep)
            {
                var position = new Vector2(x, y);
                if (!outline.Contains(position))
                    continue;

                var (along, away) = territory.Road.Locate(position);
                spots.Add(new Spot(position, along, away, outline.DistanceTo(position)));
            }
        }

        return [.. spots];
    }

    private static bool HasRoom(Spot spot, float radius) => spot.Clearance >= radius + BorderMargin && spot.Away >= radius + Verge;

    /// <summary>A candidate position, with its place relative to the road and its distance from the border.</summary>
    public readonly record struct Spot(Vector2 Position, float Along, float Away, float Clearance)
    {
        public float DistanceTo(MapSite site) => Vector2.Distance(Position, site.Position);

        /// <summary>A cost that is lowest right beside the road, that far along it.</summary>
        public float Near(float along) => MathF.Abs(Along - along) + Away * 2;
    }
}
