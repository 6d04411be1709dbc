using System.Collections;
using System.Reflection;

namespace Quorvex.Game.Config;

/// <summary>
/// The one place where the game reads a tunable value. Once per pass through the loading scene it chooses a preset for each
/// category, and serves either that preset, with any forced overrides, or the remote wrapper around it.
/// </summary>
public sealed partial class RemoteConfigOptions : BaseOptions
{
    /// <summary>The key of the template that carries the catalogue.</summary>
    public required string addressableConfigAssetReference;

    /// <summary>Each category's preset ids, the default first. Refreshed from the catalogue when that is used.</summary>
    public required Dictionary<ConfigCategory, List<string>> ConfigIds;

    /// <summary>The bundles that the debug panel offers.</summary>
    public required List<ConfigPreset> Presets;

    /// <summary>The order in which the catalogue is filled, and so the order of its error lines.</summary>
    private static readonly ConfigCategory[] CatalogueOrder =
    [
        ConfigCategory.ABTests, ConfigCategory.Ads, ConfigCategory.Balance, ConfigCategory.Chests, ConfigCategory.Common, ConfigCategory.IAP,
        ConfigCategory.Inventory, ConfigCategory.Landmarks, ConfigCategory.SpecialEvent, ConfigCategory.Traits, ConfigCategory.Tournament,
    ];

    private List<string>? overridenParams;

    /// <summary>The facade whose start-up began last.</summary>
    public static RemoteConfigOptions Instance { get; private set; } = null!;

    public AddressableConfigs? AddressableConfigs { get; set; }

    public bool IsRemoteConfigInited => RemoteConfigWrapper.IsUsable && !Debugger.IsIgnoreOrvane();

    /// <summary>No value may be read before this has finished.</summary>
    public async Task Init()
    {
        Instance = this;
        AddressableConfigs = null;
        if (Debugger.GetAddressablesUsageState() != AddressablesDebugState.UseLocalFiles)
            await OpenCatalogue();

        Debugger.I.FetchPresetNums();
        var presets = ConfigCategory.All.ToDictionary(category => category, InstantiateConfig);
        Serve(presets.ToDictionary(entry => entry.Key, entry => IsWrapped(entry.Key) ? entry.Key.Wrap(entry.Value) : entry.Value));
        TryToApplyOverridenPresetParams(ConfigCategory.All.Where(category => !IsWrapped(category)).Select(category => presets[category]));
    }

    public EnemyInfo? FindEnemyInfoSafely(EnemyType type)
    {
        foreach (var info in EnemyInfos)
        {
            if (info is null)
                Log.Error("Some value in enemy in EnemyInfos (derivedEnemyInfos) is null!");
            else if (info.Type == type)
                return info;
        }

        return null;
    }

    /// <summary>Fills a catalogue with the presets that the id lists name, category by category, naming each one that is missing.</summary>
    public void CopyConfigsToAdressableSonfigs(AddressableConfigs catalogue, List<GameInitializer.LevelsPresetInfo> levelPresets)
    {
        foreach (var category in CatalogueOrder)
            catalogue.SetCategoryConfig(category.Name, [.. ConfigIds[category].Select(id => LoadFiled(category, id)).OfType<PresetAsset>()]);

        catalogue.SetLevelPresets(levelPresets);
    }

    /// <summary>
    /// Writes every value that the game reads, in the order of their declaration. The id lists and the active implementations say
    /// how the facade is put together, not what is in force, so the dump leaves them out.
    /// </summary>
    public void LogAllProperties()
    {
        var properties = GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var property in properties.Where(IsValue).OrderBy(property => property.MetadataToken))
        {
            try
            {
                LogProperty(property.Name, property.GetValue(this));
            }
            catch (TargetInvocationException exception)
            {
                Log.Info($"{property.Name}: <error> {exception.GetBaseException().Message}");
            }
        }
    }

    private static bool IsValue(PropertyInfo property) => !ConfigCategory.All.Any(category =>
        category.IdListName == property.Name || property.PropertyType.IsAssignableFrom(category.PresetType));

    private static PresetAsset? LoadFiled(ConfigCategory category, string id)
    {
        var preset = Assets.Load<PresetAsset>(category.FolderPath + id);
        if (preset is null)
            Log.Error($"Missing prefab of {id} type in resources! Seems to wrong or missing config name on ConfigOptions");

        return preset;
    }

    private static void LogProperty(string name, object? value)
    {
        if (value is string or not IEnumerable)
        {
            Log.Info(FormattableString.Invariant($"{name}: {value}"));
            return;
        }

        Log.Info(name + ": ");
        foreach (var element in (IEnumerable)value)
            Log.Info(FormattableString.Invariant($"{element}, "));

        Log.Info(" ");
    }

    private static BaseConfig InstantiateConfigFromResources(string path, string defaultPath)
    {
        if (Assets.Load<PresetAsset>(path) is { } preset)
            return preset.Create();

        Log.Error($"Could not find resource {path}, instantiating from defaultPath: {defaultPath}");
        return Assets.Require<PresetAsset>(defaultPath).Create();
    }

    private async Task OpenCatalogue()
    {
        AddressableConfigs = (await Assets.InstantiateAsync(addressableConfigAssetReference, Node))?.Get<AddressableConfigs>()
            ?? throw new InvalidOperationException($"No preset catalogue is filed as {addressableConfigAssetReference}.");

        // The loading scene takes its level presets from the catalogue in this frame.
        await Wait.Frame;
        foreach (var category in ConfigCategory.All)
            RefreshConfigIds(category);
    }

    private void RefreshConfigIds(ConfigCategory category)
    {
        if (AddressableConfigs?.Find(category.Name) is { } filed)
            ConfigIds[category] = filed.Configs.ConvertAll(preset => preset.Name);
    }

    private bool IsChosenRemotely(ConfigCategory category) => IsRemoteConfigInited && Debugger.I.NumberOf(category) == 0;

    private bool IsWrapped(ConfigCategory category) => IsChosenRemotely(category) && !Kelm.IsSet(category.RemotePresetId());

    private BaseConfig InstantiateConfig(ConfigCategory category)
    {
        var remoteId = category.RemotePresetId();
        var debugId = Debugger.I.ChosenId(category);
        var id = IsChosenRemotely(category) && Kelm.IsSet(remoteId) ? remoteId : debugId;

        // The remote id comes from outside and becomes part of a path, so it may only be a plain name inside the category's folder.
        if (!FileNames.IsPlain(id))
        {
            Log.Error($"RemoteConfigOptions -> {id} is no preset id, instantiating from defaultPath: {category.FolderPath}{debugId}");
            id = debugId;
        }

        var path = category.FolderPath + id;
        Log.Info($"Instantiating config {path} from {(AddressableConfigs is null ? "resources" : "addressables")}...\n"
            + $"Is remote config inited: {IsRemoteConfigInited}, preset ID in Kelm: {remoteId}, "
            + $"chosen in debugger preset number: {Debugger.I.NumberOf(category)}");

        return FindInCatalogue(category.Name, id)?.Create() ?? InstantiateConfigFromResources(path, category.FolderPath + debugId);
    }

    private PresetAsset? FindInCatalogue(string categoryName, string id)
    {
        if (AddressableConfigs is null)
            return null;

        var filed = AddressableConfigs.Find(categoryName);
        var preset = filed?.Configs.Find(preset => preset.Name == id);
        if (preset is null)
        {
            var missing = filed is null ? categoryName : $"{id} prefab in {categoryName}";
            Log.Error($"Missing {missing} in addressable! Attempting to load config from resources...");
        }

        return preset;
    }

    private void TryToApplyOverridenPresetParams(IEnumerable<BaseConfig> unwrappedPresets)
    {
        if (!IsRemoteConfigInited || !Kelm.IsSet(Kelm.FORCE_OVERRIDE_PRESET_PARAM_IDS))
            return;

        var text = Kelm.FORCE_OVERRIDE_PRESET_PARAM_IDS;
        if (ConfigHelper.GetParsedListInfo(ref overridenParams, text, nameof(Kelm.FORCE_OVERRIDE_PRESET_PARAM_IDS)) is not [_, ..] ids)
            return;

        Log.Info("Force override preset param ids: " + text);
        foreach (var preset in unwrappedPresets)
            preset.ApplyOverridenPresetParams(ids);
    }
}
