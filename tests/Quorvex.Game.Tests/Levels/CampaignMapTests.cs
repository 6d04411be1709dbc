/*
 * Checks the two continents without playing them, apart from one test that steers a soldier
 * against the home's border. The map tests compare outlines, roads, coasts and planned sites
 * directly, and a flood fill over a grid decides what can be walked to. Others guard the work
 * behind the layouts: plans must match recorded digests, and layouts and meshes made on worker
 * threads must equal those made one by one. Tests that go through the shared layouts or land
 * meshes run inside Isolation.Run.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Game.Tests.Levels;

/// <summary>The geography and the layout of all 80 states.</summary>
public sealed class CampaignMapTests
{
    private const float SoldierRadius = 0.5f;
    /// <summary>
    /// CellOf rounds to the nearest grid point, so a site is judged from a spot at most 0.25 away
    /// on each axis.
    /// </summary>
    private const float Cell = 0.5f;

    public static TheoryData<string> Maps => ["Usa", "Europe"];

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheRoadStaysOnLandAndPassesThroughTheStatesInOrder(string map)
    {
        var continent = Named(map);
        // Territories starts with the home, which States leaves out, so zipping the two pairs each
        // state with the territory before it.
        foreach (var (state, before) in continent.States.Zip(continent.Territories))
        {
            Assert.Equal(before.Order + 1, state.Order);
            Assert.Equal(before.Road.Points[^1], state.Road.Points[0]);
            Assert.True(state.Outline.DistanceTo(state.Road.Points[0]) < 0.8f, $"{state.Id}'s gate is off its border.");
            Assert.Contains(state, continent.NeighboursOf(before));
            // The first and last points are left out because they are gates on the border, where
            // there is no clearance to speak of.
            Assert.All(state.Road.Points[1..^1], point =>
                Assert.True(state.Outline.Clearance(point) > RoadStretch.HalfWidth, $"The road leaves {state.Id} at {point}."));
        }
    }

    /// <summary>Reloads on one continent share its land; after a crossing the land of the other is let go, and rebuilt on the way back.</summary>
    [Fact]
    public void TheLandOfTheContinentOnShowIsSharedAndThatOfTheOtherIsLetGo() => Isolation.Run(() =>
    {
        var (usa, europe) = (CampaignAtlas.Usa, CampaignAtlas.Europe);
        var state = usa.States.First();
        LandMeshes.Show(usa);
        var first = Fence();
        LandMeshes.Show(usa);
        Assert.Same(first, Fence());

        LandMeshes.Show(europe);
        _ = StateFence.Build(europe, europe.States.First());
        // Only the European fence just built is left, so showing Europe dropped the American one.
        Assert.Equal(1, LandMeshes.Count);

        LandMeshes.Show(usa);
        var again = Fence();
        // A new object with equal vertices proves that the mesh was rebuilt, not kept somewhere,
        // and that rebuilding gives the same land.
        Assert.NotSame(first, again);
        Assert.Equal(first.Vertices, again.Vertices);

        Mesh Fence() => StateFence.Build(usa, state).Require<MeshRenderer>().Mesh!;
    });

    [Theory]
    [MemberData(nameof(Maps))]
    public void NothingOverlapsAndEverythingCanBeWalkedTo(string map) => Isolation.Run(() =>
    {
        foreach (var territory in Named(map).Territories)
        {
            var layout = StateLayouts.Of(territory);
            // Only the border and the scenery block this walk; sites do not block one another, and
            // their overlaps are checked separately below.
            var reached = Reachable(territory, [.. StateScenery.Of(layout).Obstacles]);
            Assert.Equal(territory.IsLast, layout.AttackPad is null);
            Assert.True(layout.EntryTowers.Count + layout.ExitTowers.Count >= (territory.IsHome ? 1 : 2), $"{territory.Id} lacks towers.");
            foreach (var site in layout.Sites)
            {
                var what = $"{site.Name} of {territory.Id}";
                Assert.True(reached.Contains(CellOf(site.Position)), $"{what} cannot be reached.");
                Assert.True(territory.Outline.Clearance(site.Position) >= site.Radius, $"{what} sticks out.");
                // Overlaps is also given the site's use, so whether two sites clash is not a
                // matter of distance alone.
                Assert.False(layout.Sites.Any(other => !ReferenceEquals(other, site) && other.Overlaps(site.Position, site.Radius, site.Use)), what);
            }
        }
    });

    /// <summary>
    /// Every plan on a map, as a digest of where each of its sites stands: making the planner cheaper must leave the plans as
    /// they were. A change meant to move things records the new digest.
    /// </summary>
    [Theory]
    [InlineData("Usa", "6dd112e4cfc25ce3")]
    [InlineData("Europe", "9b40f84e7edf6d7e")]
    public void ThePlansAreTheOnesRecorded(string map, string digest)
    {
        var text = new StringBuilder();
        foreach (var territory in Named(map).Territories)
        {
            // Plans afresh instead of asking StateLayouts, so the digest covers the planner
            // itself. The home is planned with no barracks.
            var layout = StateLayout.Plan(territory, territory.IsHome ? 0 : LevelTable.BarrackCount(territory.Id), LandmarkTable.IdIn(territory.Id) is not null);
            text.Append(territory.Id);
            foreach (var site in layout.Sites)
            {
                // The invariant culture keeps the decimal point the same on every machine, and
                // fixed decimals keep differences too small to print out of the digest. Adding a
                // field or changing the order of the sites changes the digest even if nothing
                // moved.
                text.Append(CultureInfo.InvariantCulture,
                    $" {site.Name}:{site.Position.X:F4},{site.Position.Y:F4},{site.Radius:F2},{site.Use},{site.Facing.X:F4},{site.Facing.Y:F4}");
            }

            text.Append('\n');
        }

        // Sixteen hex digits are the first eight bytes of the hash.
        Assert.Equal(digest, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16]);
    }

    [Fact]
    public void LayoutsSceneryAndMeshesMadeAheadOnWorkerThreadsMatchThoseMadeOneByOne() => Isolation.Run(() =>
    {
        List<(Continent Map, Territory Territory)> territories =
            [.. new[] { Named("Usa"), Named("Europe") }.SelectMany(map => map.Territories.Select(territory => (map, territory)))];
        // Planned here in full before any work is handed to the threads, to serve as the
        // yardstick.
        var oneByOne = territories.ConvertAll(each => StateLayout.Plan(
            each.Territory, each.Territory.IsHome ? 0 : LevelTable.BarrackCount(each.Territory.Id), LandmarkTable.IdIn(each.Territory.Id) is not null));

        // What the worker threads made, read back on them as soon as it was made.
        var madeAhead = new ConcurrentDictionary<Territory, Mesh[]>();
        foreach (var map in territories.GroupBy(each => each.Map, each => each.Territory))
        {
            // The callback runs as each layout is finished and may do so on several threads at
            // once, hence the concurrent dictionary.
            StateLayouts.PlanAhead(map, layout =>
            {
                StateBuilder.MakeMeshesAhead(map.Key, layout);
                madeAhead[layout.Territory] = [.. OwnMeshes(map.Key, layout).Select(recipe => recipe.Mesh)];
            });
        }

        // PlanAhead does not wait for its work, so the test does. A callback that fails never adds
        // its territory, and this wait then runs out after two minutes.
        Assert.True(SpinWait.SpinUntil(() => madeAhead.Count == territories.Count, TimeSpan.FromMinutes(2)));
        foreach (var ((map, territory), expected) in territories.Zip(oneByOne))
        {
            var planned = StateLayouts.Of(territory);
            Assert.Equal(expected.Sites, planned.Sites);
            Assert.Equal(StateScenery.Of(expected).Obstacles, StateScenery.Of(planned).Obstacles);

            var recipes = OwnMeshes(map, expected).ToList();
            // Keys are compared in order, which also makes sure that the zip below pairs the same
            // recipes.
            Assert.Equal(recipes.Select(recipe => recipe.Key), OwnMeshes(map, planned).Select(recipe => recipe.Key));
            foreach (var (recipe, made) in recipes.Zip(madeAhead[territory]))
            {
                // The recipe comes from the separately planned layout yet must yield the very mesh
                // made ahead: meshes are shared by recipe, not by layout.
                Assert.Same(made, recipe.Mesh);
                // Builds the shapes once more on this thread, since the shared mesh would only be
                // compared with itself.
                Assert.Equal(Mesh.Build(recipe.Shapes).Vertices, made.Vertices);
            }
        }

        static IEnumerable<MeshRecipe> OwnMeshes(Continent map, StateLayout layout) => [
            StateGround.Floor(layout), StateFence.Railings(map, layout.Territory), .. StateScenery.Of(layout).Tiles,
            .. StateGround.Drifts(layout.Territory) is { } drifts ? [drifts] : Array.Empty<MeshRecipe>()];
    });

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryShoreIsWalledExceptForTheQuay(string map)
    {
        var continent = Named(map);
        // A closed wall ends on the point it starts from; one whose ends differ has an opening.
        var gaps = continent.Coasts.Select(coast => Landmass.Wall(continent, coast)).Where(wall => wall[0] != wall[^1]).ToList();

        var quay = Assert.Single(gaps);
        Assert.True(Vector2.Distance((quay[0] + quay[^1]) / 2, continent.Harbour.Position) < 1);
        // Beyond the quay's own width the gap leaves less than one soldier's radius in all, too
        // little for him to slip past a rail.
        Assert.True(Vector2.Distance(quay[0], quay[^1]) < 2 * Quay.HalfWidth + SoldierRadius);
        AssertTheRailsCarryOnTheWall(continent.Harbour, quay);
        // Each coastal edge must belong to a coast exactly once, or a stretch of shore would have
        // no wall or two.
        Assert.Equal(
            continent.Territories.SelectMany(territory => territory.Outline.Edges).Count(continent.IsCoast),
            continent.Coasts.Sum(coast => coast.Edges.Length));
    }

    // A coast that meets the road slantwise: a gap cut round the harbour point would leave one rail reaching back over the
    // land, where the soldier walking along the shore caught on it, and the other short of the wall.
    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(-50)]
    public void OnASlantingCoastTheQuaysRailsCarryOnTheShoresWall(float slant)
    {
        var island = new GroundOutline([new(0, 0), new(30, 0), new(30, 30), new(0, 30)]);
        // A slant of 0 gives (0, -1), straight out from the side at y = 0; 35 gives about (0.57,
        // -0.82).
        var outwards = new Vector2(MathF.Sin(float.DegreesToRadians(slant)), -MathF.Cos(float.DegreesToRadians(slant)));
        var harbour = new MapSite("the harbour", new(15, 0), 0, SiteUse.Always, outwards);

        var wall = island.OpenedAcross(harbour.Position, harbour.Facing, Quay.HalfWidth, Landmass.WallInset);

        Assert.All(wall, point => Assert.Equal(Landmass.WallInset, island.Clearance(point), 0.01f));
        // The two end points are left out because they lie on the edges of the gap, at HalfWidth
        // itself.
        Assert.All(wall[1..^1], point => Assert.True(MathF.Abs(harbour.ToLocal(point).X) > Quay.HalfWidth, $"{point} is in the gap."));
        AssertTheRailsCarryOnTheWall(harbour, wall);
    }

    [Fact]
    public void TheSoldierIsHeldByTheShoreAndByTheEnemysFence() => Profile.PlayFresh(game =>
    {
        game.StartPlaying();
        foreach (var direction in Outline.Circle(1, 7))
        {
            game.Teleport(Vector3.Zero);
            game.Steer(direction.OnGround());
            game.Wait(9);
            game.LetGo();
            // Once a level is going the soldier may rightly be past the home's border, so he is
            // only held to it before that.
            if (!game.Get<IGameModel>().IsLevelGoing)
                Assert.True(CampaignAtlas.Usa.Home.Outline.Clearance(game.Soldier.Node.Position.XZ()) > -0.3f, $"Left towards {direction}.");
        }
    });

    private static void AssertTheRailsCarryOnTheWall(MapSite harbour, Vector2[] wall)
    {
        var (left, right) = Quay.Rails(harbour, wall);
        foreach (var (rail, side) in new[] { (left, -1), (right, 1) })
        {
            // Each rail must begin exactly at an end of the wall, without tolerance, or a crack
            // would open between them. Which end belongs to which rail is left open.
            Assert.Contains(rail[0], new[] { harbour.ToLocal(wall[0]), harbour.ToLocal(wall[^1]) });
            // In the harbour's own frame the left rail runs at -HalfWidth and the right one at
            // +HalfWidth, so both are straight and parallel.
            Assert.All(rail, point => Assert.Equal(side * Quay.HalfWidth, point.X, 0.01f));
        }
    }

    private static Continent Named(string map) => CampaignAtlas.Continents.Single(continent => continent.Name == map);

    /// <summary>
    /// For example, (1.3, -0.6) divided by 0.5 is (2.6, -1.2), which rounds to cell (3, -1).
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) => (Scalar.Round(point.X / Cell), Scalar.Round(point.Y / Cell));

    /// <summary>
    /// Flood fill from the point where the road enters, giving the cells on which the soldier's
    /// centre can stand. If that first cell is blocked the result is empty and every site counts as
    /// unreachable.
    /// </summary>
    private static HashSet<(int X, int Y)> Reachable(Territory territory, (Vector2 Position, float Radius)[] obstacles)
    {
        HashSet<(int X, int Y)> reached = [];
        var open = new Queue<(int X, int Y)>([CellOf(territory.Road.At(StateLayout.EntryDistance))]);
        while (open.TryDequeue(out var cell))
        {
            var point = new Vector2(cell.X, cell.Y) * Cell;
            // Cells are tested when taken out, not when put in, so one may be queued several times
            // and is dropped here. The clearance test also ends the search, as it stops the fill
            // at the border.
            if (reached.Contains(cell) || territory.Outline.Clearance(point) < StateFence.Inset + SoldierRadius
                || obstacles.Any(obstacle => Vector2.Distance(obstacle.Position, point) < obstacle.Radius + SoldierRadius))
                continue;

            reached.Add(cell);
            // Only straight steps: a diagonal one could pass between two obstacles that touch at a
            // corner.
            foreach (var (x, y) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
                open.Enqueue((cell.X + x, cell.Y + y));
        }

        return reached;
    }
}
