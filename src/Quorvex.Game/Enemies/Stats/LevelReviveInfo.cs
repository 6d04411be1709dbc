namespace Quorvex.Game.Enemies.Stats;

/// <summary>The limits of the coins that a revive pays on a range of states, both ends included.</summary>
public sealed class LevelReviveInfo
{
    public SimpleVector2 LevelRange { get; set; }
    public SimpleVector2 MinMaxCoins { get; set; }
}
