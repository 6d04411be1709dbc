namespace Quorvex.Game.Ui.Bars;

/// <summary>A boss stage as the boss panel needs it. The overrides multiply the boss's health and speed.</summary>
public sealed record BossInfo(
    EnemyType EnemyType,
    float HealthOverride,
    float SpeedOverride,
    int EnemyAmount,
    List<BarrackDifficultyMultiplier> DifficultyMultipliers);
