namespace Quorvex.Game.Enemies.Stats;

/// <summary>The record of an officer, who halts now and then to hurry the enemies around him. Times are in seconds.</summary>
public sealed class GeneralEnemyInfo : EnemyInfo
{
    public float TimeBetweenAccelerationOfEnemys { get; set; }
    public float TimeToStartEffectAfterStartEfectAnim { get; set; }
    public float AccelrationTime { get; set; }
    public float AccelrationMultiplier { get; set; } = 2;
    public float AccelrationMultiplierOnLandmarks { get; set; } = 2;
}
