namespace Quorvex.Game.Enemies.Barracks;

/// <summary>Where the enemies of a barrack's stage enter the fight.</summary>
public enum BarrackSpawnScenarioType
{
    BarrackSpawning = 0,
    AirLanding = 1,
    FromGround = 2,
}
