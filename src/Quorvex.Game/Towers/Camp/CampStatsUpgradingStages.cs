namespace Quorvex.Game.Towers.Camp;

/// <summary>The value of a camp stat at each stage, and the coins that lead on to the next.</summary>
public sealed class CampStatsUpgradingStages
{
    public CampStatsType Type;
    public List<float> Values = [];
    public List<int> Costs = [];
}
