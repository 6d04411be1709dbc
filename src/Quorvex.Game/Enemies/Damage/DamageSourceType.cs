namespace Quorvex.Game.Enemies.Damage;

/// <summary>Who dealt a hit. It decides the damage multiplier and whether a kill pays.</summary>
public enum DamageSourceType
{
    Player = 0,
    Tower = 1,
    Enemy = 2,
    SelfKill = 3,
    Obstacle = 4,
    Revive = 5,
    Drone = 6,
    Mech = 7,
}
