namespace Quorvex.Game.Enemies.Stats;

/// <summary>How an enemy comes down when it is dropped from the air.</summary>
public enum EnemyAirlandingType
{
    Parachute = 0,
    Platform = 1,
}
