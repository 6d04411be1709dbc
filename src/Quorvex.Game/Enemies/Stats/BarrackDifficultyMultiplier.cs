namespace Quorvex.Game.Enemies.Stats;

/// <summary>One factor by which a generated level makes a barrack harder.</summary>
public readonly record struct BarrackDifficultyMultiplier(DifficultyMultiplierType Type, float Value)
{
    /// <summary>The value of the first multiplier of that type, or 1.</summary>
    public static float ValueOf(List<BarrackDifficultyMultiplier> multipliers, DifficultyMultiplierType type)
    {
        foreach (var multiplier in multipliers)
        {
            if (multiplier.Type == type)
                return multiplier.Value;
        }

        return 1;
    }
}
