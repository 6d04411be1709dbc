namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>The goal that the player is working on in the running tournament.</summary>
public sealed class TournamentGoal
{
    public TournamentGoalType Type { get; set; }
    public int TargetAmount { get; set; }
    public int CurrentAmount { get; set; }
    public bool IsCompleted { get; set; }
    public int PointsPerAction { get; set; }
    public int goalNumber { get; set; } = 1;
}

/// <summary>A row of the tournament's leaderboard.</summary>
public sealed class LeaderboardEntry
{
    public string Name { get; set; } = null!;

    public NicknameLanguage Language { get; set; }

    public int Score { get; set; }
    public bool IsPlayer { get; set; }
    public BotDifficulty Difficulty { get; set; }
}
