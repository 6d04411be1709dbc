namespace Quorvex.Game.Enemies.Stats;

/// <summary>What a barrack's difficulty multiplier scales.</summary>
public enum DifficultyMultiplierType
{
    HP = 0,
    Count = 1,
    Speed = 2,
    SpawnRate = 3,
    LevelReward = 4,
}
