namespace Quorvex.Game.Enemies.Barracks;

/// <summary>One request for an enemy, from a barrack or a landmark to its mediator.</summary>
public readonly record struct EnemySpawnOptionsModel()
{
    public EnemyType EnemyType { get; init; }

    /// <summary>Zero or less keeps the enemy's own speed.</summary>
    public float SpeedOverride { get; init; }

    /// <summary>Side offset on the road; infinity keeps the enemy's own.</summary>
    public float Offset { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public float HealthMultiplier { get; init; } = 1;
    public float PlayerDamageMultiplier { get; init; } = -1;
    public bool OffsetDependentSpeed { get; init; }
    public bool IsBoss { get; init; }
    public int Level { get; init; }
    public List<DropCurrencyInfo>? OverridenDropCurrencies { get; init; }

    /// <summary>The request for one enemy of a stage, at the given speed.</summary>
    public static EnemySpawnOptionsModel For(BarrackSpawnStage stage, float speed) => new()
    {
        EnemyType = stage.Type,
        SpeedOverride = speed,
        HealthMultiplier = stage.HealthMultiplier,
        IsBoss = stage.IsBoss,
        Level = stage.Level,
    };
}
