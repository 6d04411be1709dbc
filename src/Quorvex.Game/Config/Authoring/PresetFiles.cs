/*
 * Writes tables of a preset as JSON files, one per table, and turns JSON text back into a single
 * property or a whole preset. Each Create method pairs export names with tables and passes them to
 * CreateConfigFiles, which calls CreateConfigFile for each pair to build the path and write the
 * file. Table files are written with Plain, while ToJson and FromJson share
 * ConfigHelper.JsonSettings and LoadConfigFile reads with the strict settings.
 */
using Newtonsoft.Json;

namespace Quorvex.Game.Config.Authoring;

/// <summary>Exports a preset's tables in the form that their remote variables take, and reads such files back into a preset.</summary>
public static class PresetFiles
{
    /// <summary>
    /// The placeholder takes the export name, so "weaponTraitsInfos" is written to
    /// TraitConfigs/weaponTraitsInfos_TraitConfig.json.
    /// </summary>
    private const string TraitFiles = "TraitConfigs/{0}_TraitConfig.json";

    /// <summary>
    /// Ignore leaves out a member that points back to an object still being written; the
    /// serializer's default would throw on such a loop.
    /// </summary>
    private static readonly JsonSerializerSettings Plain = new() { ReferenceLoopHandling = ReferenceLoopHandling.Ignore };

    public static void CreateWeaponTraitConfigFile(this TraitsConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, TraitFiles, ("weaponTraitsInfos", preset.WeaponTraitsInfos));

    public static void CreateEquipmentTraitConfigFile(this TraitsConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, TraitFiles, ("equipmentTraitsInfos", preset.EquipmentTraitsInfos));

    // Named without its namespace, like every class name that the trait files hold.
    public static void CreateExcludeAndIncludedTraitsConfigFile(this TraitsConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, TraitFiles,
            ("TraitsConfig+ExcludeAndIncludedTraitsConfig", new TraitsConfig.ExcludeAndIncludedTraitsConfig(preset)));

    /// <summary>
    /// The string, not the property, names the file: EnemyInfos goes out as derivedEnemyInfos.
    /// Renaming a property therefore leaves the files alone, while editing a string starts a new
    /// file and leaves the old one behind.
    /// </summary>
    public static void CreateBalanceConfigFile(this BalanceConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, "BalanceConfigs/{0}_BalanceConfig.json",
            ("towerInfos", preset.TowerInfos), ("weaponInfos", preset.WeaponInfos), ("bulletInfos", preset.BulletInfos),
            ("playerLevelInfos", preset.PlayerLevelInfos), ("campStatsUpgradingStages", preset.CampStatsUpgradingStages),
            ("campTowerPoints", preset.CampTowerPointInfos), ("derivedEnemyInfos", preset.EnemyInfos));

    public static void CreateBalanceConfigFile(this InventoryConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, "InventoryConfigs/{0}.json",
            ("weaponConfigInfos", preset.WeaponConfigInfos), ("equipmentConfigInfos", preset.EquipmentConfigInfos));

    public static void CreateChestsConfigFile(this ChestsConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, "ChestConfigs/{0}.json",
            ("ChestConfigs", preset.ChestConfigs), ("LevelRewardChests", preset.LevelRewardChests),
            ("RandomLevelRewardChests", preset.RandomLevelRewardChests), ("EventLevelRewardChests", preset.EventLevelRewardChests),
            ("LandmarksRewardChests", preset.LandmarksRewardChests), ("ChestShopOfferInfos", preset.ChestShopOfferInfos));

    public static void CreateTournamentConfigFile(this TournamentConfig preset, string assetFolder) =>
        CreateConfigFiles(assetFolder, "TournamentConfigs/{0}_TournamentConfig.json", ("tournamentInfos", preset.TournamentInfos));

    /// <summary>Replaces one member of a preset, named as its property is, by what a JSON text holds.</summary>
    public static void LoadConfigFile(this BaseConfig preset, string memberName, string json)
    {
        // The lookup runs on the object's own runtime type and is case-sensitive: on an
        // ABTestsConfig "EnableMenu" is found, but "enableMenu" throws. Only public properties are
        // seen.
        var member = preset.GetType().GetProperty(memberName)
            ?? throw new ArgumentException($"{preset.GetType().Name} has no member {memberName}.", nameof(memberName));

        // The text is parsed to the property's declared type before anything is assigned, so a
        // parsing failure leaves the old value in place.
        member.SetValue(preset, JsonConvert.DeserializeObject(json, member.PropertyType, ConfigHelper.StrictJsonSettings));
    }

    public static string ToJson(this BaseConfig preset) => JsonConvert.SerializeObject(preset, ConfigHelper.JsonSettings);

    /// <summary>
    /// Gives null for an empty text or a JSON null, so callers must handle a missing preset.
    /// </summary>
    public static T? FromJson<T>(string json)
        where T : BaseConfig => JsonConvert.DeserializeObject<T>(json, ConfigHelper.JsonSettings);

    /// <summary>
    /// Files are written one after another, so an exception part way leaves the earlier ones on
    /// disk.
    /// </summary>
    private static void CreateConfigFiles(string assetFolder, string pathFormat, params (string Name, object Table)[] tables)
    {
        foreach (var (name, table) in tables)
            CreateConfigFile(assetFolder, pathFormat, name, table);
    }

    private static void CreateConfigFile(string assetFolder, string pathFormat, string parameterName, object value)
    {
        var path = $"{assetFolder}/Quorvex/Data/RemoteData/{string.Format(pathFormat, parameterName)}";
        // WriteAllText does not create folders, so this must come first; it does nothing when the
        // folder exists. An existing file of the same name is then overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonConvert.SerializeObject(value, Plain));
    }
}
