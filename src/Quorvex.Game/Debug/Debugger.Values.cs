/*
 * Holds the tester's inputs, each tagged with the category it is listed under. The plain fields
 * are bare storage and start at 0. The config numbers are positions in lists of presets: all but
 * PresetNum and LevelConfigNum are views on the shared presetNumbers table, so a write shows at
 * once in NumberOf and ChosenId. FetchPresetNums fills them from the preferences and SetPreset
 * overwrites them from a bundle; assigning a number only changes memory.
 */
using static Quorvex.Game.Debug.DebuggerConstants;

namespace Quorvex.Game.Debug;

// The numbers that a tester sets in the debug panel before running a command. Their order is the order they are shown in.
public sealed partial class Debugger
{
    /// <summary>
    /// Like the other plain fields, it takes any int, 0 and negatives included, as nothing checks
    /// the value on assignment.
    /// </summary>
    [DebugCategory(CommonActions)] public int LoadedStateNumber;
    [DebugCategory(CommonActions)] public int AddedHoursAmount;
    [DebugCategory(CommonActions)] public int CampLevel;

    [DebugCategory(Currencies)] public int SoftAmount;
    [DebugCategory(Currencies)] public int HardAmount;
    [DebugCategory(Currencies)] public int TicketsAmount;
    [DebugCategory(Currencies)] public int XpAmount;

    [DebugCategory(RandomLevels)] public int DoneRandomLevels;

    [DebugCategory(Notifs)] public int ScheduleBonusInMinutes;
    [DebugCategory(Notifs)] public int ScheduleNotificationInMinutes;
    [DebugCategory(Notifs)] public int NotificationRepeatInMinutes;

    [DebugCategory(DebugFiles)] public int BackupFileId;

    [DebugCategory(DebuggerConstants.Inventory)] public int ItemType;
    [DebugCategory(DebuggerConstants.Inventory)] public int ItemId;
    [DebugCategory(DebuggerConstants.Inventory)] public int ItemRarity;
    [DebugCategory(DebuggerConstants.Inventory)] public int ItemLevel;
    [DebugCategory(DebuggerConstants.Inventory)] public int SelectedUncommonTrait;
    [DebugCategory(DebuggerConstants.Inventory)] public int SelectedRareTrait;
    [DebugCategory(DebuggerConstants.Inventory)] public int SelectedEpicTrait;
    [DebugCategory(DebuggerConstants.Inventory)] public int SelectedLegendaryTrait;
    [DebugCategory(DebuggerConstants.Inventory)] public int SelectedItemPart;
    [DebugCategory(DebuggerConstants.Inventory)] public int PartsAmount;

    [DebugCategory(Other)] public int HapticNum;
    [DebugCategory(Other)] public int ChestId;
    [DebugCategory(Other)] public int ChestsAmount;
    [DebugCategory(Other)] public int OfferId;
    [DebugCategory(Other)] public int MenuOfferNum;

    // The preset numbers live in one table, which start-up reads back from the preferences.
    [DebugCategory(AbConfigs, nameof(SetPreset))] public int PresetNum { get; set; }
    /// <summary>
    /// The attribute pairs the number with the method named in it; the setter itself neither calls
    /// that method nor saves.
    /// </summary>
    [DebugCategory(AbConfigs, nameof(SetABConfigs))] public int ABConfigsPresetNum { get => NumberOf(ConfigCategory.ABTests); set => presetNumbers[ConfigCategory.ABTests] = value; }
    /// <summary>
    /// The setter checks no range; StoreChoice deals with it. With 3 ids, 7 is stored as the id at
    /// position 2, while -1 stores nothing.
    /// </summary>
    [DebugCategory(AbConfigs, nameof(SetAdsConfigNum))] public int AdsConfigNum { get => NumberOf(ConfigCategory.Ads); set => presetNumbers[ConfigCategory.Ads] = value; }

    /// <summary>The position among the level presets; below 0 when none is forced.</summary>
    [DebugCategory(AbConfigs, nameof(SetLevelConfig))] public int LevelConfigNum { get; set; }

    /// <summary>
    /// Unlike LevelConfigNum, it has no separate value for none: 0 is also the first position, so
    /// ChosenId returns the first id for it.
    /// </summary>
    [DebugCategory(AbConfigs, nameof(SetIAPConfigNum))] public int IAPConfigNum { get => NumberOf(ConfigCategory.IAP); set => presetNumbers[ConfigCategory.IAP] = value; }
    [DebugCategory(AbConfigs, nameof(SetCommonConfigNum))] public int CommonConfigNum { get => NumberOf(ConfigCategory.Common); set => presetNumbers[ConfigCategory.Common] = value; }
    /// <summary>
    /// After SetPreset this is the position of the bundle's balance id, or 0 with a logged error
    /// when the list lacks that id.
    /// </summary>
    [DebugCategory(AbConfigs, nameof(SetBalanceConfigNum))] public int BalanceConfigNum { get => NumberOf(ConfigCategory.Balance); set => presetNumbers[ConfigCategory.Balance] = value; }
    [DebugCategory(AbConfigs, nameof(SetSpecialEventConfigNum))] public int SpecialEventConfigNum { get => NumberOf(ConfigCategory.SpecialEvent); set => presetNumbers[ConfigCategory.SpecialEvent] = value; }
    [DebugCategory(AbConfigs, nameof(SetLandmarksConfigNum))] public int LandmarksConfigNum { get => NumberOf(ConfigCategory.Landmarks); set => presetNumbers[ConfigCategory.Landmarks] = value; }
    [DebugCategory(AbConfigs, nameof(SetInventoryConfigNum))] public int InventoryConfigNum { get => NumberOf(ConfigCategory.Inventory); set => presetNumbers[ConfigCategory.Inventory] = value; }
    [DebugCategory(AbConfigs, nameof(SetTraitConfigNum))] public int TraitConfigNum { get => NumberOf(ConfigCategory.Traits); set => presetNumbers[ConfigCategory.Traits] = value; }
    [DebugCategory(AbConfigs, nameof(SetChestsConfigNum))] public int ChestsConfigNum { get => NumberOf(ConfigCategory.Chests); set => presetNumbers[ConfigCategory.Chests] = value; }
    /// <summary>
    /// The preferences keep the id, not this position, so a reordered list still finds the same
    /// preset; FetchPresetNums turns an id no longer listed into 0.
    /// </summary>
    [DebugCategory(AbConfigs, nameof(SetTournamentConfigNum))] public int TournamentConfigNum { get => NumberOf(ConfigCategory.Tournament); set => presetNumbers[ConfigCategory.Tournament] = value; }
}
