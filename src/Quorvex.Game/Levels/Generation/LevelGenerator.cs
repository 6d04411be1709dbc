namespace Quorvex.Game.Levels.Generation;

/// <summary>
/// Builds a generated level from a layout: the ground and objects of every cell, the road from the flag through the gate to
/// the camp, the field's edge, the state's waves and rewards, the two merged grounds and the borders.
/// </summary>
public sealed partial class LevelGenerator : Component
{
    public const string NoneTileId = " ";
    public const string PlayerGroundPrefix = "%_";
    public const string PlayerFieldTileTag = "PlayerTile";
    public const string EnemyFieldTileTag = "EnemyTile";

    public float positionScale = 4;
    public required List<BaseTileGroup> tileGroups;
    public required List<GroundTileInfo> groundTileInfos;
    public int forceLevelNum = -1;

    /// <summary>Which level of its map is built, besides the generated levels won: the event's map sets the chosen difficulty.</summary>
    public int levelKey;

    /// <summary>The layout files, by their asset paths.</summary>
    public required List<string> levelsAssets;

    public required TerritoryTileGroup playerTerritoryInfo;
    public required TerritoryTileGroup enemyTerritoryInfo;
    public required string borderPath;
    public required string increasedBorderPathLeft;
    public required string increasedBorderPathRight;
    public float diagonalBorderShift;
    public float lineBorderShift;
    public float maxBorderRotation;

    /// <summary>How far the camp stands back from a side of its cell where the field ends, so that its zone and pads stay inside the walls.</summary>
    public float campEdgeClearance;
    public required List<DifficultyInfo> difficultyInfos;
    public required Node fieldTilesContainer;
    public required Node objectsTilesContainer;
    public required MeshRenderer enemyFieldMesh;
    public required MeshRenderer playerFieldMesh;
    public required Spline pathSpline;
    public required RoadRenderer roadMesh;
    public required PlayerStateView playerState;
    public required EnemiesStateView enemiesState;
    public required Node propsContainer;
    public required Node mapObject;

    private readonly List<Coords> createdFieldShapesCoords = [];
    private readonly List<Coords> fieldShapesParentsCoords = [];
    private Node? visibleBordersContainer;
    private Node? unbisibleBordersContainer;
    private string[,]? fieldInfo;

    public int DoneRandomLevels { get; private set; }
    public int FirstWaveEnemiesCount { get; set; }
    public SplinePointInfo? SplineStartPosition { get; set; }
    public SplinePointInfo? SplineEndPosition { get; set; }
    public List<SplinePointInfo> SplinePoints { get; } = [];
    public List<GeneratedTileInfo> GeneratedTiles { get; } = [];
    public List<string[,]>? FieldInfos { get; private set; }
    public string[,]? FieldInfo { get => fieldInfo; set => fieldInfo = value; }

    /// <summary>The layout file and the field of it that the last generation drew, for messages.</summary>
    public string FieldName { get; private set; } = "";

    public Node PropsContainer => propsContainer;
    public Spline PathSpline => pathSpline;
    public PlayerStateView PlayerState => playerState;
    public EnemiesStateView EnemiesState => enemiesState;
    public List<BaseTileGroup> TileGroups => tileGroups;
    public List<DifficultyInfo> DifficultyInfos => difficultyInfos;

    private int Width => fieldInfo!.GetLength(1);
    private int Height => fieldInfo!.GetLength(0);
    private float Scale => positionScale;

    public void GenerateLevel()
    {
        createdFieldShapesCoords.Clear();
        fieldShapesParentsCoords.Clear();
        SplinePoints.Clear();
        GeneratedTiles.Clear();

        // A field without a camp or a flag of its own is refused below, rather than laying its road to the last field's.
        (SplineStartPosition, SplineEndPosition) = (null, null);
        foreach (var container in new[] { fieldTilesContainer, objectsTilesContainer, playerState.winShowingObjects[0] })
            ClearChilds(container);

        if (!IsGeneratorScene())
            (fieldInfo, FieldInfos) = (null, null);

        // The levels won are read before the field is drawn, as they choose the stream it is drawn from.
        InitInfo();

        // A level is drawn from a stream of its own, so that it opens on the same field with the same waves however often it
        // loads and whatever was played before it: drawn from the shared stream, it came back after an event level with a
        // barrack more than the menu had shown, and a save's beaten waves were counted against a different field.
        using (Rng.Rules.Reseeded(LevelSeed()))
        {
            if (fieldInfo is null)
                ChooseField();

            CreateTiles();
            RequireEssentials();
            KeepCampOffEdges();
            CreateSpline();
            CreateFieldShape();
            InitEnemyState();
            CombineField();
            CreatePlayerFieldBorder();
        }
    }

    /// <summary>
    /// The generated levels won, the state and the map's own key, mixed: all kept in the save or the map, so that a relaunch, whatever
    /// its own seed, opens the level on the field that its beaten waves were counted on. Every player meets the same fields in turn.
    /// </summary>
    private int LevelSeed() => Rng.SeedOf(DoneRandomLevels, enemiesState.Order, levelKey);

    /// <summary>The field editor hands its own layouts in.</summary>
    public void SetFields(List<string> assets) => levelsAssets = assets;

    public void InitInfo()
    {
        if (DataManager.GetSaveInfoFromSavesFile() is { } save)
            DoneRandomLevels = save.DoneRandomLevelsCount;
    }

    public static bool IsGeneratorScene() => SceneLoader.Active.Name is "RandomLevel" or "EventRandomLevel";

    public void DisableViews()
    {
        foreach (var view in mapObject.FindAll<BaseView>(includeInactive: true))
            view.Enabled = false;

        mapObject.SetActive(true);
    }

    public static void ClearChilds(Node container)
    {
        foreach (var child in container.Children.ToList())
        {
            child.SetParent(null, keepWorldPose: false);
            child.DestroyNow();
        }
    }

    private void ChooseField()
    {
        string asset = "";
        if (FieldInfos is null)
        {
            asset = levelsAssets.RandomElement();
            FieldInfos = LevelLayouts.Read(asset);
        }

        var index = forceLevelNum < 0 ? Rng.Rules.Range(0, FieldInfos.Count) : Math.Min(forceLevelNum, FieldInfos.Count - 1);
        fieldInfo = forceLevelNum < 0 ? (string[,])FieldInfos[index].Clone() : FieldInfos[index];
        FieldName = $"{asset} #{index}";
    }

    private void CreateTiles()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                CreateTileObjects(CreateGroundTile(fieldInfo![y, x], x, y));
        }
    }

    private GeneratedTileInfo? CreateGroundTile(string tileId, int x, int y)
    {
        if (tileId == NoneTileId)
            return null;

        var ground = GroundType.Enemy;
        if (tileId.Contains(PlayerGroundPrefix, StringComparison.Ordinal))
        {
            fieldInfo![y, x] = tileId = tileId.Replace(PlayerGroundPrefix, "", StringComparison.Ordinal);
            ground = GroundType.Player;
        }

        var group = FindGroup(tileId);
        var territory = GetTerritoryTileInfoFromType(ground);
        if (group is null)
            return null;

        if (Rng.Rules.Value() >= group.Possibility)
        {
            if (group.Type == ObjectsTileType.Territory)
            {
                fieldInfo![y, x] = NoneTileId;
                return null;
            }

            group = territory;
        }

        var tile = new GeneratedTileInfo { TileGroup = group, Coords = new(x, y), Ground = ground, Type = group.Type };
        GeneratedTiles.Add(tile);
        if (group.Type == ObjectsTileType.WaterProps)
            return tile;

        var groundTile = Assets.Require<Template>(territory.PrefabPath).Instantiate(fieldTilesContainer)
            .At(GetFieldTilePositionFromCoords(x, y))
            .Tagged(ground == GroundType.Player ? PlayerFieldTileTag : EnemyFieldTileTag);
        territory.InitTileObject(x, y, groundTile, tile, this);
        return tile;
    }

    private void CreateTileObjects(GeneratedTileInfo? tile)
    {
        if (tile is null or { Type: ObjectsTileType.None or ObjectsTileType.Territory } || tile.TileGroup.PrefabPath.Length == 0)
            return;

        var name = tile.Type.ToString();
        var container = objectsTilesContainer.FindChild(name) ?? new Node(name).Under(objectsTilesContainer);
        var (x, y) = (tile.Coords.X, tile.Coords.Y);
        var tileObject = Assets.Require<Template>(tile.TileGroup.PrefabPath).Instantiate(container).At(GetPositionFromCoords(tile.Coords));
        if (tile.Type != ObjectsTileType.Empty)
            tile.TileGroup.InitTileObject(x, y, tileObject, tile, this);
    }

    private void CreateSpline()
    {
        List<SplinePointInfo> sorted = [SplineStartPosition!];
        for (var i = 0; i < SplinePoints.Count && i < sorted.Count; i++)
        {
            if (NextRoadPoint(sorted[i].Coords, sorted) is not { } closest)
                break;

            sorted.Add(closest);
        }

        sorted.Add(SplineEndPosition!);
        pathSpline.SetPoints(Enumerable.Range(0, sorted.Count)
            .Select(k => fieldTilesContainer.ToWorld(sorted[sorted.Count - 1 - k].AdjustedPosition)));
        roadMesh.Clip(0, 1, rebuild: true);
    }

    private static readonly NeigbourType[] RoadOrder =
    [
        NeigbourType.Right, NeigbourType.Bottom, NeigbourType.Left, NeigbourType.Top,
        NeigbourType.Top_Left, NeigbourType.Top_Right, NeigbourType.Bottom_Right, NeigbourType.Bottom_Left,
    ];

    private SplinePointInfo? NextRoadPoint(Coords from, List<SplinePointInfo> sorted)
    {
        foreach (var direction in RoadOrder)
        {
            var next = from.Neighbour(direction);
            if (FindTile(next) is not { Type: ObjectsTileType.Gate or ObjectsTileType.Spline } || sorted.Exists(point => point.Coords == next))
                continue;

            if (SplinePoints.Find(point => point.Coords == next) is { } closest)
                return closest;
        }

        return null;
    }

    private void InitEnemyState()
    {
        enemiesState.attackWaveObjects.Clear();
        enemiesState.attackWaveObjects.Add(enemiesState.firstWaveContainer);
        var reward = difficultyInfos.First(info => info.Type == DifficultyMultiplierType.LevelReward).GetCurveValue(DoneRandomLevels);
        enemiesState.towerPoints = [];
        enemiesState.winHidingObjects.Clear();
        enemiesState.winRewardAmount = (int)(reward * enemiesState.winRewardAmount);
        foreach (var item in enemiesState.winRewards ?? [])
            item.Amount = (int)(reward * item.Amount);

        ClearChilds(enemiesState.firstWaveContainer);
        ClearChilds(propsContainer);
        foreach (var tile in GeneratedTiles)
            tile.TileGroup.InitEnemyState(tile, enemiesState, this);

        playerState.CampPoint = enemiesState.campPoint!;
        if (GlobalData.I is { } global)
            global.Run(ProcessBarracks());
    }

    private IEnumerator<Wait> ProcessBarracks()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;

        // A barrack of a field laid again meanwhile has gone; each looks at the road level with itself, so that it stands upright.
        var barracks = enemiesState.attackWaveObjects.Skip(1).Where(barrack => barrack.Exists())
            .OrderByDescending(barrack => pathSpline.Project(barrack.Position)).ToList();
        foreach (var barrack in barracks)
        {
            barrack.SetParent(enemiesState.firstWaveContainer.Parent);
            var road = pathSpline.PositionAt(pathSpline.Project(barrack.Position));
            barrack.LookAt(road with { Y = barrack.Position.Y });
        }
    }

    /// <summary>
    /// The camp's upgrade zone lies behind it and its pads beside it, further out than the wall at the end of its cell: the camp
    /// and the road's end move away from every side where the field ends.
    /// </summary>
    private void KeepCampOffEdges()
    {
        var camp = GeneratedTiles.First(tile => tile.Type == ObjectsTileType.Camp);
        var away = Vector3.Zero;
        foreach (var direction in SideOrder)
        {
            var cell = camp.Coords.Neighbour(direction);
            if (!IsPresent(cell))
                away += new Vector3(camp.Coords.X - cell.X, camp.Coords.Y - cell.Y, 0);
        }

        camp.TileObject!.LocalPosition += away * campEdgeClearance;
        SplineStartPosition = SplineStartPosition! with { AdjustedPosition = camp.TileObject.LocalPosition };
    }

    /// <summary>A field without its camp, flag and gate cannot be played: say which one it is.</summary>
    private void RequireEssentials()
    {
        string[] missing =
        [
            .. SplineStartPosition is null ? ["a camp"] : Array.Empty<string>(),
            .. SplineEndPosition is null ? ["a flag"] : Array.Empty<string>(),
            .. GeneratedTiles.Exists(tile => tile.Type == ObjectsTileType.Gate) ? Array.Empty<string>() : ["a gate"],
        ];
        if (missing.Length > 0)
            throw new InvalidDataException($"The level layout \"{FieldName}\" has no {string.Join(", ", missing)}.");
    }

    private BaseTileGroup? FindGroup(string id) => tileGroups.Find(group => group.Id == id);

    private GeneratedTileInfo? FindTile(Coords coords) => GeneratedTiles.Find(tile => tile.Coords == coords);
}
