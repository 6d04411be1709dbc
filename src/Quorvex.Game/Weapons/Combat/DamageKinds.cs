namespace Quorvex.Game.Weapons.Combat;

/// <summary>Who dealt a hit.</summary>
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

/// <summary>The status effect that comes with a hit.</summary>
public enum DamageEffectType
{
    None = 0,
    Slowing = 1,
    Burning = 2,
    Poisoning = 3,
    BarbedWire = 4,
    Acceleration = 5,
    Stun = 6,
}

/// <summary>What a bullet may hit.</summary>
public enum TypeOfObjectToDamage
{
    Camp = 0,
    Player = 1,
    Enemy = 2,
    Tower = 4,
}
