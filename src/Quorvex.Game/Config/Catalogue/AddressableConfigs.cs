namespace Quorvex.Game.Config.Catalogue;

/// <summary>The catalogue of presets: those of each category, the default first, and those of the levels table.</summary>
public sealed class AddressableConfigs : Component
{
    public required List<AddressableConfig> Configs { get; init; }

    public required List<GameInitializer.LevelsPresetInfo> LevelPresets { get; set; }

    public AddressableConfig? Find(string categoryName) => Configs.Find(config => config.Category == categoryName);

    public void SetCategoryConfig(string categoryName, IEnumerable<PresetAsset> newConfigs) => Find(categoryName)?.Configs = [.. newConfigs];

    public void SetLevelPresets(List<GameInitializer.LevelsPresetInfo> presetInfos) => LevelPresets = presetInfos;
}

/// <summary>The presets of one category in the catalogue.</summary>
public sealed class AddressableConfig
{
    public required string Category { get; init; }

    public required List<PresetAsset> Configs { get; set; }
}
