using Newtonsoft.Json;

namespace Quorvex.Content.Presets;

/// <summary>Files every preset under its path and in the catalogue, and builds the facade that serves them.</summary>
public sealed class PresetsContent : IContentPack
{
    private const string CatalogueKey = "Configs/AddressableConfigs";

    public static RemoteConfigOptions CreateOptions() => new()
    {
        addressableConfigAssetReference = CatalogueKey,
        ConfigIds = ConfigCategory.All.ToDictionary(category => category, PresetLibrary.IdsOf),
        Presets = [.. PresetBundles.All],
    };

    public void Register()
    {
        foreach (var category in ConfigCategory.All)
        {
            foreach (var id in PresetLibrary.IdsOf(category))
                Assets.Add(category.FolderPath + id, () => new PresetAsset(id, () => PresetLibrary.Read(category, id)));
        }

        Assets.AddTemplate(CatalogueKey, Catalogue);
        PresetLibrary.Expand<AdsConfig>(ExpandCoinsButton);
        PresetLibrary.Expand<CommonConfig>(ExpandSchedules);
    }

    private static Node Catalogue()
    {
        var catalogue = new AddressableConfigs();
        CreateOptions().CopyConfigsToAdressableSonfigs(catalogue, PresetLibrary.Levels);
        return new Node("Preset catalogue").With(catalogue);
    }

    /// <summary>An ad is worth a third of the state's win reward at first, and at most all of it.</summary>
    private static void ExpandCoinsButton(AdsConfig ads)
    {
        const int stepsToCap = 4;
        ads.CoinsButtonStateInfos = CampaignMaps.CreateCatalogue().States.ConvertAll(state =>
        {
            var step = Math.Max(10, (int)MathF.Round(LevelTable.Curves.WinReward.At(state.Order) / 30) * 5);
            return new CoinsButtonStateInfo { StateId = state.Id, CoinsMinMaxRange = new(2 * step, (2 + stepsToCap) * step), StateIncrement = step };
        });
    }

    private static void ExpandSchedules(CommonConfig common)
    {
        const int states = DataManager.RandomLevelOrder;
        const float firstShare = 98;
        const float lastShare = 3;

        if (common.ShowCases.Count == 0)
            common.SetPowerUpsShowcases(JsonConvert.DeserializeObject<List<PowerUpShowCase>>(KelmDefaults.PowerShowCases)!);

        // The share of players who got this far falls by the same factor from each state to the next.
        common.PartsOfPlayersWhatCompletedLevels =
        [
            .. Enumerable.Range(0, states).Select(order => new PartOfPlayersWhatCompletedLevel
            {
                LevelNumberJustForEasierReading = order + 1,
                Percentage = MathF.Round(firstShare * MathF.Pow(lastShare / firstShare, order / (states - 1f))),
            }),
        ];
    }
}
