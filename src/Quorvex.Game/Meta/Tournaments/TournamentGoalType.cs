namespace Quorvex.Game.Meta.Tournaments;

/// <summary>What a tournament goal asks for. Only kills are counted.</summary>
public enum TournamentGoalType
{
    KillEnemies,
    SurviveTime,
    CollectResources,
}
