namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>The factors on login rewards up to a state number.</summary>
public sealed class MultiplierForLoginRewardItems
{
    public int MaxLevelToUseThisMultipliers = 1;
    public List<RewardMultiplier> ItemsOfCurrentReward = [];

    /// <summary>The factor on one type of reward.</summary>
    public sealed class RewardMultiplier
    {
        public ItemType TypeOfRewardToMultiply;
        public float Multiplier = 1;
    }
}
