namespace Quorvex.Content.Maps.Generated;

/// <summary>The map of generated levels: the sea, a home and an enemy state, and the generator that lays a new field on each load.</summary>
public sealed class GeneratedMap : IContentPack
{
    public const string SceneName = "RandomMap";
    public const string Layouts = "Levels/Fields";

    private const string Tiles = GeneratedTiles.Folder + "Tiles/";
    private const int HomeOrder = 79;
    private const int WinReward = 400;

    /// <summary>Open water lies a little under the ground round it, so that the ground's own edge shows as the shore.</summary>
    private const float PondLevel = -0.12f;

    /// <summary>
    /// What the first wave pays, counted at the enemies' own rewards. A field's guards are fewer and weaker than those of the last
    /// fixed states, and it may have only two barracks, so its guards pay more: enough that a field with the two plainest
    /// waves still pays what the last fixed state paid.
    /// </summary>
    private const int GuardsReward = 150;

    /// <summary>The waves a barrack may send, named as the campaign sheet names them.</summary>
    private static readonly string[] Waves = ["march", "troopers", "column", "fuses", "crawlers", "gunmen", "jeeps", "drop", "armour", "grenades"];
    private static readonly string[] BossWaves = ["bruteBoss", "tankBoss", "queenBoss"];

    private static readonly Gradient PlayerColours = new((0, Palette.CapturedGround.Lighter(0.06f)), (1, Palette.CapturedGround.Darker(0.06f)));
    private static readonly Gradient EnemyColours = new((0, Palette.EnemyGround.Lighter(0.04f)), (1, Palette.EnemyGround.Darker(0.07f)));

    /// <summary>Where the generated levels stand in the campaign: the state after the last fixed one.</summary>
    private static int Order => LevelTable.OrderOf(CampaignMaps.RandomLevelId);

    public void Register()
    {
        GeneratedTiles.Register();
        Assets.AddTemplate(Tiles + "Road", () => new Node("Road"));
        Assets.AddTemplate(Tiles + "Gate", Gate);
        Assets.AddTemplate(Tiles + "Camp", Camp);
        Assets.AddTemplate(Tiles + "Flag", () => new Node("Flag").Holding(GeneratedTiles.Upright(CaptureFlag.Build())));
        Assets.AddTemplate(Tiles + "Barrack", () => BarrackBuildings.Build(LevelTable.Wave("march", Order)));
        Assets.AddTemplate(Tiles + "BossBarrack", () => BarrackBuildings.Build(LevelTable.Wave("bruteBoss", Order)));
        Assets.AddTemplate(Tiles + "TowerPoint", () => new Node("Tower point").Holding(GeneratedTiles.Upright(TowerPoints.State(TowerFamily.MachineGun))));
        Assets.AddTemplate(Tiles + "Props", () => new Node("Props"));
        Assets.AddTemplate(Tiles + "Guards", Guards);
        Assets.AddTemplate(Tiles + "Water", Water);
        foreach (var prop in (Prop[])[Prop.Pine, Prop.Oak, Prop.Bush, Prop.Rock, Prop.Stump, Prop.Reeds, Prop.Flowers])
            Assets.AddTemplate(PropPath(prop), () => Model.Of(Props.Of(prop, 0)).Named(prop.ToString()));

        Assets.AddScene(SceneName, Build);
    }

    private static string PropPath(Prop prop) => GeneratedTiles.Folder + "Props/" + prop;

    internal static Node Build()
    {
        var scene = BuildScene(CampaignMaps.RandomLevelId, ("RandomHome", HomeOrder), Order, Difficulty(), Layouts);
        CarryOnFromTheCampaign(scene.Generator, LevelTable.Record(CampaignMaps.RandomLevelId), Order);
        return scene.Map.With(new RandomEnemyStatesMap
        {
            generator = scene.Generator,
            minMaxMapStateOrders = (scene.Generator.EnemiesState.Order, scene.Generator.EnemiesState.Order),
            pathSpline = scene.Generator.PathSpline,
            mapWater = scene.Water,
            playerState = scene.Generator.PlayerState,
            propsContainer = scene.Generator.PropsContainer,
            enemyStatesContainer = scene.States,
            initTutorias = false,
            stateViews = [scene.Generator.EnemiesState],
        });
    }

    /// <summary>
    /// The levels table is applied only to states that a map loads on its own, so the state built into this map takes its
    /// strength and pay from its record here. The first generated level then fights and pays as the state after the last
    /// fixed one, and the generator's curves raise both from there.
    /// </summary>
    private static void CarryOnFromTheCampaign(LevelGenerator generator, StateRemoteInfo record, int order)
    {
        var state = generator.EnemiesState;
        (state.enemyHpMultiplier, state.enemySpeedMultiplier, state.enemyDmgMultiplier) = (record.HpMultiplier, record.SpeedMultiplier, record.DmgMultiplier);
        (state.winRewardAmount, state.winRewards) = (record.WinReward, record.WinRewardItems);
        state.firstWaveOverridenCurrencies = [new(CurrencyType.Soft, LevelTable.Coins(GuardsReward, order))];

        // A fixed state's barracks pay their totals, and the first wave its own, only while the switch for that is on; without
        // it their enemies drop what their kinds are worth, and so must these. A stage's own drops pay whatever the switch says,
        // so they are set only with it.
        if (RemoteConfigOptions.Instance is not { EnableBarrackRewardsOverride: true })
            return;

        foreach (var barrack in generator.TileGroups.OfType<BarrackTileGroup>().SelectMany(group => group.TileInfos))
            LevelTable.PayStages(barrack.Stages, order);
    }

    /// <summary>
    /// A map of generated levels without its map component: the ground, road and sea, a home and one enemy state of that
    /// id, and a generator whose barracks send waves written for the state of that order.
    /// </summary>
    public static GeneratedScene BuildScene(string stateId, (string Id, int Order) home, int waveOrder, List<DifficultyInfo> difficulty, string layouts)
    {
        var map = new Node("Generated levels").Inactive();
        var field = new Node("Field").Under(map);
        field.LocalRotation = GeneratedTiles.FieldTurn;
        var (fieldTiles, objects) = (field.AddChild("Field tiles"), field.AddChild("Objects"));
        var playerGround = Ground("Player ground", map, Palette.CapturedGround);
        var enemyGround = Ground("Enemy ground", map, Palette.EnemyGround);
        new Node("EnemyPathSpline").Under(map).With(new Spline([Vector3.Zero, Vectors.Up2D.OnGround()]), out var spline)
            .With(new RoadRenderer { paint = Landmass.PaintRoad, material = Material.Ground with { Order = Material.Ground.Order - 1 } }, out var roadMesh);
        var homeState = Home(map, playerGround, home);
        var enemy = Enemy(map, enemyGround, stateId);
        var props = map.AddChild("Props");
        map.Holding(CampaignMaps.Sea(new(20, -25), out var water));

        var generator = new LevelGenerator
        {
            positionScale = GeneratedTiles.Size,
            tileGroups = Groups(waveOrder),
            groundTileInfos = [.. GeneratedTiles.EdgeShapes.Select(shape => new GroundTileInfo(shape, [GeneratedTiles.EdgePath(shape)]))],
            levelsAssets = [layouts],
            playerTerritoryInfo = Territory("P", GeneratedTiles.PlayerGround, PlayerColours),
            enemyTerritoryInfo = Territory("T", GeneratedTiles.EnemyGround, EnemyColours),
            borderPath = GeneratedTiles.Border,
            increasedBorderPathLeft = GeneratedTiles.BorderLeft,
            increasedBorderPathRight = GeneratedTiles.BorderRight,
            // A corner's border stands on the middle of the empty cell, across its diagonal.
            diagonalBorderShift = GeneratedTiles.Size * MathF.Sqrt(2) / 4,
            lineBorderShift = 0.1f,
            maxBorderRotation = 3,
            campEdgeClearance = 3.5f,
            difficultyInfos = difficulty,
            fieldTilesContainer = fieldTiles,
            objectsTilesContainer = objects,
            playerFieldMesh = playerGround,
            enemyFieldMesh = enemyGround,
            pathSpline = spline,
            roadMesh = roadMesh,
            playerState = homeState,
            enemiesState = enemy,
            propsContainer = props,
            mapObject = map,
        };
        map.With(generator);
        return new GeneratedScene(map, generator, water, map.AddChild("States"));
    }

    private static MeshRenderer Ground(string name, Node map, Color colour)
    {
        var ground = new Node(name).Under(map).With(new MeshRenderer(null, Material.Ground), out var renderer);
        new Node("Sides").Under(ground).With(new MeshRenderer(null, GeneratedTiles.CliffsUnder(colour)));
        return renderer;
    }

    private static PlayerStateView Home(Node map, MeshRenderer ground, (string Id, int Order) home)
    {
        var state = new Node("Home").Under(map);
        var gateHolder = state.AddChild("Gate");
        return state.Add(new PlayerStateView
        {
            id = home.Id,
            order = home.Order,
            stateRenderer = ground,
            winShowingObjects = [gateHolder],
            flag = state.AddChild("Flag"),
            CampPoint = state.AddChild("CampPoint"),
            RobotPoint = state.AddChild("Robot point"),
            AttackPoint = state.AddChild("Attack point"),
        });
    }

    private static EnemiesStateView Enemy(Node map, MeshRenderer ground, string stateId)
    {
        var state = new Node(stateId).Under(map);
        Node Point(string name) => state.AddChild(name);

        // The generator moves the camera's point to the middle of the field once it is laid; the name card goes with it.
        var lookPoint = Point("Menu camera point");
        return state.Add(new EnemiesStateView
        {
            id = stateId,
            showingName = stateId,
            winRewardAmount = WinReward,
            winRewards = [new ItemData { Type = ItemType.Currency_Soft, ItemInfo = "", Amount = WinReward }],
            changeCampPosition = false,
            stateRenderer = ground,
            borderRenderer = state.AddChild("Border").With(new MeshRenderer()).Require<MeshRenderer>(),
            winFloorColor = Palette.CapturedGround,
            flag = null!,
            attackGates = Point("Attack gates"),
            gatesMovingOffsetY = StateGate.SinkDepth,
            attackPosition = Point("Attack position"),
            nextAttackPoint = Point("Next attack point"),
            menuCameraLookPoint = lookPoint,
            stateNamePanelPoint = lookPoint.AddChild("Name panel point"),
            robotPoint = Point("Robot point"),
            firstWaveContainer = Point("First wave"),
            attackingEnemiesContainer = Point("Attacking enemies"),
            defenceEnemiesContainer = Point("Defence enemies"),
            fakeEnemiesPoints = Point("First wave points"),
        });
    }

    /// <summary>Bars and fences (child 0), where the first wave joins the road (child 1), the posts, and the attack pad on the player's side.</summary>
    private static Node Gate() => new Node("Gate").Holding(
        StateGate.SinkingBars(),
        new Node("Attack position").At(0, 0, 3),
        StateGate.Posts(),
        StatePads.Attack().At(0, 0, -3.2f));

    // The soldier starts on the road's side of the camp: behind it the field's edge wall is too close to stand clear of.
    private static Node Camp() => new Node("Camp").Holding(
        new Node("Start").At(1.6f, 0, 2.4f).With(new HomeSpawnPointView()),
        Flags.Hoisted(Flags.Ours(), 3.6f).At(-2.2f, 0, -1.2f));

    /// <summary>Six places for the figures of the first wave (child 0) and the figures (child 1).</summary>
    private static Node Guards() => new Node("Guards").Holding(
        new Node("Points").Holding(Enumerable.Range(0, 6).Select(i => new Node("Point").At(
            MathF.Cos(i * MathF.Tau / 6) * 1.4f, MathF.Sin(i * MathF.Tau / 6) * 1.4f, 0))),
        new Node("Figures"));

    /// <summary>
    /// Open water: a patch of the sea, the reeds and rocks standing in it, and a wall like the sea's that keeps the soldier out.
    /// The field's edge lays its lower bank on the cell as it does round the field, and without water of its own the cell showed
    /// as a sunken lawn walled in for no reason.
    /// </summary>
    private static Node Water() => new Node("Water").Holding(GeneratedTiles.Upright(
        new Node("Pond").With(new MeshRenderer(Pond, Material.Water)),
        new Node("Shore wall").OnLayer(Layers.StateFence)
            .With(new BoxCollider { IsSolid = true, Size = new(GeneratedTiles.Size, 2, GeneratedTiles.Size), Center = new(0, 1, 0) })));

    /// <summary>The water of one cell.</summary>
    private static Mesh Pond => Mesh.Shared("Generated/Pond", static mesh =>
    {
        const float half = GeneratedTiles.Size / 2;
        mesh.Polygon(Color.White, [new(-half, -half), new(half, -half), new(half, half), new(-half, half)], PondLevel);
    });

    private static TerritoryTileGroup Territory(string id, string ground, Gradient colours) =>
        new() { Id = id, PrefabPath = ground, TileInfo = new TerritoryTileInfo { Gradient = colours } };

    private static List<BaseTileGroup> Groups(int waveOrder)
    {
        var nearMiddle = new SplineTileInfo { MinOffset = new(-0.5f, -0.5f), MaxOffset = new(0.5f, 0.5f) };
        var towers = new[] { TowerFamily.MachineGun, TowerFamily.Cannon, TowerFamily.Tesla }.Select(family =>
        {
            var view = TowerPoints.State(family).Require<TowerPointView>();
            return new TowerPointTileInfo { UpgradingStages = view.upgradingStages, PointStartTowers = view.pointStartTowers };
        }).ToList();
        return
        [
            Territory("T", GeneratedTiles.EnemyGround, EnemyColours),
            new TerritoryTileGroup { Id = "o", PrefabPath = GeneratedTiles.EnemyGround, Possibility = 0.6f, TileInfo = new() { Gradient = EnemyColours } },
            new SplineTileGroup { Id = "R", PrefabPath = Tiles + "Road", TileInfos = [nearMiddle] },

            // The home's road runs from cell centre to cell centre: the camp stands as the road's end runs in, and a road point
            // off its centre turned the camp, its pads and its zone by as much as 25° from one level to the next.
            new SplineTileGroup { Id = "r", PrefabPath = Tiles + "Road", TileInfos = [new()] },
            new GateTileGroup { Id = "G", PrefabPath = Tiles + "Gate", TileInfos = [new()] },
            new CampTileGroup { Id = "C", PrefabPath = Tiles + "Camp", TileInfos = [new()] },
            new FlagTileGroup { Id = "F", PrefabPath = Tiles + "Flag", TileInfos = [new() { MinOffset = new(-0.4f, -0.4f), MaxOffset = new(0.4f, 0.4f) }] },
            new BarrackTileGroup { Id = "B", PrefabPath = Tiles + "Barrack", TileInfos = [.. Waves.Select(wave => Barrack(wave, waveOrder))] },
            new BarrackTileGroup { Id = "BB", PrefabPath = Tiles + "BossBarrack", TileInfos = [.. BossWaves.Select(wave => Barrack(wave, waveOrder))] },
            new TowerPointTileGroup { Id = "W", PrefabPath = Tiles + "TowerPoint", TileInfos = towers },
            new PropsTileGroup { Id = "X", PrefabPath = Tiles + "Props", TileInfos = [Scenery(3, 6, Prop.Pine, Prop.Oak, Prop.Bush, Prop.Stump)] },
            new PropsTileGroup { Id = "K", PrefabPath = Tiles + "Props", Possibility = 0.8f, TileInfos = [Scenery(1, 4, Prop.Rock, Prop.Bush, Prop.Flowers)] },
            new WaterPropsTileGroup
            {
                Id = "~", PrefabPath = Tiles + "Water",
                TileInfos = [new() { MinMaxElementsCount = new(1, 3), MinMaxSpawnRadius = new(0.5f, 1.8f), Elements = [PropPath(Prop.Reeds), PropPath(Prop.Rock)] }],
            },
            new FakeEnemiesTileGroup
            {
                Id = "E", PrefabPath = Tiles + "Guards",
                TileInfos =
                [
                    new() { SpawnInfos = [new(FakeEnemyType.Default, new(2, 5), 0.5f), new(FakeEnemyType.Lvl_2, new(0, 2), 0.4f)] },
                    new() { SpawnInfos = [new(FakeEnemyType.Spider_Lvl_1, new(3, 6), 0.5f)] },
                ],
            },
            new NotRandomizeFakeEnemiesTileGroup
            {
                Id = "N", PrefabPath = Tiles + "Guards",
                TileInfos = [new() { SpawnInfos = [new(FakeEnemyType.Lvl_3, 1), new(FakeEnemyType.Default, 3)] }],
            },
        ];
    }

    private static BarrackTileInfo Barrack(string wave, int order) => new() { StartDelay = 4, Stages = LevelTable.Wave(wave, order) };

    private static PropsTileInfo Scenery(int least, int most, params Prop[] props) => new()
    {
        MinMaxElementsCount = new(least, most),
        MinMaxSpawnRadius = new(0.4f, 2),
        MinMaxScaleMultiplier = new(0.85f, 1.25f),
        Elements = [.. props.Select(PropPath)],
        ChangeWinLoseColor = false,
    };

    /// <summary>Each multiplier rises by one every ten levels won, a little at first and faster towards the next step.</summary>
    public static List<DifficultyInfo> Difficulty() =>
    [
        .. new[] { DifficultyMultiplierType.HP, DifficultyMultiplierType.Count, DifficultyMultiplierType.LevelReward }
            .Select(type => new DifficultyInfo { Type = type, IncreaseLevelsStep = 10, Curve = Curve.Smooth((0, 0), (1, 1)) }),
        new DifficultyInfo { Type = DifficultyMultiplierType.Speed, IncreaseLevelsStep = 40, Curve = Curve.Linear((0, 0), (1, 0.5f)) },
    ];
}

/// <summary>The pieces of a map of generated levels that its map component refers to.</summary>
public sealed record GeneratedScene(Node Map, LevelGenerator Generator, WaterSurface Water, Node States);
