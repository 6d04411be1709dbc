namespace Quorvex.Game.Enemies.Panels;

/// <summary>A kind that the player meets for the first time, with the hit points and speed to show for it.</summary>
public readonly record struct NewEnemyInfo(EnemyType EnemyType, float HealthOverride, float SpeedOverride);
