namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Where the enemies of a landmark's stage enter the fight.</summary>
public enum LandmarkSpawnScenarioType
{
    AirLanding = 0,
    LandmarkSpawning = 1,
    FromGround = 2,
}
