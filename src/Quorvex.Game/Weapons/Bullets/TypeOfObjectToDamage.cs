namespace Quorvex.Game.Weapons.Bullets;

/// <summary>What a bullet may hit.</summary>
public enum TypeOfObjectToDamage
{
    Camp = 0,
    Player = 1,
    Enemy = 2,
    Tower = 4,
}
