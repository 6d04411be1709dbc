namespace Quorvex.Game.Meta.Tournaments;

/// <summary>
/// The simulated competitors of a tournament: their creation, their scores and the leaderboard that they share with the player.
/// </summary>
public sealed class BotSystem
{
    // Bots stop scoring this long before the end, so that the player can catch up.
    private static readonly TimeSpan FinalStretch = TimeSpan.FromHours(3);

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly NickNamesAvatarManager nickNames = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    private List<BotConfigInfo> Groups => config.TournamentInfos.CurrentIn(Save).BotConfigInfo;

    public void GenerateBots()
    {
        Save.BotEntries = [];
        foreach (var group in Groups)
        {
            for (var i = 0; i < group.Amount; i++)
            {
                var (name, language) = nickNames.GetUniqueNicknameInList(Save.BotEntries);
                var score = Rng.Rules.Range(group.BotStartingPointsMin, group.BotStartingPointsMax);
                Save.BotEntries.Add(new LeaderboardEntry
                {
                    Name = name,
                    Language = language,
                    Score = score,
                    Difficulty = group.Difficulty
                });
            }
        }

        dataManager.CheckAndSaveToFile(false);
    }

    /// <summary>Bots keep pace with a player who scores, and otherwise idle, at half speed until the first kill of a goal.</summary>
    public void UpdateBotScores()
    {
        var pace = Save.PlayerProgressPerHour;
        var idleShare = Save.TournamentGoal?.CurrentAmount >= 1 ? 1 : 0.5f;
        AddToScores(group => pace >= 1 ? PacedGain(group, pace) : IdleGain(group, idleShare));
    }

    public void UpdateBotScoresOffline() => AddToScores(group => IdleGain(group, 1));

    /// <summary>The player and the bots, best first. The player stands above bots with the same score.</summary>
    public List<LeaderboardEntry> GetLeaderboard()
    {
        var player = new LeaderboardEntry { Name = "You", IsPlayer = true, Score = Save.PlayerScore };
        return [.. Save.BotEntries.Prepend(player).OrderByDescending(entry => entry.Score)];
    }

    public LeaderboardEntry GetPlayerEntry() => GetLeaderboard().First(entry => entry.IsPlayer);

    /// <summary>Counted from 0.</summary>
    public int GetPlayerRank() => GetLeaderboard().FindIndex(entry => entry.IsPlayer);

    private void AddToScores(Func<BotConfigInfo, int> gainOf)
    {
        if (Save.TournamentEndTime - DateManager.Now <= FinalStretch)
            return;

        var groups = Groups;
        foreach (var bot in Save.BotEntries)
        {
            if (!bot.IsPlayer && groups.Find(candidate => candidate.Difficulty == bot.Difficulty) is { } group)
                bot.Score += gainOf(group);
        }

        dataManager.CheckAndSaveToFile(false);
    }

    private int PacedGain(BotConfigInfo group, int pointsPerHour)
    {
        var quotient = 3600 / config.BotUpdateInterval;
        var updatesPerHour = float.IsFinite(quotient) ? Math.Max(1, Round(quotient)) : 1;
        return Round(Rng.Rules.Range(group.ProgressionScaleMin, group.ProgressionScaleMax) * pointsPerHour / updatesPerHour);
    }

    private static int IdleGain(BotConfigInfo group, float share)
    {
        var gain = Rng.Rules.Range(Round(group.OfflineProgressionMin * share), Round(group.OfflineProgressionMax * share));
        return group.OfflineProgressionChance > Rng.Rules.Range(0, 100) ? gain : 0;
    }

    private static int Round(float value) => (int)Math.Round(value);
}
