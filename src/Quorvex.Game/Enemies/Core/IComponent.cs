namespace Quorvex.Game.Enemies.Core;

/// <summary>One part of an enemy's behaviour. The enemy's controller sets it up, ticks it and resets it.</summary>
public interface IComponent
{
    EnemyComponentType Type { get; }

    void Init(BaseEnemy controller);
    void ProcessUpdate();
    void ProcessReset();
    void SetActive(bool isActive);
}
