namespace Quorvex.Game.Towers.Points;

/// <summary>Something of the player's that enemies can pick as their target: a tower point, or the player.</summary>
public interface IEnemyAttackable
{
    /// <summary>An enemy has chosen this target, so others look elsewhere.</summary>
    bool IsTarget { get; set; }

    Node Transform { get; }

    bool Destroyed { get; }

    void ApplyDamage(float damageAmount);

    void DestroyObject(bool needDestroyedTowerIndicator);
}
