namespace Quorvex.Content.Waves;

/// <summary>The short, hand-written form of the levels table, as "Tables/Campaign.json" holds it.</summary>
public sealed class CampaignSheet
{
    public required DifficultyCurves Curves { get; init; }
    public required Dictionary<string, string> Waves { get; init; }
    public required List<StateRow> States { get; init; }

    /// <summary>One state: who guards its gate, and the names of its barracks' waves.</summary>
    public sealed record StateRow(string Id, int Order, string Guard, string Waves);

    /// <summary>A number that grows by the same factor from each state to the next.</summary>
    public sealed record Growing(float First, float Growth)
    {
        public float At(int order) => MathF.Round(First * MathF.Pow(Growth, order), 2);
    }

    /// <summary>
    /// How the campaign gets harder. Hit points per second and boss hit points are counted before the state's multiplier.
    /// </summary>
    public sealed record DifficultyCurves(
        Growing HitPoints, Growing Damage, Growing Speed, Growing Crowd, Growing HitPointsPerSecond,
        Growing Coins, Growing WinReward, Growing BossHitPoints);
}
