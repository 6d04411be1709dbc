namespace Quorvex.Game.Enemies.Core;

/// <summary>The roles of an enemy's components. An enemy has at most one component in each.</summary>
public enum EnemyComponentType
{
    Attacker = 0,
    Mover = 1,
    Data = 2,
    FX = 3,
    UI = 4,
    Animator = 5,
    Death = 6,
    Sound = 7,
}
