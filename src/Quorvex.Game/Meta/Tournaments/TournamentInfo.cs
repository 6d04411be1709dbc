namespace Quorvex.Game.Meta.Tournaments;

/// <summary>One tournament of the cycle.</summary>
public sealed class TournamentInfo
{
    public string Name = "";
    public float DurationHours;
    public float TimeTillNextTournamentHours;
    public TournamentGoalConfig GoalConfig = new();
    public RewardConfig RewardConfig = new();
    public PrizeConfig PrizeConfig = new();
    public List<BotConfigInfo> BotConfigInfo = [];

    // Names of sprites in the folder "Tournaments/".
    public string visualName = "";
    public string visualBackground = "";
    public string outlineCardsBackground = "";
}
