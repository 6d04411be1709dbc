namespace Quorvex.Game.Debug.Fetching;

/// <summary>The parts of a game configuration that the test fetcher can download. Stored by number.</summary>
public enum RemoteConfigPartType
{
    TowerInfos = 0,
    WeaponInfos = 1,
    BulletInfos = 2,
    PlayerLevelInfos = 3,
    CampStatsUpgradingStages = 4,
    CampTowerPointInfos = 5,
    StateInfos = 6,
    StoreOffers = 7,
    Parameters = 8,
    Enemies = 9,
    TournamentInfos = 10,
    BotConfigs = 11,
    GoalConfigs = 12,
    RewardConfigs = 13,
}

/// <summary>Where one part is downloaded from.</summary>
public sealed record ConfigFetchInfo(RemoteConfigPartType Type, string Url);

/// <summary>The feature flags of the part Parameters. A key that is missing leaves its flag off.</summary>
public sealed class DebugRemoteParameters
{
    public bool EnableTowerPopup { get; set; }
    public bool EnableTockens { get; set; }
    public bool EnableBuyTowersForTickets { get; set; }
    public bool EnableJoystick { get; set; }
    public bool ShowCloseButtonOnTryWeapon { get; set; }
    public bool BuyWeaponForHard { get; set; }
    public bool ShowOfferPrices { get; set; }
    public bool EnableWeaponTrial { get; set; }
}
