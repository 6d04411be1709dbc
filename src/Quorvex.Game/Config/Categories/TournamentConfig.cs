/*
 * Holds the tournament values, each tied by nameof to a variable of Kelm, with initial values that
 * stand until something sets them.
 */
using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

/// <summary>A built-in preset of the tournaments and their schedule.</summary>
public class TournamentConfig : BaseConfig, ITournamentConfig
{
    [Forcible(nameof(TOURNAMENT_STARTING_FROM_LEVEL))] public int StartingFromLevel { get; set; } = 5;
    [Forcible(nameof(TOURNAMENT_START_TIME))] public int TournamentStartTime { get; set; } = 1747361310;
    /// <summary>
    /// Has no initial value, so a preset without it gives 0.
    /// </summary>
    [Forcible(nameof(BOT_UPDATE_INTERVAL))] public float BotUpdateInterval { get; set; }
    [Forcible(nameof(TOURNAMENT_INFOS))] public List<TournamentInfo> TournamentInfos { get; set; } = [];
}
