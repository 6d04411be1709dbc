namespace Quorvex.Game.Levels.Generation;

/// <summary>Whose ground a cell of a layout is.</summary>
public enum GroundType
{
    None = 0,
    Player = 1,
    Enemy = 2,
}

/// <summary>What a tile group places in its cell.</summary>
public enum ObjectsTileType
{
    None = 0,
    Empty = 1,
    Enemies = 2,
    Barrack = 3,
    Props = 4,
    Spline = 5,
    Camp = 6,
    Flag = 7,
    Territory = 8,
    Gate = 9,
    FakeEnemies = 10,
    TowerPoint = 11,
    ObstaclePoint = 12,
    WaterProps = 13,
}

/// <summary>The eight neighbours of a cell; y grows downwards through the rows.</summary>
public enum NeigbourType
{
    Top = 0,
    Top_Left = 1,
    Top_Right = 2,
    Bottom = 3,
    Bottom_Left = 4,
    Bottom_Right = 5,
    Right = 6,
    Left = 7,
}

/// <summary>The shape of an edge tile round the field.</summary>
public enum GroundTileType
{
    None = 0,
    Middle = 1,
    OuterCorner_Bottom_Right = 2,
    OuterCorner_Bottom_Left = 3,
    OuterCorner_Top_Right = 4,
    OuterCorner_Top_Left = 5,
    InnerCorner_Bottom_Right = 6,
    InnerCorner_Bottom_Left = 7,
    InnerCorner_Top_Right = 8,
    InnerCorner_Top_Left = 9,
    Border_Top = 10,
    Border_Right = 11,
    Border_Left = 12,
    Border_Bottom = 13,
}

/// <summary>A cell of a layout: x is the column, y the row.</summary>
public readonly record struct Coords(int X, int Y)
{
    public Coords Neighbour(NeigbourType type) => type switch
    {
        NeigbourType.Top => new(X, Y - 1),
        NeigbourType.Top_Left => new(X - 1, Y - 1),
        NeigbourType.Top_Right => new(X + 1, Y - 1),
        NeigbourType.Bottom => new(X, Y + 1),
        NeigbourType.Bottom_Left => new(X - 1, Y + 1),
        NeigbourType.Bottom_Right => new(X + 1, Y + 1),
        NeigbourType.Right => new(X + 1, Y),
        NeigbourType.Left => new(X - 1, Y),
        _ => this,
    };
}

/// <summary>A candidate point of the road, in the field containers' space.</summary>
public sealed record SplinePointInfo(Coords Coords, Vector3 AdjustedPosition);

/// <summary>One tile that a generation made.</summary>
public sealed class GeneratedTileInfo
{
    public GroundType Ground { get; set; }
    public ObjectsTileType Type { get; set; }
    public Coords Coords { get; set; }
    public required BaseTileGroup TileGroup { get; set; }
    public Node? TileObject { get; set; }
    public ITileInfo? TileInfo { get; set; }
}

/// <summary>The interchangeable templates of one edge shape; each has a companion with "_side" after its path.</summary>
public sealed record GroundTileInfo(GroundTileType Type, List<string> PrefabPaths);

/// <summary>
/// How one multiplier of the generated levels grows with the levels won: by 1 every <see cref="IncreaseLevelsStep"/> levels,
/// following <see cref="Curve"/> within a step.
/// </summary>
public sealed class DifficultyInfo
{
    public DifficultyMultiplierType Type { get; init; }
    public int IncreaseLevelsStep { get; init; } = 1;
    public Curve Curve { get; set; } = Curve.Constant(0);
    public int LastCahchedLevelNumber { get; private set; } = -1;
    public float LastCahchedCurveValue { get; private set; } = -1;

    public float GetCurveValue(int levelNumber)
    {
        if (levelNumber == LastCahchedLevelNumber)
            return LastCahchedCurveValue;

        var steps = levelNumber / IncreaseLevelsStep;
        var within = levelNumber - steps * IncreaseLevelsStep;
        var value = steps + 1 + Curve.Evaluate((float)within / IncreaseLevelsStep);
        (LastCahchedLevelNumber, LastCahchedCurveValue) = (levelNumber, value);
        return value;
    }
}
