/*
 * Turns the numbers set on the debug panel into readable names and game commands. The string
 * methods look a number up in a config list or an enum, and several commands call those same
 * methods, so that what the panel shows is also what is sent. Commands on the game go to the
 * current DebuggerWrapper and are skipped while there is none; those that only write preferences
 * work without it. Selectors that look up a position give an empty string when it is out of range,
 * while the menu offer is held within its list instead.
 */
using static Quorvex.Game.Debug.DebuggerConstants;

namespace Quorvex.Game.Debug;

// The commands and selectors of the debug panel, in the order it shows them. A command does nothing before the main context runs.
public sealed partial class Debugger
{
    /// <summary>
    /// Both keys name stored integers that outlive the run, so changing their text would leave
    /// choices already saved under the old key unread.
    /// </summary>
    public const string OldDebuggerKey = "OldDebugger";
    public const string DebugLogsEnabledKey = "DebugLogsEnabled";

    [DebugCategory(CommonActions)] public void LoadEnemyState() => Wrapper?.LoadEnemyState(LoadedStateNumber);
    [DebugCategory(CommonActions)] public void AddHours() => Wrapper?.SetAddHoursTime(AddedHoursAmount);
    [DebugCategory(CommonActions)] public void UpgradeCampToLevel() => Wrapper?.UpgradeCampToLevel(CampLevel);
    [DebugCategory(RandomLevels)] public void LoadRandomLevel() => Wrapper?.LoadRandomLevel();
    [DebugCategory(RandomLevels)] public void SetDoneRandomLevelsCount() => Wrapper?.SetDoneRandomLevelsCount(DoneRandomLevels);
    [DebugCategory(LevelActions)] public void FinishStage() => Wrapper?.WinStage();
    [DebugCategory(LevelActions)] public void LoseLevel() => Wrapper?.LoseLevel();
    [DebugCategory(LevelActions)] public void FinishWave() => Wrapper?.WinWave();
    [DebugCategory(LevelActions)] public void WinLevel() => Wrapper?.WinLevel();
    [DebugCategory(LevelActions)] public void KillAllEnemies() => Wrapper?.KillAllEnemies();
    [DebugCategory(LevelActions)] public void RestartState() => Wrapper?.RestartState();
    [DebugCategory(CommonActions)] public void FatPlayer() => Wrapper?.FatPlayer();
    [DebugCategory(CommonActions)] public void BuildAllTowers() => Wrapper?.BuildAllTowers();

    [DebugCategory(Currencies)]
    public void AddResources()
    {
        // The wrapper is taken once, so that the currencies and the experience all go to the same
        // instance, and so that its method can be handed over as a delegate, which needs an
        // instance that is not null.
        if (Wrapper is not { } wrapper)
            return;

        ForEachAmount(wrapper.AddCurrency);
        // Experience below 1 is left out, in line with the currencies, where 0 means that nothing
        // was asked for.
        if (XpAmount >= 1)
            wrapper.AddPlayerXp(XpAmount);
    }

    [DebugCategory(Currencies)]
    public void SetResources()
    {
        if (Wrapper is not { } wrapper)
            return;

        // An amount of 0 means leave this balance alone, not empty it: with 500 soft and 0 hard,
        // the soft balance becomes 500 and the hard one stays as it was.
        ForEachAmount(wrapper.SetAmountOfCurrencys);
        // Unlike AddPlayerXp, this sets the saved experience to zero first, so the typed amount
        // replaces the earlier total.
        if (XpAmount >= 1)
            wrapper.SetAmountOfXp(XpAmount);
    }

    [DebugCategory(CommonActions)] public void CreateNewMissions() => Wrapper?.CreateNewMissions();
    [DebugCategory(AdsActions)] public void ShowBanner() => Wrapper?.ShowBanner();
    [DebugCategory(AdsActions)] public void HideInters() => Wrapper?.HideInters();
    [DebugCategory(AdsActions)] public void HideBanner() => Wrapper?.HideBanner();
    [DebugCategory(CommonActions)] public void DeleteSaves() => Wrapper?.DeleteSaves();

    [DebugCategory(CommonActions)]
    public void ShowOpenScenes()
    {
        // The method is static and takes no instance, so the rule of doing nothing before the
        // context runs has to be checked by hand.
        if (Wrapper is not null)
            DebuggerWrapper.ShowOpenScenes();
    }

    [DebugCategory(CommonActions)] public void CopyLogsWithStackTrace() => Wrapper?.CopyLogsWithStackTrace();
    [DebugCategory(CommonActions)] public void CopyLogs() => Wrapper?.CopyLogs();
    [DebugCategory(CommonActions)] public void ResetMechTrial() => Wrapper?.ResetMechTrial();
    [DebugCategory(CommonActions)] public void EnableDebugLogs() => Preferences.Set(DebugLogsEnabledKey, 1);
    [DebugCategory(CommonActions)] public void DumpConfigToLog() => Wrapper?.DumpConfigToLog();
    [DebugCategory(CommonActions)] public void ChangeDebuggerVersion() => FlipOldDebugger();
    [DebugCategory(CommonActions)] public void ResetLandmarks() => Wrapper?.ResetLandmarks();
    [DebugCategory(CommonActions)] public void SellAllStateTowers() => Wrapper?.SellAllStateTowers();
    [DebugCategory(CommonActions)] public void FpsCounter() => Wrapper?.FpsCounter();
    [DebugCategory(CommonActions)] public void DisableTutorials() => Wrapper?.DisableTutorials();
    [DebugCategory(CommonActions)] public void SimulateRewards() => Wrapper?.SimulateRewards();
    [DebugCategory(CommonActions)] public void EnableLevelTimer() => Wrapper?.EnableLevelTimer();
    /// <summary>
    /// Shares its key with UseLocalPresets, so the later of the two choices replaces the earlier
    /// one.
    /// </summary>
    [DebugCategory(CommonActions)] public void UseAddressablesPresets() => Preferences.Set(UseAddressablesKey, (int)AddressablesDebugState.UseAddressables);
    [DebugCategory(CommonActions)] public void IgnoreOrvaneConfig() => Preferences.Set(IgnoreOrvaneKey, 1);
    [DebugCategory(CommonActions)] public void UseLocalPresets() => Preferences.Set(UseAddressablesKey, (int)AddressablesDebugState.UseLocalFiles);
    /// <summary>
    /// Removes the key instead of writing a third value, so that neither of the two forced choices
    /// remains stored.
    /// </summary>
    [DebugCategory(CommonActions)] public void UseConfiguredByKelmPresets() => Preferences.Remove(UseAddressablesKey);
    [DebugCategory(DebugFiles)] public void SaveBackup() => Wrapper?.SaveBackup(BackupFileId);
    [DebugCategory(DebugFiles)] public void CopyBackupToBuffer() => Wrapper?.CopyBackupToBuffer();
    [DebugCategory(DebugFiles)] public void LoadBackupFromBuffer() => Wrapper?.LoadBackupFromBuffer();
    [DebugCategory(DebugFiles)] public void LoadBackup() => Wrapper?.LoadBackup(BackupFileId);
    [DebugCategory(AdsActions)] public void ShowOffer() => Wrapper?.ShowOffer_Entered();

    /// <summary>
    /// PresetNum is a position counted from 0. ElementAtOrDefault gives null for a negative or too
    /// large position, which turns into an empty string instead of an exception.
    /// </summary>
    [DebugCategory(AbConfigs)] public string PresetId() => Facade.Presets.ElementAtOrDefault(PresetNum)?.presetName ?? "";
    [DebugCategory(AbConfigs)] public string ABTestsConfigId() => ChosenId(ConfigCategory.ABTests);
    [DebugCategory(AbConfigs)] public string AdsConfigId() => ChosenId(ConfigCategory.Ads);
    /// <summary>
    /// Levels go through ForcedLevelPreset and not ChosenId. When it has no id at the number, the
    /// configured preset id is shown, the same rule that DebugPanelOptions.LevelConfigId follows.
    /// </summary>
    [DebugCategory(AbConfigs)] public string LevelConfigId() => ForcedLevelPreset.IdAt(LevelConfigNum) ?? Config.Variables.Kelm.LEVELS_CONFIG_PRESET_ID;
    [DebugCategory(AbConfigs)] public string IAPConfigId() => ChosenId(ConfigCategory.IAP);
    [DebugCategory(AbConfigs)] public string CommonConfigId() => ChosenId(ConfigCategory.Common);
    [DebugCategory(AbConfigs)] public string BalanceConfigId() => ChosenId(ConfigCategory.Balance);
    [DebugCategory(AbConfigs)] public string SpecialEventConfigId() => ChosenId(ConfigCategory.SpecialEvent);
    [DebugCategory(AbConfigs)] public string LandmarksConfigId() => ChosenId(ConfigCategory.Landmarks);
    [DebugCategory(AbConfigs)] public string InventoryConfigId() => ChosenId(ConfigCategory.Inventory);
    [DebugCategory(AbConfigs)] public string TraitConfigId() => ChosenId(ConfigCategory.Traits);
    [DebugCategory(AbConfigs)] public string ChestsConfigId() => ChosenId(ConfigCategory.Chests);
    [DebugCategory(AbConfigs)] public string TournamentConfigId() => ChosenId(ConfigCategory.Tournament);
    [DebugCategory(DebuggerConstants.Inventory)] public string SelectedItemType() => NameOf<DebugInventoryItemType>(ItemType);

    /// <summary>
    /// ItemId is a position in the trait list of the chosen kind, not an id. The id found there
    /// still has to exist among the item configs, which DebuggerWrapper.CreateItem checks before it
    /// makes anything. A kind that is neither weapon nor equipment selects nothing.
    /// </summary>
    [DebugCategory(DebuggerConstants.Inventory)]
    public string SelectedItem() => (DebugInventoryItemType)ItemType switch
    {
        DebugInventoryItemType.Weapon => Facade.WeaponTraitsInfos.ElementAtOrDefault(ItemId)?.Id ?? "",
        DebugInventoryItemType.Equipment => Facade.EquipmentTraitsInfos.ElementAtOrDefault(ItemId)?.Id ?? "",
        _ => "",
    };

    [DebugCategory(DebuggerConstants.Inventory)] public string SelectedRarity() => NameOf<InventoryItemRarityType>(ItemRarity);
    /// <summary>
    /// The four trait selectors show their choice whatever ItemRarity is; CreateItem decides how
    /// many of them count.
    /// </summary>
    [DebugCategory(DebuggerConstants.Inventory)] public string UncommonTrait() => GetTraitForRarity(InventoryItemRarityType.Uncommon, SelectedUncommonTrait);
    [DebugCategory(DebuggerConstants.Inventory)] public string RareTrait() => GetTraitForRarity(InventoryItemRarityType.Rare, SelectedRareTrait);
    [DebugCategory(DebuggerConstants.Inventory)] public string EpicTrait() => GetTraitForRarity(InventoryItemRarityType.Epic, SelectedEpicTrait);
    [DebugCategory(DebuggerConstants.Inventory)] public string LegendaryTrait() => GetTraitForRarity(InventoryItemRarityType.Legendary, SelectedLegendaryTrait);

    /// <summary>Makes the chosen item with one chosen trait for each rarity it has passed.</summary>
    [DebugCategory(DebuggerConstants.Inventory)]
    public void CreateItem()
    {
        // The order must follow the rarities from low to high, because the next step keeps names
        // from the front.
        string[] chosen = [UncommonTrait(), RareTrait(), EpicTrait(), LegendaryTrait()];
        // ItemRarity says how many traits are kept: 0 keeps none, 2 keeps the uncommon and the
        // rare one, and anything above 4 still keeps four. Empty names, from selectors whose
        // position lies outside their list, are then dropped, so fewer may remain.
        var names = chosen.Take(Math.Clamp(ItemRarity, 0, chosen.Length)).Where(name => name.Length > 0).ToList();
        // ItemLevel is passed as typed, because the wrapper holds it between 0 and the cap for the
        // rarity. It also puts the item's base traits in front of these names, so they need not be
        // chosen here.
        Wrapper?.CreateItem(SelectedItem(), (DebugInventoryItemType)ItemType, (InventoryItemRarityType)ItemRarity, ItemLevel, names);
    }

    /// <summary>
    /// Depends on ItemRarity and ItemType alone; the selected item, level and traits play no part.
    /// It also adds parts and soft currency.
    /// </summary>
    [DebugCategory(DebuggerConstants.Inventory)] public void CreateItemsPreset() => Wrapper?.CreateWeaponsPreset((InventoryItemRarityType)ItemRarity, (DebugInventoryItemType)ItemType);
    [DebugCategory(DebuggerConstants.Inventory)] public string ItemPart() => NameOf<InventoryItemPartType>(SelectedItemPart);
    [DebugCategory(DebuggerConstants.Inventory)] public void AddParts() => Wrapper?.AddParts((InventoryItemPartType)SelectedItemPart, PartsAmount);
    [DebugCategory(DebuggerConstants.Inventory)] public void SetTraitsTextActive() => Wrapper?.SetTraitsTextActive();
    [DebugCategory(Other)] public string SelectedHaptic() => NameOf<HapticPatterns.PresetType>(HapticNum);
    [DebugCategory(Other)] public string SelectedChest() => Facade.ChestConfigs.ElementAtOrDefault(ChestId)?.Id ?? "";
    [DebugCategory(Other)] public void PlayHaptic() => Wrapper?.PlaySelectedHaptic((HapticPatterns.PresetType)HapticNum);
    /// <summary>
    /// Opens the chest through its popup, whereas ReceiveItems grants the contents directly,
    /// ChestsAmount times, and grants nothing when that amount is 0 or less.
    /// </summary>
    [DebugCategory(Other)] public void OpenChest() => Wrapper?.OpenChest(SelectedChest());
    /// <summary>
    /// OfferId is a position in the list of offer popups, so a selected offer has a popup entry;
    /// ShowOfferById also needs the offer's own data to show it.
    /// </summary>
    [DebugCategory(Other)] public string SelectedOffer() => Facade.OfferPopupInfos.ElementAtOrDefault(OfferId)?.Id ?? "";
    [DebugCategory(Other)] public void ShowOfferById() => Wrapper?.ShowOfferById(SelectedOffer());
    [DebugCategory(Other)] public string SelectedMenuOffer() => MenuOfferAt(Facade, MenuOfferNum);
    [DebugCategory(Other)] public void ShowMenuOffer() => Wrapper?.SwitchMenuOffer(SelectedMenuOffer());
    [DebugCategory(Other)] public void ResetMenuOffer() => Wrapper?.SwitchMenuOffer("");
    [DebugCategory(Other)] public void GetInRobot() => Wrapper?.GetInRobot();
    [DebugCategory(Other)] public void ReceiveItems() => Wrapper?.RecieveItemsFromChest(SelectedChest(), ChestsAmount);

    /// <summary>
    /// All three arguments are plain minute counts of the same type, so the compiler would not
    /// notice a swap; the order is bonus, notification, repeat.
    /// </summary>
    [DebugCategory(Notifs)]
    public void ScheduleBonusAndNotifications() =>
        Wrapper?.ScheduleBonusAndNotifications(ScheduleBonusInMinutes, ScheduleNotificationInMinutes, NotificationRepeatInMinutes);

    /// <summary>The menu offer at the number, held within the list; nothing when the list is empty.</summary>
    public static string MenuOfferAt(RemoteConfigOptions config, int number) =>
        config.MenuOffers is [_, ..] offers ? offers[Math.Clamp(number, 0, offers.Count - 1)].Id : "";

    /// <summary>Switches between the options panel and the game's own debug scene.</summary>
    public static void FlipOldDebugger()
    {
        // Anything below 1 counts as off and becomes 1, and anything else becomes 0, so two calls
        // in a row restore the earlier choice.
        Preferences.Set(OldDebuggerKey, Preferences.GetInt(OldDebuggerKey) < 1 ? 1 : 0);
        Preferences.SaveNow();
    }

    /// <summary>The k-th trait that an item of the chosen kind and id can draw at the rarity; nothing outside the list.</summary>
    public string GetTraitForRarity(InventoryItemRarityType rarity, int k)
    {
        // The catalogue must be of the same kind as the id from SelectedItem, since the id is
        // searched for in it. An unknown kind leaves it null, and the result is then an empty
        // string.
        var catalogue = (DebugInventoryItemType)ItemType switch
        {
            DebugInventoryItemType.Weapon => TraitsManager.AllTraitsForWeapons,
            DebugInventoryItemType.Equipment => TraitsManager.AllTraitsForEquipment,
            _ => null,
        };
        // Worked out once before the search, since calling it inside the lambda would repeat the
        // lookup for each entry compared.
        var id = SelectedItem();
        // Ends as null when the catalogue, the item's entry or the list for this rarity is
        // missing, so the next line needs a single null check for all three.
        var traits = catalogue?.Find(entry => entry.Id == id)?.TraitsByRarity.GetValueOrDefault(rarity);
        // Positions count from 0: with three traits, 2 gives the last one, while 3 and -1 give an
        // empty string instead of an exception from the indexer.
        return traits is not null && k >= 0 && k < traits.Count ? traits[k].NameOfContainer : "";
    }

    /// <summary>
    /// Treats the number as a position among the enum's values, whereas the commands cast the same
    /// number to the enum. The name shown matches the value sent as long as the enum runs 0, 1, 2
    /// and so on without gaps or repeated values; keep that in mind when changing an enum used
    /// here.
    /// </summary>
    private static string NameOf<TEnum>(int number)
        where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>();
        return number >= 0 && number < values.Length ? values[number].ToString() : "";
    }

    /// <summary>
    /// Calls the action for soft, hard and ticket in that order, skipping amounts of 0 or less:
    /// 500, 0 and 3 lead to two calls, for soft and ticket. AddResources and SetResources share it,
    /// so both follow the same skipping rule.
    /// </summary>
    private void ForEachAmount(Action<CurrencyType, int> apply)
    {
        foreach (var (type, amount) in new[] { (CurrencyType.Soft, SoftAmount), (CurrencyType.Hard, HardAmount), (CurrencyType.Ticket, TicketsAmount) })
        {
            if (amount > 0)
                apply(type, amount);
        }
    }
}
