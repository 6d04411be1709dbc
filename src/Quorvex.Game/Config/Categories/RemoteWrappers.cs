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
    public RemoteAdsConfig(AdsConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The general tuning, with its remote values.</summary>
public sealed class RemoteCommonConfig : CommonConfig
{
    public RemoteCommonConfig(CommonConfig buildInConfig) => Wrap(buildInConfig);
}

/// <summary>The shop catalogue, with its remote values.</summary>
public sealed class RemoteIAPConfig : IAPConfig
{
    public RemoteIAPConfig(IAPConfig buildInConfig) => Wrap(buildInConfig);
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
