namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The prizes of a tournament by final place.</summary>
public sealed class PrizeConfig
{
    public List<PrizeItem> Prize1st = [];
    public List<PrizeItem> Prize2nd = [];
    public List<PrizeItem> Prize3rd = [];
    public List<PrizeItem> PrizeOther = [];

    /// <summary>The prizes of a place, counted from 1.</summary>
    public List<PrizeItem> ForPlace(int place) => place switch
    {
        1 => Prize1st,
        2 => Prize2nd,
        3 => Prize3rd,
        _ => PrizeOther,
    };
}

/// <summary>The kind of a tournament reward.</summary>
public class RewardItem
{
    public RewardItemType Type;
    public CurrencyType CurrencyType;

    public bool isCurrency => Type == RewardItemType.Currency;
}

/// <summary>A tournament reward with its amount.</summary>
public sealed class PrizeItem : RewardItem
{
    public int Amount;

    public PrizeItem()
    {
    }

    public PrizeItem(PrizeItem source)
    {
        Amount = source.Amount;
        Type = source.Type;
        CurrencyType = source.CurrencyType;
    }

    /// <summary>One prize of each kind, holding the amounts of all of that kind, in the order the kinds first come.</summary>
    public static List<PrizeItem> Merge(List<PrizeItem> prizes) => [.. prizes.GroupBy(prize => (prize.Type, prize.CurrencyType))
        .Select(kind => new PrizeItem(kind.First()) { Amount = kind.Sum(prize => prize.Amount) })];
}
