/*
 * Gives every category a named list of preset ids and a typed property for its active
 * implementation. The id lists look into ConfigIds at each access, so they follow a refresh from
 * the catalogue. The typed properties are null until Init has built the active objects and passed
 * them to Serve, which sets them all together.
 */
namespace Quorvex.Game.Config;

// The eleven categories by name.
public sealed partial class RemoteConfigOptions
{
    /// <summary>
    /// Returns the list held in ConfigIds, not a copy, and throws if the category has no entry. The
    /// property's name must equal the category's IdListName, or LogAllProperties would dump it as a
    /// value.
    /// </summary>
    public List<string> AbTestsConfigIds => ConfigIds[ConfigCategory.ABTests];
    public List<string> AdsConfigIds => ConfigIds[ConfigCategory.Ads];
    public List<string> CommonConfigIds => ConfigIds[ConfigCategory.Common];
    public List<string> IAPConfigIds => ConfigIds[ConfigCategory.IAP];
    public List<string> BalanceConfigIds => ConfigIds[ConfigCategory.Balance];
    public List<string> SpecialEventConfigIds => ConfigIds[ConfigCategory.SpecialEvent];
    public List<string> LandmarkConfigIds => ConfigIds[ConfigCategory.Landmarks];
    public List<string> InventoryConfigIds => ConfigIds[ConfigCategory.Inventory];
    public List<string> TraitConfigIds => ConfigIds[ConfigCategory.Traits];
    public List<string> ChestsConfigIds => ConfigIds[ConfigCategory.Chests];
    public List<string> TournamentsConfigIds => ConfigIds[ConfigCategory.Tournament];

    // The active implementations: each is the chosen preset or the remote wrapper around it.
    public IABTestsConfig AbTestsConfig { get; private set; } = null!;
    /// <summary>
    /// LogAllProperties leaves these out by their type, which the category's preset type can be
    /// assigned to.
    /// </summary>
    public IAdsConfig AdsConfig { get; private set; } = null!;
    public ICommonConfig CommonConfig { get; private set; } = null!;
    public IIApConfig IApConfig { get; private set; } = null!;
    public IBalanceConfig BalanceConfig { get; private set; } = null!;
    public ISpecialEventConfig SpecialEventConfig { get; private set; } = null!;
    public ILandmarksConfig LandmarksConfig { get; private set; } = null!;
    public IInventoryConfig InventoryConfig { get; private set; } = null!;
    public ITraitsConfig TraitsConfig { get; private set; } = null!;
    public IChestsConfig ChestsConfig { get; private set; } = null!;
    public ITournamentConfig TournamentConfig { get; private set; } = null!;

    /// <summary>
    /// Needs an entry for each category. The casts hold for preset and wrapper alike, since a
    /// wrapper such as RemoteSpecialEventConfig derives from its preset class. Init applies forced
    /// overrides after this call, and they still show, because an unwrapped category is served by
    /// the same preset object that receives them.
    /// </summary>
    private void Serve(Dictionary<ConfigCategory, BaseConfig> active)
    {
        AbTestsConfig = (IABTestsConfig)active[ConfigCategory.ABTests];
        AdsConfig = (IAdsConfig)active[ConfigCategory.Ads];
        CommonConfig = (ICommonConfig)active[ConfigCategory.Common];
        IApConfig = (IIApConfig)active[ConfigCategory.IAP];
        BalanceConfig = (IBalanceConfig)active[ConfigCategory.Balance];
        SpecialEventConfig = (ISpecialEventConfig)active[ConfigCategory.SpecialEvent];
        LandmarksConfig = (ILandmarksConfig)active[ConfigCategory.Landmarks];
        InventoryConfig = (IInventoryConfig)active[ConfigCategory.Inventory];
        TraitsConfig = (ITraitsConfig)active[ConfigCategory.Traits];
        ChestsConfig = (IChestsConfig)active[ConfigCategory.Chests];
        TournamentConfig = (ITournamentConfig)active[ConfigCategory.Tournament];
    }
}
