using static Quorvex.Game.Config.Variables.Kelm;

namespace Quorvex.Game.Config.Categories;

// The remote wrappers: each answers the members that have a remote variable from the snapshot, and the rest from its preset.

/// <summary>The feature switches, all from the remote variables and never from the preset.</summary>
public sealed class RemoteABTestsConfig : ABTestsConfig
{
    public RemoteABTestsConfig(ABTestsConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The ad rules, with their remote values.</summary>
public sealed class RemoteAdsConfig : AdsConfig
{
    public RemoteAdsConfig(AdsConfig buildInConfig) => Wrap(buildInConfig,
        nameof(COINS_BUTTON_STATE_INFOS), nameof(RV_PARAMETERS), nameof(SESSIONS_PARAMETERS), nameof(LEVEL_PARAMETERS));
}

/// <summary>The general tuning, with its remote values.</summary>
public sealed class RemoteCommonConfig : CommonConfig
{
    public RemoteCommonConfig(CommonConfig buildInConfig) => Wrap(buildInConfig,
        nameof(TIME_INCREASING_AMOUNTS), nameof(ALLOWED_POWER_UPS), nameof(POWER_SHOW_CASES), nameof(DAILY_LOGIN_REWARD_INFOS),
        nameof(MULTIPLIER_FOR_LOGIN_REWARD_ITEMS));
}

/// <summary>The shop catalogue, with its remote values.</summary>
public sealed class RemoteIAPConfig : IAPConfig
{
    public RemoteIAPConfig(IAPConfig buildInConfig) => Wrap(buildInConfig,
        nameof(TICKETS_PRICE_DATA), nameof(STORE_OFFERS), nameof(OFFER_POPUPS_ORDER), nameof(INNER_OFFERS), nameof(NU_OFFERS),
        nameof(PIGGY_BANK_MAX_CAPACITIES), nameof(POSSIBLE_MULTI_OFFERS), nameof(MULTI_OFFERS_IN_SHOP),
        nameof(VISUAL_INFOS_FOR_ADJUSTABLE_OFFERS), nameof(VISUAL_INFOS_FOR_SHOP_ADJUSTABLE_OFFERS), nameof(OFFER_GROUPS_ORDER),
        nameof(ENDLESS_OFFERS_INFO), nameof(DAY_OFFER_SHOWING_INFOS), nameof(DEFAULT_DAY_OFFER_SHOWING_INFO));
}

/// <summary>The balance, with its remote tables.</summary>
public sealed class RemoteBalanceConfig : BalanceConfig
{
    public RemoteBalanceConfig(BalanceConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The seasonal event, with its remote values.</summary>
public sealed class RemoteSpecialEventConfig : SpecialEventConfig
{
    public RemoteSpecialEventConfig(SpecialEventConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The landmarks, with their remote terms of entry.</summary>
public sealed class RemoteLandmarksConfig : LandmarksConfig
{
    public RemoteLandmarksConfig(LandmarksConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The tournaments, with their remote schedule.</summary>
public sealed class RemoteTournamentConfig : TournamentConfig
{
    public RemoteTournamentConfig(TournamentConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The chests, which have no remote variables.</summary>
public sealed class RemoteChestsConfig : ChestsConfig
{
    public RemoteChestsConfig(ChestsConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The traits, which have no remote variables.</summary>
public sealed class RemoteTraitsConfig : TraitsConfig
{
    public RemoteTraitsConfig(TraitsConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The inventory, which has no remote variables. A weapon table set here is set on the preset.</summary>
public sealed class RemoteInventoryConfig : InventoryConfig
{
    private readonly InventoryConfig buildInConfig;

    public RemoteInventoryConfig(InventoryConfig buildInConfig)
    {
        this.buildInConfig = buildInConfig;
        Wrap(buildInConfig);
    }

    public override List<InventoryWeaponConfigInfo> WeaponConfigInfos
    {
        get => buildInConfig.WeaponConfigInfos;
        set => buildInConfig.WeaponConfigInfos = value;
    }
}
