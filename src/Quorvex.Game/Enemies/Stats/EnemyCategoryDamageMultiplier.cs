namespace Quorvex.Game.Enemies.Stats;

/// <summary>A damage factor against one category of enemy, as balance tables hold it.</summary>
public sealed class EnemyCategoryDamageMultiplier
{
    public EnemyCategory EnemyCategory { get; set; }
    public float DamageMultiplier { get; set; } = 1;
}
