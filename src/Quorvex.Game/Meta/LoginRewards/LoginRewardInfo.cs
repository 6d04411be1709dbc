namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>One day of the login cycle: the reward sets that may be drawn for it.</summary>
public sealed class LoginRewardInfo
{
    public List<VariantOfLoginRewardInfo> VariantOfLoginRewardInfoForThisDay = [];
}

/// <summary>One set of login rewards.</summary>
public sealed class VariantOfLoginRewardInfo(List<ItemData>? itemsOfCurrentReward)
{
    public List<ItemData> ItemsOfCurrentReward = [.. itemsOfCurrentReward ?? []];
}
