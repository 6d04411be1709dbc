using System.Runtime.CompilerServices;
using Orvane.Sdk.LiveOps;
using OrvaneGames.Ostrel;

namespace Quorvex.Game.Config.Variables;

/// <summary>
/// The table of remote variables. Each property is named after its key and answers with the live value, or with its built-in default.
/// Categories read the snapshot in <see cref="KelmParametersCache"/> instead, so that nothing changes mid-level.
/// </summary>
[Environment("Prod")]
public static partial class Kelm
{
    private const string NotSet = ConstantsData.OrvaneRemoteConfigEmptyString;

    // The choice of presets and of the values forced into them
    public static string AB_TESTS_CONFIG_PRESET_ID => Read(NotSet);
    public static string ADS_CONFIG_PRESET_ID => Read(NotSet);
    public static string CHESTS_CONFIG_PRESET_ID => Read(NotSet);
    public static string COMMON_CONFIG_PRESET_ID => Read(NotSet);
    public static string IAP_CONFIG_PRESET_ID => Read(NotSet);
    public static string INVENTORY_CONFIG_PRESET_ID => Read(NotSet);
    public static string LANDMARKS_CONFIG_PRESET_ID => Read(NotSet);
    public static string SPECIAL_EVENT_CONFIG_PRESET_ID => Read(NotSet);
    public static string TOURNAMENT_CONFIG_PRESET_ID => Read(NotSet);
    public static string TRAITS_CONFIG_PRESET_ID => Read(NotSet);
    public static string LEVELS_CONFIG_NEW => Read(NotSet);
    public static string FORCE_OVERRIDE_PRESET_PARAM_IDS => Read(NotSet);
    public static string FORCE_REWRITE_PARAMS => Read(NotSet);
    public static string BALANCE_CONFIG_PRESET_ID => Read("BC_Rebalance_v2_16plus_VeryHard");
    public static string LEVELS_CONFIG_PRESET_ID => Read("LC_Rebalance_v2_16plus_VeryHard");
    public static bool USE_ADDRESSABLES_CONFIG => Read(false);

    /// <summary>Whether the remote side has given a text variable a value. The empty text is a value.</summary>
    public static bool IsSet(string text) => text != NotSet;

    private static T Read<T>(T builtIn, [CallerMemberName] string key = "") => DynamicVariable<T>.Get(key, builtIn);
}
