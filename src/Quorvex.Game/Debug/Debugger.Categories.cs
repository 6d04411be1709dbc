namespace Quorvex.Game.Debug;

// The choice of each category's preset, under the names by which the debug panel shows it.
public sealed partial class Debugger
{
    public int ABConfigsPresetNum { get => NumberOf(ConfigCategory.ABTests); set => presetNumbers[ConfigCategory.ABTests] = value; }
    public int AdsConfigNum { get => NumberOf(ConfigCategory.Ads); set => presetNumbers[ConfigCategory.Ads] = value; }
    public int CommonConfigNum { get => NumberOf(ConfigCategory.Common); set => presetNumbers[ConfigCategory.Common] = value; }
    public int IAPConfigNum { get => NumberOf(ConfigCategory.IAP); set => presetNumbers[ConfigCategory.IAP] = value; }
    public int BalanceConfigNum { get => NumberOf(ConfigCategory.Balance); set => presetNumbers[ConfigCategory.Balance] = value; }
    public int SpecialEventConfigNum { get => NumberOf(ConfigCategory.SpecialEvent); set => presetNumbers[ConfigCategory.SpecialEvent] = value; }
    public int LandmarksConfigNum { get => NumberOf(ConfigCategory.Landmarks); set => presetNumbers[ConfigCategory.Landmarks] = value; }
    public int InventoryConfigNum { get => NumberOf(ConfigCategory.Inventory); set => presetNumbers[ConfigCategory.Inventory] = value; }
    public int TraitConfigNum { get => NumberOf(ConfigCategory.Traits); set => presetNumbers[ConfigCategory.Traits] = value; }
    public int ChestsConfigNum { get => NumberOf(ConfigCategory.Chests); set => presetNumbers[ConfigCategory.Chests] = value; }
    public int TournamentConfigNum { get => NumberOf(ConfigCategory.Tournament); set => presetNumbers[ConfigCategory.Tournament] = value; }

    public string ABTestsConfigId() => ChosenId(ConfigCategory.ABTests);
    public string AdsConfigId() => ChosenId(ConfigCategory.Ads);
    public string CommonConfigId() => ChosenId(ConfigCategory.Common);
    public string IAPConfigId() => ChosenId(ConfigCategory.IAP);
    public string BalanceConfigId() => ChosenId(ConfigCategory.Balance);
    public string SpecialEventConfigId() => ChosenId(ConfigCategory.SpecialEvent);
    public string LandmarksConfigId() => ChosenId(ConfigCategory.Landmarks);
    public string InventoryConfigId() => ChosenId(ConfigCategory.Inventory);
    public string TraitConfigId() => ChosenId(ConfigCategory.Traits);
    public string ChestsConfigId() => ChosenId(ConfigCategory.Chests);
    public string TournamentConfigId() => ChosenId(ConfigCategory.Tournament);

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
