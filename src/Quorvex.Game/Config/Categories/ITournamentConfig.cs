namespace Quorvex.Game.Config.Categories;

/// <summary>Reads the tournaments and their schedule, from a preset or from its remote wrapper.</summary>
public interface ITournamentConfig
{
    List<TournamentInfo> TournamentInfos { get; }
    int StartingFromLevel { get; }
    int TournamentStartTime { get; }
    float BotUpdateInterval { get; }
}
