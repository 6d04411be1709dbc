namespace Quorvex.Game.Enemies.Stats;

/// <summary>Decides which of the player's resistance traits softens an enemy's attacks.</summary>
public enum EnemyCategory
{
    None = -1,
    MeleeHuman = 0,
    LandTech = 1,
    AirTech = 2,
    RangeHuman = 3,
}
