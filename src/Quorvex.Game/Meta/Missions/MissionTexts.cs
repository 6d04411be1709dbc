/*
 * Builds the line shown for a saved mission in two steps: it picks a localization term from the
 * mission's kind, condition and item model, then translates that term and fills its numbered
 * places. GetMissionDescriptionText runs both steps, while GetDescription does only the first. An
 * empty text stands for "no term fits" and passes through the lookup until
 * GetMissionDescriptionText turns it into a logged error line. Names of weapons, towers and
 * enemies come from the condition's untyped data, which can be an id, an object or a number.
 */
using Newtonsoft.Json.Linq;

namespace Quorvex.Game.Meta.Missions;

/// <summary>The line that tells the player what a mission asks: a term for its kind and condition, filled with its target and names.</summary>
public static class MissionTexts
{
    private const string ErrorFormat = "Error format. Amount: {0} Condition: {1}";

    /// <summary>
    /// Holds the kinds whose term depends on the kind alone. A kind that has neither an entry here
    /// nor its own arm in GetDescription resolves to null there, so it ends as an empty text and
    /// the error line.
    /// </summary>
    private static readonly Dictionary<MissionType, string> Terms = new()
    {
        [MissionType.UpgradeTowers] = "task_upgrade_towers",
        [MissionType.BaseHeal] = "task_base_heal",
        [MissionType.CompleteLevels] = "task_complete_levels",
        [MissionType.UpgradeItems] = "task_upgrade_items",
        [MissionType.CollectXP] = "task_collect_xp",
        [MissionType.CollectSoft] = "task_collect_soft",
        [MissionType.CollectHard] = "task_collect_hard",
        [MissionType.GetNewLevel] = "task_get_new_level",
        [MissionType.GetNewWeapon] = "task_get_new_weapon",
        [MissionType.LogIn] = "task_daily_login",
        [MissionType.ClaimFreeCoins] = "task_claim_free_coins",
        [MissionType.ClaimFreeDollars] = "task_claim_free_dollars",
        [MissionType.ClaimFreeChests] = "task_claim_free_chest",
        [MissionType.GetDailyReward] = "task_get_daily_reward",
        [MissionType.PlayMinutes] = "task_play_minutes",
        [MissionType.WatchRewarded] = "task_watch_rewarded",
        [MissionType.CompleteLandmarks] = "task_complete_landmarks",
        [MissionType.EquipItems] = "task_set_all_equipments_and_weapons",
        [MissionType.GetSpecificItem] = "task_get_specific_items",
        [MissionType.OpenChests] = "task_open_chests",
        [MissionType.RecycleItems] = "task_recycle",
        [MissionType.MergeItems] = "task_merge",
        [MissionType.SpendCoins] = "task_spend_coins",
        [MissionType.MoveMeters] = "task_move_meters",
        [MissionType.WinWithNoBaseDamage] = "task_win_no_base_damage",
        [MissionType.BuildEnemyTowers] = "task_build_enemy_towers",
        [MissionType.BuildAllPossibleTowers] = "task_build_all_towers",
        [MissionType.SurviveWavesWithNoPlayerDamage] = "task_survive_win_no_damage",
        [MissionType.ClaimDailyLogin] = "task_claim_daily_login",
        [MissionType.WinLevelOnlyWithPistol] = "task_win_level_with_pistol",
        [MissionType.WinLevelWithoutBattleBuilding] = "task_win_level_without_building",
    };

    /// <summary>The untranslated format of a mission's line, or an empty text when its kind and condition have none.</summary>
    public static string GetDescription(MissionInfo mission, object? additionalData) => (mission.Type switch
    {
        MissionType.KillEnemies => KillTerm(mission),
        MissionType.BuildTowers => mission.ConditionType switch
        {
            MissionConditionType.None => "task_build_towers",
            MissionConditionType.UnlockedTower => "task_build_towers_cond_tower",
            _ => null,
        },
        MissionType.GetItemOfRarityOrType => additionalData is ModelOfGetItemOfTypeMission model
            ? model.IgnoreRarity ? "task_get_item_of_type" : model.IgnoreType ? "task_get_item_of_rarity" : "task_get_item_of_rarity_and_type"
            : null,
        MissionType.EquipSpecificItem => additionalData is bool ? "task_equip_specific_item_without_rarity" : "task_equip_specific_item",
        var kind => Terms.GetValueOrDefault(kind),
    }) is { } term ? "Missions/" + term : "";

    /// <summary>A count towards a target, in the game's way of writing it with a backslash (3\10).</summary>
    public static string Progress(float current, int target) => $"{(int)current}\\{target}";

    /// <summary>
    /// The order of the fill arguments is a contract with the translated formats: {0} is the
    /// target, and names follow it. EquipSpecificItem differs, with the item id in {0} and the
    /// rarity in {1}.
    /// </summary>
    public static string GetMissionDescriptionText(SavedMissionData mission, MissionsOptions options)
    {
        var info = mission.MissionInfo;
        var format = Translated(GetDescription(info, mission.ConditionInfo?.Data));
        // These two kinds skip the check because their term depends on the item model, which is
        // looked up again in the switch. For GetItemOfRarityOrType this first lookup is empty
        // unless the condition's data happens to be the model.
        if (format == "" && info.Type is not (MissionType.GetItemOfRarityOrType or MissionType.EquipSpecificItem))
        {
            Debugger.LogError("MissionPanel -> No description provided -> " + info.Type);
            // The stand-in line names the condition, empty when there is none, so that no bare placeholder shows.
            var named = mission.ConditionInfo is { } failed ? ConditionName(failed, options) : "";
            return Localization.Fill(ErrorFormat, info.TargetAmount, named);
        }

        var target = info.TargetAmount;
        switch (info.Type)
        {
            // Returned without filling, so a placeholder in the translation would reach the player
            // as it stands.
            case MissionType.EquipItems:
                return format;
            case MissionType.GetSpecificItem:
                return Localization.Fill(format, target, info.ModelOfIdAndCountForMission?.Id ?? "");
            case MissionType.OpenChests:
                return Localization.Fill(format, target, Rarity(info.ModelOfRarityAndCountOfItemForMission?.RarityType));
            // Ignored rarity is tested before ignored type, here and in GetDescription, so with
            // both set the line names only the section. The two places must keep the same order,
            // or the arguments would not match the chosen term. Without a model the guard fails
            // and the default arm runs.
            case MissionType.GetItemOfRarityOrType when info.ModelOfGetItemOfTypeMission is { } model:
                format = Translated(GetDescription(info, model));
                // Section keys are lower-cased, so Weapons gives "Inventory/weapons", while the
                // keys built by Rarity keep the spelling of the enum.
                var section = Localization.Translate("Inventory/" + model.MissionEquipmentSection.ToString().ToLowerInvariant());
                return model.IgnoreRarity ? Localization.Fill(format, target, section)
                    : model.IgnoreType ? Localization.Fill(format, target, Rarity(model.RarityType))
                    : Localization.Fill(format, target, section, Rarity(model.RarityType));
            // GetDescription tests only that its data is a bool, not which one, so passing true is
            // just the way to select the term without rarity.
            case MissionType.EquipSpecificItem when info.ModelOfEquipSpecificItemMission is { } equip:
                return equip.IgnoreRarity
                    ? Localization.Fill(Translated(GetDescription(info, true)), equip.Id)
                    : Localization.Fill(format, equip.Id, Rarity(equip.RarityType));
            case MissionType.LogIn or MissionType.ClaimFreeCoins or MissionType.ClaimFreeDollars or MissionType.ClaimFreeChests:
                return Localization.Fill(format, target);
            default:
                // A stored condition adds a second argument. It is empty for a type that
                // ConditionName cannot name, such as SpecificDamageType, whose term already tells
                // drone from robot.
                return mission.ConditionInfo is { } condition
                    ? Localization.Fill(format, target, ConditionName(condition, options))
                    : Localization.Fill(format, target);
        }
    }

    /// <summary>
    /// Reads the condition from the definition, while the name filled in later comes from the saved
    /// ConditionInfo, so the two must agree. A damage source other than Drone or Mech gives null
    /// and so leads to the error line.
    /// </summary>
    private static string? KillTerm(MissionInfo mission) => mission.ConditionType switch
    {
        MissionConditionType.None => "task_kill_enemies",
        MissionConditionType.UnlockedWeapon => "task_kill_enemies_cond_weapon",
        MissionConditionType.SpecificEnemy => "task_kill_enemies_cond_enemy",
        MissionConditionType.SpecificDamageType when mission.DamageType == DamageSourceType.Drone => "task_kill_enemies_with_drone",
        MissionConditionType.SpecificDamageType when mission.DamageType == DamageSourceType.Mech => "task_kill_enemies_with_robot",
        _ => null,
    };

    /// <summary>
    /// Keeps "no term" recognisable: an empty term stays empty and never reaches the localization.
    /// </summary>
    private static string Translated(string term) => term == "" ? "" : Localization.Translate(term);

    private static string Rarity(InventoryItemRarityType? rarity) => rarity is { } known ? Localization.Translate("Inventory/" + known) : "";

    private static string ConditionName(MissionConditionInfo condition, MissionsOptions options) => condition.Type switch
    {
        MissionConditionType.UnlockedWeapon => DataToWeaponName(condition.Data),
        MissionConditionType.UnlockedTower => DataToTowerName(condition.Data, options),
        MissionConditionType.SpecificEnemy => DataToEnemyName(condition.Data),
        _ => "",
    };

    /// <summary>
    /// Accepts the id itself, a weapon object, or something else whose text is JSON with an "Id".
    /// The last form matters because Newtonsoft reads an object into an untyped field as a JObject,
    /// whose text is its JSON.
    /// </summary>
    public static string DataToWeaponName(object? data)
    {
        var id = data switch
        {
            string text => text,
            SavedWeaponInfo weapon => weapon.Id,
            null => "",
            _ => TryReadId($"{data}"),
        };
        return Localization.Translate("Weapon/" + id);
    }

    /// <summary>
    /// Tries the data as an id among the mission towers first, then as the name of a tower type,
    /// which is mapped to that type's id. Null or unknown data matches neither and gives an empty
    /// name.
    /// </summary>
    public static string DataToTowerName(object? data, MissionsOptions options)
    {
        var id = options.MissionsTowerInfos.Find(tower => tower.Id == $"{data}")?.Id
            ?? TowerOptions.Instance.TowerTypesInfos.Find(entry => entry.Type.ToString() == $"{data}")?.Info.Id;
        return id is null ? "" : Localization.Translate("Towers/" + id + "_short").ToLowerInvariant();
    }

    /// <summary>
    /// Newtonsoft reads whole numbers into untyped fields as long, hence the two accepted types.
    /// The conversion to int comes before the check because Enum.IsDefined throws when the number's
    /// type differs from the enum's underlying type. A number with no enemy gives an empty name.
    /// </summary>
    public static string DataToEnemyName(object? data) => data is long or int && Enum.IsDefined(typeof(EnemyType), Convert.ToInt32(data))
        ? Localization.Translate("Enemies/" + (EnemyType)Convert.ToInt32(data) + "_short").ToLowerInvariant()
        : "";

    /// <summary>
    /// Text that is not a JSON object throws and yields an empty id, and so does an object without
    /// "Id", through the null fallback.
    /// </summary>
    private static string TryReadId(string json)
    {
        try
        {
            return JObject.Parse(json)["Id"]?.ToString() ?? "";
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            return "";
        }
    }
}
