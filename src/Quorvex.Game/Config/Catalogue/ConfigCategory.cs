/*
 * Ties each configuration class to its folder, preference key, bundle id, remote variable and
 * wrapper, so that other code can loop over All without knowing the classes. Of builds each
 * instance during static initialisation and only stores the functions it is given; the remote
 * variable is read each time RemotePresetId is called. AddressableConfigs makes one catalogue
 * entry per member of All and finds it again by Name, so that string must match wherever it is
 * used.
 */
namespace Quorvex.Game.Config.Catalogue;

/// <summary>One of the eleven configuration categories: where its presets are filed, and what chooses between them.</summary>
public sealed class ConfigCategory
{
    /// <summary>
    /// The three strings are independent and not derived from each other. The first one also makes
    /// the folder: a preset with id "X" has the path Configs/ABTestsConfig/X.
    /// </summary>
    public static readonly ConfigCategory ABTests = Of<ABTestsConfig>("ABTestsConfig", "ABTestsConfigId", "AbTestsConfigIds",
        () => Kelm.AB_TESTS_CONFIG_PRESET_ID, bundle => bundle.AbTestId, preset => new RemoteABTestsConfig(preset));

    public static readonly ConfigCategory Ads = Of<AdsConfig>("AdsConfig", "AdsConfigId", "AdsConfigIds",
        () => Kelm.ADS_CONFIG_PRESET_ID, bundle => bundle.AdsId, preset => new RemoteAdsConfig(preset));

    public static readonly ConfigCategory Common = Of<CommonConfig>("CommonConfig", "CommonConfigId", "CommonConfigIds",
        () => Kelm.COMMON_CONFIG_PRESET_ID, bundle => bundle.CommonId, preset => new RemoteCommonConfig(preset));

    public static readonly ConfigCategory IAP = Of<IAPConfig>("IAPConfig", "IAPConfigId", "IAPConfigIds",
        () => Kelm.IAP_CONFIG_PRESET_ID, bundle => bundle.IAPId, preset => new RemoteIAPConfig(preset));

    public static readonly ConfigCategory Balance = Of<BalanceConfig>("BalanceConfig", "BalanceConfigId", "BalanceConfigIds",
        () => Kelm.BALANCE_CONFIG_PRESET_ID, bundle => bundle.balanceId, preset => new RemoteBalanceConfig(preset));

    public static readonly ConfigCategory SpecialEvent = Of<SpecialEventConfig>(
        "SpecialEventConfig", "SpecialEventConfigId", "SpecialEventConfigIds",
        () => Kelm.SPECIAL_EVENT_CONFIG_PRESET_ID, bundle => bundle.SpecialEventId, preset => new RemoteSpecialEventConfig(preset));

    /// <summary>
    /// The name starts with a lower-case letter, unlike the others. Find compares with ==, so
    /// "LandmarksConfig" would match no catalogue entry.
    /// </summary>
    public static readonly ConfigCategory Landmarks = Of<LandmarksConfig>("landmarksConfig", "LandmarksConfigId", "LandmarkConfigIds",
        () => Kelm.LANDMARKS_CONFIG_PRESET_ID, bundle => bundle.LandmarkId, preset => new RemoteLandmarksConfig(preset));

    public static readonly ConfigCategory Inventory = Of<InventoryConfig>("InventoryConfig", "InventoryConfigId", "InventoryConfigIds",
        () => Kelm.INVENTORY_CONFIG_PRESET_ID, bundle => bundle.InventoryId, preset => new RemoteInventoryConfig(preset));

    /// <summary>
    /// The name is "TraitConfig" although the class is TraitsConfig, so the folder cannot be worked
    /// out from the class name.
    /// </summary>
    public static readonly ConfigCategory Traits = Of<TraitsConfig>("TraitConfig", "TraitConfigId", "TraitConfigIds",
        () => Kelm.TRAITS_CONFIG_PRESET_ID, bundle => bundle.TraitsId, preset => new RemoteTraitsConfig(preset));

    public static readonly ConfigCategory Chests = Of<ChestsConfig>("ChestsConfig", "ChestsConfigId", "ChestsConfigIds",
        () => Kelm.CHESTS_CONFIG_PRESET_ID, bundle => bundle.ChestId, preset => new RemoteChestsConfig(preset));

    /// <summary>
    /// Static initialisers run from top to bottom, so each category must be declared above All; one
    /// declared below it would enter the list as null. A new category must also be added to that
    /// list by hand.
    /// </summary>
    public static readonly ConfigCategory Tournament = Of<TournamentConfig>(
        "TournamentConfig", "TournamentConfigId", "TournamentsConfigIds",
        () => Kelm.TOURNAMENT_CONFIG_PRESET_ID, bundle => bundle.TournamentId, preset => new RemoteTournamentConfig(preset));

    /// <summary>In the order in which start-up handles them.</summary>
    public static IReadOnlyList<ConfigCategory> All { get; } =
        [ABTests, Ads, Common, IAP, Balance, SpecialEvent, Landmarks, Inventory, Traits, Chests, Tournament];

    /// <summary>The category's name in the catalogue, and its folder.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// The plain preset class, not the remote wrapper that Wrap returns.
    /// </summary>
    public required Type PresetType { get; init; }

    /// <summary>The preference that holds the preset id chosen in the debug panel.</summary>
    public required string PreferenceKey { get; init; }

    /// <summary>What messages call the category's list of preset ids.</summary>
    public required string IdListName { get; init; }

    /// <summary>The live value of the remote variable that names the category's preset.</summary>
    public required Func<string> RemotePresetId { get; init; }

    /// <summary>
    /// Picks this category's id out of a bundle. The bundle's LevelId is read by none of these
    /// functions, as the levels table is not a category.
    /// </summary>
    public required Func<ConfigPreset, string> IdInBundle { get; init; }

    /// <summary>Builds the remote wrapper around a preset.</summary>
    public required Func<BaseConfig, BaseConfig> Wrap { get; init; }

    /// <summary>A preset's asset path is this followed by its id.</summary>
    public string FolderPath => $"Configs/{Name}/";

    /// <summary>
    /// The type parameter lets each declaration use its own config class, and the compiler then
    /// checks that the wrapper converts to that same class. The result hides T, so categories of
    /// different classes fit in one list.
    /// </summary>
    private static ConfigCategory Of<T>(string name, string preferenceKey, string idListName, Func<string> remotePresetId,
        Func<ConfigPreset, string> idInBundle, Func<T, T> wrap)
        where T : BaseConfig => new()
        {
            // Wrap casts back to T, so handing it a preset of another category throws
            // InvalidCastException.
            Name = name,
            PresetType = typeof(T),
            PreferenceKey = preferenceKey,
            IdListName = idListName,
            RemotePresetId = remotePresetId,
            IdInBundle = idInBundle,
            Wrap = preset => wrap((T)preset),
        };
}
