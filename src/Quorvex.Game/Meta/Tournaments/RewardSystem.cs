/*
 * Calculates tournament rewards from the current tournament's config and credits them through
 * CurrencyManager. Goal coins are worked out and paid in one call from GoalSystem, which also
 * announces them with GoalCompletedSignal. Final prizes take two steps: CalculateRewards builds
 * the list from the player's place on the leaderboard, and DistributeRewards pays a list that it
 * is given.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Meta.Tournaments;

/// <summary>Works out and pays the coins for a tournament goal and the prizes for a final place.</summary>
public sealed class RewardSystem
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly GoalCompletedSignal goalCompleted = null!;

    private TournamentInfo Current => config.TournamentInfos.CurrentIn(dataManager.SaveInfo);

    /// <summary>
    /// The config must hold a reward with the soft currency, since First throws when nothing
    /// matches. The second search cannot come up empty, because coins matches it.
    /// </summary>
    public int CalculateGoalReward(int goalNumber)
    {
        var rewards = Current.RewardConfig.RewardItemInfos;
        var coins = rewards.First(reward => reward.CurrencyType == CurrencyType.Soft);
        var growth = rewards.First(reward => reward.Type == coins.Type);
        return TournamentRules.Grow(growth.RewardCoef1, growth.RewardCoef2, goalNumber, coins.RewardCap);
    }

    public void DistributeGoalReward(int goalNumber, int rewardMultiplier)
    {
        var coins = CalculateGoalReward(goalNumber);
        Pay(CurrencyType.Soft, rewardMultiplier * coins, "GoalReward");
        goalCompleted.Dispatch(new PrizeItem { Type = RewardItemType.Currency, CurrencyType = CurrencyType.Soft, Amount = coins });
    }

    /// <summary>Copies of the prizes for the place that the leaderboard shows, so a tie goes to the player.</summary>
    public List<PrizeItem> CalculateRewards(int rewardMultiplier)
    {
        // Calculating also clears the rewards remembered in the save, so this call is not a pure
        // query.
        dataManager.SaveInfo.LastTournamentRewards = [];
        // The rank counts from 0 and places from 1, so rank 0 gets Prize1st. Multiplying copies
        // leaves the configured amounts intact: a prize of 50 with multiplier 2 becomes 100 only
        // in the result.
        return Current.PrizeConfig.ForPlace(botSystem.GetPlayerRank() + 1)
            .ConvertAll(prize => new PrizeItem(prize) { Amount = prize.Amount * rewardMultiplier });
    }

    /// <summary>
    /// Prizes that are not currency are skipped. Every call pays the whole list again, so call it
    /// once for each set of prizes.
    /// </summary>
    public void DistributeRewards(List<PrizeItem> prizes)
    {
        foreach (var prize in prizes.Where(prize => prize.isCurrency))
            Pay(prize.CurrencyType, prize.Amount, "TournamentPrize");

        dataManager.CheckAndSaveToFile(false);
    }

    private void Pay(CurrencyType type, int amount, string itemId) => currencyManager.AddCurrency(type, amount, true, true, 0,
        new EventFlowInfo(CurrencyFlowItemType.TournamentReward, itemId, ResourceFlowReason.Progression));
}
