namespace Quorvex.Content.Maps;

/// <summary>Builds a territory from its layout. Its node stays at the world's origin, so its own space is the map's.</summary>
public sealed class StateBuilder(Continent continent, Territory territory)
{
    private const string SpecialTowerState = "Normandy";
    private const int FirstStateWithEnemyGun = 8;
    private const int FirstStateWithTeslaCamp = 10;

    // A tower point's upgrade pad lies to its south, so the point stands north of its site's middle.
    private static readonly Vector2 TowerOffset = new(0, 0.85f);

    private readonly StateLayout layout = StateLayouts.Of(territory);
    private readonly Node state = new(territory.Id);

    private RoadStretch Road => territory.Road;

    public PlayerStateView BuildHome()
    {
        var ground = StateGround.Build(layout, Palette.CapturedGround).Under(state);
        var name = StateGround.Name(layout);
        var flag = Flags.Hoisted(Flags.Ours(), 3.6f).At(layout.Flag.Position.OnGround());
        var (camp, robot) = (layout.Camp.Place(new Node("CampPoint")), layout.Robot.Place(new Node("Robot point")));
        var pad = AttackPad()!;
        state.Holding(StateScenery.Of(layout).Build(Material.Lit), name, flag, camp, robot, pad);

        // A point's id is its state's order and its sibling index. Europe's home shares its order with the last state of the
        // first map, whose points have the low indices.
        List<Node> towers = [.. layout.ExitTowers.Select((site, index) => Tower(site, ExitTower(index)).Under(state))];
        if (continent == CampaignAtlas.Usa)
            FirstHints.AddToHome(state, layout, towers[0], pad);

        return state.Add(new PlayerStateView
        {
            id = territory.Id,
            order = territory.Order,
            stateRenderer = ground.Require<Renderer>(),
            towerPoints = towers,
            stateNameObjects = [name],
            flag = flag,
            CampPoint = camp,
            RobotPoint = robot,
            AttackPoint = pad,
        });
    }

    /// <summary>Inactive, so that the levels table can be applied before the state's views register.</summary>
    public Node BuildHeld()
    {
        var view = EnemySideOf(StateGround.Build(layout, RegionLook.Of(territory.Region).EnemyGround).Under(state)).BuildInto(state);
        view.stateProps = view.propsContainer = StateScenery.Of(layout).Build(StateScenery.Held).Under(state);
        view.stateNameObjects = [StateGround.Name(layout).Under(state)];
        view.campTowerPointType = territory.Order >= FirstStateWithTeslaCamp && territory.Order % 3 == 1
            ? Prefabs.CampTowerPoint_Tesla
            : Prefabs.CampTowerPoint_Default;

        view.towerPoints = [.. layout.EntryTowers.Select((site, index) => Tower(site, EntryTower(index)).Inactive())];
        List<Node> exitTowers = [.. layout.ExitTowers.Select((site, index) => Tower(site, ExitTower(index)).Inactive())];
        var pad = AttackPad()?.Inactive();
        view.winShowingObjects = [.. exitTowers.Prepend(pad).OfType<Node>()];
        view.offerBoxes = [.. layout.OfferBoxes.Select(site => LevelWeaponOffers.Box().At(site.Position.OnGround()).Under(state))];
        state.Holding(StateGround.Snow(territory), new Node("Tower points").Holding([.. view.towerPoints, .. exitTowers]), pad);
        if (territory.Id == StateIds.Oregon)
            FirstHints.AddToFirstState(view, exitTowers[0], pad!);

        return state.Inactive();
    }

    /// <summary>
    /// Makes the meshes that belong to this territory alone, which are most of the cost of building it. They follow from the
    /// layout, so a worker thread may make them while the main thread goes on loading.
    /// </summary>
    public static void MakeMeshesAhead(Continent continent, StateLayout layout)
    {
        _ = StateGround.Floor(layout).Mesh;
        _ = StateGround.Drifts(layout.Territory)?.Mesh;
        if (!layout.Territory.IsHome)
            _ = StateFence.Railings(continent, layout.Territory).Mesh;

        foreach (var tile in StateScenery.Of(layout).Tiles)
            _ = tile.Mesh;
    }

    private EnemySide EnemySideOf(Node ground) => new()
    {
        Id = territory.Id,
        Ground = ground.Require<Renderer>(),
        Border = StateFence.Build(continent, territory).Under(state).Require<Renderer>(),
        Gate = new Stand(Road.At(StateFence.Inset).OnGround(), Road.DirectionAt(0).Heading()),
        Flag = layout.Flag.Position.OnGround(),
        Barracks = [.. layout.Barracks.Select(StandOn)],
        FirstWavePoints = [.. layout.FirstWavePoints.Select(StandOn)],
        Entry = Road.At(StateLayout.EntryDistance).OnGround(),
        Exit = Road.Points[^1].OnGround(),
        Camp = layout.Camp.Position.OnGround(),
        Robot = layout.Robot.Position.OnGround(),

        // Towards the gate, so that the camp before it is in the menu's picture too.
        Middle = Vector2.Lerp(layout.Flag.Position, Road.Points[0], 0.55f).OnGround(),
        Landmark = layout.Landmark?.Position.OnGround(),
    };

    private Node? AttackPad() => layout.AttackPad is { } site ? StatePads.Attack().At(site.Position.OnGround()) : null;

    private Node EntryTower(int index) => territory.Id == SpecialTowerState && index == 1
        ? TowerPoints.Special()
        : TowerPoints.State(
            TowerPoints.FamilyFor(territory.Order, index),
            enemyHeld: index == 1 && territory.Order >= FirstStateWithEnemyGun && territory.Order % 4 == 0);

    private Node ExitTower(int index) =>
        TowerPoints.State(territory.Order < 1 ? TowerFamily.MachineGun : TowerPoints.FamilyFor(territory.Order, index + 2));

    private static Node Tower(MapSite site, Node point) => point.At((site.Position + TowerOffset).OnGround());

    private static Stand StandOn(MapSite site) => new(site.Position.OnGround(), site.Facing.Heading());
}
