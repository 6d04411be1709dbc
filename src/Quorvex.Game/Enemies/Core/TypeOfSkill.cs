namespace Quorvex.Game.Enemies.Core;

/// <summary>Activities that one component of an enemy announces so that the others can follow.</summary>
public enum TypeOfSkill
{
    Flying = 0,
    Stopping = 1,
    Spawning = 2,
    AccelerationOfEnemys = 3,
    Shooting = 4,
}
