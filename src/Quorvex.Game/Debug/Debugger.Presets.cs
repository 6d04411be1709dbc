namespace Quorvex.Game.Debug;

// The tester's choice of presets. It is kept in the preferences by id, and takes effect at the next pass through the loading scene.
public sealed partial class Debugger
{
    public const string PresetIdKey = "PresetId";
    public const string LevelConfigIdKey = "LevelConfigId";

    /// <summary>
    /// The order in which a bundle is applied, the balance straight after the A/B tests, unlike start-up's order. The log's lines
    /// for the ids a bundle lacks come in this order.
    /// </summary>
    private static readonly ConfigCategory[] BundleOrder =
    [
        ConfigCategory.ABTests, ConfigCategory.Balance, ConfigCategory.Ads, ConfigCategory.IAP, ConfigCategory.Common, ConfigCategory.SpecialEvent,
        ConfigCategory.Landmarks, ConfigCategory.Inventory, ConfigCategory.Traits, ConfigCategory.Chests, ConfigCategory.Tournament,
    ];

    /// <summary>Positions in the facade's id lists; 0 means that no choice was made.</summary>
    private readonly Dictionary<ConfigCategory, int> presetNumbers = [];

    public Signal OnPresetChooseSignal { get; } = new();

    private static RemoteConfigOptions Facade => RemoteConfigOptions.Instance;

    public int NumberOf(ConfigCategory category) => presetNumbers.GetValueOrDefault(category);

    public string ChosenId(ConfigCategory category) => Facade.ConfigIds[category].ElementAtOrDefault(NumberOf(category)) ?? "";

    public void FetchPresetNums()
    {
        // The game stores only a bundle's place in the list, and -1 for none; any other number below 0, which only a hand-edited
        // file can hold, is read as no choice as well.
        PresetNum = Math.Max(Preferences.GetInt(PresetIdKey), 0);
        foreach (var category in ConfigCategory.All)
            presetNumbers[category] = Math.Max(Facade.ConfigIds[category].IndexOf(Preferences.GetString(category.PreferenceKey)), 0);

        LevelConfigNum = ForcedLevelPreset.Number;
    }

    /// <summary>
    /// Chooses every category's preset, and the levels table, from the bundle at <see cref="PresetNum"/>. With no bundle configured
    /// there is nothing to choose from, and every stored choice stays as it is.
    /// </summary>
    public void SetPreset()
    {
        if (Facade.Presets.Count == 0)
        {
            LogError("Debugger -> SetPreset -> No preset bundles are configured");
            return;
        }

        var number = Math.Clamp(PresetNum, 0, Facade.Presets.Count - 1);
        var bundle = Facade.Presets[number];
        foreach (var category in BundleOrder)
            presetNumbers[category] = GetPresetIndex(category.IdInBundle(bundle), category);

        LevelConfigNum = ForcedLevelPreset.NumberOf(bundle.LevelId);
        foreach (var category in BundleOrder)
            StoreChoice(category);

        SetLevelConfig();
        Preferences.Set(PresetIdKey, number);
        Preferences.SaveNow();
        OnPresetChooseSignal.Dispatch();
    }

    public void SetLevelConfig()
    {
        ForcedLevelPreset.Number = LevelConfigNum;
        Preferences.SaveNow();
    }

    private static int GetPresetIndex(string id, ConfigCategory category)
    {
        var index = Facade.ConfigIds[category].IndexOf(id);
        if (index < 0)
            Engine.Common.Log.Error($"Couldn't found {id} preset in {category.IdListName}");

        return Math.Max(index, 0);
    }

    private void StoreChoice(ConfigCategory category)
    {
        var ids = Facade.ConfigIds[category];
        if (ids.ElementAtOrDefault(Math.Min(NumberOf(category), ids.Count - 1)) is not { } id)
            return;

        Preferences.Set(category.PreferenceKey, id);
        Preferences.SaveNow();
    }
}
