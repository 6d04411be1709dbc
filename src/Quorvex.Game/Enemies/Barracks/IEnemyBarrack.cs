namespace Quorvex.Game.Enemies.Barracks;

/// <summary>A barrack as the list of spawning barracks holds it.</summary>
public interface IEnemyBarrack
{
    bool IsSpawning { get; }
    Node Transform { get; }
}
