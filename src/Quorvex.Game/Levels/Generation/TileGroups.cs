using System.Globalization;
using Newtonsoft.Json;

namespace Quorvex.Game.Levels.Generation;

/// <summary>
/// What a cell code of a layout stands for: the template placed there, the chance that it is used, and how the placed object
/// is wired into the generated state.
/// </summary>
public abstract class BaseTileGroup
{
    public required string Id { get; init; }
    public string PrefabPath { get; init; } = "";
    public float Possibility { get; init; } = 1;

    /// <summary>What the field editor shows for the group; without one it shows the id.</summary>
    public Sprite? Icon { get; init; }

    private readonly ObjectsTileType? type;

    /// <summary>
    /// What the group places: its class's own kind, unless it is set to <see cref="ObjectsTileType.Empty"/>, when its template is
    /// only placed and nothing wires it into the state.
    /// </summary>
    public ObjectsTileType Type { get => type ?? Kind; init => type = value; }

    /// <summary>The kind that the class places and wires.</summary>
    protected abstract ObjectsTileType Kind { get; }

    /// <summary>Called once for the tile's object, right after it was placed.</summary>
    public abstract void InitTileObject(int x, int y, Node tileObject, GeneratedTileInfo generatedTileInfo, LevelGenerator generator);

    /// <summary>Called once every tile, the road and the field's edge exist.</summary>
    public virtual void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator)
    {
    }

    /// <summary>Turns an object to look at a point of its parent's space.</summary>
    protected static void Face(Node node, Vector3 localPoint) => node.LookAt(node.Parent?.ToWorld(localPoint) ?? localPoint);
}

/// <summary>A group that picks one of its records for each tile.</summary>
public abstract class TileGroup<TInfo> : BaseTileGroup where TInfo : ITileInfo
{
    public required List<TInfo> TileInfos { get; init; }

    public sealed override void InitTileObject(int x, int y, Node tileObject, GeneratedTileInfo generatedTileInfo, LevelGenerator generator)
    {
        var info = TileInfos.RandomElement();
        (generatedTileInfo.TileInfo, generatedTileInfo.TileObject) = (info, tileObject);
        Init(x, y, tileObject, info, generatedTileInfo, generator);
    }

    protected abstract void Init(int x, int y, Node tileObject, TInfo info, GeneratedTileInfo tile, LevelGenerator generator);
}

/// <summary>The ground of player or enemy cells, coloured along a gradient across the field.</summary>
public sealed class TerritoryTileGroup : BaseTileGroup
{
    public required TerritoryTileInfo TileInfo { get; init; }
    protected override ObjectsTileType Kind => ObjectsTileType.Territory;

    public override void InitTileObject(int x, int y, Node tileObject, GeneratedTileInfo generatedTileInfo, LevelGenerator generator)
    {
        foreach (var renderer in tileObject.FindAll<Renderer>(includeInactive: true))
            renderer.Tint = TileInfo.Gradient.Evaluate(generator.GetGradientPositionFromCoords(x, y));
    }
}

/// <summary>A point of the road, as far off its cell's centre as its record lets it stray.</summary>
public sealed class SplineTileGroup : TileGroup<SplineTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.Spline;

    protected override void Init(int x, int y, Node tileObject, SplineTileInfo info, GeneratedTileInfo tile, LevelGenerator generator) =>
        generator.SplinePoints.Add(new(new(x, y), tileObject.LocalPosition + info.RandomOffset()));
}

/// <summary>The gate between player and enemy ground: the road passes it, and the fences hang from its bars.</summary>
public sealed class GateTileGroup : TileGroup<GateTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.Gate;

    protected override void Init(int x, int y, Node tileObject, GateTileInfo info, GeneratedTileInfo tile, LevelGenerator generator) =>
        generator.SplinePoints.Add(new(new(x, y), tileObject.LocalPosition));

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator)
    {
        var gate = generatedTileInfo.TileObject!;
        stateView.attackGates = gate.Children[0];
        stateView.attackPosition = gate.Children[1];
        if (gate.FindAll<AttackPointView>(includeInactive: true).Find(point => point.Node.IsActive) is { } attackPoint)
            stateView.nextAttackPoint = attackPoint.Node;

        var road = generator.GetClosestTileTypePosition(generatedTileInfo.Coords, ObjectsTileType.Spline, GroundType.Enemy);
        gate.LocalPosition = (road + generator.GetPositionFromCoords(generatedTileInfo.Coords)) / 2;
        Face(gate, road);
        gate.SetParent(generator.PlayerState.winShowingObjects[0]);
    }
}

/// <summary>Where the camp stands, looking down the road it came along.</summary>
public sealed class CampTileGroup : TileGroup<CampTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.Camp;

    protected override void Init(int x, int y, Node tileObject, CampTileInfo info, GeneratedTileInfo tile, LevelGenerator generator)
    {
        tileObject.LocalPosition += info.RandomOffset();
        Face(tileObject, generator.GetPositionFromCoords(generator.GetClosestTileTypeCoords(x, y, ObjectsTileType.Spline, GroundType.Player)));
        generator.SplineStartPosition = new(new(x, y), tileObject.LocalPosition);
    }

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator) =>
        stateView.campPoint = generatedTileInfo.TileObject;
}

/// <summary>The enemy's flag, where the road begins.</summary>
public sealed class FlagTileGroup : TileGroup<FlagTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.Flag;

    protected override void Init(int x, int y, Node tileObject, FlagTileInfo info, GeneratedTileInfo tile, LevelGenerator generator)
    {
        tileObject.LocalPosition += info.RandomOffset();
        generator.SplineEndPosition = new(new(x, y), tileObject.LocalPosition);
    }

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator) =>
        stateView.flag = generatedTileInfo.TileObject!.Find<StateFlag>(includeInactive: true)!;
}

/// <summary>One wave, made harder with the generated levels already won.</summary>
public sealed class BarrackTileGroup : TileGroup<BarrackTileInfo>
{
    public const string SavingPathFormat = "/Quorvex/Data/ChristmasEventData/Barracks/Config_{0}.json";

    private static readonly DifficultyMultiplierType[] MultiplierOrder =
    [
        DifficultyMultiplierType.HP, DifficultyMultiplierType.Count, DifficultyMultiplierType.LevelReward,
        DifficultyMultiplierType.SpawnRate, DifficultyMultiplierType.Speed,
    ];

    protected override ObjectsTileType Kind => ObjectsTileType.Barrack;

    protected override void Init(int x, int y, Node tileObject, BarrackTileInfo info, GeneratedTileInfo tile, LevelGenerator generator)
    {
        var barrack = tileObject.Find<EnemyBarrackView>(includeInactive: true)!;
        barrack.startDelay = info.StartDelay;
        barrack.spawnStages = info.Stages.ConvertAll(stage => stage.Copy());
        if (GlobalData.I is not { IsEventLevelActivated: false })
            return;

        foreach (var type in MultiplierOrder)
        {
            if (generator.DifficultyInfos.Find(difficulty => difficulty.Type == type) is { } difficulty)
                barrack.DifficultyMultipliers.Add(new(type, difficulty.GetCurveValue(generator.DoneRandomLevels)));
        }
    }

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator) =>
        stateView.attackWaveObjects.Add(generatedTileInfo.TileObject!);

    /// <summary>Authoring: writes the records in the levels table's form of barracks, into the data folder.</summary>
    public string CreateTileInfosJson(string dataFolder, string assetName)
    {
        List<BarrackRemoteInfo> barracks = [.. TileInfos.Select(info => new BarrackRemoteInfo
        {
            StartDelay = info.StartDelay,
            SpawnStages = info.Stages,
            SoftOverridenAmount = 0,
            HardOverridenAmount = 0,
        })];
        return Write(dataFolder, SavingPathFormat, assetName, barracks);
    }

    /// <summary>Authoring: lets every stage drop what its enemies drop.</summary>
    public void ResetOverridenCurrencies()
    {
        foreach (var stage in TileInfos.SelectMany(info => info.Stages))
            (stage.OverrideDropCurrencies, stage.OverridenDropCurrencies) = (false, null);
    }

    /// <summary>Writes records as the levels table writes its own, replacing the file.</summary>
    internal static string Write<T>(string dataFolder, string format, string assetName, T records)
    {
        var file = dataFolder + string.Format(CultureInfo.InvariantCulture, format, assetName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonConvert.SerializeObject(records, Formatting.Indented, ConfigHelper.JsonSettings));
        return file;
    }
}

/// <summary>A tower point; on player ground it is the player's from the start.</summary>
public sealed class TowerPointTileGroup : TileGroup<TowerPointTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.TowerPoint;

    protected override void Init(int x, int y, Node tileObject, TowerPointTileInfo info, GeneratedTileInfo tile, LevelGenerator generator)
    {
        var point = tileObject.Find<TowerPointView>(includeInactive: true)!;
        point.upgradingStages = info.UpgradingStages.ConvertAll(stage => stage.Copy());
        point.pointStartTowers = info.PointStartTowers;
    }

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator)
    {
        var tile = generatedTileInfo.TileObject!;
        var point = tile.Find<TowerPointView>(includeInactive: true)!;
        point.Id = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", stateView.Order, tile.SiblingIndex);
        if (generatedTileInfo.Ground == GroundType.Enemy)
        {
            stateView.towerPoints.Add(point.Node);
        }
        else
        {
            generator.PlayerState.towerPoints.Add(point.Node);
            point.Node.SetActive(true);
        }

        stateView.winHidingObjects.Add(point.Node);
    }
}

/// <summary>Scattered decoration, tinted like the ground it stands on and grouped with the state's props.</summary>
public sealed class PropsTileGroup : TileGroup<PropsTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.Props;

    protected override void Init(int x, int y, Node tileObject, PropsTileInfo info, GeneratedTileInfo tile, LevelGenerator generator)
    {
        // The colours are looks only, so they come from the decoration's stream, once every element stands. A renderer here has
        // one material, which takes the colour whatever ChangingMaterialIndex says.
        foreach (var element in WaterPropsTileGroup.Scatter(tileObject, info))
        {
            if (!info.ChangeWinLoseColor)
                continue;

            var gradient = generator.GetTerritoryTileInfoFromType(tile.Ground).TileInfo.Gradient;
            foreach (var renderer in element.FindAll<Renderer>(includeInactive: true))
            {
                var color = gradient.Evaluate(Rng.Decor.Value());
                (renderer.Tint, renderer.ShadeColor, renderer.OutlineColor) = (color, color, color);
            }
        }
    }

    public override void InitEnemyState(GeneratedTileInfo generatedTileInfo, EnemiesStateView stateView, LevelGenerator generator)
    {
        var name = stateView.Node.Name;
        var group = generator.PropsContainer.FindChild(name) ?? new Node(name).Under(generator.PropsContainer);
        generatedTileInfo.TileObject!.SetParent(group);
    }
}

/// <summary>Decoration that floats on open water; it has no ground under it.</summary>
public sealed class WaterPropsTileGroup : TileGroup<WaterPropsTileInfo>
{
    protected override ObjectsTileType Kind => ObjectsTileType.WaterProps;

    protected override void Init(int x, int y, Node tileObject, WaterPropsTileInfo info, GeneratedTileInfo tile, LevelGenerator generator) =>
        Scatter(tileObject, info);

    /// <summary>Places a random number of the elements round the tile's centre, in the tile's own plane.</summary>
    public static List<Node> Scatter(Node tileObject, WaterPropsTileInfo info)
    {
        var (least, most) = (info.MinMaxElementsCount.X, info.MinMaxElementsCount.Y);
        var count = least == most ? least : Rng.Rules.Range(least, most);
        List<Node> placed = [];
        for (var i = 0; i < count; i++)
        {
            var angle = Rng.Rules.Range(0f, 360f) * MathF.PI / 180;
            var radius = Rng.Rules.Range(info.MinMaxSpawnRadius.X, info.MinMaxSpawnRadius.Y);
            var element = Assets.Require<Template>(info.Elements.RandomElement()).Instantiate(tileObject);
            element.LocalPosition = new(radius * MathF.Sin(angle), radius * MathF.Cos(angle), 0);
            element.LocalScale *= Rng.Rules.Range(info.MinMaxScaleMultiplier.X, info.MinMaxScaleMultiplier.Y);
            element.Rotation = Quaternion.Identity;
            element.Turn(new(0, Rng.Rules.Range(0f, 3600f), 0));
            placed.Add(element);
        }

        return placed;
    }
}
