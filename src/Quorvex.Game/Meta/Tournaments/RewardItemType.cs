namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The kind of a tournament prize. Only currency is paid.</summary>
public enum RewardItemType
{
    Currency,
    Parts,
    Chests,
}
