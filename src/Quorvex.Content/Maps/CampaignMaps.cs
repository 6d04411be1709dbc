namespace Quorvex.Content.Maps;

/// <summary>The two map scenes, the templates of their states, and the catalogue that names them.</summary>
public sealed class CampaignMaps : IContentPack
{
    public const string UsaScene = "UsaMap";
    public const string EuropeScene = "EuropeMap";

    /// <summary>The ids of the one state of a generated level and of an event level, which stand in scenes of their own.</summary>
    public const string RandomLevelId = "RandomLevel";

    public const string EventLevelId = "EventRandomLevel";

    public void Register()
    {
        Assets.AddScene(UsaScene, roots => BuildMap(roots, CampaignAtlas.Usa, TravelDestination.Europe));
        Assets.AddScene(EuropeScene, roots => BuildMap(roots, CampaignAtlas.Europe, TravelDestination.Usa));
        Assets.AddTemplate(Prefabs.BorderObject.ToDescription(), () => Model.Of("Border marker", marker => marker.TankTrap(default)));
        foreach (var continent in CampaignAtlas.Continents)
        {
            foreach (var state in continent.States)
                Assets.AddTemplate(KeyOf(state), () => new StateBuilder(continent, state).BuildHeld());
        }
    }

    public static StatesData CreateCatalogue() => new()
    {
        States =
        [
            .. CampaignAtlas.Continents.SelectMany(continent => continent.States.Select(state => new UniqueStateData
            {
                Id = state.Id,
                Order = state.Order,
                AdressableId = KeyOf(state),
                HasCampPosition = true,
                NeighbourIds = [.. continent.NeighboursOf(state).Select(neighbour => neighbour.Id)],
            })),
            new UniqueStateData { Id = RandomLevelId, Order = LevelTable.OrderOf(RandomLevelId) },
            new UniqueStateData { Id = EventLevelId, Order = LevelTable.OrderOf(EventLevelId) },
        ],
    };

    /// <summary>The sea of a map, with the view that gives it its menu and crossing looks.</summary>
    public static Node Sea(Vector2 middle, out WaterSurface water) =>
        new Node("Sea").At(middle.OnGround(Landmass.SeaLevel)).With(new WaterSurface(), out water).With(new WaterView { water = water });

    private static string KeyOf(Territory state) => "States/" + state.Id;

    /// <summary>In two steps, so that the loading bar moves and the worker threads get on with the states' plans in between.</summary>
    private static IEnumerable<float> BuildMap(List<Node> roots, Continent continent, TravelDestination otherMap)
    {
        // The states around the current one are built together in one frame just after this; their plans and meshes are made
        // meanwhile.
        LandMeshes.Show(continent);
        StateLayouts.PlanAhead(continent.States, layout => StateBuilder.MakeMeshesAhead(continent, layout));
        var home = new StateBuilder(continent, continent.Home).BuildHome();
        var start = new Node("Start").At(StateLayouts.Of(continent.Home).Start!.Position.OnGround()).With(new HomeSpawnPointView());
        yield return 0.6f;

        var sea = Sea((continent.Min + continent.Max) / 2, out var water);
        var land = Landmass.Build(continent);
        var road = Landmass.Road(continent, out var path);
        var quay = Quay.Build(continent.Harbour, Landmass.HarbourWall(continent));
        var map = new Node(continent.Name).Inactive().Holding(
            sea,
            land,
            road,
            quay,
            Ferry.Build(continent.Harbour, otherMap),
            home.Node,
            start,
            new Node("Frontier").Holding([.. continent.States.Select(StateFence.Frontier)]));

        roots.Add(map.With(new EnemyStatesMap
        {
            minMaxMapStateOrders = (continent.States.First().Order, continent.States.Last().Order),
            pathSpline = path,
            mapWater = water,
            playerState = home,
            propsContainer = map.AddChild("Props"),
            enemyStatesContainer = map.AddChild("States"),
            initTutorias = continent == CampaignAtlas.Usa,
            useAsyncStateLoading = true,
        }));
    }
}
