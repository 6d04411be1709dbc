namespace Quorvex.Game.Config.Catalogue;

/// <summary>The catalogue of presets: those of each category, the default first, and those of the levels table.</summary>
public sealed class AddressableConfigs : Component
{
    public List<AddressableConfig> Configs { get; } = [.. ConfigCategory.All.Select(category => new AddressableConfig(category.Name))];

    public List<GameInitializer.LevelsPresetInfo> LevelPresets { get; private set; } = [];

    public AddressableConfig? Find(string categoryName) => Configs.Find(config => config.Category == categoryName);

    public void SetCategoryConfig(string categoryName, IEnumerable<PresetAsset> newConfigs) => Find(categoryName)?.Configs = [.. newConfigs];

    public void SetLevelPresets(List<GameInitializer.LevelsPresetInfo> presetInfos) => LevelPresets = presetInfos;
}

/// <summary>The presets of one category in the catalogue.</summary>
public sealed class AddressableConfig(string category)
{
    public string Category { get; } = category;

    public List<PresetAsset> Configs { get; set; } = [];
}
