namespace Quorvex.Game.Levels.Landmarks;

/// <summary>How hard a landmark's fight is, as its panel tells the player.</summary>
public enum LandmarkDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
