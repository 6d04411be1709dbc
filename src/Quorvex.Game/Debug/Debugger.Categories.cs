/*
 * Gives each config category a command without parameters, the form the panel needs to run it
 * after a number changes. Every method only hands its own category to StoreChoice, which all of
 * them share, so a new category needs one more line here with its matching ConfigCategory value.
 */
namespace Quorvex.Game.Debug;

// The switches that store one category's choice; each runs after its number changes in the panel.
public sealed partial class Debugger
{
    public void SetABConfigs() => StoreChoice(ConfigCategory.ABTests);
    public void SetAdsConfigNum() => StoreChoice(ConfigCategory.Ads);
    public void SetCommonConfigNum() => StoreChoice(ConfigCategory.Common);
    public void SetIAPConfigNum() => StoreChoice(ConfigCategory.IAP);
    public void SetBalanceConfigNum() => StoreChoice(ConfigCategory.Balance);
    public void SetSpecialEventConfigNum() => StoreChoice(ConfigCategory.SpecialEvent);
    public void SetLandmarksConfigNum() => StoreChoice(ConfigCategory.Landmarks);
    public void SetInventoryConfigNum() => StoreChoice(ConfigCategory.Inventory);
    public void SetTraitConfigNum() => StoreChoice(ConfigCategory.Traits);
    public void SetChestsConfigNum() => StoreChoice(ConfigCategory.Chests);
    public void SetTournamentConfigNum() => StoreChoice(ConfigCategory.Tournament);
}
