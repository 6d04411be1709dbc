namespace Quorvex.Game.Player.Upgrades;

/// <summary>A stat row of the player's upgrade stage.</summary>
public sealed class PlayerUpgradeStatsPanel : UpgradeStatsPanel
{
    public required PlayerStatsType type;

    public PlayerStatsType Type => type;

    /// <summary>
    /// Shows on each row the player's value and what his next stage adds, each with <paramref name="added"/> (what his
    /// equipment gives, on the screen that counts it), and plays the change of the values.
    /// </summary>
    public static void ShowAll(IReadOnlyList<PlayerUpgradeStatsPanel> rows, StatisticsUpgradeAnimation animation, StatsHelper stats,
        RemoteConfigOptions config, bool isMax, Func<PlayerStatsType, float> added)
    {
        var asPercent = !config.EnableMenu && config.UpgradeIncrementAsPercent;
        var current = new float[rows.Count];
        foreach (var (index, row) in rows.Index())
        {
            var extra = added(row.Type);
            current[index] = extra + stats.GetCurrentPlayerStatValue(row.Type);
            var next = extra + stats.GetCurrentPlayerUpgradedValue(row.Type);
            row.SetPlusValue(current[index], next - current[index], asPercent);
            row.SetMaxLevelUpgraded(isMax);
        }

        animation.UpdateStatistics(current, [.. rows.Select(row => row.PlusValueString)]);
    }

    // Only hides at the maximum: below it the row shows whatever its increase called for.
    public override void SetMaxLevelUpgraded(bool isMax)
    {
        if (isMax)
            plusValueText.Node.SetActive(false);
    }
}
