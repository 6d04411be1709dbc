namespace Quorvex.Game.Meta.Missions;

/// <summary>What one drawn mission is narrowed to.</summary>
public sealed class MissionConditionInfo
{
    public MissionConditionType Type;
    public DamageSourceType DamageType;

    /// <summary>
    /// A weapon id, a tower id, or an <see cref="EnemyType"/> as a 64-bit number, which is how it comes back from a save.
    /// </summary>
    public object? Data;
}
