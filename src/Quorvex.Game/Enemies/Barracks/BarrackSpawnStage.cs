using Newtonsoft.Json;

namespace Quorvex.Game.Enemies.Barracks;

/// <summary>
/// One stage of a wave: a run of enemies of one kind, a formation, or a rocket strike. The names are the level tables' keys.
/// </summary>
public sealed class BarrackSpawnStage
{
    public EnemyType Type { get; set; }
    public BarrackSpawnScenarioType SpawnType { get; set; }
    public int Level { get; set; }
    public bool OverrideSpeed { get; set; }
    public float SpeedOverride { get; set; } = 1;
    public bool OverrideHealth { get; set; }
    public float HealthOverride { get; set; } = 1;
    public bool UseSpeedFromPrevStage { get; set; }
    public int Count { get; set; }

    /// <summary>Enemies per second.</summary>
    public float SpawnRate { get; set; }

    public bool IsFlagDefenders { get; set; }
    public bool IsBoss { get; set; }
    public bool SpawnFirstWithoutDelay { get; set; }
    public bool UseFormations { get; set; }
    public string? FormationId { get; set; }
    public float FormationSpeed { get; set; }
    public float FormationSpawnRate { get; set; }
    public float RocketDamage { get; set; }
    public bool OverrideDropCurrencies { get; set; }
    public List<DropCurrencyInfo>? OverridenDropCurrencies { get; set; }
    public bool DelayStart { get; set; }
    public float StartDelayTime { get; set; }

    [JsonIgnore] public bool IsRocket => Type == EnemyType.Rocket;
    [JsonIgnore] public bool UnusualEnemyStage => !IsRocket && !UseFormations;
    [JsonIgnore] public float HealthMultiplier => OverrideHealth ? HealthOverride : 1;

    /// <summary>A stage that can be changed without touching the table that this one belongs to.</summary>
    public BarrackSpawnStage Copy()
    {
        var copy = (BarrackSpawnStage)MemberwiseClone();
        copy.OverridenDropCurrencies = OverridenDropCurrencies?.ToList();
        return copy;
    }

    // The JSON writer finds these by name, and leaves out the members that mean nothing for this stage.
    public bool ShouldSerializeOverrideSpeed() => OverrideSpeed && !UseSpeedFromPrevStage;
    public bool ShouldSerializeSpeedOverride() => ShouldSerializeOverrideSpeed();
    public bool ShouldSerializeUseSpeedFromPrevStage() => UseSpeedFromPrevStage && !OverrideSpeed;
    public bool ShouldSerializeIsFlagDefenders() => IsFlagDefenders;
    public bool ShouldSerializeSpawnFirstWithoutDelay() => SpawnFirstWithoutDelay;
    public bool ShouldSerializeUseFormations() => UseFormations;
    public bool ShouldSerializeFormationId() => UseFormations;
    public bool ShouldSerializeFormationSpeed() => UseFormations;
    public bool ShouldSerializeFormationSpawnRate() => UseFormations;
    public bool ShouldSerializeRocketDamage() => IsRocket;
    public bool ShouldSerializeDelayStart() => DelayStart;
    public bool ShouldSerializeStartDelayTime() => DelayStart;

    public override string ToString() => FormattableString.Invariant($"""
        Type: {Type}
        SpawnType: {SpawnType}
        Level: {Level}
        OverrideHealth: {OverrideHealth}
        HealthOverride: {HealthOverride}
        Count: {Count}
        SpawnRate: {SpawnRate}
        IsBoss: {IsBoss}
        DelayStart: {DelayStart}
        StartDelayTime: {StartDelayTime}
        OverrideSpeed: {OverrideSpeed}
        SpeedOverride: {SpeedOverride}
        IsFlagDefenders: {IsFlagDefenders}
        SpawnFirstWithoutDelay: {SpawnFirstWithoutDelay}
        RocketDamage: {RocketDamage}
        """);
}
