namespace Quorvex.Content.Maps.Layout;

/// <summary>
/// Where everything stands in one territory. The fight for a state is staged just inside its gate; the camp, the pad and the
/// towers for the next fight stand just before the road leaves it.
/// </summary>
public sealed class StateLayout
{
    public const float CampRadius = 6.5f;
    public const float GateHalfWidth = 3;
    public const float EntryDistance = 4;

    private const float FarthestTower = 5.4f;
    private const float PadRadius = 1.9f;
    private const float TowerRadius = 2.3f;
    private const float BarrackRadius = 2.3f;
    private const float FlagRadius = 2.5f;
    private const float LandmarkRadius = 4.5f;
    private const float PadDistance = 4;
    private const float RankSpacing = 1.25f;
    private const int FirstWavePointCount = 24;

    /// <summary>The width of the box that a territory's name is written across, in radii of its site.</summary>
    public const float NameWidthPerRadius = 2.3f;

    // The shot of the soldier shows some 6.5 units to either side of him clear of the side buttons, and from 5 units behind him,
    // above the weapon strip, to 8 ahead, below the bar of counters.
    private const float NameRadius = 3;
    private const float SmallNameRadius = 2.2f;
    private const float NameViewHalfWidth = 6.5f;
    private const float NameViewBehind = -5;
    private const float NameViewAhead = 8;

    // Where the camp stands in view ahead of the soldier as a state opens beside the flag of the state won before it.
    private const float SidewaysInView = 5.5f;
    private const float NearestAhead = 7;
    private const float FarthestAhead = 13;

    // The pile is picked up from 5 away, and the first thing to learn is to walk to it.
    private const float CoinPileDistance = 7;

    // How far to one side of the soldier the pile may lie before it costs more, so that the marker over it stays clear of the
    // side buttons on a narrow screen.
    private const float CoinPileSideways = 3.5f;

    private readonly SitePlanner planner;
    private readonly RoadStretch road;

    private StateLayout(Territory territory, int barrackCount, bool hasLandmark, SitePlanner planner, bool flagBeforeTowers)
    {
        Territory = territory;
        this.planner = planner;
        road = territory.Road;
        var dice = territory.Dice(0);

        var campAlong = CampDistance();
        Camp = planner.OnRoad("the camp", campAlong, CampRadius, SiteUse.OnceWon);
        if (!territory.IsLast)
            AttackPad = planner.OnRoad("the attack point", road.Length - PadDistance, PadRadius, SiteUse.OnceWon);

        if (territory.IsHome)
            Start = planner.OnRoad("the start", road.Length - CampaignAtlas.StartDistance, 0.9f, SiteUse.Always);
        else
            FirstWavePoints = ClaimFirstWavePoints();

        // The landmark is the largest, and finds room before the flag, unless the flag takes its ground before everything but the
        // camp and the pad, where the towers would take the ground south of the camp that it wants.
        var flag = flagBeforeTowers ? planner.Beside("the flag", FlagRadius, SiteUse.Always, FlagCost) : null;
        ExitTowers = Towers(ExitTowerCount(dice), SiteUse.OnceWon, _ => ExitTowerAlong(campAlong));
        EntryTowers = Towers(EntryTowerCount(dice), SiteUse.Always, index => 4.5f + index / 2 * 5 + dice.Value() * 3);
        if (Start is { } start)
            CoinPile = planner.Beside("the coins", 1.2f, SiteUse.Always, spot => CoinPileCost(spot, start));

        if (hasLandmark)
            Landmark = planner.Beside("the landmark", LandmarkRadius, SiteUse.Always, spot => spot.DistanceTo(Camp) - spot.Clearance * 1.5f);

        Flag = flag ?? planner.Beside("the flag", FlagRadius, SiteUse.Always, FlagCost);
        Barracks = [.. Enumerable.Range(0, barrackCount).Select(_ => ClaimBarrack(dice))];

        Robot = planner.Beside("the mech", 1.6f, SiteUse.OnceWon, spot => spot.DistanceTo(Flag) + spot.DistanceTo(Camp) * 0.5f);
        OfferBoxes = territory.IsHome ? [] : [ClaimOfferBox(), ClaimOfferBox()];
        Name = ClaimName();
    }

    public Territory Territory { get; }

    public IReadOnlyList<MapSite> Sites => planner.Sites;

    public MapSite Camp { get; }

    /// <summary>The point from which the next state is attacked.</summary>
    public MapSite? AttackPad { get; }

    /// <summary>Where the soldier starts on a home territory.</summary>
    public MapSite? Start { get; }

    public MapSite? CoinPile { get; }

    public MapSite Flag { get; }

    public MapSite Robot { get; }

    public MapSite? Landmark { get; }

    /// <summary>Where the territory's name is written on the ground.</summary>
    public MapSite Name { get; }

    /// <summary>Tower points that open when the state is attacked.</summary>
    public IReadOnlyList<MapSite> EntryTowers { get; }

    /// <summary>Tower points that guard the camp during the next fight.</summary>
    public IReadOnlyList<MapSite> ExitTowers { get; }

    public IReadOnlyList<MapSite> Barracks { get; }

    public IReadOnlyList<MapSite> OfferBoxes { get; }

    /// <summary>Where the first wave waits, nearest the gate first.</summary>
    public IReadOnlyList<MapSite> FirstWavePoints { get; } = [];

    public bool IsUnclaimed(Vector2 position, float radius) => planner.IsUnclaimed(position, radius, SiteUse.Always);

    // The name is read as the state opens, in the shot of the soldier at its start or, for the next state, just south of its flag:
    // it lies within the width that the narrow screen shows there clear of the side buttons, rather than run off an edge.
    private MapSite ClaimName()
    {
        var near = Start ?? Flag;
        float Cost(SitePlanner.Spot spot, float radius)
        {
            var offset = spot.Position - near.Position;
            var sideways = MathF.Max(0, MathF.Abs(offset.X) + radius * NameWidthPerRadius / 2 - NameViewHalfWidth);
            var ahead = MathF.Max(0, NameViewBehind - offset.Y) + MathF.Max(0, offset.Y - NameViewAhead);
            return spot.Away + spot.DistanceTo(near) * 0.4f + (sideways + ahead) * 4;
        }

        return planner.TryBeside("the name", NameRadius, SiteUse.Always, spot => Cost(spot, NameRadius))
            ?? planner.Beside("the name", SmallNameRadius, SiteUse.Always, spot => Cost(spot, SmallNameRadius));
    }

    private int ExitTowerCount(Rng dice) => Territory switch
    {
        { IsLast: true } => 0,
        { Order: < 1 } => 1,
        { IsHome: true } => 2,
        _ => dice.Range(0, 4) == 0 ? 1 : 2,
    };

    private int EntryTowerCount(Rng dice) => Territory switch
    {
        { IsHome: true } => 0,
        { Order: < 2 } => 1,
        { Order: < 6 } => 2,
        _ => dice.Range(2, 4),
    };

    private float CampDistance()
    {
        if (Territory.IsHome)
            return road.Length - CampaignAtlas.StartDistance - CampRadius - 1.5f;

        // Where the road bends back, a place far enough along it can still stand on the attack point.
        var pad = road.At(road.Length - PadDistance);
        var places = Enumerable.Range(13, 9).Select(beforeExit => road.Length - beforeExit).ToList();
        var clear = places.Where(along => Vector2.Distance(road.At(along), pad) >= CampRadius + PadRadius).ToList();
        return (clear.Count > 0 ? clear : places)
            .MaxBy(along => MathF.Min(Territory.Outline.Clearance(road.At(along)), CampRadius + 1) + along * 0.1f);
    }

    // The next state opens with the soldier just south of this state's flag, and the camera looks north: a flag south of the
    // camp, and not far off to its side, puts the camp up the screen ahead of him, where the narrow screen can show it clear of
    // the side buttons. A spot from which the camp would stand out of that view costs much more than one in it, however
    // near the road.
    private float FlagCost(SitePlanner.Spot spot)
    {
        // No state opens beside a map's last camp: the soldier sets out from its flag for the ship, or for the generated levels,
        // so the flag keeps its place nearest the camp there.
        if (Territory.IsLast)
            return spot.DistanceTo(Camp) + spot.Near(FlagDistance()) * 0.5f;

        var offset = Camp.Position - spot.Position;
        return spot.DistanceTo(Camp) + spot.Near(FlagDistance()) * 0.5f + MathF.Abs(offset.X) * 2 + MathF.Max(0, -offset.Y) * 2
            + OffAhead(Camp.Position, spot.Position) * 4;
    }

    /// <summary>
    /// Plans the territory. The flag takes its ground after the towers where that leaves the camp in view ahead of the soldier as
    /// the next state opens; where it does not, as where the towers by the camp take the ground south of it, the flag goes first
    /// if that brings the camp nearer to straight ahead and leaves the state as many towers of each kind. Both plans share the
    /// ground's candidate spots, and the one kept is the one made.
    /// </summary>
    public static StateLayout Plan(Territory territory, int barrackCount, bool hasLandmark)
    {
        var ground = new SitePlanner(territory);
        var after = new StateLayout(territory, barrackCount, hasLandmark, ground, flagBeforeTowers: false);
        if (territory.IsHome || territory.IsLast || after.CampOffAhead() == 0)
            return after;

        // Where the flag first leaves no room for the landmark or the rest, it goes after the towers.
        StateLayout before;
        try
        {
            before = new StateLayout(territory, barrackCount, hasLandmark, ground.Afresh(), flagBeforeTowers: true);
        }
        catch (InvalidOperationException)
        {
            return after;
        }

        return before.ExitTowers.Count == after.ExitTowers.Count && before.EntryTowers.Count == after.EntryTowers.Count
            && before.CampOffAhead() < after.CampOffAhead()
            ? before
            : after;
    }

    /// <summary>
    /// How far, in world units, the camp stands from where the narrow screen shows it beside the soldier as the next state opens
    /// with him just south of the flag: up to a few units to either side of straight ahead, and neither right beside him nor far
    /// up the screen; none when it stands there.
    /// </summary>
    private float CampOffAhead() => OffAhead(Camp.Position, Flag.Position);

    private static float OffAhead(Vector2 camp, Vector2 flag)
    {
        var offset = camp - (flag - new Vector2(0, 1));
        return MathF.Max(0, MathF.Abs(offset.X) - SidewaysInView) + MathF.Max(0, NearestAhead - offset.Y) + MathF.Max(0, offset.Y - FarthestAhead);
    }

    // The towers that guard the camp stand beside the road between it and the attack point, on the enemies' way to it: as the
    // next state opens the shot frames the soldier, the camp and the pad, and the towers there lie in that view rather than
    // beyond the pad, out under the HUD at the top or sides of the narrow screen.
    private float ExitTowerAlong(float campAlong) => Territory.IsHome ? road.Length - 4.5f : (campAlong + road.Length - PadDistance) / 2;

    // Near enough to the fight to be seen from it, however long the road through the state is.
    private float FlagDistance() => Math.Clamp(road.Length - 22, 16, 28);

    private static float CoinPileCost(SitePlanner.Spot spot, MapSite start)
    {
        var offset = spot.Position - start.Position;

        // The screen is narrow: a pile far to one side would be out of sight.
        return offset.Length() < CoinPileDistance ? float.PositiveInfinity : offset.Length() + MathF.Max(0, MathF.Abs(offset.X) - CoinPileSideways) * 3;
    }

    // A narrow state does without a tower sooner than have one that cannot reach the road.
    private static float TowerCost(SitePlanner.Spot spot, float along) =>
        spot.Away > FarthestTower ? float.PositiveInfinity : spot.Near(along);

    private List<MapSite> Towers(int count, SiteUse use, Func<int, float> along) =>
    [
        .. Enumerable.Range(0, count).Select(along)
            .Select(wanted => planner.TryBeside("a tower", TowerRadius, use, spot => TowerCost(spot, wanted)))
            .OfType<MapSite>(),
    ];

    private MapSite ClaimBarrack(Rng dice)
    {
        var wanted = 15 + dice.Value() * 9;
        var site = planner.Beside("a barrack", BarrackRadius, SiteUse.WhileHeld, spot => spot.Near(wanted) + (spot.Along < 8 ? 30 : 0));
        return site with { Facing = Vector2.Normalize(road.At(road.Locate(site.Position).Along) - site.Position) };
    }

    private MapSite ClaimOfferBox() =>
        planner.Beside("an offer box", 1.5f, SiteUse.OnceWon, spot => spot.Near(road.Length - 6) * 0.5f + spot.DistanceTo(Camp));

    private List<MapSite> ClaimFirstWavePoints()
    {
        const int Files = 3;
        var points = new List<MapSite>();
        for (var index = 0; index < FirstWavePointCount; index++)
        {
            var along = 2.8f + index / Files * RankSpacing;
            var direction = road.DirectionAt(along);
            var file = (index + 1) % Files - 1;
            var position = road.At(along) + direction.Leftward() * (file * RankSpacing);
            points.Add(new MapSite("the first wave", position, 0.3f, SiteUse.WhileHeld, -direction));
        }

        return points;
    }
}
