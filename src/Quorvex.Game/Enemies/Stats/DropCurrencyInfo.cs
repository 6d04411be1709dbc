namespace Quorvex.Game.Enemies.Stats;

/// <summary>One currency that a kill may drop, with a chance from 0 to 1.</summary>
public readonly record struct DropCurrencyInfo(CurrencyType Type, float DropChance, SimpleVector2Int MinMaxAmount)
{
    /// <summary>A certain drop of a fixed amount.</summary>
    public static DropCurrencyInfo Exactly(CurrencyType type, int amount) => new(type, 1, new SimpleVector2Int(amount, amount));
}
