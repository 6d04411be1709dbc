/*
 * Counts kills towards the player's current goal and replaces each completed goal with the next.
 * Init restores the goal and its number from the save and starts listening for dead enemies.
 * OnEnemyKilled advances the goal, and CompleteGoal adds the points, has RewardSystem pay the
 * coins and creates the successor. The number in goalNumber sets the size of both goal and reward,
 * so it has to stay in step with the saved goal.
 */
namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The player's side of a tournament: a series of growing kill goals, each worth points and coins.</summary>
public sealed class GoalSystem
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly RewardSystem rewardSystem = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;

    // A new tournament does not set it back.
    private int goalNumber = 1;

    private SaveInfo Save => dataManager.SaveInfo;

    public void Init()
    {
        // With a null or empty tournament list nothing is set up, and no listener is added for
        // kills.
        if (config.TournamentInfos is not [_, ..])
            return;

        var goalConfig = config.TournamentInfos.CurrentIn(Save).GoalConfig;
        // A missing goal also differs from the configured type, so this covers a first start as
        // well as a changed kind of goal.
        if (Save.TournamentGoal?.Type != goalConfig.Type)
            Save.TournamentGoal = CreateNewGoal(goalConfig);

        goalNumber = Save.TournamentGoal!.goalNumber;
        enemyDead.AddListener(OnEnemyKilled);
        dataManager.CheckAndSaveToFile(false);
    }

    public TournamentGoal CreateNewGoal(TournamentGoalConfig goalConfig) => new()
    {
        Type = goalConfig.Type,
        TargetAmount = TournamentRules.Grow(goalConfig.GoalCoef1, goalConfig.GoalCoef2, goalNumber, goalConfig.GoalCap),
        PointsPerAction = TournamentRules.Grow(goalConfig.PointsCoef1, goalConfig.PointsCoef2, goalNumber, goalConfig.PointsCap),
    };

    public int GetRewardAmount() => rewardSystem.CalculateGoalReward(goalNumber);

    /// <summary>Kills count in the pause between tournaments too.</summary>
    public void OnEnemyKilled(IEnemy enemy)
    {
        if (statesManager.CurrentEnemyStateNum < config.StartingFromLevel
            || Save.TournamentGoal is not { IsCompleted: false, Type: TournamentGoalType.KillEnemies } goal)
            return;

        // The kill is counted before the comparison: with a target of 10, the kill that raises 9
        // to 10 completes the goal.
        if (++goal.CurrentAmount >= goal.TargetAmount)
            CompleteGoal(goal, config.TournamentInfos.CurrentIn(Save));

        dataManager.CheckAndSaveToFile(false);
    }

    public void CompleteGoal(TournamentGoal goal, TournamentInfo settings)
    {
        goal.IsCompleted = true;
        Save.PlayerScore += goal.PointsPerAction;
        rewardSystem.DistributeGoalReward(goalNumber, 1);
        eventsManager.LogTournamentGoalCompleted($"Tournaments:Tournament_{settings.Name}:GoalCompleted_{goalNumber}:{GetRewardAmount()}");

        // The number moves on only after payment and logging, which still need the finished goal's
        // number. Finishing goal 3 pays the reward of goal 3, then sizes goal 4.
        goalNumber++;
        Save.TournamentGoal = CreateNewGoal(settings.GoalConfig);
        // CreateNewGoal does not store the number, and Init reads it back from the saved goal.
        Save.TournamentGoal.goalNumber = goalNumber;
        dataManager.CheckAndSaveToFile(false);
    }
}
