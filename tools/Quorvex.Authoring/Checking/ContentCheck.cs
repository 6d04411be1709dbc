using Newtonsoft.Json;

namespace Quorvex.Authoring.Checking;

/// <summary>
/// Runs every check that the content has over what ships: each preset of each category loads, each bundle names presets that
/// exist, the offers that the game asks for by id are there and the offer catalogue holds together, the level tables expand,
/// and the designers' own preset and barrack checks find nothing.
/// </summary>
public static class ContentCheck
{
    private const string CampaignSheet = "Tables/Campaign.json";

    /// <summary>Offers that the game opens by id.</summary>
    private static readonly string[] OffersAskedFor = ["mech_offer", "starter_pack"];

    public static List<Finding> Run()
    {
        var findings = new List<Finding>();
        var presets = LoadPresets(findings);
        CheckBundles(presets, findings);
        foreach (var ((category, id), preset) in presets)
            CheckPreset(category, id, preset, findings);

        CheckLevels(findings);
        return findings;
    }

    private static Dictionary<(ConfigCategory Category, string Id), BaseConfig> LoadPresets(List<Finding> findings)
    {
        var presets = new Dictionary<(ConfigCategory, string), BaseConfig>();
        foreach (var category in ConfigCategory.All)
        {
            foreach (var id in PresetLibrary.IdsOf(category))
            {
                try
                {
                    presets[(category, id)] = PresetLibrary.Read(category, id);
                }
                catch (Exception exception) when (exception is InvalidDataException or ArgumentException)
                {
                    findings.Add(new(category.FolderPath + id, "preset", exception.Message));
                }
            }
        }

        return presets;
    }

    private static void CheckBundles(Dictionary<(ConfigCategory Category, string Id), BaseConfig> presets, List<Finding> findings)
    {
        foreach (var bundle in PresetBundles.All)
        {
            foreach (var category in ConfigCategory.All.Where(category => !presets.ContainsKey((category, category.IdInBundle(bundle)))))
            {
                findings.Add(new("preset bundles", bundle.presetName,
                    $"names {category.Name} \"{category.IdInBundle(bundle)}\", which is not among {string.Join(", ", PresetLibrary.IdsOf(category))}"));
            }

            if (!PresetLibrary.Levels.Exists(levels => levels.Id == bundle.LevelId))
                findings.Add(new("preset bundles", bundle.presetName, $"names the levels table \"{bundle.LevelId}\", which does not exist"));
        }
    }

    private static void CheckPreset(ConfigCategory category, string id, BaseConfig preset, List<Finding> findings)
    {
        string FileOf(string member) => MemberFile(category, id, member);

        switch (preset)
        {
            case BalanceConfig balance:
                findings.AddRange(Logged(balance.CheckReloadableWeaponParameters).Select(line =>
                    new Finding(FileOf(nameof(BalanceConfig.WeaponInfos)), line.Split(' ')[^1], line)));
                break;
            case LandmarksConfig landmarks:
                findings.AddRange(Logged(landmarks.CheckZeroSpawnRateOnLandmarks).Select(line =>
                    new Finding(FileOf(nameof(LandmarksConfig.LandmarkInfos)), line[(line.LastIndexOf(':') + 2)..], line)));
                break;
            case IAPConfig iap:
                findings.AddRange(OffersAskedFor.Where(offer => !iap.Offers.Exists(known => known.Id == offer)).Select(offer =>
                    new Finding(FileOf(nameof(IAPConfig.Offers)), offer, "the game opens this offer, and the preset lacks it")));
                findings.AddRange(OfferCatalogueCheck.Run(iap, FileOf));
                break;
        }
    }

    private static void CheckLevels(List<Finding> findings)
    {
        foreach (var levels in PresetLibrary.Levels)
        {
            List<StateRemoteInfo> states;
            try
            {
                states = [.. JsonConvert.DeserializeObject<List<StateRemoteInfo?>>(levels.TextAsset.Value, ConfigHelper.JsonSettings)!.OfType<StateRemoteInfo>()];
            }
            catch (Exception exception) when (exception is JsonException or InvalidDataException or KeyNotFoundException)
            {
                findings.Add(new(CampaignSheet, levels.Id, exception.Message));
                continue;
            }

            var helper = new ConfiguratorHelper(states.ConvertAll(OrdinaryStagesOf));
            findings.AddRange(Logged(() => helper.CheckBarracksOnZeroValues()).Select(line =>
                new Finding(CampaignSheet, line[(line.IndexOf(':') + 2)..], line)));
        }
    }

    /// <summary>
    /// The state with only its runs of enemies: a rocket strike or a formation has no count and no spawn rate of its own, so the
    /// barracks' zero check would take it for a mistake.
    /// </summary>
    private static StateRemoteInfo OrdinaryStagesOf(StateRemoteInfo state) => new()
    {
        Id = state.Id,
        StateBarracks = state.StateBarracks?.ConvertAll(barrack => new BarrackRemoteInfo
        {
            SpawnStages = barrack.SpawnStages?.FindAll(stage => stage.UnusualEnemyStage),
        }),
    };

    /// <summary>The error lines that a check writes while it runs.</summary>
    private static List<string> Logged(Action check)
    {
        var lines = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Type is LogType.Error or LogType.Exception)
                lines.Add(entry.Message);
        }

        Log.Written += Collect;
        try
        {
            check();
        }
        finally
        {
            Log.Written -= Collect;
        }

        return lines;
    }

    /// <summary>The member's own file where the preset has one, else the preset's settings, which it may name a base in.</summary>
    private static string MemberFile(ConfigCategory category, string id, string member)
    {
        var folder = category.FolderPath + id + "/";
        return File.Exists(Path.Combine(DataFiles.Folder, folder + member + ".json")) ? folder + member + ".json" : folder + "Settings.json";
    }
}
