namespace Quorvex.Content.Presets;

/// <summary>The three sets of presets that ship. Give each its own save: moving one between game modes wipes or converts it.</summary>
public static class PresetBundles
{
    /// <summary>What a player gets.</summary>
    public static readonly ConfigPreset Default = new()
    {
        presetName = "Default",
        balanceId = PresetLibrary.BalanceId,
        LevelId = LevelTable.PresetId,
        AbTestId = PresetLibrary.DefaultId,
        AdsId = PresetLibrary.DefaultId,
        CommonId = PresetLibrary.DefaultId,
        IAPId = PresetLibrary.DefaultId,
        SpecialEventId = PresetLibrary.DefaultId,
        LandmarkId = PresetLibrary.DefaultId,
        InventoryId = PresetLibrary.DefaultId,
        TraitsId = PresetLibrary.DefaultId,
        ChestId = PresetLibrary.DefaultId,
        TournamentId = PresetLibrary.DefaultId,
    };

    /// <summary>
    /// The remote variables' own defaults: no menu, no inventory, and the rules for every kind of ad. The shipped catalog lists
    /// ad units for rewarded ads only, so interstitials and the banner come up only once a live-ops server lists units for them.
    /// </summary>
    public static readonly ConfigPreset Classic =
        Default with { presetName = "Classic", AbTestId = "Classic", AdsId = "Classic", SpecialEventId = "Classic" };

    /// <summary>The other choice wherever two screens exist.</summary>
    public static readonly ConfigPreset Variants = Default with { presetName = "Variants", AbTestId = "Variants" };

    public static IReadOnlyList<ConfigPreset> All { get; } = [Default, Classic, Variants];

    /// <summary>Chooses a bundle as the debug panel does. The choice stays with the data folder.</summary>
    public static void Choose(string name)
    {
        var (number, bundle) = All.Index().FirstOrDefault(entry => entry.Item.presetName.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (bundle is null)
            throw new ArgumentException($"No preset is named {name}; there are {string.Join(", ", All.Select(known => known.presetName))}.");

        Preferences.Set(Debugger.PresetIdKey, number);
        foreach (var category in ConfigCategory.All)
            Preferences.Set(category.PreferenceKey, category.IdInBundle(bundle));
    }
}
