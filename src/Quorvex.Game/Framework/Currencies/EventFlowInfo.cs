using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Framework.Currencies;

/// <summary>Says, for analytics, what a currency change was for. A change without one is not reported.</summary>
public sealed record EventFlowInfo(CurrencyFlowItemType ItemType, string ItemId, ResourceFlowReason FlowReason);

/// <summary>Where currency comes from and what it is spent on.</summary>
public enum CurrencyFlowItemType
{
    IAPPurchase,
    RewardedAd,
    CampUpgrade,
    CampHeal,
    EnemyReward,
    TowerUnlock,
    TowerBuy,
    TowerUpgrade,
    CampTowerBuy,
    CampTowerUpgrade,
    DailyReward,
    Shop,
    Missions,
    PlayerUpgrade,
    WeaponUpgrade,
    LoginReward,
    StateWin,
    TournamentReward,
}
