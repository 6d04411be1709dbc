namespace Quorvex.Game.Meta.Tournaments;

/// <summary>A group of simulated competitors and how their scores grow.</summary>
public sealed class BotConfigInfo
{
    public BotDifficulty Difficulty;
    public int Amount;

    // While the player scores, a bot gains the player's pace times a factor from this range.
    public float ProgressionScaleMin;
    public float ProgressionScaleMax;

    // Otherwise it has a chance, in percent, of a gain from this range.
    public float OfflineProgressionChance;
    public float OfflineProgressionMin;
    public float OfflineProgressionMax;

    public int BotStartingPointsMin;
    public int BotStartingPointsMax;
}
