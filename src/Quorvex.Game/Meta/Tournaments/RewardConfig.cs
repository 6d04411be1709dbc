namespace Quorvex.Game.Meta.Tournaments;

/// <summary>What completing a goal pays.</summary>
public sealed class RewardConfig
{
    public List<RewardItemInfo> RewardItemInfos = [];
}

/// <summary>A goal reward that grows like the goals do.</summary>
public sealed class RewardItemInfo
{
    public RewardItemType Type;
    public CurrencyType CurrencyType;
    public float RewardCoef1 = 10;
    public float RewardCoef2 = 2;
    public int RewardCap;

    public bool isCurrency => Type == RewardItemType.Currency;
}
