using Newtonsoft.Json;

namespace Quorvex.Game.Framework.Startup;

// The levels table, which is built once for the process.
public sealed partial class GameInitializer
{
    /// <summary>Entry 0 is the default.</summary>
    public static List<LevelsPresetInfo> LevelPresets { get; private set; } = [];

    /// <summary>The table in use, by state id and in play order.</summary>
    public static OrderedDictionary<string, StateRemoteInfo>? StatesConfig { get; private set; }

    /// <summary>The default preset's table, for states that the one in use lacks.</summary>
    public static OrderedDictionary<string, StateRemoteInfo>? DefaultStatesConfig { get; private set; }

    private static bool isDefaultTableInUse;

    public static void CheckSavedOrvaneConfigVersionActuality() => RemoteConfigWrapper.IsSavedOrvaneConfigWithActualBundleVersion = true;

    public static void InitStatesConfig()
    {
        var debugOptions = DebugPanelOptions.Current;
        if (debugOptions.ResetSaves)
        {
            SaveSystem.SaveEmpty();
            debugOptions.ResetSaves = false;
        }

        var text = ChooseTableText(debugOptions.LevelConfigNum);
        var states = ParseTable(text);
        if (states is null)
            Debugger.Log("Using default level config.");

        StatesConfig = IndexById(states ?? ParseTable(LevelPresets[0].TextAsset.Value));
        isDefaultTableInUse = states is null || text == LevelPresets[0].TextAsset.Value;
    }

    /// <summary>When the table in use is the default one, it also stands for it, rather than being read a second time.</summary>
    public static void InitDefaultStatesConfig() => DefaultStatesConfig = isDefaultTableInUse && StatesConfig is not null
        ? StatesConfig
        : IndexById(ParseTable(LevelPresets[0].TextAsset.Value));

    private static IEnumerator<Wait> InitRemoteConfigStatesData()
    {
        if (StatesConfig is null)
        {
            CheckSavedOrvaneConfigVersionActuality();
            InitStatesConfig();
        }

        yield return Wait.Frame;
        if (DefaultStatesConfig is null)
            InitDefaultStatesConfig();
    }

    private static string? ChooseTableText(int debugLevelPresetNumber)
    {
        if (debugLevelPresetNumber >= 0)
            return LevelPresets[debugLevelPresetNumber].TextAsset.Value;

        if (!RemoteConfigWrapper.IsUsable)
            return null;

        if (Kelm.IsSet(Kelm.LEVELS_CONFIG_PRESET_ID))
            return LevelPresets.Find(preset => preset.Id == Kelm.LEVELS_CONFIG_PRESET_ID)?.TextAsset.Value;

        return Kelm.IsSet(Kelm.LEVELS_CONFIG_NEW) ? Kelm.LEVELS_CONFIG_NEW : null;
    }

    private static List<StateRemoteInfo?>? ParseTable(string? text)
    {
        try
        {
            return text is null ? null : JsonConvert.DeserializeObject<List<StateRemoteInfo?>>(text, ConfigHelper.JsonSettings);
        }
        catch (JsonException exception)
        {
            Debugger.LogError($"GameInitializer -> The levels table cannot be read: {exception.Message}");
            return null;
        }
    }

    private static OrderedDictionary<string, StateRemoteInfo> IndexById(List<StateRemoteInfo?>? states)
    {
        var table = new OrderedDictionary<string, StateRemoteInfo>();
        foreach (var state in states ?? [])
        {
            if (state?.Id is not null && !table.TryAdd(state.Id, state))
                Debugger.LogError($"GameInitializer -> The levels table holds {state.Id} twice; the first is kept");
        }

        return table;
    }

    /// <summary>A levels table as it is filed: its id, and its text, a JSON list of <see cref="StateRemoteInfo"/>.</summary>
    public sealed record LevelsPresetInfo(string Id, Lazy<string> TextAsset);
}
